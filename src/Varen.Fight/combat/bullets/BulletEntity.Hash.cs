/*
 * Lists the state of a bullet for a StateWriter: plain values first, then the bounding box and the
 * transform as nested parts. It does not call the base method, so inherited state such as EntityId
 * has to be named here too. A new field reaches the writer through this method only if it gets a
 * line of its own.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    protected override void Describe(StateWriter state)
    {
        state.Add(AutoFightDanger);
        state.Add(BeIgnoreFromSkill);
        state.Add(BelongSkillId);
        state.Add(BelongSkillPartId);
        state.Add(BulletId);
        state.Add(ComboIndex);
        state.Add(CurPathIndex);
        state.Add(CurSpeed);
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(OnLand);
        state.Add(PrefabName);
        state.Add(PrefabScale);
        state.Add(ReceiveForceAttack);
        state.Add(ShieldCurHp);
        state.Add(ShieldMaxHp);
        // Given an explicit label that differs from the property's name, so renaming the property
        // leaves the label as it is.
        state.Add(PathStartPosition, "StartPosition");
        state.Add(WeakPointHp);
        state.Add(m_CircularAngle);
        state.Add(m_CircularCenter);
        state.Add(m_CircularRadius);
        state.Add(m_CreateBulletCount);
        state.Add(m_CreateBulletGapTime);
        state.Add(m_CurDuration);
        state.Add(m_FlyDuration);
        state.Add(m_FlyPosition);
        state.Add(m_FlySpeed);
        state.Add(m_LandY);
        state.Add(m_PathStartScale);
        state.Add(m_PierceResetCur);
        state.Add(m_TrackEntityId);
        state.Add(m_TrackPos);
        state.Add(m_TrackSkew);
        state.Add(BulletType);
        state.Add(EntityType);
        state.Nested(BoundingBox);
        state.Nested(Transform);
    }
}
