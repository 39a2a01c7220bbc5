/*
 * Damages recorded fights, replays and packed configs, then checks that the verifier or the replay
 * runner either finishes or stops with one of two expected exceptions. Each test gets a good input
 * and hands AssertSurvives an action that damages a fresh copy and runs it. JSON reports have
 * digits changed in place, while the gzip-packed inputs pass through Repacked, which flips bits in
 * the unpacked content.
 */
using System.IO.Compression;

namespace VarenClient.Tests;

/// <summary>The damage is of the kinds that get past the readers, so that most of these fights do run.</summary>
public sealed class DamagedInputTests
{
    private const int Tries = 25;

    public static TheoryData<int> Levels => SampleContent.Levels;

    [Theory, MemberData(nameof(Levels))]
    public void A_damaged_report_ends_in_a_result_or_a_clear_error(int level)
    {
        var report = SampleContent.RecordedFight(level);
        AssertSurvives(level, random => SampleContent.Verify(WithOtherNumbers(report, random)));
    }

    [Theory, MemberData(nameof(Levels))]
    public void So_does_a_damaged_replay(int level)
    {
        using var folder = new TempFolder();
        // Verify is called here for the replay file it leaves behind; its returned result is not
        // used.
        SampleContent.Verify(SampleContent.RecordedFight(level), replayName: folder.PathOf("fight"));
        var replay = File.ReadAllBytes(folder.PathOf("fight" + GameReplay.Extension));
        AssertSurvives(
            level,
            random =>
            {
                using var fight = HeadlessFight.Replay(GameReplay.Format.Unpack(Repacked(replay, random), "replay"));
                fight.RunToEnd();
            }
        );
    }

    [Theory, MemberData(nameof(Levels))]
    public void So_does_a_damaged_config_file(int level)
    {
        var format = FightServerConfig.Format;
        var (report, config) = (SampleContent.RecordedFight(level), format.Pack(SampleContent.Config, "config"));
        AssertSurvives(
            level,
            random => SampleContent.Verify(report, format.Unpack(Repacked(config, random), "config"))
        );
    }

    private static void AssertSurvives(int level, Action<Random> runDamaged)
    {
        using var errors = new LoggedErrors();
        var results = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            // Seeding by level and attempt makes a failure repeatable: attempt 3 of level 2 has
            // the seed 2 * 25 + 3 = 53, which no other pair shares.
            var random = new Random(level * Tries + attempt);
            var error = Record.Exception(() => runDamaged(random));
            Assert.True(error is null or DataFileException or FightException, $"attempt {attempt}: {error}");
            results += error is null ? 1 : 0;
        }
        // If no attempt reached a result, the damage would have tested only the rejection of bad
        // input.
        Assert.NotEqual(0, results);
    }

    private static byte[] WithOtherNumbers(byte[] json, Random random)
    {
        // The copy keeps the caller's report whole, since the next attempts damage it again.
        var damaged = json.ToArray();
        int[] digits = [.. Enumerable.Range(0, json.Length).Where(index => char.IsAsciiDigit((char)json[index]))];
        // GetItems may draw the same place twice, and the new character may equal the old one, so
        // an attempt changes two bytes at most.
        foreach (var index in random.GetItems(digits, 2))
            damaged[index] = random.GetItems("0123456789-"u8, 1)[0];
        return damaged;
    }

    // Damage to the packed bytes would only ever meet the checksum.
    private static byte[] Repacked(byte[] packed, Random random)
    {
        using var content = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress))
            gzip.CopyTo(content);

        var bytes = content.ToArray();
        for (var flips = 0; flips < 3; flips++)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));

        using var repacked = new MemoryStream();
        // The inner using has to close the gzip stream before ToArray, because its last block and
        // checksum are written only then.
        using (var gzip = new GZipStream(repacked, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return repacked.ToArray();
    }
}
