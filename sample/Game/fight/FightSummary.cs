namespace VarenClient.Game;

/// <summary>What is kept of a fight once it has been released.</summary>
internal sealed record FightSummary(FightPlan Plan, FightResult Result, bool Won)
{
    /// <summary>None when the replay could not be saved.</summary>
    public string? ReplayFile { get; init; }

    /// <summary>The figures that the level's mode has, each under the key of its caption, with its goal or 0.</summary>
    public required (string Key, long Value, long Goal)[] Figures { get; init; }

    public required FightContribution[] Fighters { get; init; }

    /// <summary>The key of what ended a lost fight; none for a win.</summary>
    public string? Cause { get; init; }

    /// <summary>The time that the player saw pass. Ticks count from 0, and the fight ends within its last tick.</summary>
    public int Seconds => (Result.TickCount + 1) * HeadlessFight.TickMs / 1000;

    public static FightSummary Of(FightSession fight, FightResult result, bool won) =>
        new(fight.Plan, result, won)
        {
            Figures = Shown(FiguresOf(fight.World)),
            Fighters =
            [
                .. fight
                    .World.DataSystem.GetFightContribution()
                    .Values.Where(fighter => fighter.Team == fight.LocalTeam)
                    .OrderByDescending(fighter => fighter.Damage),
            ],
            Cause = DefeatCause.Of(fight.World, result, fight.LocalTeam, won),
        };

    // The marble level is won on points, so the points reached are told even when there are none.
    private static (string Key, long Value, long Goal)[] FiguresOf(WorldSystem world) =>
        [
            ("coins", world.DataSystem.GetCoinCount(), 0),
            ("kills", Enum.GetValues<KilledCountType>().Sum(world.DataSystem.GetKilledCount), 0),
            ("score", world.MarbleSystem.CurScore, IsMarble(world) ? world.MarbleSystem.TargetScore : 0),
            ("bestCombo", world.DataSystem.MaxCamelCombo, 0),
        ];

    // By hand rather than by a query, whose generic code over these tuples would first be compiled in the moment of
    // victory: the unfought fight summed up behind the loading screen shows no figure, so it never gets that far.
    private static (string Key, long Value, long Goal)[] Shown((string Key, long Value, long Goal)[] figures)
    {
        var count = 0;
        foreach (var figure in figures)
        {
            if (IsShown(figure))
                count++;
        }
        var shown = new (string Key, long Value, long Goal)[count];
        count = 0;
        foreach (var figure in figures)
        {
            if (IsShown(figure))
                shown[count++] = figure;
        }
        return shown;
    }

    private static bool IsShown((string Key, long Value, long Goal) figure) => figure.Value > 0 || figure.Goal > 0;

    private static bool IsMarble(WorldSystem world) =>
        world.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Marble;
}
