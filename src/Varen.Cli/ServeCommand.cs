/*
 * Starts the sample servers on a site and keeps them up until the process ends. The site is either
 * the folder named with --site, which must be whole, or the content packed into the data folder;
 * it is ready before Run is called. While serving, callbacks save fight and error reports as files
 * below the data folder and tell of them on standard error.
 */
using System.CommandLine;
using System.Net;
using System.Text;
using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary><c>varen serve</c>: runs the sample servers until the process is ended.</summary>
internal static class ServeCommand
{
    private const string OwnSiteFolder = "site";
    private const string ReportFolder = "Fights";
    private const string ErrorFolder = "Errors";

    public static Command Create()
    {
        // Without --port the value is 0, which asks for a free port. The range ends at 65535, so
        // 70000 is refused.
        var port = new Option<int>("--port")
        {
            Description = "The port; a free one by default.",
            HelpName = "N",
            CustomParser = WholeNumber.Parser<int>("a port number", 0, IPEndPoint.MaxPort),
        };
        var site = new Option<string>("--site")
        {
            Description = "What pack wrote. By default the content is packed into the data folder.",
            HelpName = "DIR",
        };
        var command = new Command("serve", "Runs the sample servers on the loopback address, and prints their address.")
        {
            port,
            site,
        };
        command.SetAction(request =>
            Run(
                request.GetValue(port),
                request.GetValue(site) is { } folder ? Open(folder) : PackContent(request),
                request.DataFolder()
            )
        );
        return command;
    }

    private static Site Open(string folder)
    {
        var site =
            PackCommand.FindSite(folder)
            ?? throw new DataFileException(folder, "holds no packs; write them with varen pack");
        SiteManifest.RequireWhole(site);
        return site;
    }

    private static Site PackContent(ParseResult request)
    {
        var site = new Site(Path.Join(request.DataFolder(), OwnSiteFolder));
        PackCommand.Write(request.ContentFolder(), site, request.DataFolder());
        return site;
    }

    /// <summary>Saves a file of the data folder's, and tells it in one line of the terminal.</summary>
    private static void Keep(string folder, Action<string> save, Func<string, string> line)
    {
        // Version 7 GUIDs start with a timestamp, so the names sort roughly by time, and reports
        // that arrive together get different files.
        var file = Path.Join(folder, $"{Guid.CreateVersion7():N}.json");
        // The line is printed only after the save has worked. A DataFileException is told and goes
        // no further, so a report that cannot be written does not reach the servers as a failure;
        // other exceptions pass on to the caller.
        try
        {
            save(file);
            Console.Error.WriteLine(line(file));
        }
        catch (DataFileException error)
        {
            Console.Error.WriteLine($"varen: {error.Message}");
        }
    }

    private static void Keep(FightReport report, string dataFolder) =>
        Keep(Path.Join(dataFolder, ReportFolder), report.Save, file => $"A fight has ended: {file}");

    // A report can be kilobytes of stack; the terminal gets its gist and the file, the whole of it.
    private static void Keep(ErrorReport report, string dataFolder) =>
        Keep(
            Path.Join(dataFolder, ErrorFolder),
            file => DataFile.Write(file, Encoding.UTF8.GetBytes(report.ToJson() + "\n")),
            file =>
                FormattableString.Invariant(
                    $"{DateTime.Now:HH:mm:ss} An error was reported: {report.Headline} ({file})"
                )
        );

    private static void Tell(string line) =>
        Console.Error.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss} {line}"));

    private static async Task Run(int port, Site site, string dataFolder)
    {
        // Building ServedContent reads the site at once, so a damaged one throws before a server
        // starts. Current is handed over as a method, not called, so that the relay can ask again
        // and get a site packed anew.
        var options = new ServerOptions
        {
            Port = port,
            Site = site,
            Relay = new RelayOptions(new ServedContent(site, Tell).Current)
            {
                OnFightEnded = report => Keep(report, dataFolder),
                OnFault = Tell,
            },
            OnErrorReport = report => Keep(report, dataFolder),
            OnRefused = Tell,
            OnFault = Tell,
        };
        await using var servers = await SampleServers.StartAsync(options);
        // The address goes to standard output and the reports to standard error, so a script can
        // read it apart. The endless wait then holds off the disposal of the servers.
        Console.WriteLine(servers.Address);
        await Task.Delay(Timeout.Infinite);
    }
}
