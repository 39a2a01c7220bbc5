/*
 * Decides whom a bullet hits and what a hit does. InitBoundingBox picks the collision group and
 * hooks TriggerSkillResult to the box. Each touch then goes through PassesThrough, and on to
 * TakeSkillEffect if the target is not spared. The ids in the box's NoCheckIdList serve as the
 * record of past hits and as the hit count, until UpdatePierceReset clears them for a piercing
 * bullet.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    private int m_PierceResetCur;

    /// <summary>Its box has touched an entity.</summary>
    public void TriggerSkillResult(BaseEntity targetEntity)
    {
        // The order matters, as TakeSkillEffect already applies the effect. A touch refused by
        // either one uses up no hit, and the bullet flies on.
        if (PassesThrough(targetEntity) || !TakeSkillEffect(targetEntity))
            return;
        var alreadyHit = BoundingBox.NoCheckIdList;
        if (Info.Pierce || Info.HitCount > 1)
            alreadyHit.Add(targetEntity.EntityId);
        // With a HitCount of 3 the first two targets bring the list to 1 and 2, and the third ends
        // the bullet. A count of 0 or 1 ends it on the first hit, while a piercing bullet does not
        // die here.
        if (!Info.Pierce && (Info.HitCount <= 1 || alreadyHit.Count >= Info.HitCount))
            DoDie();
    }

    /// <summary>Applies its skill part to the target, or releases its pilot bullet instead.</summary>
    /// <returns>Whether it did either.</returns>
    public bool TakeSkillEffect(BaseEntity target)
    {
        if (BulletType == BulletType.Effect || BelongSkillInfo is not { } skill || BelongPartInfo is not { } part)
            return false;
        // A part that picks its targets in another way takes effect on touch only if it asks for
        // that.
        if (part.PickerType != SkillPickerType.Bullet && !part.CreateResultWhenBulletHit)
            return false;
        // The pilot boxes get neither the target nor the lock list: they start at the bullet's
        // centre. This still counts as a hit.
        if (Info.PilotBulletId != 0)
            ReleaseBoxes(Info.PilotBulletId, BodyCenter, SourceEntity, followBullet: null);
        else
            World.SkillSystem.CreateSkillResult(
                [target],
                skill,
                part,
                BelongSkillLv,
                BelongEntity,
                CustomVal,
                SourceEntity,
                Info.Pierce ? null : [BodyCenter]
            );
        return true;
    }

    /// <summary>
    /// Skips TriggerSkillResult, so no target is spared, no hit is counted and the bullet does not
    /// die of it.
    /// </summary>
    public void HitSelf() => TakeSkillEffect(this);

    private void InitBoundingBox()
    {
        // Magnets and warnings take their group whatever their team. A bullet of neither kind and
        // without a team keeps the group it has.
        if (BulletType == BulletType.Magnet)
            BoundingBox.Group = CollisionGroup.Magnet;
        else if (Info.IsWarning)
            BoundingBox.Group = CollisionGroup.AutoFightWarning;
        else if (EntityTeam != EntityTeam.None)
            TakeSides();
        RegisterComponent(BoundingBox);
        BoundingBox.AddBox(Mirrored(Info.BoundingCenter), Info.BoundingHalfSize);
        BoundingBox.TriggerEvent = TriggerSkillResult;
    }

    private void TakeSides()
    {
        var (sideA, sideB) = IsBeIgnored()
            ? (CollisionGroup.TeamABullet, CollisionGroup.TeamBBullet)
            : (CollisionGroup.TeamABody, CollisionGroup.TeamBBody);
        // Swapping the pair turns both assignments below: a team A bullet that is not ignored goes
        // from TeamABody to TeamBBody.
        if (Info.ReverseBounding)
            (sideA, sideB) = (sideB, sideA);
        BoundingBox.Group = EntityTeam == EntityTeam.A ? sideA : sideB;

        // The prizes of a versus fight belong to both sides.
        if (EntityTeam == EntityTeam.B && BelongEntity is EnemyEntity { Info.EnemyType: EnemyType.PvpProp })
            BoundingBox.Group2 = sideA;
    }

    private bool PassesThrough(BaseEntity target) => IsLockedOnOthers(target) || IsOutOfReach(target) || Spares(target);

    private bool IsLockedOnOthers(BaseEntity target)
    {
        // No list means no restriction, but an empty list lets the bullet hit nobody unless
        // HitIgnoreLocked is set.
        if (LockTargetList is not null && !Info.HitIgnoreLocked && !LockTargetList.Contains(target))
            return true;
        // Holds only while it still tracks; after that, other targets can be hit too.
        return PathInfo is { MoveType: PathMoveType.Track, TrackLockTarget: true }
            && IsStillTracking
            && target.EntityId != m_TrackEntityId;
    }

    /// <summary>
    /// An ignored target can be hit only if it accepts forced attacks and this bullet makes them.
    /// </summary>
    private bool IsOutOfReach(BaseEntity target) =>
        target.IsBeIgnored() && !(target.ReceiveForceAttack && Info.ForceAttack);

    /// <summary>
    /// The arms are tried in order, so a cannon's bullet spares every enemy before its type is
    /// looked at. NotHitSkillBall covers both enemy types, as the "or" belongs to the pattern.
    /// </summary>
    private bool Spares(BaseEntity target) =>
        target switch
        {
            BulletEntity bullet => Info.NotHitShield && bullet.BulletType == BulletType.Shield,
            EnemyEntity when BelongEntity.EntityType == EntityType.AirshipCannon => true,
            EnemyEntity enemy => Info.NotHitSkillBall
                && enemy.Info.EnemyType is EnemyType.SkillBall or EnemyType.PvpProp,
            _ => false,
        };

    private void UpdatePierceReset(LFloat deltaTime)
    {
        if (!Info.Pierce || Info.PierceResetTime == 0)
            return;
        m_PierceResetCur += deltaTime.Milliseconds();
        // The time must be exceeded, not just reached: with a reset time of 100 and updates of 50,
        // the third update clears the list. The rest of 50 is dropped.
        if (m_PierceResetCur <= Info.PierceResetTime)
            return;
        m_PierceResetCur = 0;
        BoundingBox.NoCheckIdList.Clear();
    }

    /// <summary>Releases further boxes on behalf of the same cast.</summary>
    private void ReleaseBoxes(int bulletId, LVector2 pos, BaseEntity? sourceEntity, BaseEntity? followBullet) =>
        World.BulletSystem.CreateBulletBox(
            bulletId,
            BelongEntity,
            BelongSkillId,
            BelongSkillPartId,
            BelongSkillLv,
            pos,
            CustomVal,
            sourceEntity,
            followBullet,
            lockTargetList: null
        );
}
