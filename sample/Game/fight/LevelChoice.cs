namespace VarenClient.Game;

/// <summary>A level to be played on this device, by the team that the content brings to it.</summary>
internal sealed record LevelChoice(int LevelId)
{
    private const int SecondPlayer = 1;

    public bool TwoPlayers { get; init; }

    public bool Autopilot { get; init; }

    /// <summary>Without one, each fight draws its own.</summary>
    public ulong? Seed { get; init; }

    public AssetRequest LoadPlan(Action<FightPlan> onLoaded, Action<string> onFailed)
    {
        var ownFile = SetupFiles.OfLevel(LevelId);
        var file = GameEntry.Resource.Exists(ownFile) ? ownFile : SetupFiles.Default;
        return GameEntry.Resource.LoadBinary(
            file,
            json => ContentErrors.Try(() => onLoaded(ReadPlan(json, file)), onFailed),
            onFailed
        );
    }

    private FightPlan ReadPlan(byte[] json, string file)
    {
        var setup = SetupFiles.Read(json, file, LevelId, Seed ?? (ulong)Random.Shared.Next());
        if (TwoPlayers)
            AddSecondPlayer(setup);
        return new FightPlan(setup) { Autopilot = Autopilot };
    }

    /// <summary>Hands the back of the row to a second player, where the set-up is for one team of one player.</summary>
    private static void AddSecondPlayer(FightConstData setup)
    {
        if (setup is not { PlayerCount: 1, TeamList: [{ HeroList.Count: > 1 } team] })
            return;
        setup.PlayerCount = 2;
        team.Players.Add(new FightBriefPlayer());
        foreach (var hero in team.HeroList.Skip((team.HeroList.Count + 1) / 2))
            hero.PlayerIndex = SecondPlayer;
    }
}
