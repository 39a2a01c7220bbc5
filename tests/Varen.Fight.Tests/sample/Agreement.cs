/*
 * Replays a finished client fight by two routes and asserts that the course is the same. One route
 * packs a replay file and unpacks it again; the other uses the report, first frame by frame and
 * then through the verifier. The client must still be alive, since both read its logic.
 */
using System.Text;

namespace VarenClient.Tests;

/// <summary>Runs a fight that a client has played again, from what the client hands on.</summary>
internal static class Agreement
{
    public static void AssertOfReplay(HeadlessFight client, Course played, FightServerConfig config)
    {
        var file = GameReplay.Format.Pack(ReplayOf(client, config), "replay");
        using var replay = HeadlessFight.Replay(GameReplay.Format.Unpack(file, "replay"));
        // The replay runs to the client's last tick and is looked at equally often, so that the
        // two courses can be compared.
        played.AssertSameAs(Course.Of(replay, ticksPerLook: played.TicksPerLook, lastTick: client.World.Tick));
    }

    public static void AssertOfVerifier(HeadlessFight client, Course played, FightServerConfig config)
    {
        var report = FightReport.Of(client.Logic);
        using var reported = HeadlessFight.Replay(
            new FightTables(config),
            FightJson.ReadSetup(report.ConstData),
            report.Version,
            FightJson.ReadFrames(report.Frames)
        );
        // This checks the whole course, while the verifier below yields only a result; a failure
        // here shows that the fight itself diverged.
        played.AssertSameAs(Course.Of(reported, ticksPerLook: played.TicksPerLook));
        Assert.Equal(played.Result, SampleContent.Verify(Encoding.UTF8.GetBytes(report.ToJson()), config));
    }

    /// <summary>
    /// The enemy and difficulty tables go into the replay, which is why the replayed fight above
    /// needs no config.
    /// </summary>
    public static GameReplay ReplayOf(HeadlessFight client, FightServerConfig config) =>
        GameReplay.Of(client.Logic.ServiceContainer, config.EnemyAttributeDataDic, config.LevelDifficultyDataDic);
}
