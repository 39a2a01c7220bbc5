/*
 * Defines the play command, which checks its options together, turns them into settings for the
 * game and runs it. Create wires this up: a validator rejects bad combinations at parse time, then
 * the action calls ReadOptions, which stops on unusable content, and Run, which picks the servers.
 * With --server the game goes to that address; otherwise sample servers are started for the run
 * and stopped after it. The number that the game returns is passed on as the exit status.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using VarenClient.Platform;
using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary><c>varen play</c>: opens the game's window.</summary>
internal static class PlayCommand
{
    public const string Name = "play";

    private static readonly Option<int?> Level = new("--level")
    {
        Description = "Goes straight into this level.",
        HelpName = "ID",
        CustomParser = WholeNumber.OptionalParser<int>(WholeNumber.LevelMeaning),
    };
    private static readonly Option<bool> Autopilot = new("--autopilot")
    {
        Description = "The autopilot plays the level.",
    };
    private static readonly Option<ulong?> Seed = new("--seed")
    {
        Description = "The level's seed.",
        HelpName = "N",
        CustomParser = WholeNumber.OptionalParser<ulong>(WholeNumber.SeedMeaning),
    };
    private static readonly Option<string> Replay = new("--replay")
    {
        Description = "Plays a replay.",
        HelpName = "FILE",
    };
    private static readonly Option<string> Server = new("--server")
    {
        Description = "Starts against a configuration server, and takes the resources from there.",
        HelpName = "URL",
    };

    public static Command Create()
    {
        var command = new Command(Name, "Opens the game in a window. This is the default command.")
        {
            Level,
            Autopilot,
            Seed,
            Replay,
            Server,
        };
        command.Validators.Add(request =>
        {
            if (FindMistake(request) is { } mistake)
                request.AddError(mistake);
        });
        command.SetAction(request => Run(ReadOptions(request)));
        return command;
    }

    /// <summary>
    /// Returns the first mistake found, or null when the options agree. The order decides the
    /// wording: --seed 5 --replay f passes the first test, then is told that --seed needs --level.
    /// </summary>
    private static string? FindMistake(CommandResult request)
    {
        if (Has(Level) && Has(Replay))
            return "Give --level or --replay, not both.";
        if (!Has(Level) && (Has(Autopilot) || Has(Seed)))
            return "--autopilot and --seed need --level.";
        // The pattern matches a single token only, so an absent --server skips the address test.
        if (request.GetResult(Server)?.Tokens is [var url] && WebAddress.Parse(url.Value) is null)
            return "--server needs an address that starts with http:// or https://.";
        return null;

        // An option can have a result without being typed, when a default fills it in. Implicit is
        // true then, so only options that the user gave count.
        bool Has(Option option) => request.GetResult(option) is { Implicit: false };
    }

    private static AppOptions ReadOptions(ParseResult request)
    {
        var play = new PlayRequest
        {
            LevelId = request.GetValue(Level),
            Autopilot = request.GetValue(Autopilot),
            Seed = request.GetValue(Seed),
            ReplayFile = request.GetValue(Replay),
            ServerUrl = request.GetValue(Server)?.TrimEnd('/'),
        };
        // Refused before a window opens, as content is.
        if (play.ReplayFile is { } replay)
            ReplayCheck.Load(replay);

        // The folder is resolved even with --server, so a wrong --content is refused there too.
        // Only the deeper check is skipped, as the resources then come from the server.
        var content = request.ContentFolder();
        if (play.ServerUrl is null)
            RequirePlayable(content, play.LevelId);
        return new AppOptions
        {
            ContentFolder = content,
            DataFolder = request.DataFolder(),
            ModuleFile = SharedOptions.BuiltModule,
            Window = new WindowSettings("Varen"),
            Play = play,
            LogListener = PrintProblem,
        };
    }

    // Told before a window opens, in the words of pack, simulate and serve: a site that has lost a part, or content
    // that pack refuses, would only fail inside the window, again at every retry. Packs and servers are left to the
    // game to read. A record must agree with the name of its file, so the file alone tells that the level is there.
    private static void RequirePlayable(string content, int? levelId)
    {
        // A packed site is checked through its manifest and returns before the level test, which
        // looks for a loose record file.
        if (PackCommand.FindSite(content) is { } site)
        {
            SiteManifest.RequireWhole(site);
            return;
        }

        CheckedContent.ReadWithAssets(content);
        if (levelId is { } level)
            RequireLevel(content, level);
    }

    private static void RequireLevel(string content, int levelId)
    {
        if (!File.Exists(Path.Join(content, ContentPaths.Record(RecordKind.Of(typeof(LevelInfo)), levelId))))
            throw SharedOptions.NoSuchLevel(content, levelId);
    }

    private static void PrintProblem(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine(entry.Printable);
    }

    private static int Run(AppOptions options)
    {
        if (options.Play.ServerUrl is { } server)
            return RunApp(options with { ServerUrl = server, ResourceMode = ResourceMode.Updatable });

        // A packed folder is swapped for the pack folder inside it and read in Packed mode. A
        // plain content folder leaves site null and keeps the mode that the options came with.
        var site = PackCommand.FindSite(options.ContentFolder);
        if (site is not null)
            options = options with { ContentFolder = site.PackFolder(), ResourceMode = ResourceMode.Packed };

        // Nothing is awaited, because some systems let only the main thread have a window.
        var ownServers = SampleServers
            .StartAsync(new ServerOptions { Site = site, OnFault = Console.Error.WriteLine })
            .GetAwaiter()
            .GetResult();
        // The servers are started before the try, so the finally meets only servers that did
        // start. They outlive the game: RunApp has disposed of it by the time they are stopped,
        // whether it returned or threw.
        try
        {
            return RunApp(options with { ServerUrl = ownServers.Address });
        }
        finally
        {
            ownServers.DisposeAsync().AsTask().Wait();
        }
    }

    private static int RunApp(AppOptions options)
    {
        using var app = new GameApp(options);
        return app.Run();
    }
}
