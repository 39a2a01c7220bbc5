namespace VarenClient;

/// <summary>What is shown about the boss is to be taken away.</summary>
public sealed class ClearBossInfoEventArgs : SignalEventArgs<ClearBossInfoEventArgs>;
