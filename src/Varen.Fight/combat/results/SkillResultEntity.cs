/*
 * Carries the result of one skill part to a list of targets, once, repeatedly or for a time. Its
 * creator must fill in the caster, skill, part and targets before DoStart, which holds a reference
 * to the caster and picks the timing. The first application has to come from a call to TakeResult,
 * because DoUpdate only repeats a counted result or ends it. EndResult takes lasting changes back
 * and destroys the entity, which releases the caster.
 */
using System.Runtime.InteropServices;

namespace VarenClient;

/// <summary>What one cast does to its targets. It is an entity so that it can repeat, or last and be taken back.</summary>
public sealed partial class SkillResultEntity : BaseEntity
{
    /// <summary>
    /// A ResultDuration of this value never runs out by time.
    /// </summary>
    private const int EndlessDuration = -1;

    /// <summary>
    /// Ids rather than references, so a target that has gone is simply passed over. Positions given
    /// to TakeResult are matched to this list by index.
    /// </summary>
    public readonly List<int> TargetIdList = [];
    public SkillInfo BelongSkillInfo = null!;
    public SkillPartInfo BelongPartInfo = null!;
    public int SkillLv;

    /// <summary>The caster.</summary>
    public BaseEntity BelongEntity = null!;
    public BaseEntity? SourceEntity;

    /// <summary>The amount that came with the trigger.</summary>
    public LFloat CustomVal;

    /// <summary>
    /// Milliseconds: the whole age of a lasting result, but for a counted one only the time since
    /// its last repeat fell due.
    /// </summary>
    private int m_CurDuration;
    /// <summary>
    /// Counts calls to TakeResult, the first one included, even if no target was left to act on.
    /// </summary>
    private int m_ResultCount;
    private ResultTimeType m_ResultTimeType;

    public enum ResultTimeType
    {
        Undefined = 0,
        Duration = 1,
        Count = 2,
        Instant = 3,
    }

    public int SkillId => BelongSkillInfo.SkillId;

    public int PartId => BelongPartInfo.SkillPartId;

    public override void DoAwake() => EntityType = EntityType.SkillResult;

    public override void DoStart()
    {
        // Paired with the release in DoDestroy; one without the other would leave the caster's
        // reference count wrong.
        World.GameStateService.AddEntityRef(BelongEntity);
        base.DoStart();
        m_ResultTimeType = BelongPartInfo.ResultType switch
        {
            SkillResultType.Heal or SkillResultType.HealPer => ResultTimeType.Count,
            SkillResultType.Freeze or SkillResultType.BeIgnore or SkillResultType.AddEnemySpeed =>
                ResultTimeType.Duration,
            _ => ResultTimeType.Instant,
        };
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        m_CurDuration = unchecked(m_CurDuration + deltaTime.Milliseconds());
        // The end is checked before the repeat. With a count of 3 and a gap of 500, applications
        // at 0, 500 and 1000 ms use up the count, and the next update ends the result.
        if (IsOver())
        {
            EndResult();
        }
        else if (m_ResultTimeType == ResultTimeType.Count && m_CurDuration >= BelongPartInfo.ResultGap)
        {
            TakeResult(firstResult: false, effectPosList: null);
            // Subtracting the gap instead of resetting keeps the overshoot: at 520 ms with a gap
            // of 500, 20 ms go towards the next repeat. One update makes at most one repeat.
            m_CurDuration = unchecked(m_CurDuration - BelongPartInfo.ResultGap);
        }
    }

    public override void DoDestroy()
    {
        // Guards the release below, so that a second call cannot drop the caster's reference
        // twice.
        if (IsDestroyed)
            return;
        base.DoDestroy();
        World.GameStateService.RemoveEntityRef(BelongEntity);
    }

    /// <summary>Applies the result once to every target that still exists.</summary>
    public void TakeResult(bool firstResult, List<LVector2>? effectPosList)
    {
        m_ResultCount++;
        // Charged before the work, for listed targets whether or not they still exist. The cast to
        // long keeps the product from overflowing an int.
        World.Budget.Spend(
            (long)TargetIdList.Count * (WorkBudget.StepsPerTarget + World.Budget.Crowd),
            BelongSkillInfo
        );
        if (BelongPartInfo.TriggerBeforeResult)
            TriggerPart();
        for (var i = 0; i < TargetIdList.Count; i++)
        {
            if (World.GameStateService.GetEntity(TargetIdList[i]) is not { } target)
                continue;
            // A list of positions must be at least as long as the target list; without one, the
            // effect goes to the body's centre.
            var effectPos = effectPosList?[i] ?? target.BodyCenter;
            var outcome = Apply(target, effectPos);
            if (ShowsEffect(outcome, firstResult))
                ReleaseEffect(target, effectPos, outcome.Buff);
        }
        if (!BelongPartInfo.TriggerBeforeResult)
            TriggerPart();
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        DescribeStatus(state);
        state.Add(m_CurDuration);
        state.Add(m_ResultCount);
        state.Add(EntityType);
        state.Add(m_ResultTimeType);
        state.Nested(Transform);
        state.List(TargetIdList);
    }

    /// <summary>
    /// A result whose timing is still Undefined is never over.
    /// </summary>
    private bool IsOver() =>
        m_ResultTimeType switch
        {
            ResultTimeType.Duration => BelongPartInfo.ResultDuration != EndlessDuration
                && m_CurDuration >= BelongPartInfo.ResultDuration,
            ResultTimeType.Count => m_ResultCount >= BelongPartInfo.ResultCount,
            ResultTimeType.Instant => true,
            _ => false,
        };

    private void EndResult()
    {
        // Keeps a second call from undoing the lasting changes twice, which would leave a target's
        // speed or ignore counter off.
        if (IsDead)
            return;
        if (m_ResultTimeType == ResultTimeType.Duration)
        {
            foreach (var id in TargetIdList)
                TakeBack(World.GameStateService.GetEntity(id));
        }
        IsDead = true;
        DoDestroy();
    }

    /// <summary>
    /// Repeats show the effect again unless the part limits it to the first application, and a buff
    /// that merely stacked can suppress it too.
    /// </summary>
    private bool ShowsEffect(Outcome outcome, bool firstResult) =>
        outcome.Success
        && BelongPartInfo.EffectBulletId != 0
        && (firstResult || !BelongPartInfo.OnlyFirstEffect)
        && !(outcome.Stacked && BelongPartInfo.NoEffectWhenStack);

    private void ReleaseEffect(BaseEntity target, LVector2 effectPos, BaseBuff? buff)
    {
        var isDamage = BelongPartInfo.ResultType is SkillResultType.Damage or SkillResultType.DamagePer;
        var soundId = isDamage && target is EnemyEntity enemy ? enemy.Info.SpecialHitSoundId : 0;
        World.BulletSystem.CreateBulletBoxEffect(
            BelongPartInfo.EffectBulletId,
            target,
            effectPos,
            soundId,
            buff,
            SourceEntity
        );
    }

    private void TriggerPart()
    {
        // The spans look straight into the lists' storage, so neither list may gain or lose items
        // while the triggered casts run.
        var partIds = CollectionsMarshal.AsSpan(BelongPartInfo.TriggerPartList);
        if (BelongEntity.GetSkiller() is not { } skiller)
            return;
        // Narrows the span to one randomly chosen part; with a single entry no random number is
        // drawn.
        if (partIds.Length > 1 && BelongPartInfo.TriggerSinglePart)
            partIds = partIds.Slice(World.RandomService.Range(0, partIds.Length), 1);
        foreach (var partId in partIds)
            skiller.TriggerSingleSkill(
                SkillId,
                SkillTriggerType.Part,
                CollectionsMarshal.AsSpan(TargetIdList),
                selector: partId
            );
    }
}
