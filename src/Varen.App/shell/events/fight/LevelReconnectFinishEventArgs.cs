namespace VarenClient;

/// <summary>A reconnected fight has caught up.</summary>
public sealed class LevelReconnectFinishEventArgs : SignalEventArgs<LevelReconnectFinishEventArgs>;
