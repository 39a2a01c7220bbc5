using System.Runtime.InteropServices;

namespace VarenClient.Cli;

/// <summary>
/// The replays of one run: NAME.replay for the first fight, NAME_2.replay and so on for the others. Each name is
/// taken with an empty file, made only where nothing stands, before its fight runs, and the replay then takes the place
/// of that file: so a replay never takes the place of one that this run has not written, even when another run names
/// the same replays at the same moment. A run that is stopped gives back the names that it has saved nothing under.
/// </summary>
internal sealed class ReplayNames : IDisposable
{
    // Ctrl+C, a kill, a closed terminal.
    private static readonly PosixSignal[] Stops = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly string m_Name;
    private readonly List<string> m_Held = [];
    private readonly PosixSignalRegistration[] m_Stops;
    private bool m_IsFirstGiven;
    private bool m_IsStopped;

    private ReplayNames(string name)
    {
        m_Name = name;
        // The process still ends as the signal asks, once the handler has run.
        m_Stops = [.. Stops.Select(signal => PosixSignalRegistration.Create(signal, _ => GiveBackAll()))];
    }

    /// <summary>Takes the first name for the run, which no replay of the name may have been given before.</summary>
    /// <exception cref="DataFileException">The name is taken, or its folder is not there.</exception>
    public static ReplayNames? Reserve(string? typed)
    {
        if (OutputFile.CheckFolder(typed) is not { } name)
            return null;
        var first = name + GameReplay.Extension;
        var taken = Path.Exists(first) ? "it" : Numbered(name);
        var names = new ReplayNames(name);
        if (taken is null && names.TryTake(first))
            return names;
        names.Dispose();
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
    public void Release(string path)
    {
        lock (m_Held)
        {
            // Another run's, when this one could not take it.
            if (m_Held.Remove(path + GameReplay.Extension))
                DeleteWhenEmpty(path + GameReplay.Extension);
        }
    }

    /// <summary>Gives the first name up when no fight came to take it.</summary>
    public void Dispose()
    {
        foreach (var stop in m_Stops)
            stop.Dispose();
        if (!m_IsFirstGiven)
            Release(m_Name);
    }

    private bool TryTake(string file)
    {
        lock (m_Held)
        {
            if (m_IsStopped || !TryCreateEmpty(file))
                return false;
            m_Held.Add(file);
            return true;
        }
    }

    // Runs as the process is stopped, beside fights that may still take names.
    private void GiveBackAll()
    {
        lock (m_Held)
        {
            m_IsStopped = true;
            foreach (var file in m_Held)
                DeleteWhenEmpty(file);
            m_Held.Clear();
        }
    }

    private static void DeleteWhenEmpty(string file)
    {
        var info = new FileInfo(file);
        if (info is { Exists: true, Length: 0 })
            info.Delete();
    }

    private static bool TryCreateEmpty(string file)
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
