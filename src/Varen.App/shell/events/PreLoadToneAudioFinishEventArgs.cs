namespace VarenClient;

/// <summary>Every preloaded sound bank has finished loading.</summary>
public sealed class PreLoadToneAudioFinishEventArgs : SignalEventArgs<PreLoadToneAudioFinishEventArgs>;
