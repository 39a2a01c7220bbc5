namespace VarenClient;

/// <summary>All overviews have loaded.</summary>
public sealed class LoadGameConfigFinishEventArgs : SignalEventArgs<LoadGameConfigFinishEventArgs>;
