/*
 * Hands the hero's state to a StateWriter: plain values first, then the enums, then the components
 * as nested state and last the queues of pending jumps and drops. The calls run in a fixed order,
 * so moving, adding or removing one changes the sequence that the writer receives.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    protected override void Describe(StateWriter state)
    {
        state.Add(AnimationIsAttack);
        state.Add(BeIgnoreFromSkill);
        state.Add(CustomAnimName);
        state.Add(DamageShakeTime);
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(HeroIndex);
        state.Add(HeroInfoId);
        state.Add(HeroPosId);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(PlayerId);
        state.Add(PositionBulletId);
        state.Add(PrefabName);
        state.Add(ReceiveForceAttack);
        state.Add(StartPosition);
        state.Add(WeakPointHp);
        state.Add(m_CustomAnimRemainTime);
        state.Add(m_Glide);
        state.Add(m_LastPosY);
        state.Add(m_NeedOnGroundSound);
        state.Add(m_NeedSlide);
        state.Add(m_OperateTime);
        state.Add(m_RunDustGap);
        state.Add(m_RushPointY);
        state.Add(m_SkillAnimRemainTime);
        state.Add(m_SkinRemainTime);
        state.Add(m_SlideTime);
        state.Add(AnimationState);
        state.Add(EntityType);
        state.Add(HeroState);
        state.Nested(Attribute);
        state.Nested(BoundingBox);
        state.Nested(Mover);
        state.Nested(Skiller);
        state.Nested(Transform);
        // The entries are due times on the hero's own clock, so they carry meaning only together
        // with m_OperateTime.
        state.List(m_TimeToDown);
        state.List(m_TimeToUp);
    }
}
