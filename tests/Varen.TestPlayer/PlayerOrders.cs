namespace VarenClient.Tests;

/// <summary>What a <see cref="WindowlessPlayer"/> is to do.</summary>
public sealed record PlayerOrders(string ContentFolder, string DataFolder, string Server)
{
    /// <summary>The level's name in the level list.</summary>
    public string Level { get; init; } = "";

    /// <summary>Another way to the relay than the server names.</summary>
    public int? RelayPort { get; init; }

    /// <summary>How many times as fast as real time the fight's clock runs.</summary>
    public int Speed { get; init; } = 1;

    /// <summary>Otherwise keys are pressed at random.</summary>
    public bool Autopilot { get; init; }

    /// <summary>Opens the menu once the fight runs, and leaves it open.</summary>
    public bool OpensMenu { get; init; }
}
