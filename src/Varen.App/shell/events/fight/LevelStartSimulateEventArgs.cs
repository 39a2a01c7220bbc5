namespace VarenClient;

/// <summary>Loading is over and the fight begins.</summary>
public sealed class LevelStartSimulateEventArgs : SignalEventArgs<LevelStartSimulateEventArgs>;
