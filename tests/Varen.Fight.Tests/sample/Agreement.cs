using System.Text;

namespace VarenClient.Tests;

/// <summary>Runs a fight that a client has played again, from what the client hands on.</summary>
internal static class Agreement
{
    public static void AssertOfReplay(HeadlessFight client, Course played, FightServerConfig config)
    {
        var file = GameReplay.Format.Pack(ReplayOf(client, config), "replay");
        using var replay = HeadlessFight.Replay(GameReplay.Format.Unpack(file, "replay"));
        played.AssertSameAs(Course.Of(replay, ticksPerLook: played.TicksPerLook, lastTick: client.World.Tick));
    }

    public static void AssertOfVerifier(HeadlessFight client, Course played, FightServerConfig config)
    {
        var report = Encoding.UTF8.GetBytes(FightReport.Of(client.Logic).ToJson());
        Assert.Equal(played.Result, SampleContent.Verify(report, config));
    }

    public static GameReplay ReplayOf(HeadlessFight client, FightServerConfig config) =>
        GameReplay.Of(client.Logic.ServiceContainer, config.EnemyAttributeDataDic, config.LevelDifficultyDataDic);
}
