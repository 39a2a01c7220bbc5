namespace VarenClient.Tests;

/// <summary>Flaps towards the nearest height that is clear of the next obstacles.</summary>
internal static class GlidePlayer
{
    private const int Clearance = 250;

    // A flap lifts the glider by about twice this.
    private const int Sag = 60;

    // It may flap again once it rises no faster than this: some five times a second at most.
    private const int SpentLift = 340;

    public static void Play(GameLogic fight)
    {
        if (fight.GameStateService.GetEntities<HeroEntity>() is not [var glider, ..])
            return;
        var hasStarted = glider.Mover.Gravity != 0;
        var isLow = glider.BodyCenter.y < SafeHeight(fight, glider.BodyCenter) - Sag;
        if (!hasStarted || (isLow && glider.Mover.GetSpeed().y <= SpentLift))
            fight.InputService.AddInput(OperateType.Up, isAuto: false);
    }

    private static int SafeHeight(GameLogic fight, LVector2 body)
    {
        var ahead = fight
            .GameStateService.GetEntities<EnemyEntity>()
            .Select(enemy => enemy.Transform.Pos)
            .Where(pos => pos.x > body.x - 180 && pos.x < body.x + 800)
            .ToList();
        return Enumerable
            .Range(0, 14)
            .Select(step => 300 + 50 * step)
            .OrderByDescending(y => ahead.TrueForAll(pos => LMath.Abs(pos.y - y) >= Clearance))
            .ThenBy(y => Math.Abs(y - 550))
            .First();
    }
}
