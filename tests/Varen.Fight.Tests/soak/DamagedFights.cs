using System.Text;

namespace VarenClient.Tests;

/// <summary>Runs a sample fight from a damaged report, replay or config file, and answers its result.</summary>
internal static class DamagedFights
{
    // Cut short, so that most of the time goes into reading and starting. One in twenty is run whole.
    private static readonly Lazy<Original[]> Whole = new(() => Originals(seconds: 0));
    private static readonly Lazy<Original[]> Short = new(() => Originals(seconds: 10));

    public static string Report(Random random)
    {
        var original = PickOriginal(random);
        if (random.OneIn(2))
            return SampleContent.Verify(Harm.ToBytes(original.Report, random));

        var (setup, frames) = (RecordFields.DeepCopy(original.Replay.ConstData), original.Replay.FrameRecord);
        Harm.ToFields(setup, random, count: random.Pick([1, 2, 4, 12]));
        if (random.OneIn(3))
            Harm.ToFields(frames = RecordFields.DeepCopy(frames), random, count: 3);
        var version = random.OneIn(10) ? random.ExtremeInt() : random.RulesVersion();
        return SampleContent.Verify(ReportOf(version, setup, frames));
    }

    public static string Replay(Random random)
    {
        var original = PickOriginal(random);
        var replay = Damaged(GameReplay.Format, original.ReplayFile, random);
        using var traces = new TempFolder();
        using var fight = HeadlessFight.Replay(replay);
        fight.Logic.SimulatorService.DumpAllPath = traces.PathOf("trace");
        return FightJson.WriteResult(fight.RunToEnd());
    }

    public static string Config(Random random)
    {
        var original = PickOriginal(random);
        var config = Damaged(FightServerConfig.Format, original.ConfigFile, random);
        // Whoever runs a verifier may have it trace, but the soak is not to leave traces behind.
        config.FightConfig.TraceLog = false;
        return SampleContent.Verify(original.Report, config);
    }

    private static T Damaged<T>(PackedFormat<T> format, byte[] file, Random random)
        where T : class
    {
        const string name = "damaged";
        if (random.OneIn(10))
            return format.Unpack(Harm.ToBytes(file, random), name);
        if (random.OneIn(2))
            return format.Unpack(Harm.BeneathGzip(file, random), name);

        var content = format.Unpack(file, name);
        Harm.ToFields(content, random, count: random.Pick([3, 10, 25, 60]));
        // Packing refuses whatever unpacking would.
        format.Pack(content, name);
        return content;
    }

    private static Original PickOriginal(Random random) => random.Pick((random.OneIn(20) ? Whole : Short).Value);

    private static Original[] Originals(int seconds) =>
        [
            .. SampleContent.LevelIds.Select(level =>
                Rerun(FightReport.Read(SampleContent.RecordedFight(level), ""), seconds)
            ),
        ];

    private static Original Rerun(FightReport report, int seconds)
    {
        var setup = FightJson.ReadSetup(report.ConstData);
        setup.LevelDefeatTime = seconds;
        var frames = FightJson.ReadFrames(report.Frames);
        using var fight = HeadlessFight.Replay(SampleContent.Tables, setup, report.Version, frames);
        fight.RunToEnd();

        // The config file holds only this fight's records, so that all damage falls on those that it reads.
        var replay = Agreement.ReplayOf(fight, SampleContent.Config);
        return new Original(
            replay,
            ReportOf(report.Version, setup, replay.FrameRecord),
            GameReplay.Format.Pack(replay, "replay"),
            FightServerConfig.Format.Pack(replay.ToConfig(), "config")
        );
    }

    private static byte[] ReportOf(int version, FightConstData setup, List<ServerFrame> frames) =>
        Encoding.UTF8.GetBytes(
            new FightReport(version, FightJson.WriteSetup(setup), FightJson.WriteFrames(frames)).ToJson()
        );

    private sealed record Original(GameReplay Replay, byte[] Report, byte[] ReplayFile, byte[] ConfigFile);
}
