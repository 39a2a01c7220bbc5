using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace VarenClient.Tests;

/// <summary>Real servers, and players in processes of their own. All clocks of the fight are sped up.</summary>
public abstract class LockstepFixture : IDisposable
{
    protected const int Speed = 15;
    protected const string Story = "Windmill Meadow";
    protected const string Duel = "Sky Duel";

    private readonly TempFolder m_Folder = new();
    private readonly List<RunningProcess> m_Players = [];

    protected LockstepFixture() => Servers = new TestServers(Setups, Speed);

    protected Dictionary<int, FightConstData> Setups { get; } =
        RelaySetups.Read(SampleFolder.Content, SampleContent.Config);

    protected TestServers Servers { get; }

    /// <summary>Both players share it, as two windows on one machine do.</summary>
    protected string DataFolder => m_Folder.PathOf("data");

    public void Dispose()
    {
        m_Players.ForEach(player => player.Dispose());
        Servers.Dispose();
        m_Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static List<string> Told(RunningProcess player, string kind) =>
        [
            .. player
                .Output.OfType<string>()
                .Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal))
                .Select(line => line[(kind.Length + 1)..]),
        ];

    /// <summary>
    /// Keeps the fight's clock still until every player's fight runs. Sped up as that clock is, the seconds that a busy
    /// machine takes to get a fight going would otherwise see it decided before anybody has played.
    /// </summary>
    private protected async Task<(RunningProcess, RunningProcess)> StartTogether(
        PlayerOrders first,
        PlayerOrders second
    )
    {
        Servers.FightClock.Hold();
        RunningProcess[] players = [Start(first), Start(second)];
        foreach (var player in players)
            await player.WaitUntil(() => Told(player, "fight").Count > 0);
        Servers.FightClock.LetGo();
        return (players[0], players[1]);
    }

    private protected static async Task AwaitEnd(params RunningProcess[] players)
    {
        foreach (var player in players)
            await player.WaitForSuccess();
    }

    /// <summary>The verifier's own run of the relay's report has every player's every tick, and its result.</summary>
    private protected static void AssertAllAgree(FightReport report, params RunningProcess[] players)
    {
        var frames = FightJson.ReadFrames(report.Frames);
        Assert.Equal(
            [0, 1],
            frames.SelectMany(frame => frame.Inputs).Select(input => input.PlayerIndex).Distinct().Order()
        );

        var ticks = new List<string>();
        using var replay = HeadlessFight.Replay(
            SampleContent.Tables,
            FightJson.ReadSetup(report.ConstData),
            report.Version,
            frames
        );
        TickWatch.Attach(replay.Logic, ticks.Add);
        replay.RunToEnd();
        var verified = SampleContent.Verify(Encoding.UTF8.GetBytes(report.ToJson()));
        foreach (var player in players)
        {
            Assert.Empty(Told(player, "error"));
            Assert.Equal(ticks, Told(player, "tick"));
            Assert.Equal([verified], Told(player, "result"));
        }
    }

    protected PlayerOrders Orders(string level) =>
        new(SampleFolder.Content, DataFolder, Servers.Address) { Level = level, Speed = Speed };

    private protected RunningProcess Start(PlayerOrders orders)
    {
        var player = new RunningProcess(
            new ProcessStartInfo("dotnet", [typeof(PlayerProgram).Assembly.Location, JsonSerializer.Serialize(orders)])
        );
        m_Players.Add(player);
        return player;
    }
}
