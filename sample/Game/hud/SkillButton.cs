/*
 * Shows a skill that its owner hands over again on every refresh through Show, which passes it to
 * Take only when it has changed, so the icon and cost are set just then. The cooldown is read from
 * the held skill instead. Readiness changes only the colours: a press calls the cast callback
 * whatever they are.
 */
namespace VarenClient.Game;

/// <summary>One skill: its icon, its key, its cost and how long it has yet to cool.</summary>
internal sealed class SkillButton : Panel
{
    private const float Side = 104;
    private const string PlainIcon = "Extra";

    private readonly Catalogue m_Catalogue;
    private readonly ImageBox m_Icon = Styles.Icon(PlainIcon, 72).At(Spot.Centre);
    private readonly Label m_Cost = new Label("", Styles.Readout with { Size = 22 }).At(Spot.BottomRight, -8, -2);
    private SkillPart? m_Skill;

    public SkillButton(Catalogue catalogue, InputAction action, Action cast)
    {
        (m_Catalogue, Size, Radius, Color, Visible) = (catalogue, new(Side), 30, Styles.Glass, false);
        Add(m_Icon);
        Add(m_Cost);
        Add(
            new Label($"{action.Keys[0]}", Styles.Readout with { Size = 24, Color = Styles.Gold }).At(
                Spot.TopLeft,
                10,
                2
            )
        );
        Add(
            new Readout(() => SecondsToCool > 0 ? SecondsToCool : null, seconds => Texts.Number(seconds)).At(
                Spot.Centre
            )
        );
        PointerDown += _ => cast();
    }

    public bool ShowsCost { get; init; }

    /// <summary>
    /// Rounded up, so 0.1 left still counts as 1 and the button is not ready until nothing remains.
    /// No skill counts as 0.
    /// </summary>
    private int SecondsToCool => m_Skill?.GetRemainCd().Ceil() ?? 0;

    /// <summary>
    /// A button may exist without a skill: on a ride SkillSet gives a null Extra with HasExtra
    /// true, which shows the plain icon and no cooldown.
    /// </summary>
    public void Show(SkillPart? skill, bool exists, bool isAffordable)
    {
        if (skill != m_Skill)
            Take(skill);
        var isReady = isAffordable && SecondsToCool <= 0;
        Visible = exists;
        BorderColor = isReady ? Styles.Gold : Theme.Line;
        m_Icon.Tint = isReady ? Color.White : Theme.FaintInk.Faded(0.45f);
    }

    private void Take(SkillPart? skill)
    {
        m_Skill = skill;
        m_Icon.Url = AssetUtility.GetImage(
            "Icon",
            m_Catalogue.SkillIcons.GetValueOrDefault(skill?.SkillId ?? 0, PlainIcon)
        );
        // ShowsCost is set by the initializer after the constructor has run, so it is read here,
        // not there.
        m_Cost.Text = skill is not null && ShowsCost ? SkillSet.Charges[SkillSet.CostOf(skill)] : "";
    }
}
