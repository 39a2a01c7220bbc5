namespace VarenClient;

/// <summary>A fast-forward is about to run.</summary>
public sealed class FastForwardStartEventArgs : SignalEventArgs<FastForwardStartEventArgs>;
