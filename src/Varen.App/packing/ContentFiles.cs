namespace VarenClient;

/// <summary>The files that go into the packs: each by its content path, with the file on disk that has its bytes.</summary>
internal sealed class ContentFiles : SortedDictionary<string, string>
{
    /// <exception cref="DataFileException">A name could not be loaded on every system.</exception>
    public ContentFiles(string folder)
        : base(StringComparer.Ordinal)
    {
        // Hidden files are the leavings of editors and of version control.
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            IgnoreInaccessible = false,
            AttributesToSkip = FileAttributes.Hidden,
        };
        foreach (var path in Directory.EnumerateFiles(folder, "*", options))
        {
            var file = Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');
            this[file] = RelativePath.IsSafe(file) ? path : throw new DataFileException(path, "is not a plain name");
        }
    }

    public List<string> Below(string folder) =>
        [.. Keys.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal))];
}
