namespace VarenClient.Game;

/// <summary>How a fight was lost when hit points did not end it, as the key of its text.</summary>
internal static class DefeatCause
{
    /// <summary>None for a win, and for a band that fell to its wounds.</summary>
    /// <remarks>
    /// The fight's defeat tests, in the order in which it makes them, on what it shows once it has settled: the first
    /// that holds ended it. The tick is the result's, that of the settling tick.
    /// </remarks>
    public static string? Of(WorldSystem world, FightResult result, EntityTeam team, bool won)
    {
        if (won)
            return null;
        if (result.TickCount >= ProcedureSystem.TickLimit && !world.ConstStateService.IsTestFight)
            return "cause.time";
        var level = world.LevelSystem;
        if (level.Info.LevelSpecialMode == LevelSpecialMode.Marble && world.MarbleSystem.GameDefeat)
            return "cause.pit";
        if (level.Info.LevelSpecialMode != LevelSpecialMode.Marble && world.ProcedureSystem.TeamAAllDead)
            return FellUnhurt(world, team) ? "cause.fell" : null;
        return level.TargetLevelDefeatTime > 0 && level.LevelDefeatTime <= 0 ? "cause.time" : null;
    }

    // A glider is lost as it touches the clouds below, whatever its health.
    private static bool FellUnhurt(WorldSystem world, EntityTeam team) =>
        world.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Glide
        && world.HeroSystem.GetTeamData(team)?.DeadHeroList.Any(hero => hero.Attribute.CurHp > 0) == true;
}
