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

    // Sped up, a fight lasts seconds. The time over that is for a busy machine.
    private static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(2);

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
    /// Keeps the fight's clock still, but for its first tick, until every player has made a move. Sped up as that clock
    /// is, the seconds that a busy machine takes to get a fight going would otherwise see it decided before anybody has
    /// played.
    /// </summary>
    private protected async Task<(RunningProcess, RunningProcess)> StartTogether(
        PlayerOrders first,
        PlayerOrders second
    )
    {
        Servers.FightClock.Hold();
        RunningProcess[] players = [Start(first), Start(second)];
        foreach (var player in players)
            await player.WaitUntil(() => Told(player, "move").Count > 0);
        Servers.FightClock.LetGo();
        return (players[0], players[1]);
    }

    /// <summary>
    /// Waits for every player's program to end well. It fails as soon as one fails, or as soon as two have told different
    /// states of one tick: a fight that has parted would otherwise run on until each player's own patience ran out.
    /// </summary>
    private protected static async Task AwaitEnd(params RunningProcess[] players)
    {
        for (var waited = Stopwatch.StartNew(); !players.All(player => player.HasExited); await Task.Delay(100))
        {
            AssertNoneParted(players);
            foreach (var ended in players.Where(player => player.HasExited))
                await ended.WaitForSuccess();
            if (waited.Elapsed > LongestFight)
            {
                var ticks = string.Join(", ", players.Select(player => Told(player, "tick").Count));
                Assert.Fail($"The fight has not ended within {LongestFight}; the players have run {ticks} ticks.");
            }
        }
        foreach (var player in players)
            await player.WaitForSuccess();
        AssertNoneParted(players);
    }

    /// <summary>
    /// The verifier's own run of the relay's report has every player's every tick up to its end, and its result; the
    /// replays saved hold that fight's frames. The relay takes inputs after the end as well, and they are no part of the fight.
    /// </summary>
    private protected void AssertAllAgree(FightReport report, params RunningProcess[] players)
    {
        var ticks = new List<string>();
        using var replay = HeadlessFight.Replay(
            SampleContent.Tables,
            FightJson.ReadSetup(report.ConstData),
            report.Version,
            FightJson.ReadFrames(report.Frames)
        );
        TickWatch.Attach(replay.Logic, ticks.Add);
        replay.RunToEnd();
        var fought = replay.Logic.SimulatorService.FrameRecord.Where(frame => !frame.IsEmpty()).ToList();
        Assert.Equal(
            [0, 1],
            fought.SelectMany(frame => frame.Inputs).Select(input => input.PlayerIndex).Distinct().Order()
        );

        var verified = SampleContent.Verify(Encoding.UTF8.GetBytes(report.ToJson()));
        foreach (var player in players)
        {
            Assert.Empty(Told(player, "error"));
            Assert.Equal(ticks, Told(player, "tick"));
            Assert.Equal([verified], Told(player, "result"));
        }
        var saved = Directory.GetFiles(Path.Join(DataFolder, "Replay"), "*" + GameReplay.Extension);
        // One each, though players who share a data folder and end in the same moment save under one name.
        Assert.Equal(players.Length, saved.Length);
        Assert.All(
            saved,
            file =>
                Assert.Equal(
                    FightJson.WriteFrames(fought),
                    FightJson.WriteFrames(GameReplay.Format.Load(file).FrameRecord)
                )
        );
    }

    // The first tick at which two players' fights differ.
    private static void AssertNoneParted(RunningProcess[] players)
    {
        var (first, others) = (Told(players[0], "tick"), players[1..].Select(player => Told(player, "tick")));
        foreach (var other in others)
        {
            var agreed = first.Zip(other).TakeWhile(pair => pair.First == pair.Second).Count();
            if (agreed < Math.Min(first.Count, other.Count))
                Assert.Fail($"The players part at tick {agreed}:\n{first[agreed]}\n{other[agreed]}");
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
