namespace VarenClient.Servers;

/// <summary>What the relay's players fight with: the content that is served to them, and its set-ups.</summary>
/// <param name="Version">The version of the resource packs, as the players' games know it; 0 for a content folder.</param>
/// <param name="Setups">By level, for the people who play as 0 and 1. The relay draws each fight's seed into it.</param>
public sealed record RelayContent(int Version, IReadOnlyDictionary<int, FightConstData> Setups)
{
    /// <summary>How many contents were served before this one, so that the newer of two that were read is known.</summary>
    public int Generation { get; init; }
}
