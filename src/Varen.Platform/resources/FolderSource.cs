namespace VarenClient.Platform;

/// <summary>Content as loose files in a folder.</summary>
/// <param name="elsewhere">Files that count as content but lie outside the folder, such as build output.</param>
public sealed class FolderSource(string root, IReadOnlyDictionary<string, string>? elsewhere = null) : IByteSource
{
    private readonly string m_Root = Path.GetFullPath(root);

    public ResourceMode Mode => ResourceMode.Folder;

    public bool Contains(string file) => Locate(file) is not null;

    public byte[] Read(string file)
    {
        try
        {
            return File.ReadAllBytes(Locate(file) ?? throw new ContentException(file, "", "no such file"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", $"cannot be read: {error.Message}");
        }
    }

    public string? Locate(string file) =>
        new[] { Path.Join(m_Root, file), elsewhere?.GetValueOrDefault(file) }.FirstOrDefault(File.Exists);
}
