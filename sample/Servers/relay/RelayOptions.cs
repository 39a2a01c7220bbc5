namespace VarenClient.Servers;

/// <summary>What the relay is started with.</summary>
/// <param name="Content">
/// The content that is served now, asked at each join and resume on any thread, with a greater generation than any it
/// replaced. It is never asked under the relay's lock, so it may take its time to read a site that has been packed anew.
/// </param>
public sealed record RelayOptions(Func<RelayContent> Content)
{
    /// <summary>For content that stays as it is while the relay runs.</summary>
    public RelayOptions(RelayContent content)
        : this(() => content) { }

    /// <summary>Gets each fight that has ended, as the verifier takes it, on any thread.</summary>
    public Action<FightReport>? OnFightEnded { get; init; }

    /// <summary>Gets one line for each report that <see cref="OnFightEnded"/> failed to take, on any thread.</summary>
    public Action<string>? OnFault { get; init; }

    /// <summary>Paces the frames.</summary>
    public TimeProvider FightClock { get; init; } = TimeProvider.System;

    /// <summary>Measures how long the relay waits for a player.</summary>
    public TimeProvider WaitClock { get; init; } = TimeProvider.System;
}
