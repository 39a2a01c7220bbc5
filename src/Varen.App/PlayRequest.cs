namespace VarenClient;

/// <summary>What the player asked to play. With neither a level nor a replay, the script module shows its menus.</summary>
public sealed record PlayRequest
{
    public int? LevelId { get; init; }
    public bool Autopilot { get; init; }
    public ulong? Seed { get; init; }
    public string? ReplayFile { get; init; }

    /// <summary>The configuration server that the player named. Resources and other players are found through it.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>Start-up then asks nothing and shows no intro.</summary>
    public bool GoesStraightIn => LevelId is not null || ReplayFile is not null;
}
