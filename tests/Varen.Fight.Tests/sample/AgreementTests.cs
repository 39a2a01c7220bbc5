using System.Text;

namespace VarenClient.Tests;

public sealed class AgreementTests
{
    private const int Seeds = 5;

    public static TheoryData<int> Levels => SampleContent.Levels;

    [Theory, MemberData(nameof(Levels))]
    public void Client_replay_and_verifier_agree_on_well_played_fights(int level)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var client = SampleContent.Autopilot(level, seed);
            AssertAllAgree(client, beforeTick: () => SmallPlayers.Play(client));
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void They_agree_on_random_inputs_too(int level)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var random = new Random(seed);
            var ticksPerInput = seed * seed;
            using var client = HeadlessFight.Play(SampleContent.Tables, SampleContent.Setup(level, seed));
            AssertAllAgree(
                client,
                beforeTick: () =>
                {
                    if (random.Next(ticksPerInput) == 0)
                        PressAnything(client, random);
                }
            );
        }
    }

    private static void PressAnything(HeadlessFight fight, Random random) =>
        fight.Logic.InputService.AddInput(
            random.GetItems(Enum.GetValues<OperateType>(), 1)[0],
            new LFloat(random.Next(360)),
            new LVector2(random.Next(-3000, 3000), random.Next(-3000, 3000)),
            isAuto: false
        );

    private static void AssertAllAgree(HeadlessFight client, Action beforeTick)
    {
        using var errors = new LoggedErrors();
        using var folder = new TempFolder();
        var played = Course.Of(client, beforeTick);

        var replayName = folder.PathOf("fight");
        client.World.ResService.SaveReplay(replayName);
        using var replay = HeadlessFight.Replay(GameReplay.Format.Load(replayName + GameReplay.Extension));
        played.AssertSameAs(Course.Of(replay));

        var report = FightReport.Of(client.Logic);
        using var reported = HeadlessFight.Replay(
            SampleContent.Tables,
            FightJson.ReadSetup(report.ConstData),
            report.Version,
            FightJson.ReadFrames(report.Frames)
        );
        played.AssertSameAs(Course.Of(reported));
        Assert.Equal(played.Result, SampleContent.Verify(Encoding.UTF8.GetBytes(report.ToJson())));
        Assert.Empty(errors.Messages);
    }
}
