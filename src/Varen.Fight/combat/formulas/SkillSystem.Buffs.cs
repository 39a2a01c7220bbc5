/*
 * Computes the size of an attribute buff and the chance and duration of a control effect from the
 * part's configuration and both sides' attributes. CalChangeAttr multiplies a value per step by
 * the number of steps, which CountSteps reads from the fight and LimitSteps bounds. The giver's
 * buffs then adjust the product, and the stat cap comes last, so they cannot lift it past that
 * cap.
 */
namespace VarenClient;

public sealed partial class SkillSystem
{
    /// <summary>What an attribute buff adds to its stat.</summary>
    /// <param name="durationRate">By how much the giver's buffs lengthen it.</param>
    public LFloat CalChangeAttr(
        CAttribute source,
        CAttribute target,
        SkillPartInfo partInfo,
        int skillLv,
        out LFloat durationRate
    )
    {
        var owner = partInfo.ResultSelector2 != 0 ? source : target;
        // With a first value of 10, a stat of 200 and a factor of 0.05, one step is 20, and three
        // steps make 60 before buffs and cap.
        var step =
            partInfo.GetResultValue(skillLv)
            + StatTerm(owner, partInfo.ResultSelector3, partInfo.GetResultValue2(skillLv));
        var steps = LimitSteps(CountSteps(source, target, partInfo), partInfo, skillLv);
        var value = source.CheckAttrRange(step * steps, out durationRate, partInfo.SkillFlag);
        return CapByStat(value, source, partInfo.ResultSelector5, partInfo.GetResultValue5(skillLv));
    }

    /// <returns>Percent.</returns>
    public LFloat CalControlProbability(CAttribute source, CAttribute target, SkillPartInfo partInfo, int skillLv) =>
        partInfo.GetResultValue(skillLv)
        * (1 + source.MakeControlIncreaseProbability - target.TakeControlDecreaseProbability);

    /// <returns>Milliseconds.</returns>
    public int CalControlTime(CAttribute source, CAttribute target, SkillPartInfo partInfo) =>
        partInfo.ResultDurationType == DurationType.Time
            ? (partInfo.ResultDuration * (1 + source.MakeControlTimeIncrease - target.TakeControlTimeDecrease)).ToInt()
            : int.MaxValue;

    /// <summary>
    /// For the hero counts, the hundreds choose the grouping and the last two digits the enum
    /// value: 203 counts heroes of HeroClass 3. Exactly 200, 300 and other unlisted codes give 1.
    /// </summary>
    private int CountSteps(CAttribute source, CAttribute target, SkillPartInfo partInfo)
    {
        var (giver, skillId) = (source.Entity, partInfo.ResultSelector6);
        var (heroes, team) = (World.HeroSystem, giver.EntityTeam);
        return partInfo.ResultSelector4 switch
        {
            1 => source.Wis.ToInt(),
            2 => source.Tech.ToInt(),
            3 => target.GetDebuffCount(),
            4 => target.GetDotCount(DotType.Undefined),
            5 => target.GetDotCount(DotType.Poison),
            6 => target.GetDotCount(DotType.Bleed),
            7 => target.GetDotCount(DotType.Burn),
            99 => heroes.GetHeroCount(team) - 1,
            100 => heroes.GetHeroCount(team),
            > 100 and < 200 and var code => heroes.GetHeroCountByType(team, (HeroType)(code % 100)),
            > 200 and < 300 and var code => heroes.GetHeroCountByClass(team, (HeroClass)(code % 100)),
            > 300 and < 400 and var code => heroes.GetHeroCountByGender(team, (HeroGender)(code % 100)),
            1001 => target.GetBuffCounting(skillId, giver.EntityId),
            1002 => source.GetBuffCounting(skillId, giver.EntityId),
            1003 => source.GetEnergy(skillId).ToInt(),
            _ => 1,
        };
    }

    /// <summary>
    /// Divides first, then caps, then raises to at least 1: a count of 15 at 5 per step is 3, and a
    /// maximum of 2 makes it 2. A count of 0 still yields one step. A count per step below 1 skips
    /// the division, and a maximum of 0 or -1 means no limit.
    /// </summary>
    private static int LimitSteps(int count, SkillPartInfo partInfo, int skillLv)
    {
        var countPerStep = partInfo.GetResultValue3(skillLv);
        if (countPerStep >= 1)
            count = unchecked((int)LMath.Divide(count, countPerStep.ToInt()));
        var most = partInfo.GetResultValue4(skillLv);
        if (most != 0 && most != -1 && count > most)
            count = most.ToInt();
        return LMath.Max(count, 1);
    }
}
