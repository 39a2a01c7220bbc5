namespace VarenClient;

/// <summary>A module that no trusted key has signed. Only the player can mend that, by trusting its publisher's key.</summary>
/// <param name="keyFile">Where the publisher's key goes.</param>
public sealed class UntrustedModuleException(string message, string keyFile) : PlatformException(message)
{
    public string KeyFile { get; } = keyFile;
}
