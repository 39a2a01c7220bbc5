namespace VarenClient;

/// <summary>Opens addresses outside the game. They come from servers, so no scheme that runs or reads a file may pass.</summary>
public static class ExternalAddress
{
    /// <returns>Whether the system took the address. A refusal is logged, without the address: it may hold a token.</returns>
    public static bool TryOpen(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsAllowed(address.Scheme))
        {
            Log.Error("An address was not opened: it is neither a web address nor one of the store.");
            return false;
        }

        var isOpened = GameEntry.Base.Options.OpenAddress(address);
        if (!isOpened)
            Log.Warning($"This system has no program to open an address of {address.Scheme}://{address.Host}.");
        return isOpened;
    }

    private static bool IsAllowed(string scheme) =>
        scheme is "http" or "https"
        || scheme.Equals(GameEntry.Setting.GetString(SettingNames.StoreScheme), StringComparison.OrdinalIgnoreCase);
}
