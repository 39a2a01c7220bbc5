/*
 * Moves the plane. Steer takes the player's touch as the target and passes it through WithinReach,
 * WithinLimits and ClearOfTerrain, and FlyToward then goes at most one step toward the result.
 * FlyOff instead moves only sideways, with no limits or terrain.
 */
namespace VarenClient;

public sealed partial class BattlePlaneEntity
{
    // Far beyond any screen, yet near enough that the square of a distance cannot overflow and pass for a short hop.
    private const int MaxReach = 1_000_000;

    public BattlePlaneStatus Status;

    public LFloat Speed => FightConfig.BattlePlaneSpeed;

    private void Steer(LFloat deltaTime, LFloat lastY)
    {
        var touch = BelongPlayer.Input.Pos;
        // The least vector means no touch. The plane then aims at its own position, yet limits and
        // terrain still apply and can push it.
        var target = touch == LVector2.minValue ? Transform.Pos : WithinReach(touch);
        // Terrain comes after the limits, so where they conflict the terrain decides the height.
        FlyToward(ClearOfTerrain(WithinLimits(target)), Speed * deltaTime);

        if (Transform.Pos.y == lastY)
            Status = BattlePlaneStatus.Standby;
        else
            Status = Transform.Pos.y > lastY ? BattlePlaneStatus.Up : BattlePlaneStatus.Down;
    }

    private void FlyOff(LFloat deltaTime)
    {
        Status = BattlePlaneStatus.Standby;
        Transform.Pos.x += FightConfig.AirBattleVictorySpeed * deltaTime;
    }

    private LVector2 WithinReach(LVector2 target)
    {
        var pos = Transform.Pos;
        return new LVector2(
            LMath.Clamp(target.x, pos.x - MaxReach, pos.x + MaxReach),
            LMath.Clamp(target.y, pos.y - MaxReach, pos.y + MaxReach)
        );
    }

    private LVector2 WithinLimits(LVector2 target)
    {
        var (horizontal, vertical) = (AirBattleSystem.HBound, AirBattleSystem.VBound);
        return new LVector2(
            LMath.Clamp(target.x, horizontal.x, horizontal.y),
            LMath.Clamp(target.y, vertical.x, vertical.y)
        );
    }

    // Ceiling and floor are those where the plane is now, not those at the target.
    private LVector2 ClearOfTerrain(LVector2 target)
    {
        var bound = AirBattleSystem.GetColliderBound(Transform.Pos);
        var (ceiling, floor) = (bound.x, bound.y);
        if (target.y <= ceiling && target.y >= floor)
            return target;

        // Triggers whenever the target lies beyond ceiling or floor, even if the plane is still
        // far from it.
        Skiller.TriggerSkill(SkillTriggerType.BattlePlaneHitCollider);
        // The floor is applied last and wins: with ceiling 300 and floor 400, a target of 350
        // becomes 400.
        return new LVector2(target.x, LMath.Max(LMath.Min(target.y, ceiling), floor));
    }

    private void FlyToward(LVector2 target, LFloat step)
    {
        var way = target - Transform.Pos;
        var distance = way.magnitude;
        // Landing on a near target avoids overshooting. Otherwise a distance of 100 and a step of
        // 25 cover a quarter of the way; the zero test avoids dividing by zero when the step is 0
        // too.
        if (distance < step)
            Transform.Pos = target;
        else if (distance != 0)
            Transform.Pos += way * (step / distance);
    }
}
