/*
 * Decides when the part starts a casting. TriggerSkill answers events: the type must be the part's
 * own, IsReady must hold and SelectorsMatch must accept the details, and then it calls StartCast.
 * CheckAutoTrigger tests the triggers that depend on the state of the fight, such as health,
 * energy or position, and only answers yes or no.
 */
using Trigger = VarenClient.SkillTriggerType;

namespace VarenClient;

public sealed partial class SkillPart
{
    private bool m_PassiveTriggered;

    /// <summary>
    /// Passive and Ai triggers pass CheckCd at any time, so only the other two tests hold them
    /// back.
    /// </summary>
    private bool IsReady => CheckCd() && BelongSkill.Enabled && CheckCanCast();

    /// <summary>Starts a casting if the event is this part's trigger. A part that is not ready misses it.</summary>
    public bool TriggerSkill(in SkillEvent offer)
    {
        if (offer.Type != PartInfo.TriggerType || !IsReady || !SelectorsMatch(offer))
            return false;
        // A casting that is still running is replaced, since PlanCasts resets its counts.
        StartCast(offer.CustomTargetId, offer.CustomVal);
        return true;
    }

    /// <summary>Whether the part starts by itself in this tick.</summary>
    private bool CheckAutoTrigger()
    {
        // Comes before TriggerPassiveOnce, so a passive part that is disabled at its first check
        // keeps its one start for later.
        if (!IsReady || (PartInfo.ResultType == SkillResultType.WeakPoint && BelongEntity.WeakPointBreak))
            return false;
        var threshold = PartInfo.TriggerParam;
        // Defined types without an arm of their own wait for TriggerSkill and give false, so a new
        // trigger that starts by itself needs an arm above that one.
        return PartInfo.TriggerType switch
        {
            Trigger.Auto => true,
            Trigger.EnemyInRange => BelongEntity.CheckEnemyInRange(),
            Trigger.SelfHpLow => Attribute is { } self && self.GetHpPercent() <= threshold,
            Trigger.Passive => TriggerPassiveOnce(),
            Trigger.EnergyTarget => Attribute is { } self && self.GetEnergy(PartInfo.TriggerSelector) >= threshold,
            Trigger.PosChange => BelongEntity is EnemyEntity enemy && HasCrossed(enemy, threshold),
            _ when Enum.IsDefined(PartInfo.TriggerType) => false,
            var unknown => throw new ArgumentOutOfRangeException(nameof(PartInfo.TriggerType), unknown, null),
        };
    }

    private bool TriggerPassiveOnce()
    {
        var isFirst = !m_PassiveTriggered;
        m_PassiveTriggered = true;
        return isFirst;
    }

    private bool HasCrossed(EnemyEntity enemy, LFloat line)
    {
        const int AlongX = 0,
            AlongY = 1,
            Rising = 0,
            Falling = 1;
        // The last position must lie strictly before the line, and the new one may lie on it, so a
        // pass counts once: with a line at 5, moving from 4 to 5 fires and going on to 6 does not.
        var (last, now) = (enemy.LastPos, enemy.Transform.Pos);
        return (PartInfo.TriggerSelector, PartInfo.TriggerSelector2) switch
        {
            (AlongX, Rising) => last.x < line && now.x >= line,
            (AlongX, Falling) => last.x > line && now.x <= line,
            (AlongY, Rising) => last.y < line && now.y >= line,
            (AlongY, Falling) => last.y > line && now.y <= line,
            _ => false,
        };
    }

    private bool SelectorsMatch(in SkillEvent offer)
    {
        var (wanted, wanted2) = (PartInfo.TriggerSelector, PartInfo.TriggerSelector2);
        var selector = offer.Selector;
        // The caller has checked that the types agree, so the event's type tells what the part's
        // selectors mean. A skill does not answer its own Skill, BeforeSkill or SkillMainPart
        // events. For AfterTakeArmor and ArmorBreak, 0 accepts anyone and 1 only the holder.
        // GiveDamageThisSkill reads 0 as this skill and 1 as any other.
        return offer.Type switch
        {
            Trigger.Part => selector == SkillPartId,
            Trigger.Skill or Trigger.BeforeSkill => selector != SkillId && offer.HasFlag(wanted),
            Trigger.SkillMainPart => selector != SkillId,
            Trigger.SpecialBall or Trigger.TakeCountingBuff => selector == wanted,
            Trigger.TakeControl
            or Trigger.GiveControl
            or Trigger.HostileTakeControl
            or Trigger.ControlBeIgnored
            or Trigger.GiveDot
            or Trigger.TakeDot
            or Trigger.HostileTakeDot
            or Trigger.GiveHeal
            or Trigger.ReleaseShield
            or Trigger.AfterGiveArmor => IsAnyOr(wanted, selector),
            Trigger.AfterTakeArmor or Trigger.ArmorBreak => wanted == 0
                || (wanted == 1 && selector == BelongEntity.EntityId),
            Trigger.GiveDamageBySkillType or Trigger.TakeDamageBySkillType => offer.HasFlag(wanted2)
                && SkillTypeFilter.Matches(wanted, (SkillType)selector),
            Trigger.AfterGiveDamageBySkillType => IsAnyOr(wanted2, offer.Selector2)
                && SkillTypeFilter.Matches(wanted, (SkillType)selector),
            Trigger.AfterTakeDamageByDamageType or Trigger.AfterGiveDamageByDamageType => IsAnyOr(wanted, selector)
                && offer.HasFlag(wanted2),
            Trigger.GiveDamageThisSkill => wanted == (selector == SkillId ? 0 : 1),
            Trigger.AfterGiveDamageThisSkill => selector == SkillId && IsAnyOr(wanted2, offer.Selector2),
            Trigger.LossHpThisSkill => selector == SkillId,
            // No other trigger can be narrowed.
            _ => true,
        };
    }

    /// <summary>
    /// A wanted 0 accepts everything, so a part cannot ask for an actual 0 alone.
    /// </summary>
    private static bool IsAnyOr(int wanted, int actual) => wanted == 0 || wanted == actual;
}
