/*
 * Fills the pool through OnBuffAdd, lets BuffUpdate end the buff once it is empty, and on removal
 * ends the holder's ArmorClear buffs if no armor is left.
 */
namespace VarenClient;

/// <summary>A pool of armor that soaks up damage before hit points do. Each stack tops it up.</summary>
public sealed class ArmorBuff : BaseBuff
{
    public LFloat Armor;

    protected override bool IsSpent => Armor <= 0;

    protected override void OnBuffAdd()
    {
        var amount = World.SkillSystem.CalArmor(Source, Target, BelongPartInfo, SkillLv, CustomVal, out var limit);
        Armor += amount;
        // A limit of 0 means none. With 80 in the pool, 50 more and a limit of 100 leave 100, yet
        // the events below still report 50.
        if (limit != 0 && Armor > limit)
            Armor = limit;

        Source.Trigger(SkillTriggerType.AfterGiveArmor, [EntityId], SourceEntityId, amount.ToInt());
        Self.Trigger(SkillTriggerType.AfterTakeArmor, [SourceEntityId], SourceEntityId, amount.ToInt());
        World.DataSystem.AddHeroContribution(Source.Entity, ContributionType.AddArmor, amount);
    }

    protected override void OnBuffRemove()
    {
        if (Armor > 0)
            Source.Trigger(SkillTriggerType.GiveArmorOverTime, [EntityId], customVal: Armor.ToInt());
        if (Self.TotalArmor <= 0)
            Self.CheckBuffEnd(DurationType.ArmorClear);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(Armor);
        base.Describe(state);
    }
}
