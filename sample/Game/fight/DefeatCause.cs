namespace VarenClient.Game;

/// <summary>How a fight was lost, as the key of its text.</summary>
internal static class DefeatCause
{
    /// <summary>None for a win.</summary>
    /// <remarks>
    /// The fight's defeat tests, in the order in which it makes them, on what it shows once it has settled: the first
    /// that holds ended it. The tick is the result's, that of the settling tick: a fight meets the tick limit on the
    /// tick that it settles, while a versus fight lost before the limit may wait out its end past it.
    /// </remarks>
    public static string? Of(WorldSystem world, FightResult result, EntityTeam team, bool won)
    {
        if (won)
            return null;
        if (result.TickCount == ProcedureSystem.TickLimit && !world.ConstStateService.IsTestFight)
            return "cause.time";
        var level = world.LevelSystem;
        if (level.Info.LevelSpecialMode == LevelSpecialMode.Marble && world.MarbleSystem.GameDefeat)
            return "cause.pit";
        if (level.Info.LevelSpecialMode != LevelSpecialMode.Marble && IsWipedOut(world.ProcedureSystem, team))
            return FellLast(world, team) ? "cause.fell" : "cause.fallen";
        return level.TargetLevelDefeatTime > 0 && level.LevelDefeatTime <= 0 ? "cause.time" : null;
    }

    // In a duel the second side is lost when it is all dead, as the first is.
    private static bool IsWipedOut(ProcedureSystem procedure, EntityTeam team) =>
        team == EntityTeam.B ? procedure.TeamBAllDead : procedure.TeamAAllDead;

    // A glider is lost as it touches the clouds below, whatever its health, and wounds take it only when none are
    // left. The last to die ended the fight, whatever took those before it.
    private static bool FellLast(WorldSystem world, EntityTeam team) =>
        world.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Glide
        && world.HeroSystem.GetTeamData(team)?.DeadHeroList is [.., var last]
        && last.Attribute.CurHp > 0;
}
