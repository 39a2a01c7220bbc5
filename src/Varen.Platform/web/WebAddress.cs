namespace VarenClient.Platform;

/// <summary>Reads and builds http and https addresses.</summary>
public static class WebAddress
{
    /// <summary>Null for anything but a whole web address.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Appends paths with forward slashes only, each name percent-encoded.</summary>
    public static string Join(string root, params string[] paths) =>
        string.Join(
            '/',
            paths
                .SelectMany(path => path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
                .Select(Uri.EscapeDataString)
                .Prepend(root.Replace('\\', '/').TrimEnd('/'))
        );
}
