namespace VarenClient;

/// <summary>A picture that the UI asked for has loaded. The sender is its loader.</summary>
public sealed class AssetImageLoaderSuccessEventArgs : SignalEventArgs<AssetImageLoaderSuccessEventArgs>;
