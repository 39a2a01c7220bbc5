/*
 * Keeps a followed target across ticks by its entity id and replaces it once it is lost.
 * GetTrackEntity resolves m_TrackEntityId, and when a new target is needed FindCandidates gathers
 * entities by TrackType and Pick chooses one by TrackPickerType. Apart from the random draw, the
 * pickers reduce to Lowest with a different score.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    /// <summary>0 until it has found a target on this path.</summary>
    private int m_TrackEntityId;

    /// <summary>The target to follow in this tick. It looks for a new one only when the last is lost.</summary>
    private BaseEntity? GetTrackEntity()
    {
        var current = m_TrackEntityId == 0 ? null : World.GameStateService.GetEntity(m_TrackEntityId);
        // Once IsStillTracking is false, the current target is returned even if dead, and no
        // search is made.
        if (!IsStillTracking || (current is not null && IsWorthFollowing(current)))
            return current;
        // The id check separates a lost target from none found yet; without it, the bullet would
        // end its flight before its first search.
        if (PathInfo.DieWhenTrackTargetDead && m_TrackEntityId != 0)
        {
            EndFlight(hitSelf: false);
            return null;
        }
        using var candidates = FindCandidates();
        if (candidates.Count == 0)
            return null;
        // Pick gives null for an unlisted picker type, which keeps the current target and its id.
        var target = Pick(candidates) ?? current;
        m_TrackEntityId = target?.EntityId ?? m_TrackEntityId;
        return target;
    }

    /// <summary>
    /// A bullet with a HitCount of 1 or less may stay on a target it has hit; one with more moves
    /// on, and FindCandidates will not offer that target again.
    /// </summary>
    private bool IsWorthFollowing(BaseEntity target) => IsTargetable(target) && (Info.HitCount <= 1 || !HasHit(target));

    private static bool IsTargetable(BaseEntity entity) => !entity.IsDead && !entity.IsBeIgnored();

    private bool HasHit(BaseEntity entity) => BoundingBox.NoCheckIdList.Contains(entity.EntityId);

    /// <summary>
    /// The caller owns the returned pooled list and must dispose it; the offered list is disposed
    /// here.
    /// </summary>
    private PooledList<BaseEntity> FindCandidates()
    {
        using var offered = PathInfo.TrackType switch
        {
            TrackType.Hostile => BelongEntity.GetAllHostileEntity(false, Info.NotHitSkillBall),
            TrackType.Friendly => BelongEntity.GetAllFriendlyEntity(false, Info.NotHitSkillBall),
            TrackType.BySkill => LockTargetList is null ? World.Rent<BaseEntity>() : World.Snapshot(LockTargetList),
            _ => throw new ArgumentOutOfRangeException(nameof(PathInfo.TrackType)),
        };
        var candidates = World.Rent<BaseEntity>();
        foreach (var entity in offered)
        {
            if (IsTargetable(entity) && !HasHit(entity))
                candidates.Add(entity);
        }
        return candidates;
    }

    private BaseEntity? Pick(List<BaseEntity> candidates) =>
        PathInfo.TrackPickerType switch
        {
            TrackPickerType.Random => World.RandomService.Pick(candidates),
            TrackPickerType.HpMin => Lowest(
                candidates,
                this,
                static (entity, _) => entity.GetAttribute()?.GetHpPercent() ?? LFloat.MaxValue
            ),
            TrackPickerType.Farthest => Farthest(candidates, BelongEntity),
            TrackPickerType.Nearest => Nearest(candidates, BelongEntity),
            TrackPickerType.BulletFarthest => Farthest(candidates, this),
            TrackPickerType.BulletNearest => Nearest(candidates, this),
            _ => null,
        };

    private static BaseEntity Nearest(List<BaseEntity> candidates, BaseEntity from) =>
        Lowest(candidates, from, static (a, b) => Distance(a, b));

    /// <summary>
    /// Negated distances make the farthest score lowest: 4 and 9 become -4 and -9, so 9 wins.
    /// </summary>
    private static BaseEntity Farthest(List<BaseEntity> candidates, BaseEntity from) =>
        Lowest(candidates, from, static (a, b) => -Distance(a, b));

    private static LFloat Distance(BaseEntity a, BaseEntity b) => (a.Transform.Pos - b.Transform.Pos).magnitude;

    /// <summary>The first of those that score lowest.</summary>
    private static BaseEntity Lowest(
        List<BaseEntity> candidates,
        BaseEntity from,
        Func<BaseEntity, BaseEntity, LFloat> scoreOf
    )
    {
        // Needs a non-empty list, which GetTrackEntity checks first. The strict comparison keeps
        // the earlier of two equals, and if no score is below MaxValue, as when no candidate has
        // an attribute for HpMin, the first candidate is returned.
        var (best, bestScore) = (candidates[0], LFloat.MaxValue);
        foreach (var candidate in candidates)
        {
            var score = scoreOf(candidate, from);
            if (score < bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
