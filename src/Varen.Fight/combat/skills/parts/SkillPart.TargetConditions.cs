/*
 * Tests one cast condition against the picked targets and collects those that it keeps.
 * CheckCastCondition sends each type one of four ways: to IsWantedEntity for what the target is,
 * to IsInWantedState for its attributes, to FindHighestCount for a single winner, or to
 * HoldsForTheCast for the rest. It reads m_TempTargetList without changing it, so that
 * CheckAllConditions and CheckAnyCondition can show each condition the same targets.
 */
using Condition = VarenClient.SkillCastConditionType;

namespace VarenClient;

public sealed partial class SkillPart
{
    /// <param name="passed">Receives the targets that the condition keeps.</param>
    private bool CheckCastCondition(SkillCastCondition condition, int customVal, List<BaseEntity> passed)
    {
        // The callers hand in an empty list, and the returns below rely on it: a count above 0
        // must mean that this condition kept someone. Without targets, the conditions on single
        // targets therefore fail.
        switch (condition.Type)
        {
            case Condition.TargetIsHero:
            case Condition.TargetHeroType:
            case Condition.TargetHeroClass:
            case Condition.TargetHeroGender:
            case Condition.TargetIsEnemy:
            case Condition.TargetIsEnemyType:
            case Condition.TargetEntityType:
            case Condition.TargetIsSelf:
            case Condition.TargetIsLocked:
                foreach (var target in m_TempTargetList)
                {
                    if (IsWantedEntity(target, condition))
                        passed.Add(target);
                }
                return passed.Count > 0;
            case Condition.TargetHpLow:
            case Condition.TargetHpHigh:
            case Condition.TargetHpPerThenSelf:
            case Condition.TargetInControl:
            case Condition.TargetArmorStatus:
            case Condition.TargetHasDeBuff:
            case Condition.TargetInDot:
            case Condition.TargetInSelfDot:
            case Condition.TargetBuffCounting:
            case Condition.TargetBuffCountingLess:
                foreach (var target in m_TempTargetList)
                {
                    // A target without attributes is dropped, even where the condition asks for
                    // something low or missing.
                    if (target.GetAttribute() is { } attribute && IsInWantedState(attribute, condition))
                        passed.Add(target);
                }
                return passed.Count > 0;
            case Condition.TargetBuffCountingHighest:
            case Condition.TargetDotStackHighest:
                if (FindHighestCount(condition) is { } winner)
                    passed.Add(winner);
                return passed.Count > 0;
            default:
                // These conditions keep all targets or none. The list is filled even when the
                // answer is false, but the callers then ignore it. Without targets the answer can
                // still be true.
                passed.AddRange(m_TempTargetList);
                return HoldsForTheCast(condition, customVal);
        }
    }

    private bool IsWantedEntity(BaseEntity target, SkillCastCondition condition)
    {
        var selector = condition.Selector;
        // The arms must cover the first group of cases in CheckCastCondition: a type added there
        // and not here throws. For TargetIsSelf, a selector of 1 keeps only the holder, 0 keeps
        // only the others, and other values keep nobody.
        return condition.Type switch
        {
            Condition.TargetIsHero => target is HeroEntity hero && hero.HeroInfoId == selector,
            Condition.TargetHeroType => target is HeroEntity hero && (int)hero.HeroType == selector,
            Condition.TargetHeroClass => target is HeroEntity hero && (int)hero.HeroClass == selector,
            Condition.TargetHeroGender => target is HeroEntity hero && (int)hero.HeroGender == selector,
            Condition.TargetIsEnemy => target is EnemyEntity enemy && enemy.Info.EnemyId == selector,
            Condition.TargetIsEnemyType => target is EnemyEntity enemy && IsOfEnemyType(enemy, selector),
            Condition.TargetEntityType => (selector, target.EntityType)
                is
                    (0, EntityType.Hero)
                    or
                    (1, EntityType.Enemy),
            Condition.TargetIsSelf => selector == (target == BelongEntity ? 1 : 0),
            Condition.TargetIsLocked => Attribute is { } self && self.CheckLocked(target.EntityId),
            _ => throw new ArgumentOutOfRangeException(nameof(condition), condition.Type, null),
        };
    }

    private bool IsInWantedState(CAttribute target, SkillCastCondition condition)
    {
        var (value, selector, holderId) = (condition.Value, condition.Selector, BelongEntity.EntityId);
        // TargetHpLow and TargetHpHigh split the range without overlap: with a value of 0.5, a
        // target at 0.5 is high. In TargetHpPerThenSelf both selectors let equal shares pass. For
        // TargetArmorStatus, 0 wants no armor, 1 wants some, and 2 wants none from this holder,
        // whatever others gave. A type added to the second group of cases needs an arm here, or it
        // throws.
        return condition.Type switch
        {
            Condition.TargetHpLow => target.GetHpPercent() < value,
            Condition.TargetHpHigh => target.GetHpPercent() >= value,
            Condition.TargetHpPerThenSelf => Attribute is { } self
                && selector switch
                {
                    0 => target.GetHpPercent() >= self.GetHpPercent(),
                    1 => target.GetHpPercent() <= self.GetHpPercent(),
                    _ => false,
                },
            Condition.TargetInControl => target.CheckInControl((ControlType)selector),
            Condition.TargetArmorStatus => selector switch
            {
                0 => !target.CheckHasArmor(),
                1 => target.CheckHasArmor(),
                2 => !target.CheckHasArmorBySource(holderId),
                _ => false,
            },
            Condition.TargetHasDeBuff => target.CheckHasDebuff(),
            Condition.TargetInDot => target.CheckInDot((DotType)selector),
            Condition.TargetInSelfDot => target.CheckInCasterDot(holderId, (DotType)selector),
            Condition.TargetBuffCounting => target.GetBuffCounting(selector, holderId) >= value,
            Condition.TargetBuffCountingLess => target.GetBuffCounting(selector, holderId) < value,
            _ => throw new ArgumentOutOfRangeException(nameof(condition), condition.Type, null),
        };
    }

    /// <summary>The last of equals wins, and a count below 1 never does.</summary>
    private BaseEntity? FindHighestCount(SkillCastCondition condition)
    {
        BaseEntity? winner = null;
        var highest = 1;
        foreach (var target in m_TempTargetList)
        {
            if (target.GetAttribute() is not { } attribute)
                continue;
            // Any type but TargetDotStackHighest reads the buff count, so a new kind of count
            // needs its own branch here.
            var count =
                condition.Type == Condition.TargetDotStackHighest
                    ? attribute.GetDotStack(condition.Selector, BelongEntity.EntityId)
                    : attribute.GetBuffCounting(condition.Selector, BelongEntity.EntityId);
            // Counts of 1, 3 and 3 choose the third target, because an equal count replaces the
            // winner.
            if (count >= highest)
                (winner, highest) = (target, count);
        }
        return winner;
    }
}
