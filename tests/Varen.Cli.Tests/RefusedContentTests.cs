/*
 * Damages a copy of the sample content, or a replay, and checks that the commands refuse it with
 * the same words. Pack's message is the measure: the other runs must repeat it exactly, apart from
 * the path when the content comes from a config file. Play runs without a display, so a refusal
 * that came too late would show as a different error.
 */
namespace VarenClient.Tests;

public sealed class RefusedContentTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly string m_Content;

    /// <summary>
    /// Each test edits files, so it works on its own copy and leaves the shared sample alone.
    /// </summary>
    public RefusedContentTests() => m_Content = m_Folder.Copy(SampleFolder.Content, "content");

    /// <summary>
    /// In the last row the list given to part 2 names part 2 itself, which is the loop "2 -&gt; 2"
    /// of the message. The index in SkillPartInfoList[1] counts from 0.
    /// </summary>
    [Theory]
    [InlineData(
        "configs/Level/Level_1.json",
        "\"EnemyId\": 101",
        "\"EnemyId\": 424242",
        "there is no EnemyInfo 424242"
    )]
    [InlineData(
        "configs/Skill/Skill_1021.json",
        "\"BulletId\": 1021",
        "\"BulletId\": 4242",
        "there is no BulletInfo 4242"
    )]
    [InlineData(
        "configs/Skill/Skill_1021.json",
        "\"PickerType\": \"FromTrigger\",",
        "\"PickerType\": \"FromTrigger\", \"TriggerPartList\": [1, 2],",
        "SkillPartInfoList[1].TriggerPartList: parts 2 -> 2 of skill 1021 start each other without end"
    )]
    public async Task Simulate_verify_and_play_refuse_in_the_words_of_pack(
        string file,
        string honest,
        string bad,
        string problem
    )
    {
        var path = Path.Join(m_Content, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(honest, StringComparison.Ordinal);
        // Replaces the first occurrence only. If the honest text is missing, the index is -1 and
        // AsSpan throws, so a changed sample fails the test here and cannot pass as undamaged.
        File.WriteAllText(path, string.Concat(text.AsSpan(0, at), bad, text.AsSpan(at + honest.Length)));
        var config = m_Folder.PathOf("fight.config");
        // Saved after the damage, so the config carries the same bad record, and saving must not
        // itself refuse it.
        FightServerConfig.Format.Save(config, new ContentFolder(m_Content).ReadFightServerConfig());
        string[] content = ["--content", m_Content];

        var packed = await Pack();
        var simulated = await VarenProcess.Run(["simulate", "--level", "1", .. content]);
        // The test writes no report.json. As the refusal must be the only error, the content has
        // to be judged before the missing report is told.
        var verified = await VarenProcess.Run(["verify", "report.json", .. content]);
        var fromConfig = await VarenProcess.Run(["verify", "--config", config, "report.json"]);
        var played = await PlayWithoutDisplay(["--level", "1", .. content]);

        var refusal = Assert.Single(packed.Errors);
        Assert.StartsWith($"varen: {path}: ", refusal, StringComparison.Ordinal);
        Assert.Contains(problem, refusal, StringComparison.Ordinal);
        Assert.All([packed, simulated, verified, fromConfig, played], run => Assert.Equal(1, run.Status));
        Assert.All([simulated, verified, played], run => Assert.Equal([refusal], run.Errors));
        // In the config's message the config file stands where the content folder stood:
        // <content>/configs/Level/Level_1.json becomes <config>/configs/Level/Level_1.json.
        Assert.Equal(refusal.Replace(m_Content, config, StringComparison.Ordinal), Assert.Single(fromConfig.Errors));
        Assert.False(Directory.Exists(m_Folder.PathOf("site")));
    }

    [Fact]
    public async Task Pack_and_play_refuse_a_catalogue_that_lists_what_is_not_there()
    {
        var catalogue = Path.Join(m_Content, "datatables/Catalogue.json");
        // Adds a ninth level, found at index 8, and a third sound bank, at index 2. Neither has
        // anything behind it, and both must be told in one run, levels first.
        var text = File.ReadAllText(catalogue)
            .Replace("\"sound_pvp\"]", "\"sound_pvp\", \"sound_nowhere\"]", StringComparison.Ordinal)
            .Replace("{ \"id\": 8 }", "{ \"id\": 8 }, { \"id\": 9 }", StringComparison.Ordinal);
        File.WriteAllText(catalogue, text);

        var packed = await Pack();
        var played = await PlayWithoutDisplay(["--content", m_Content]);

        Assert.Equal(
            [
                $"varen: {catalogue}: levels[8].id: there is no LevelInfo 9",
                $"varen: {catalogue}: soundBanks[2]: tone/sound_nowhere_cues.bytes: no such file",
            ],
            packed.Errors
        );
        Assert.All([packed, played], run => Assert.Equal(1, run.Status));
        Assert.Equal(packed.Errors, played.Errors);
    }

    [Fact]
    public async Task Play_refuses_a_replay_whose_record_names_a_missing_one_before_its_window()
    {
        var (name, damaged) = (m_Folder.PathOf("fight"), m_Folder.PathOf("damaged.replay"));
        var report = Path.Join(SampleFolder.Root, "fights", "level_1.json");
        // Makes an honest replay from a sample report. The name is given without an extension,
        // which is added when the file is loaded.
        Assert.Equal(0, (await VarenProcess.Run(["verify", "--replay", name, report, "--data", m_Folder.Root])).Status);
        var replay = GameReplay.Format.Load(name + GameReplay.Extension);
        var skill = replay.InfoList.OfType<SkillInfo>().First(skill => skill.SkillPartInfoList.Exists(HasBullet));
        var part = skill.SkillPartInfoList.FindIndex(HasBullet);
        // Flips bit 20, which turns 1021 into 1049597, say. The assignment also keeps the new id
        // for the expected message, and the change reaches the replay because the part belongs to
        // its own record.
        var bulletId = skill.SkillPartInfoList[part].BulletId ^= 1 << 20;
        GameReplay.Format.Save(damaged, replay);

        var played = await PlayWithoutDisplay(["--replay", damaged]);

        Assert.Equal(1, played.Status);
        // The replay's path is written as if it were a folder with the record's file inside.
        Assert.Equal(
            [
                $"varen: {damaged}/configs/Skill/Skill_{skill.SkillId}.json: SkillPartInfoList[{part}].BulletId: there is no BulletInfo {bulletId}",
            ],
            played.Errors
        );

        // A BulletId of 0 or less counts as no bullet, so damaging it would not make the missing
        // reference that is wanted.
        static bool HasBullet(SkillPartInfo part) => part.BulletId > 0;
    }

    private Task<VarenProcess> Pack() =>
        VarenProcess.Run(["pack", m_Content, "--out", m_Folder.PathOf("site"), "--data", m_Folder.Root]);

    // A window that opened would say that there is no display: the refusal must come first.
    private Task<VarenProcess> PlayWithoutDisplay(string[] arguments) =>
        VarenProcess.Run(
            ["play", .. arguments, "--data", m_Folder.Root],
            adjust: start => start.Environment.Remove("DISPLAY")
        );

    public void Dispose() => m_Folder.Dispose();
}
