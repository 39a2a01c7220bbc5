namespace VarenClient;

/// <summary>Everything that one run of the app is told from outside.</summary>
public sealed record AppOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>Packed resources take the content folder to hold packs; updatable ones do not read it.</summary>
    public ResourceMode ResourceMode { get; init; }

    /// <summary>For settings, replays and downloads. It is the working folder while the app runs.</summary>
    public string DataFolder { get; init; } = UserDataFolder;

    /// <summary>The script module's library, for a content folder that does not hold one itself.</summary>
    public string? ModuleFile { get; init; }

    /// <summary>Without one, the app does everything but draw.</summary>
    public WindowSettings? Window { get; init; }

    public PlayRequest Play { get; init; } = new();

    /// <summary>The configuration server: the player's choice, or else one that runs beside the game.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>Carries the distribution channel's SDK.</summary>
    public IHostActivity Host { get; init; } = new DesktopHost();

    /// <summary>Hands a checked address to the system, and tells whether that worked.</summary>
    public Func<Uri, bool> OpenAddress { get; init; } = SystemBrowser.TryOpen;

    /// <summary>Gets every log entry. Standard error by default.</summary>
    public Action<LogEntry> LogListener { get; init; } = entry => Console.Error.WriteLine(entry.Printable);

    public static string UserDataFolder { get; } =
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Varen"
        );

    /// <summary>The same options with paths that still hold once the working folder has changed.</summary>
    internal AppOptions WithFullPaths() =>
        this with
        {
            ContentFolder = Path.GetFullPath(ContentFolder),
            DataFolder = Path.GetFullPath(DataFolder),
            ModuleFile = FullPath(ModuleFile),
            Play = Play with { ReplayFile = FullPath(Play.ReplayFile) },
        };

    private static string? FullPath(string? path) => path is null ? null : Path.GetFullPath(path);
}
