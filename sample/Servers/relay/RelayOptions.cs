namespace VarenClient.Servers;

/// <summary>What the relay is started with.</summary>
/// <param name="Setups">By level, for the people who play as 0 and 1. The relay draws each fight's seed into it.</param>
public sealed record RelayOptions(IReadOnlyDictionary<int, FightConstData> Setups)
{
    /// <summary>Gets each fight that has ended, as the verifier takes it, on any thread.</summary>
    public Action<FightReport>? OnFightEnded { get; init; }

    /// <summary>Gets one line for each report that <see cref="OnFightEnded"/> failed to take, on any thread.</summary>
    public Action<string>? OnFault { get; init; }

    /// <summary>Paces the frames.</summary>
    public TimeProvider FightClock { get; init; } = TimeProvider.System;

    /// <summary>Measures how long the relay waits for a player.</summary>
    public TimeProvider WaitClock { get; init; } = TimeProvider.System;
}
