namespace VarenClient.Cli;

/// <summary>
/// The replays of one run: NAME.replay for the first fight, NAME_2.replay and so on for the others. Each name is
/// taken with an empty file, made only where nothing stands, before its fight runs, and the replay then takes the place
/// of that file: so a replay never takes the place of one that this run has not written, even when another run names
/// the same replays at the same moment.
/// </summary>
internal sealed class ReplayNames : IDisposable
{
    private readonly string m_Name;
    private bool m_IsFirstGiven;

    private ReplayNames(string name) => m_Name = name;

    /// <summary>Takes the first name for the run, which no replay of the name may have been given before.</summary>
    /// <exception cref="DataFileException">The name is taken, or its folder is not there.</exception>
    public static ReplayNames? Reserve(string? typed)
    {
        if (OutputFile.CheckFolder(typed) is not { } name)
            return null;
        var first = name + GameReplay.Extension;
        var taken = Path.Exists(first) ? "it" : Numbered(name);
        if (taken is null && TryTake(first))
            return new ReplayNames(name);
        throw DataFile.CannotWrite(first, $"{taken ?? "it"} is there already: give another name");
    }

    /// <returns>The path of the fight's replay without the extension.</returns>
    /// <exception cref="DataFileException">Another program has taken the name since the run began.</exception>
    public string Take(int index)
    {
        if (index == 0)
        {
            m_IsFirstGiven = true;
            return m_Name;
        }
        var path = FormattableString.Invariant($"{m_Name}_{index + 1}");
        return TryTake(path + GameReplay.Extension)
            ? path
            : throw DataFile.CannotWrite(path + GameReplay.Extension, "another program has taken its name");
    }

    /// <summary>Gives the name up again when its fight has saved no replay under it.</summary>
    public static void Release(string path)
    {
        var file = new FileInfo(path + GameReplay.Extension);
        if (file is { Exists: true, Length: 0 })
            file.Delete();
    }

    /// <summary>Gives the first name up when no fight came to take it.</summary>
    public void Dispose()
    {
        if (!m_IsFirstGiven)
            Release(m_Name);
    }

    private static bool TryTake(string file)
    {
        try
        {
            return DataFile.TryCreateEmpty(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFile.CannotWrite(
                file,
                error is UnauthorizedAccessException ? "permission denied" : error.Message
            );
        }
    }

    // Left by an earlier run of the name, whose first replay may have been moved away since.
    private static string? Numbered(string name)
    {
        var prefix = Path.GetFileName(name) + "_";
        return Directory
            .EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(name))!, "*" + GameReplay.Extension)
            .Select(Path.GetFileName)
            .FirstOrDefault(file => IsNumbered(Path.GetFileNameWithoutExtension(file)!, prefix));
    }

    private static bool IsNumbered(string stem, string prefix) =>
        stem.Length > prefix.Length
        && stem.StartsWith(prefix, StringComparison.Ordinal)
        && stem[prefix.Length..].All(char.IsAsciiDigit);
}
