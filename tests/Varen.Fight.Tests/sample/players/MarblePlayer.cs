/*
 * Tries 180 directions and shoots in the one worth most. For each, FirstInLine walks outwards from
 * the shooter to the first ball of the chain, and Worth scores that ball by the length of its row.
 */
namespace VarenClient.Tests;

/// <summary>Shoots about once a second, at the longest row of the loaded colour that it can reach.</summary>
internal static class MarblePlayer
{
    private const int TicksBetweenShots = 30;

    public static void Play(GameLogic fight)
    {
        var world = fight.SimulatorService.World;
        if (world.Tick % TicksBetweenShots != 0)
            return;
        var marble = world.MarbleSystem;
        // The angles run from 0 to 358 in steps of 2. MaxBy keeps the first of equals, so ties go
        // to the smallest angle.
        var aim = Enumerable.Range(0, 180).Select(step => step * 2).MaxBy(deg => Worth(marble, deg));
        fight.InputService.AddInput(OperateType.Deg, aim, LVector2.zero, isAuto: false);
    }

    private static int Worth(MarbleSystem marble, int deg)
    {
        // A ball of no use is better thrown away than added to the chain.
        if (FirstInLine(marble, deg) is not { } hit)
            return 0;
        var color = marble.Shooter.NextBallColor;
        if (hit.BallColor != color)
            return -1;
        // The hit ball counts as 1: with two of its colour before it and one after, the worth is 1
        // + 2 + 1 = 4.
        return 1 + Row(hit, ball => ball.PreBall) + Row(hit, ball => ball.NextBall);
    }

    private static int Row(MarbleBallEntity ball, Func<MarbleBallEntity, MarbleBallEntity?> neighbour) =>
        neighbour(ball) is { } next && next.BallColor == ball.BallColor ? 1 + Row(next, neighbour) : 0;

    private static MarbleBallEntity? FirstInLine(MarbleSystem marble, int deg)
    {
        var radians = LMath.ToRadians(new LFloat(deg));
        var heading = new LVector2(LMath.Cos(radians), LMath.Sin(radians));
        // Balls still in flight are left out, as they are not part of the chain.
        var chain = marble.MarbleBallEntities.FindAll(ball => ball.Status != MarbleBallStatus.Bullet);
        for (var distance = 150; distance < 1200; distance += 50)
        {
            var shot = marble.Shooter.Transform.Pos + heading * distance;
            if (chain.Find(ball => Touches(ball, shot)) is { } hit)
                return hit;
        }
        return null;
    }

    private static bool Touches(MarbleBallEntity ball, LVector2 shot)
    {
        var gap = ball.Transform.Pos - shot;
        return LMath.Max(LMath.Abs(gap.x), LMath.Abs(gap.y)) < ball.Radius * 2;
    }
}
