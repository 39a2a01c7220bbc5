namespace VarenClient.Game;

/// <summary>A level to be played on this device, by the team that the content brings to it.</summary>
internal sealed record LevelChoice(int LevelId)
{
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
            SetupFiles.SeatSecondPlayer(setup);
        return new FightPlan(setup) { Autopilot = Autopilot };
    }
}
