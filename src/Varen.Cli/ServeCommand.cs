using System.CommandLine;
using System.Net;
using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary><c>varen serve</c>: runs the sample servers until the process is ended.</summary>
internal static class ServeCommand
{
    private const string OwnSiteFolder = "site";
    private const string ReportFolder = "Fights";

    public static Command Create()
    {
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

    private static Site Open(string folder) =>
        PackCommand.FindSite(folder)
        ?? throw new DataFileException(folder, "holds no packs; write them with varen pack");

    private static Site PackContent(ParseResult request)
    {
        var site = new Site(Path.Join(request.DataFolder(), OwnSiteFolder));
        PackCommand.Write(request.ContentFolder(), site, request.DataFolder());
        return site;
    }

    private static void Keep(FightReport report, string dataFolder)
    {
        var file = Path.Join(dataFolder, ReportFolder, $"{Guid.CreateVersion7():N}.json");
        try
        {
            report.Save(file);
            Console.Error.WriteLine($"A fight has ended: {file}");
        }
        catch (DataFileException error)
        {
            Console.Error.WriteLine($"varen: {error.Message}");
        }
    }

    private static async Task Run(int port, Site site, string dataFolder)
    {
        var options = new ServerOptions
        {
            Port = port,
            Site = site,
            Relay = new RelayOptions(RelaySetups.Read(site.Root, FightServerConfig.Format.Load(site.VerifierConfig)))
            {
                OnFightEnded = report => Keep(report, dataFolder),
            },
            OnErrorReport = Console.Error.WriteLine,
        };
        await using var servers = await SampleServers.StartAsync(options);
        Console.WriteLine(servers.Address);
        await Task.Delay(Timeout.Infinite);
    }
}
