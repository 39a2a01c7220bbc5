/*
 * Answers the cast conditions that look at the holder, the fight or the targets as a whole.
 * CheckCastCondition calls HoldsForTheCast for the types that it does not test target by target,
 * and the answer stands for all targets at once. The helpers search the heroes, enemies, hostiles
 * or picked targets and stop at the first entry that settles the question.
 */
using Condition = VarenClient.SkillCastConditionType;

namespace VarenClient;

// The conditions on the holder and the fight, which keep every target or none.
public sealed partial class SkillPart
{
    private bool HoldsForTheCast(SkillCastCondition condition, int customVal)
    {
        var (value, selector, holderId) = (condition.Value, condition.Selector, BelongEntity.EntityId);
        var self = Attribute;
        // Without attributes the conditions on the holder fail, except BuffNotExist, which holds.
        // SelfHpHigh and SelfHpLow both include the limit. CustomValHighThenSelfHp compares with a
        // share of the maximum: 0.1 of 5000 needs a customVal of 500, and later casts of a casting
        // bring 0.
        return condition.Type switch
        {
            Condition.Probability => value > World.RandomService.Roll(),
            Condition.TeamHasHero => TeamHasHero(selector),
            Condition.HasEnemy => HasEnemy(selector),
            Condition.HasNotEnemy => !HasEnemy(selector),
            Condition.HostileInDot => IsAnyHostileInDot((DotType)selector),
            Condition.AllTargetHpLow => IsEveryTargetBelow(value),
            Condition.BuffNotExist => self is null
                || !self.CheckBuffExist(BaseBuff.IdOf(SkillInfo, PartInfo), holderId),
            Condition.SelfHpHigh => self is not null && self.GetHpPercent() >= value,
            Condition.SelfHpLow => self is not null && self.GetHpPercent() <= value,
            Condition.SelfHasArmor => self is not null && self.TotalArmor > LFloat.zero,
            Condition.SelfEnergy => self is not null && self.GetEnergy(selector) >= value,
            Condition.SelfEnergyLess => self is not null && self.GetEnergy(selector) < value,
            Condition.SelfBuffCounting => self is not null && self.GetBuffCounting(selector, holderId) >= value,
            Condition.SelfBuffCountingLess => self is not null && self.GetBuffCounting(selector, holderId) < value,
            Condition.CustomValHighThenSelfHp => self is not null && customVal >= self.MaxHp * value,
            Condition.None or _ => true,
        };
    }

    private bool TeamHasHero(int heroInfoId)
    {
        // The holder is not left out, so it can be the hero that is looked for.
        foreach (var hero in Heroes)
        {
            if (hero.EntityTeam == BelongEntity.EntityTeam && hero.HeroInfoId == heroInfoId)
                return true;
        }
        return false;
    }

    private bool HasEnemy(int enemyId)
    {
        foreach (var enemy in Enemies)
        {
            if (enemy.Info.EnemyId == enemyId)
                return true;
        }
        return false;
    }

    private bool IsAnyHostileInDot(DotType type)
    {
        // Covers the holder's hostiles whether or not they were picked as targets.
        using var hostiles = BelongEntity.GetAllHostileEntity(allSkiller: false, excludeSkillBall: false);
        foreach (var hostile in hostiles)
        {
            if (hostile.GetAttribute() is { } attribute && attribute.CheckInDot(type))
                return true;
        }
        return false;
    }

    private bool IsEveryTargetBelow(LFloat hpPercent)
    {
        // An empty list passes, and a target without attributes does not spoil the result. With a
        // limit of 0.5, a target at exactly 0.5 fails it.
        foreach (var target in m_TempTargetList)
        {
            if (target.GetAttribute() is { } attribute && attribute.GetHpPercent() >= hpPercent)
                return false;
        }
        return true;
    }
}
