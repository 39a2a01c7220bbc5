namespace VarenClient;

/// <summary>The warning is to be shown.</summary>
public sealed class ShowWarningEventArgs : SignalEventArgs<ShowWarningEventArgs>;
