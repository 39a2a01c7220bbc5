namespace VarenClient;

/// <summary>A fast-forward is over.</summary>
public sealed class FastForwardFinishArgs : SignalEventArgs<FastForwardFinishArgs>;
