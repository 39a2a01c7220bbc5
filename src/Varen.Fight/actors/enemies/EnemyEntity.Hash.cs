/*
 * Lists the enemy's state for a StateWriter, which either hashes it or dumps it. The enemy's own
 * values come first, then its components, then the stage skills. The followed enemy is the special
 * case: a hash goes into it, and from there along the whole line it follows, while a dump gives
 * only its class name. DoStart sets the depth that keeps this recursion short.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    // An enemy that follows its summoner may summon in turn, in a line too long for the stack.
    private const int MaxHashedFollowDepth = 64;

    /// <summary>
    /// Steps to the head of the follow line, set in DoStart: 0 when it follows nobody, else one
    /// more than the enemy it follows had at that moment.
    /// </summary>
    private int m_FollowDepth;

    /// <summary>
    /// State that steers the simulation belongs in this list, or a difference in it between peers
    /// stays out of the hash.
    /// </summary>
    protected override void Describe(StateWriter state)
    {
        state.Add(AiTypeId);
        state.Add(BeIgnoreFromSkill);
        state.Add(BerserkTimeLeft);
        state.Add(BindBone);
        state.Add(CurActionPartIndex);
        state.Add(CurActionPartTime);
        state.Add(CurNormalActionIndex);
        state.Add(CurStageIndex);
        state.Add(CustomAttributeId);
        state.Add(DamageShakeTime);
        state.Add(EnemyId);
        state.Add(EntityId);
        DescribeFollowed(state);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(IgnoreRepeatEndCount);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(IsSubEnemy);
        state.Add(LootUniqueId);
        state.Add(NeedWait);
        state.Add(PrefabName);
        state.Add(ReceiveForceAttack);
        state.Add(SkewBornX);
        state.Add(WeakPointHp);
        state.Add(m_BezierStartPos);
        state.Add(m_CircularAngle);
        state.Add(m_CircularCenter);
        state.Add(m_CurActionId);
        state.Add(m_CurActionPartSkillTime);
        state.Add(m_CurSpeed);
        state.Add(m_FollowHeroPos);
        state.Add(m_HasTriggerSkill);
        state.Add(m_IsEscape);
        state.Add(m_IsSpring);
        state.Add(m_StageLastTime);
        state.Add(m_StageRepeatCount);
        state.Add(m_StageSwitchByEnemyDie);
        state.Add(m_StageSwitchBySkill);
        // The label is given by hand and differs from the field's name, as with the followed
        // enemy's below, so renaming the field leaves the label alone.
        state.Add(m_TempFollowPos, "m_TempParentPos");
        state.Add(CurActionPartStatus);
        state.Add(EnemyStatus);
        state.Add(EntityType);
        state.Add(SubEnemyType);
        state.Nested(Attribute);
        state.Nested(BoundingBox);
        state.Nested(Mover);
        state.Nested(Skiller);
        state.Nested(Transform);
        state.List(m_StageSkillList);
    }

    // Hashed in full but dumped by its class name. Following nobody still takes a weight.
    private void DescribeFollowed(StateWriter state)
    {
        // The depth falls by one with each enemy along the line, so this test bounds the
        // recursion: at depth 64 the line is followed to its head, at 65 only the class name is
        // written.
        if (state.IsHash && FollowEnemy is not null && m_FollowDepth <= MaxHashedFollowDepth)
            state.Nested(FollowEnemy);
        else
            state.Add(FollowEnemy?.GetType().FullName, "FollowParent");
    }
}
