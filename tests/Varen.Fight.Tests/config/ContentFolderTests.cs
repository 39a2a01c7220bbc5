/*
 * Tests reading a content folder into the fight server's config, and the paths under which content
 * is stored. The constructor writes three tables into a temporary folder; a test adds, spoils or
 * deletes files there and then calls ReadFightServerConfig. Files must therefore be in place
 * before that call, and Dispose disposes of the folder after each test. The path test at the end
 * calls ContentPaths directly and reads no file.
 */
namespace VarenClient.Tests;

public sealed class ContentFolderTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly ContentFolder m_Content;

    public ContentFolderTests()
    {
        m_Content = new ContentFolder(m_Folder.Root);
        // Later tests build on these three tables being valid, so that the file they add or delete
        // is the one reported.
        m_Folder.Write("configs/FightOverview.json", """{"FightConfig": {"RushSkillId": 2}}""");
        m_Folder.Write("configs/EnemyAttributes.json", """{"1001": {"BaseHp": 5000}}""");
        m_Folder.Write("configs/LevelDifficulties.json", """{"1": {"HpLv": 3}}""");
    }

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void A_folder_gives_the_fight_tables_by_kind_and_id_and_nothing_else()
    {
        m_Folder.Write("configs/Level/Level_1.json", """{"LevelId": 1}""");
        m_Folder.Write("configs/Skill/Skill_10.json", """{"SkillId": 10}""");
        m_Folder.Write("configs/Skill/Skill_2.json", """{"SkillId": 2}""");
        m_Folder.Write("configs/Skill/notes.txt", "to do");
        m_Folder.Write("configs/Story/Story_1.json", """{"StoryId": 1}""");
        m_Folder.Write("configs/AssistHeroes.json", """{"4": {"HeroId": 8}}""");

        // Records come out by kind, skills before levels, and within a kind by number: as text,
        // Skill_10 would sort before Skill_2. The note and the story are passed over without an
        // error.
        var config = m_Content.ReadFightServerConfig();

        Assert.Equal(
            ["SkillInfo 2", "SkillInfo 10", "LevelInfo 1"],
            config.InfoList.Select(record => $"{record.GetType().Name} {record.GetId()}")
        );
        Assert.Equal(2, config.FightConfig.RushSkillId);
        Assert.Equal(8, config.AssistHeroDic[4].HeroId);
        // The stored 5000 is in thousandths and so reads as 5.
        Assert.Equal(new LFloat(5), config.EnemyAttributeDataDic[1001].BaseHp);
        Assert.Equal(3, config.LevelDifficultyDataDic[1].HpLv);
    }

    [Theory]
    [InlineData("configs/Skill/Skill_3.json", """{"SkillId": 2}""", "SkillId")]
    [InlineData("configs/Skill/Skill_2 copy.json", """{"SkillId": 2}""", "SkillId")]
    [InlineData("configs/AssistHeroes.json", """{"4": {"SkillList": [7]}}""", "4.SkillLvList")]
    public void A_file_at_odds_with_itself_is_refused(string file, string json, string field)
    {
        // The first two names do not match the id inside: one has another number, the other extra
        // text after it. In the third file, hero 4 has a skill without a level for it, and the
        // path begins with the table key.
        m_Folder.Write(file, json);

        var error = Assert.Throws<DataFileException>(m_Content.ReadFightServerConfig);

        Assert.Equal((m_Folder.PathOf(file), field), (error.File, error.Field));
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        var path = m_Folder.PathOf("configs/LevelDifficulties.json");
        File.Delete(path);

        Assert.Equal(
            $"{path}: no such file",
            Assert.Throws<DataFileException>(m_Content.ReadFightServerConfig).Message
        );
    }

    [Fact]
    public void Only_kinds_with_text_have_a_folder_per_language()
    {
        // Stories have text and levels do not, so EN changes the folder for the story alone. SC
        // maps to the base folder, and a language such as ../.. is refused instead of becoming
        // part of a path.
        var (story, level) = (RecordKind.Of(typeof(StoryInfo)), RecordKind.Of(typeof(LevelInfo)));

        Assert.Equal("languages/EN/configs/Story/Story_7.json", ContentPaths.Record(story, 7, "EN"));
        Assert.Equal("configs/Story/Story_7.json", ContentPaths.Record(story, 7, "SC"));
        Assert.Equal("configs/Level/Level_7.json", ContentPaths.Record(level, 7, "EN"));
        Assert.Equal("languages/JP/configs/DrawingOverview.json", ContentPaths.Overview(typeof(DrawingOverview), "JP"));
        Assert.Equal("configs/VoiceOverview.json", ContentPaths.Overview(typeof(VoiceOverview), "JP"));
        Assert.Throws<ArgumentException>(() => ContentPaths.Record(story, 7, "../.."));
    }
}
