namespace VarenClient;

/// <summary>Percent-encoding for the parts of a web address.</summary>
public static class WebUtility
{
    public static string EscapeString(string stringToEscape) => Uri.EscapeDataString(stringToEscape);

    public static string UnescapeString(string stringToUnescape) => Uri.UnescapeDataString(stringToUnescape);
}
