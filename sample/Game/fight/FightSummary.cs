namespace VarenClient.Game;

/// <summary>What is kept of a fight once it has been released.</summary>
internal sealed record FightSummary(FightPlan Plan, FightResult Result, bool Won)
{
    /// <summary>None when the replay could not be saved.</summary>
    public string? ReplayFile { get; init; }

    /// <summary>The figures that the level's mode has, each under the key of its caption.</summary>
    public required (string Key, long Value)[] Figures { get; init; }

    public required FightContribution[] Fighters { get; init; }

    /// <summary>The key of what ended a lost fight other than wounds; none otherwise.</summary>
    public string? Cause { get; init; }

    public int Seconds => Result.TickCount * HeadlessFight.TickMs / 1000;

    public static FightSummary Of(FightSession fight, FightResult result, bool won) =>
        new(fight.Plan, result, won)
        {
            Figures = [.. FiguresOf(fight.World).Where(figure => figure.Value > 0)],
            Fighters =
            [
                .. fight
                    .World.DataSystem.GetFightContribution()
                    .Values.Where(fighter => fighter.Team == fight.LocalTeam)
                    .OrderByDescending(fighter => fighter.Damage),
            ],
            Cause = DefeatCause.Of(fight.World, fight.LocalTeam, won),
        };

    private static (string Key, long Value)[] FiguresOf(WorldSystem world) =>
        [
            ("coins", world.DataSystem.GetCoinCount()),
            ("kills", Enum.GetValues<KilledCountType>().Sum(world.DataSystem.GetKilledCount)),
            ("score", world.MarbleSystem.CurScore),
            ("bestCombo", world.DataSystem.MaxCamelCombo),
        ];
}
