using System.CommandLine;
using System.CommandLine.Parsing;

namespace VarenClient.Cli;

/// <summary>The options that several commands take.</summary>
internal static class SharedOptions
{
    public static Option<string> Content { get; } =
        new("--content")
        {
            Description = "A content folder in place of the sample's.",
            HelpName = "DIR",
            Recursive = true,
        };

    public static Option<string> Data { get; } =
        new("--data")
        {
            Description = "The folder for settings, replays, downloads and keys, in place of the user's.",
            HelpName = "DIR",
            Recursive = true,
        };

    /// <summary>The sample's script module, which is built beside this program. A content folder's own comes first.</summary>
    public static string BuiltModule
    {
        get
        {
            var program = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.GetFullPath($"../../Varen.Game/{program.Name}/VarenClient.Game.dll", program.FullName);
        }
    }

    /// <summary>
    /// Refuses an empty value for any text that the command or those under it take. Each names a file, a folder or an
    /// address, and an empty one comes of a script's unset variable: taken as a path, it would mean the working folder.
    /// </summary>
    public static void RefuseEmptyValues(this Command command)
    {
        foreach (var option in command.Options.Where(IsText))
            option.Validators.Add(result => RefuseEmpty(result, option.Name));
        foreach (var argument in command.Arguments.Where(IsText))
            argument.Validators.Add(result => RefuseEmpty(result, argument.Name));
        foreach (var subcommand in command.Subcommands)
            subcommand.RefuseEmptyValues();
    }

    private static bool IsText(Symbol symbol) =>
        symbol switch
        {
            Option option => option.ValueType,
            Argument argument => argument.ValueType,
            _ => null,
        }
            is { } type
        && (type == typeof(string) || type == typeof(string[]));

    private static void RefuseEmpty(SymbolResult result, string name)
    {
        if (result.Tokens.Any(token => token.Value.Length == 0))
            result.AddError($"{name}: the value is empty.");
    }

    public static string DataFolder(this ParseResult request) =>
        Path.GetFullPath(request.GetValue(Data) ?? AppOptions.UserDataFolder);

    /// <summary>The full path of the content folder that the request names, or of the sample's.</summary>
    /// <remarks>A folder that <c>pack</c> wrote passes too, for <c>play</c> reads one.</remarks>
    public static string ContentFolder(this ParseResult request, string? named = null)
    {
        var folder = named ?? request.GetValue(Content) ?? SampleContent();
        if (!Directory.Exists(folder))
            throw new DataFileException(folder, "no such folder");

        // Checked here, so that every command words it alike, and before any of them reads or writes a thing.
        var overview = ContentPaths.Overview(typeof(FightOverview));
        return File.Exists(Path.Join(folder, overview)) || PackCommand.FindSite(folder) is not null
            ? Path.GetFullPath(folder)
            : throw new DataFileException(folder, $"not a content folder: it has no {overview}");
    }

    public static DataFileException NoSuchLevel(string content, int levelId) =>
        new(content, FormattableString.Invariant($"there is no level {levelId}"));

    // The program is built somewhere below the repository's root.
    private static string SampleContent()
    {
        const string sample = "sample/content";
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Join(folder, sample)))
                return Path.Join(folder, sample);
        }
        throw new DataFileException(sample, "not found above this program; name a folder with --content");
    }
}
