namespace VarenClient;

/// <summary>Where a fight's input frames come from.</summary>
public enum FightMode
{
    /// <summary>This device alone.</summary>
    Client = 0,

    /// <summary>A server that relays every player's input, in lockstep.</summary>
    Multi = 1,
    Replay = 2,
}
