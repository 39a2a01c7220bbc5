namespace VarenClient.Tests;

/// <summary>A folder that lasts for one test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("varen-").FullName;

    public string PathOf(string relativePath) => Path.Join(Root, relativePath);

    public void Write(string relativePath, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(relativePath))!);
        File.WriteAllText(PathOf(relativePath), text);
    }

    /// <summary>Copies a folder, and all below it, to the relative path.</summary>
    public string Copy(string folder, string relativePath)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.Join(relativePath, Path.GetRelativePath(folder, file)));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return PathOf(relativePath);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
