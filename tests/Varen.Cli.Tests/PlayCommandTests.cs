/*
 * Runs the real program to check how it reports mistakes, a bad reference and a missing display,
 * and how a player recovers from a broken download. The download test is the long one: it packs a
 * site, serves it through a server that stalls on one file, ends the player, then starts another
 * against an honest server. Both players share the Data folder, which is how the second one meets
 * what the first left behind.
 */
using Microsoft.AspNetCore.Http;
using VarenClient.Servers;

namespace VarenClient.Tests;

public sealed class PlayCommandTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    private string Data => m_Folder.PathOf("data");
    private string Site => m_Folder.PathOf("site");

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Only a fragment of each message is compared here, but Assert.Single still demands that it be
    /// the one line of standard error.
    /// </summary>
    [Theory]
    [InlineData("--seed 1", 2, "--autopilot and --seed need --level")]
    [InlineData("play --level 1 --replay r", 2, "not both")]
    [InlineData("play --server ftp://host", 2, "http://")]
    [InlineData("serve --port 70000", 2, "65535")]
    [InlineData("play --replay nothing", 1, "nothing: no such file")]
    [InlineData("serve --site nothing", 1, "nothing: holds no packs")]
    [InlineData("pack {content} --out {content}/site", 1, "lies in the content folder")]
    [InlineData("pack {content} --out ../site --key {content}/secret.pem", 1, "secret.pem: lies in the content folder")]
    public async Task A_mistake_is_one_line(string arguments, int status, string problem)
    {
        var run = await VarenProcess.Run([
            .. arguments.Replace("{content}", SampleFolder.Content).Split(' '),
            "--data",
            Data,
        ]);
        Assert.Equal(status, run.Status);
        Assert.Contains(problem, Assert.Single(run.Errors));
    }

    [Fact]
    public async Task Pack_names_a_reference_that_leads_nowhere_and_writes_nothing()
    {
        // Builds the least folder for this case: empty tables and overviews, and a level that
        // refers to terrain 9, for which no record is written. The expected path
        // TerrList[0].TerrId points at that reference.
        foreach (var table in (string[])["EnemyAttributes", "LevelDifficulties"])
            m_Folder.Write($"content/configs/{table}.json", "{}");
        foreach (var overview in (string[])["Fight", "Drawing", "Music", "Sound", "Voice", "Other"])
            m_Folder.Write($"content/configs/{overview}Overview.json", "{}");
        m_Folder.Write("content/configs/Level/Level_1.json", """{"LevelId":1,"TerrList":[{"TerrId":9}]}""");

        var run = await VarenProcess.Run(["pack", m_Folder.PathOf("content"), "--out", Site, "--data", Data]);

        Assert.Equal(1, run.Status);
        Assert.Contains(run.Errors, line => line.Contains("Level_1.json: TerrList[0].TerrId"));
        Assert.False(Directory.Exists(Site));
    }

    [Fact]
    public async Task No_display_is_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        // The variable is removed from the child's environment alone, so tests running beside this
        // one keep their display.
        var run = await VarenProcess.Run(["--data", Data], adjust: start => start.Environment.Remove("DISPLAY"));
        Assert.Equal(1, run.Status);
        Assert.Equal(["varen: cannot open a window: there is no display"], run.Errors);
    }

    [Fact]
    public async Task A_player_killed_during_a_download_recovers_at_the_next_start()
    {
        Assert.Equal(0, (await VarenProcess.Run(["pack", "--out", Site, "--data", Data])).Status);
        // The inner block ends the first player and then the stalling server, as things declared
        // later are disposed first. Nothing is still writing to Data when the checks below look
        // there.
        await using (
            var stalling = await SampleServers.StartAsync(new() { Site = new Site(Site), Middleware = StallModule })
        )
        {
            using var killed = Play(stalling.Address);
            // Waits for the partial file to exist, so that the player is stopped within the
            // download and not before it.
            await killed.WaitUntil(() => Stored("*gamedll*.download").Length > 0);
        }
        // A module that arrived in part must not be stored under the name of a finished pack.
        Assert.Empty(Stored("*gamedll*.pack"));

        using var servers = VarenProcess.Start("serve", "--site", Site);
        await servers.WaitUntil(() => !servers.Output.IsEmpty);
        using var player = Play(servers.Output.First()!);
        await player.WaitUntil(HasModuleRun);
        // One match in all means that the partial file did not stay behind next to the finished
        // one.
        Assert.Single(Stored("*gamedll*"));
    }

    /// <summary>
    /// Lets every request through except those for the module: these get two characters and then no
    /// end, until the client goes away and RequestAborted cancels the wait.
    /// </summary>
    private static async Task StallModule(HttpContext context, RequestDelegate next)
    {
        if (!context.Request.Path.ToString().Contains("gamedll"))
        {
            await next(context);
            return;
        }

        await context.Response.WriteAsync("PK");
        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }

    private WindowedVaren Play(string server) => new("play", "--level", "1", "--server", server, "--data", Data);

    private string[] Stored(string pattern) => Directory.GetFiles(Data, pattern, SearchOption.AllDirectories);

    // It is the module that has the quality level decided.
    private bool HasModuleRun() =>
        Stored("settings.json").Any(file => File.ReadAllText(file).Contains("Setting.QualityLevel"));
}
