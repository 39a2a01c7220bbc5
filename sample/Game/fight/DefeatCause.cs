namespace VarenClient.Game;

/// <summary>How a fight was lost when hit points did not end it, as the key of its text.</summary>
internal static class DefeatCause
{
    /// <summary>None for a win, and for a band that fell to its wounds.</summary>
    public static string? Of(WorldSystem world, EntityTeam team, bool won) =>
        won
            ? null
            : world.ProcedureSystem.DefeatReason switch
            {
                DefeatReason.TickLimit or DefeatReason.TimerRanOut => "cause.time",
                DefeatReason.MarbleLost => "cause.pit",
                DefeatReason.TeamDown when FellUnhurt(world, team) => "cause.fell",
                _ => null,
            };

    // A glider is lost as it touches the clouds below, whatever its health.
    private static bool FellUnhurt(WorldSystem world, EntityTeam team) =>
        world.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Glide
        && world.HeroSystem.GetTeamData(team)?.DeadHeroList.Any(hero => hero.Attribute.CurHp > 0) == true;
}
