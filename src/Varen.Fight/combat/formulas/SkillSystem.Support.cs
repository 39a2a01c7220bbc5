/*
 * Computes heals, armor and shield hit points. The methods build a basis from the part's
 * selectors, turn it into an amount, pass that through the giver's buff checks and only then end
 * the buffs that last for one such calculation. Ending them earlier could drop a bonus before it
 * is counted.
 */
namespace VarenClient;

public sealed partial class SkillSystem
{
    private const int ArmorFromGiver = 0;
    private const int ArmorFromReceiver = 1;
    private const int ArmorFromCustomVal = 2;

    public LFloat CalHeal(CAttribute source, CAttribute target, SkillPartInfo partInfo, int skillLv) =>
        FinishHeal(ShareOf(source.Atk, partInfo, skillLv), source, target);

    public LFloat CalHealPer(
        CAttribute source,
        CAttribute target,
        SkillPartInfo partInfo,
        int skillLv,
        LFloat customVal
    ) => FinishHeal(ShareOf(PercentBasis(source, target, partInfo, customVal), partInfo, skillLv), source, target);

    /// <param name="limitVal">The most that the buff may stack up to; 0 when it has no limit.</param>
    public LFloat CalArmor(
        CAttribute source,
        CAttribute target,
        SkillPartInfo partInfo,
        int skillLv,
        LFloat customVal,
        out LFloat limitVal
    )
    {
        var armor = source.CheckArmorRange(ShareOf(ArmorBasis(source, target, partInfo, customVal), partInfo, skillLv));
        var limitRate = partInfo.GetResultValue3(skillLv);
        // The limit uses the receiver's stat for any source other than the giver, also when the
        // armor itself comes from customVal.
        var limitOwner = partInfo.ResultSelector2 == ArmorFromGiver ? source : target;
        limitVal = limitRate == LFloat.zero ? LFloat.zero : limitRate * limitOwner.GetAttr(partInfo.ResultSelector);
        EndBuffs(DurationType.CalArmorOver, source, target);
        return armor;
    }

    /// <param name="ignoreDamageCount">How many hits the shield takes for free.</param>
    public LFloat CalShieldHp(CAttribute source, SkillPartInfo partInfo, int skillLv, out int ignoreDamageCount)
    {
        var hp = source.CheckShieldRange(
            partInfo.GetResultValue(skillLv)
                + StatTerm(source, partInfo.ResultSelector, partInfo.GetResultValue2(skillLv))
                + StatTerm(source, partInfo.ResultSelector2, partInfo.GetResultValue3(skillLv))
        );
        // Read before CheckBuffEnd, which may end the buff that grants the free hits.
        ignoreDamageCount = source.CheckShieldIgnoreDamage();
        source.CheckBuffEnd(DurationType.CalShieldOver);
        return hp;
    }

    /// <summary>
    /// The crit check comes first, then the increases of both sides are added into one factor: 0.2
    /// and 0.1 make 1.3.
    /// </summary>
    private static LFloat FinishHeal(LFloat heal, CAttribute source, CAttribute target)
    {
        heal = source.CheckHealCrit(heal, source.CritProbability);
        heal *= 1 + source.MakeHealIncrease + target.TakeHealIncrease;
        EndBuffs(DurationType.CalHealOver, source, target);
        return heal;
    }

    private static LFloat ArmorBasis(CAttribute source, CAttribute target, SkillPartInfo partInfo, LFloat customVal)
    {
        var (attrCode, from) = (partInfo.ResultSelector, partInfo.ResultSelector2);
        // Tested before the attribute code, since a custom value needs no stat and its code may be
        // 0.
        if (from == ArmorFromCustomVal)
            return customVal;
        if (attrCode == 0)
            return LFloat.zero;
        if (from is ArmorFromGiver or ArmorFromReceiver)
            return (from == ArmorFromGiver ? source : target).GetAttr(attrCode);
        DebugService.LogError("计算护甲吸收，属性来源配置错误");
        // A zero basis does not mean zero armor: ShareOf still adds the part's flat first value.
        return LFloat.zero;
    }
}
