namespace VarenClient;

/// <summary>What the player asked to play. With neither a level nor a replay, the script module shows its menus.</summary>
public sealed record PlayRequest
{
    public int? LevelId { get; init; }
    public bool Autopilot { get; init; }
    public int? Seed { get; init; }
    public string? ReplayFile { get; init; }

    /// <summary>The configuration server to start against.</summary>
    public string? ServerUrl { get; init; }
}
