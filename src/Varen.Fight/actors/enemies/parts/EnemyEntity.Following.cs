/*
 * Lets the enemy move along with another entity or chase a hero. Moving along copies the carrier's
 * displacement since the last tick, so the last seen position must be current before the first
 * call. The chase works from m_FollowHeroPos, which is taken at the start of the part and
 * refreshed each tick only with KeepFollow.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    private LVector2 m_FollowHeroPos;

    /// <summary>Where it last saw <see cref="FollowEnemy"/>.</summary>
    private LVector2 m_TempFollowPos;

    /// <summary>Whom it chases: the first plane in an air battle, else the leader of team A.</summary>
    public BaseEntity? GetFollower() =>
        World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.AirBattle
            ? World.AirBattleSystem.GetBattlePlane(0)
            : World.HeroSystem.GetFirstValidHero(EntityTeam.A, HeroSystem.AnyPlayer);

    public void HandleFollow()
    {
        if (FollowEnemy is { IsDead: false })
            MoveAlongWith(FollowEnemy, ref m_TempFollowPos);
    }

    private void MoveAlongWith(BaseEntity carrier, ref LVector2 lastSeen)
    {
        // Only the carrier's shift is added, so the distance between the two is kept: a carrier
        // going from 10 to 12 takes an enemy at 15 to 17.
        Transform.Pos += carrier.Transform.Pos - lastSeen;
        lastSeen = carrier.Transform.Pos;
    }

    private void SightHero()
    {
        // With nobody to follow, the last known position stays in use.
        if (GetFollower() is { } hero)
            m_FollowHeroPos = hero.Transform.Pos;
    }

    private void ChaseHero(ActionPartInfo part, LFloat deltaTime)
    {
        if (part.KeepFollow)
            SightHero();

        // FollowSkew moves the point that should meet the hero away from the enemy's own position.
        // It is subtracted again before the result is stored.
        var from = Transform.Pos + part.FollowSkew;
        if (part.TurnToward)
        {
            SteerTowardsHero(part, from, deltaTime);
            return;
        }

        var step = part.MoveParameter * deltaTime;
        // Both axes advance on their own, so one may arrive while the other still moves.
        var reached = new LVector2(
            Approach(from.x, m_FollowHeroPos.x, step.x),
            Approach(from.y, m_FollowHeroPos.y, step.y)
        );
        Transform.Pos = reached - part.FollowSkew;
    }

    // An enemy at 0 degrees faces left, so it takes a negative speed to fly where it looks.
    private void SteerTowardsHero(ActionPartInfo part, LVector2 from, LFloat deltaTime)
    {
        var turn = part.TurnTowardRotateSpeed * deltaTime;
        // Half a turn is added for the call and again to its result, because the enemy's zero
        // angle points the opposite way.
        Transform.Deg = Angles.TurnToward(m_FollowHeroPos, from, Transform.Deg + 180, turn, out _) + 180;
        Transform.Pos += Angles.ToDirection(Transform.Deg) * (part.TurnTowardSpeed * deltaTime);
    }

    private static LFloat Approach(LFloat from, LFloat target, LFloat step)
    {
        // Stops on the target instead of passing it: from 9.5 towards 10 with a step of 1 gives
        // 10, not 10.5.
        if (LMath.Abs(target - from) < step)
            return target;
        return target > from ? from + step : from - step;
    }
}
