namespace VarenClient.Game;

/// <summary>How a fight was lost when hit points did not end it, as the key of its text.</summary>
internal static class DefeatCause
{
    /// <summary>None for a win, and for a band that fell to its wounds.</summary>
    public static string? Of(WorldSystem world, EntityTeam team, bool won)
    {
        if (won)
            return null;
        // In the order in which the fight tests its defeats.
        if (world.Tick >= ProcedureSystem.TickLimit && !world.ConstStateService.IsTestFight)
            return "cause.time";
        if (world.MarbleSystem.GameDefeat)
            return "cause.pit";
        var level = world.LevelSystem;
        if (!world.ProcedureSystem.TeamAAllDead && level.TargetLevelDefeatTime > 0 && level.LevelDefeatTime <= 0)
            return "cause.time";
        var isGlide = level.Info.LevelSpecialMode == LevelSpecialMode.Glide;
        // A glider is lost as it touches the clouds below, whatever its health.
        var fellUnhurt = world.HeroSystem.GetTeamData(team)?.DeadHeroList.Any(hero => hero.Attribute.CurHp > 0);
        return isGlide && fellUnhurt == true ? "cause.fell" : null;
    }
}
