namespace VarenClient;

/// <summary>Where the asset behind each logical path lies in a content folder.</summary>
public static class ContentLayout
{
    /// <summary>A path that is not a logical one is taken to be relative to the content already.</summary>
    public static string ToFile(string path)
    {
        var rest = After(path, AssetUtility.Res) ?? After(path, AssetUtility.Main);
        if (rest is null)
            return path;

        var file = RenameFirstFolder(rest);
        return Path.GetExtension(file) is ".prefab" or ".asset" ? Path.ChangeExtension(file, ".json") : file;
    }

    private static string RenameFirstFolder(string path) =>
        path.Split('/', 2) switch
        {
            ["GameConfigs", var rest] => $"configs/{rest}",
            ["Language", var rest] when rest.Split('/', 2) is [var language, var variant] =>
                $"languages/{language}/{RenameFirstFolder(variant)}",
            [var folder, var rest] => $"{folder.ToLowerInvariant()}/{rest}",
            _ => path,
        };

    private static string? After(string path, string prefix) =>
        path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : null;
}
