/*
 * Answers, for one hit, how much this buff adds to a damage modifier. CheckRange compares the hit
 * with the selectors of the skill part, and returns zero as soon as one of them disagrees. Only a
 * hit that passes them all reaches Amount, which multiplies Value1 by a count or an energy if the
 * part asks for that.
 */
namespace VarenClient;

/// <summary>Adds to a damage modifier of the hits that its holder gives or takes.</summary>
public sealed class DamageRangeBuff : BaseBuff
{
    private enum Filter
    {
        ByDamageType = 0,
        BySkillType = 1,
    }

    private enum Side
    {
        Giving = 0,
        Taking = 1,
    }

    /// <summary>
    /// A part feeds just one of the two modifiers and gives zero when asked for the other, so a
    /// caller that needs both has to ask twice.
    /// </summary>
    private enum Modifier
    {
        Summed = 0,
        Independent = 1,
    }

    private enum Scale
    {
        TargetCount = 1,
        SourceCount = 2,
        SourceEnergy = 3,
        TargetDotStacks = 4,
    }

    private bool SkipsDots => BelongPartInfo.ResultSelector5 != 0;

    /// <summary>What it adds for a hit of source on target, of whom its holder is one.</summary>
    public LFloat CheckRange(
        CAttribute source,
        CAttribute target,
        bool give,
        SkillInfo skillInfo,
        DamageType damageType,
        bool isDot,
        bool independent
    )
    {
        var applies =
            (Side)BelongPartInfo.ResultSelector3 == (give ? Side.Giving : Side.Taking)
            && (Modifier)BelongPartInfo.ResultSelector4 == (independent ? Modifier.Independent : Modifier.Summed)
            && !(isDot && SkipsDots)
            && PassesFilter(skillInfo.SkillType, damageType);
        return applies ? Amount(source, target) : LFloat.zero;
    }

    private bool PassesFilter(SkillType skillType, DamageType damageType)
    {
        var wanted = BelongPartInfo.ResultSelector2;
        // The same ResultSelector2 is read as a damage type or as a skill type, depending on the
        // filter. An unknown filter matches no hit.
        return (Filter)BelongPartInfo.ResultSelector switch
        {
            Filter.ByDamageType => wanted == Everything || wanted == (int)damageType,
            Filter.BySkillType => SkillTypeFilter.Matches(wanted, skillType),
            _ => false,
        };
    }

    private LFloat Amount(CAttribute source, CAttribute target)
    {
        var skillId = BelongPartInfo.ResultSelector7;
        var attackerId = source.Entity.EntityId;
        // With Value1 at 0.05, a count of 3 adds 0.15 and a count of 0 adds nothing. A selector
        // outside the enum, 0 included, adds plain Value1.
        return (Scale)BelongPartInfo.ResultSelector6 switch
        {
            Scale.TargetCount => Value1 * target.GetBuffCounting(skillId, attackerId),
            Scale.SourceCount => Value1 * source.GetBuffCounting(skillId, attackerId),
            Scale.SourceEnergy => Value1 * source.GetEnergy(skillId),
            Scale.TargetDotStacks => Value1 * target.GetDotStack(skillId, attackerId),
            _ => Value1,
        };
    }
}
