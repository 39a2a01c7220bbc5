/*
 * Drives the widgets of the panel on an entity's state node. The constructor looks them up once;
 * apart from BloodBar they may be missing, and calls that concern them then do nothing. Init must
 * run for each new entity, before values are set, since it clears what the last one left. Buff
 * changes are only flagged by SetBuffDirty and reach the icons at the next UpdateBuff.
 */
namespace VarenClient;

/// <summary>Whose side a head bar shows by its colour.</summary>
public enum BarStyle
{
    /// <summary>
    /// The numbers are the pages that Init selects on the switch c1, so they must stay in step with
    /// the panel.
    /// </summary>
    Own = 0,
    Hostile = 1,
    Ally = 2,
}

/// <summary>The bar over an entity's head: health, armour, energy and buff icons.</summary>
public sealed class GeneralState
{
    private readonly Widget m_Panel;
    private readonly Bar m_BloodBar;
    private readonly Bar? m_BloodBar2;
    private readonly Bar? m_EnergyBar;
    private readonly Panel? m_ArmorBar;
    private readonly Switch? m_Reverse;
    private readonly Switch? m_ShowEnergy;
    private readonly ScrollList? m_BuffGList;
    private readonly BuffList? m_BuffList;
    private bool m_ShowsBuffs;
    private EnergyBuff? m_EnergyBuff;

    /// <exception cref="PlatformException">The node shows no head bar.</exception>
    public GeneralState(Node state)
    {
        var panel =
            state.Get<WorldPanel>() ?? throw new PlatformException($"the node \"{state.Name}\" needs a \"panel\"");
        panel.Layer = SortingLayers.Prop;
        m_Panel = panel.Content;
        m_BloodBar = m_Panel.Get<Bar>("BloodBar");
        m_BloodBar2 = m_Panel.Find<Bar>("BloodBar2");
        m_EnergyBar = m_Panel.Find<Bar>("EnergyBar");
        // The armour strip is a child of the blood bar, not of the panel.
        m_ArmorBar = m_BloodBar.Find<Panel>("n2");
        (m_Reverse, m_ShowEnergy) = (m_Panel.FindSwitch("Reverse"), m_Panel.FindSwitch("ShowEnergy"));
        m_BuffGList = m_Panel.Find<ScrollList>("BuffList");
        m_BuffList = m_BuffGList is null ? null : new BuffList();
    }

    /// <summary>Readies the bar for another entity.</summary>
    public void Init(BarStyle style, bool showBuff)
    {
        // The buff list is emptied below even when showBuff is false, because icons of the
        // previous entity may still be in it.
        m_BloodBar.FindSwitch("c1")?.Index = (int)style;
        m_BloodBar2?.Visible = false;
        m_ShowEnergy?.Index = 0;
        if (m_BuffGList is { } list)
            m_BuffList?.Init(list, SortingLayers.Prop);
        (m_ShowsBuffs, m_EnergyBuff) = (showBuff, null);
    }

    public void SetVisible(bool visible) => m_Panel.Visible = visible;

    /// <summary>Keeps the bar readable on a view that is mirrored.</summary>
    public void SetReverse(bool reverse) => m_Reverse?.Index = reverse ? 1 : 0;

    public void SetPosY(int y) => m_Panel.Position = m_Panel.Position with { Y = y };

    public void SetBloodBar(CAttribute attribute) =>
        SetBloodBar(attribute.MaxHp, attribute.CurHp, attribute.TotalArmor);

    public void SetBloodBar(LFloat maxHp, LFloat curHp, LFloat armor)
    {
        // Armour widens the whole. With 100 maximum health, 60 left and 20 armour, health shows 60
        // / 120 = 50 percent and the armour fills to 80 / 120 = 0.67, so the stretch beyond the
        // health is the armour.
        m_BloodBar.Value = Percent(curHp, maxHp + armor);
        m_ArmorBar?.Fill = armor > 0 ? (curHp + armor).ShareOf(maxHp + armor).ToFloat() : 0;
    }

    /// <summary>The second bar shows only once it has been given a value.</summary>
    public void SetBloodBar2(LFloat maxHp, LFloat curHp, LFloat armor)
    {
        m_BloodBar2?.Visible = true;
        m_BloodBar2?.Value = Percent(curHp, maxHp + armor);
    }

    public void SetBuffDirty(CAttribute cAttribute)
    {
        if (m_ShowsBuffs)
            m_BuffList?.SetDirty(cAttribute);
    }

    public void UpdateBuff(BaseEntity entity)
    {
        m_BuffList?.Update();
        // Asked again on each call until the entity has an energy buff, then kept until Init. The
        // energy page therefore appears only once there is something to show.
        m_EnergyBuff ??= entity.EnergyBuff;
        if (m_EnergyBuff is null || m_EnergyBar is null)
            return;

        m_ShowEnergy?.Index = 1;
        m_EnergyBar.Value = Percent(m_EnergyBuff.CurEnergy, m_EnergyBuff.MaxEnergy);
    }

    /// <summary>
    /// Bars take 0 to 100, unlike the armour's Fill, which takes 0 to 1. A whole of zero gives 0.
    /// </summary>
    private static double Percent(LFloat part, LFloat whole) => part.ShareOf(whole).ToDouble() * 100;
}
