/*
 * Runs a casting from its trigger to its last cast. StartCast resets the state and makes the first
 * cast, and ContinueCasting makes the later ones as time passes. Each Cast picks targets, pays for
 * the work, tests the conditions, serves the targets and launches bullets, all through the shared
 * m_TempTargetList. CastEnd closes the casting and may lift the cooldown if no cast met its
 * conditions.
 */
namespace VarenClient;

// A casting is what one trigger starts: one cast at once, and any further ones at a fixed gap.
public sealed partial class SkillPart
{
    /// <summary>
    /// With this CastCount the end test in Cast is skipped, so the number of casts never ends the
    /// casting.
    /// </summary>
    private const int EndlessCasts = -1;

    // A cast that restarts its own part goes on with the targets of the inner cast.
    private readonly List<BaseEntity> m_TempTargetList = [];
    /// <summary>
    /// Those already served in this casting. It stays empty unless NoRepeatTargetInOnceTrigger is
    /// set.
    /// </summary>
    private readonly List<BaseEntity> m_TargetInOnceTrigger = [];
    private bool m_IsCasting;
    private int m_CastGapTime;
    private int m_CastTotalCount;
    private int m_CastedCount;
    private bool m_ConditionSuccessInTrigger;

    /// <summary>Whether the holder's control state allows this type of skill.</summary>
    public bool CheckCanCast()
    {
        if (Attribute is not { } attribute)
            return true;
        return SkillInfo.SkillType switch
        {
            SkillType.General => !IsHelpless() && !IsDisarmed(),
            SkillType.Ultra or SkillType.Auto => !IsHelpless() && !IsSilenced(),
            SkillType.Enemy => !IsHelpless() && !IsDisarmed() && !IsSilenced(),
            _ => true,
        };

        bool IsHelpless() =>
            attribute.CheckInControl(ControlType.Stun) || attribute.CheckInControl(ControlType.Blind_Delete);
        bool IsDisarmed() => attribute.CheckInControl(ControlType.Disarm);
        bool IsSilenced() => attribute.CheckInControl(ControlType.Silence);
    }

    public void StartCast(ReadOnlySpan<int> customTargetId, int customVal)
    {
        StartCastEvent?.Invoke();
        PlanCasts();
        ClearBulletBox();
        if (BelongEntity is HeroEntity hero)
        {
            hero.SetSkillShow(SkillId, SkillPartId);
            World.DataSystem.AddSkillTriggerCount(hero.StatisticId, SkillId);
        }

        // Set before Cast, which may already end the casting: CastEnd then clears m_IsCasting and
        // may call ClearCd, and a later reset would bring the cooldown back.
        m_CdFinish = false;
        m_IsCasting = true;
        m_ConditionSuccessInTrigger = false;
        m_TargetCdTime = PartInfo.CdTime;
        Cast(customTargetId, customVal);

        Announce(SkillTriggerType.Skill);
        if (SkillInfo.SkillType == SkillType.Auto && PartInfo.TriggerType == SkillTriggerType.Auto)
            Skiller.TriggerSkill(SkillTriggerType.SkillMainPart, selector: SkillId);
    }

    private void PlanCasts()
    {
        m_CastGapTime = 0;
        m_CastedCount = 0;
        m_CastTotalCount = PartInfo.CastCount;
        m_TargetInOnceTrigger.Clear();
        // An endless count must stay -1: one extra cast would make it 0, and the first cast would
        // then end the casting. A CastCount of 2 with one extra gives 3.
        if (PartInfo.CastCount != EndlessCasts && Attribute is { } attribute)
            m_CastTotalCount = unchecked(m_CastTotalCount + attribute.CheckMultiCast(SkillInfo.SkillType));
    }

    /// <returns>False when a control broke the casting off.</returns>
    private bool ContinueCasting(LFloat deltaTime)
    {
        // The gap is tested before this call's time is added. With a gap of 100 and calls of 50
        // ms, the counter reads 0, 50 and 100, so the third call casts. Time beyond the gap is
        // dropped, since Cast sets the counter to 0.
        if (m_CastGapTime >= PartInfo.CastGapTime)
        {
            if (!CheckCanCast())
            {
                CastEnd();
                return false;
            }
            // Only the first cast sees the ids and the value of the trigger.
            Cast([], 0);
        }
        m_CastGapTime = unchecked(m_CastGapTime + deltaTime.Milliseconds());
        return true;
    }

    private void Cast(ReadOnlySpan<int> customTargetId, int customVal)
    {
        m_CastGapTime = 0;
        m_CastedCount++;
        StartPick(customTargetId);
        SpendOnCast();
        if (CheckCastConditions(customVal))
        {
            m_ConditionSuccessInTrigger = true;
            Announce(SkillTriggerType.BeforeSkill);
            ServeTargets(customVal);
            ReleaseBullets(customTargetId, customVal);
        }
        // Casts whose conditions failed count too, and a CastCount of 0 still gives one cast.
        if (m_CastTotalCount != EndlessCasts && m_CastedCount >= m_CastTotalCount)
            CastEnd();
    }

    // Conditions and earlier casts hold the targets against each other.
    private void SpendOnCast()
    {
        // Multiplied as long, so that big lists do not overflow. 10 targets with 5 already served
        // give 10 * 15 = 150.
        var comparisons = (long)m_TempTargetList.Count * (m_TempTargetList.Count + m_TargetInOnceTrigger.Count);
        var perCondition = WorkBudget.StepsPerCast + World.Budget.Crowd + comparisons;
        World.Budget.Spend(perCondition * (1 + PartInfo.CastConditionList.Count), SkillInfo);
    }

    private void CastEnd()
    {
        m_IsCasting = false;
        if (PartInfo.ClearCdWhenAllCastFailed && !m_ConditionSuccessInTrigger)
            ClearCd();
    }

    private void Announce(SkillTriggerType type)
    {
        if (SkillInfo.SkillType is SkillType.Ultra or SkillType.Auto)
            Skiller.TriggerSkill(type, selector: SkillId, skillFlag: PartInfo.SkillFlag);
    }

    private void ServeTargets(int customVal)
    {
        // Dropping comes before the draw, so that no draw falls on a served target. The served are
        // noted after it, so that those not drawn stay open: if A is drawn from A, B and C, the
        // next cast draws from B and C.
        foreach (var served in m_TargetInOnceTrigger)
            DropTarget(served);
        if (PartInfo.RandomTargetCount > 0)
            KeepRandomTargets(PartInfo.RandomTargetCount);
        if (PartInfo.NoRepeatTargetInOnceTrigger)
            m_TargetInOnceTrigger.AddRange(m_TempTargetList);
        if (CreateResultWhenBulletHit())
            return;
        World.SkillSystem.CreateSkillResult(
            m_TempTargetList,
            SkillInfo,
            PartInfo,
            SkillLv,
            BelongEntity,
            customVal,
            SourceEntity
        );
    }

    private void DropTarget(BaseEntity target)
    {
        // Remove takes out one entry at a time, and FromTrigger can pick the same entity twice.
        while (m_TempTargetList.Remove(target)) { }
    }

    /// <summary>Leaves the targets in the order in which they were drawn.</summary>
    private void KeepRandomTargets(int count)
    {
        using var pool = World.Snapshot(m_TempTargetList);
        m_TempTargetList.Clear();
        while (m_TempTargetList.Count < count && pool.Count > 0)
            m_TempTargetList.Add(World.RandomService.Take(pool));
    }
}
