namespace VarenClient;

/// <summary>The horizontal sway and the rush, which heroes and vehicles share.</summary>
internal static class Drift
{
    private static readonly LFloat RunOffRatio = LFloat.FromRaw(1500);

    public static bool IsMapHalted(WorldSystem world) => world.LevelSystem.MapRollSpeedRatio < LFloat.half;

    /// <summary>Stands still, or runs out of the picture once the terrain has ended.</summary>
    public static LFloat HaltedSpeed(WorldSystem world) =>
        world.LevelSystem.TerrEnd ? world.FightConfig.MapRollSpeedX * RunOffRatio : LFloat.zero;

    public static LFloat IdleSpeed(WorldSystem world, LFloat offset) =>
        SpeedTowardHome(world, offset / world.FightConfig.HeroShakePosRange, world.FightConfig.HeroShakeSpeedRange);

    public static LFloat RushSpeedY(WorldSystem world, LFloat offset) =>
        SpeedTowardHome(world, offset / world.FightConfig.RushPosRange, world.FightConfig.RushSpeedRange);

    public static LFloat RushSpeedX(FightConfig config, LFloat x, LFloat homeX) =>
        x < homeX + config.RushAddPositionX ? config.RushSpeedX : LFloat.zero;

    // The further from home, the more the range leans back towards it.
    private static LFloat SpeedTowardHome(WorldSystem world, LFloat strayed, LFloat speedRange)
    {
        var from = speedRange * (LFloat.negOne - strayed);
        var to = speedRange * (LFloat.one - strayed);
        return world.RandomService.Range(LMath.Min(from, to), LMath.Max(from, to));
    }
}
