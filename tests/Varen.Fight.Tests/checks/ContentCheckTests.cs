/*
 * Runs the content check over small folders of JSON and compares the problems it reports. The
 * constructor writes a minimal set of files in which every reference can be resolved, and a test
 * then overwrites or adds a file to bring in one flaw. Expected messages name the file, the path
 * of the field and the id that was not found. A second group of tests covers skill parts that
 * trigger each other in a ring, where the check has to tell endless rings from those that can
 * stop.
 */
namespace VarenClient.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// An unfinished level whose first terrain is still open; a case appends more fields and the
    /// closing brackets. It is a constant because attribute arguments must be.
    /// </summary>
    private const string Level = """{"LevelId":1,"TerrList":[{"TerrId":1,""";

    private readonly TempFolder m_Content = new();

    /// <summary>
    /// These files must pass the check on their own, since the tests expect exactly one problem, or
    /// none, after their change.
    /// </summary>
    public ContentCheckTests()
    {
        foreach (var overview in new[] { "Fight", "Music", "Sound", "Voice", "Drawing", "Other" })
            m_Content.Write($"configs/{overview}Overview.json", "{}");
        m_Content.Write(ContentPaths.EnemyAttributes, """{"1001":{}}""");
        m_Content.Write(ContentPaths.LevelDifficulties, """{"1":{}}""");
        m_Content.Write("configs/Skill/Skill_2.json", """{"SkillId":2}""");
        m_Content.Write("configs/Terr/Terr_1.json", """{"TerrId":1}""");
        m_Content.Write("configs/Background/Background_1.json", """{"BackgroundId":1}""");
        m_Content.Write("configs/Enemy/Enemy_1.json", """{"EnemyId":1,"AiTypeList":[{}]}""");
        // The Story type makes the check read a placed prop's InstanceParameter as a story id.
        m_Content.Write("configs/Prop/Prop_1.json", """{"PropId":1,"Type":"Story"}""");
        m_Content.Write("configs/Level/Level_1.json", """{"LevelId":1,"TerrList":[{"TerrId":1}]}""");
    }

    [Fact]
    public void The_sample_is_whole() =>
        Assert.Empty(ContentCheck.Run(SampleFolder.Content).Select(problem => problem.Message));

    /// <summary>
    /// A field left out reads as its default, so a terrain entry without TerrId is reported as id
    /// 0. Not every id stands in the JSON: RepeatEndLevelEnd is a mere flag, yet it calls for prop
    /// 15. In the trigger list 0,5 just the 5 is reported, as 0 names no part.
    /// </summary>
    [Theory]
    [InlineData(
        "configs/FightOverview.json",
        """{"FightConfig":{"RunDustId":9}}""",
        "FightConfig.RunDustId: there is no BulletInfo 9"
    )]
    [InlineData("configs/LevelDifficulties.json", "{}", "there is no LevelDifficultyData 1")]
    [InlineData(
        "configs/Level/Level_1.json",
        """{"LevelId":1,"TerrList":[{}]}""",
        "TerrList[0].TerrId: there is no TerrInfo 0"
    )]
    [InlineData("configs/Level/Level_1.json", """{"LevelId":1}""", "level 1: TerrList is empty")]
    [InlineData(
        "configs/Level/Level_1.json",
        Level + """ "EnemyList":[{"EnemyId":1,"AiTypeId":3}]}]}""",
        "TerrList[0].EnemyList[0].AiTypeId: enemy 1 has no AI type 3"
    )]
    [InlineData(
        "configs/Level/Level_1.json",
        Level + """ "PropList":[{"PropId":1,"InstanceParameter":4}]}]}""",
        "TerrList[0].PropList[0].InstanceParameter: there is no StoryInfo 4"
    )]
    [InlineData(
        "configs/Level/Level_1.json",
        Level + """ "RepeatEndLevelEnd":true}]}""",
        "TerrList[0].RepeatEndLevelEnd: there is no PropInfo 15"
    )]
    [InlineData(
        "configs/Enemy/Enemy_1.json",
        """{"EnemyId":1,"AiTypeList":[{"AiStageList":[{"ActionList":[10002]}]}]}""",
        "AiTypeList[0].AiStageList[0].ActionList[0]: enemy 1 has no action 10002"
    )]
    [InlineData(
        "configs/Skill/Skill_2.json",
        """{"SkillId":2,"SkillPartInfoList":[{"TriggerPartList":[0,5]}]}""",
        "SkillPartInfoList[0].TriggerPartList[1]: skill 2 has no part 5"
    )]
    [InlineData(
        "configs/Skill/Skill_2.json",
        """{"SkillId":2,"SkillPartInfoList":[{"ResultType":"CallEnemyAt","ResultSelector":7}]}""",
        "SkillPartInfoList[0].ResultSelector: there is no EnemyInfo 7"
    )]
    [InlineData(
        "configs/Bullet/Bullet_3.json",
        """{"BulletId":3,"BoxInfoList":[{"DestroyPath":{"PathSoundId":8}}]}""",
        "BoxInfoList[0].DestroyPath.PathSoundId: there is no SoundInfo 8"
    )]
    [InlineData(
        "setups/Default.json",
        """{"PlayerCount":1,"TeamList":[{"Players":[{}],"HeroList":[{"HeroId":1001}]}]}""",
        "TeamList[0].HeroList[0].HeroId: there is no HeroInfo 1001"
    )]
    public void What_leads_nowhere_is_named_by_file_field_and_id(string file, string json, string problem)
    {
        m_Content.Write(file, json);

        // Single also fails when the flaw sets off a second message.
        Assert.Equal($"{m_Content.PathOf(file)}: {problem}", Assert.Single(ContentCheck.Run(m_Content.Root)).Message);
    }

    /// <summary>
    /// A null problem means the ring is accepted. A cooldown other than 0, a probability condition,
    /// the AllEnemy picker or a result that waits for a bullet hit can each break it. With
    /// TriggerSinglePart, a choice of 2 or 4 passes because part 4 leads out, while 2 or 3 is
    /// refused because both lead back. Without that flag 4 is no way out, since part 2 is started
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(""","TriggerPartList":[2]""", "parts 2 -> 2 of skill 2")]
    [InlineData(
        ""","PickerType":"FromTrigger","ConditionLogic":"All","TriggerPartList":[2]""",
        "parts 2 -> 2 of skill 2"
    )]
    [InlineData(""","TriggerPartList":[2,3],"TriggerSinglePart":true""", "parts 3 -> 2 -> 3 of skill 2")]
    [InlineData(""","TriggerPartList":[4,2]""", "parts 2 -> 2 of skill 2")]
    [InlineData(""","TriggerPartList":[2],"CdTime":-1""", null)]
    [InlineData(""","TriggerPartList":[2],"CdTime":100""", null)]
    [InlineData(
        ""","CastConditionList":[{"Type":"Probability","Value":50}],"ConditionLogic":1,"TriggerPartList":[2]""",
        null
    )]
    [InlineData(""","PickerType":"AllEnemy","TriggerPartList":[2]""", null)]
    [InlineData(""","TriggerPartList":[2],"BulletId":2,"CreateResultWhenBulletHit":true""", null)]
    [InlineData(""","TriggerPartList":[2,4],"TriggerSinglePart":true""", null)]
    public void A_ring_of_parts_that_nothing_can_stop_is_refused(string secondPart, string? problem)
    {
        // Part 3 leads into part 2. It belongs to the ring just where part 2 starts it in turn;
        // otherwise the ring is reported as 2 -> 2 alone.
        const string Third =
            """{"SkillPartId":3,"TriggerType":"Part","PickerType":"FromTrigger","TriggerPartList":[2]}""";
        const string Fourth = """{"SkillPartId":4,"TriggerType":"Auto"}""";
        // With two dollar signs, double braces mark the inserted value and single ones remain
        // JSON. The inserted text brings its own leading comma.
        var second = $$"""{"SkillPartId":2,"TriggerType":"Part"{{secondPart}}}""";
        // One case refers to bullet 2, which must exist or its absence would be reported as a
        // problem.
        m_Content.Write("configs/Bullet/Bullet_2.json", """{"BulletId":2}""");
        // Part 3 is listed before part 2, which is why part 2 is at index 1 in the expected path
        // and the longer ring is named from 3.
        m_Content.Write(
            "configs/Skill/Skill_2.json",
            $$"""{"SkillId":2,"SkillPartInfoList":[{{Third}},{{second}},{{Fourth}}]}"""
        );

        var problems = ContentCheck.Run(m_Content.Root).Select(each => each.Message);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(
                $"{m_Content.PathOf("configs/Skill/Skill_2.json")}: SkillPartInfoList[1].TriggerPartList: {problem}",
                Assert.Single(problems),
                StringComparison.Ordinal
            );
    }

    [Fact]
    public void A_ring_through_several_parts_is_named_from_its_start()
    {
        const string First = """{"SkillPartId":1,"TriggerType":"Part","TriggerPartList":[2]}""";
        const string Second = """{"SkillPartId":2,"TriggerType":"Part","TriggerPartList":[1]}""";
        m_Content.Write("configs/Skill/Skill_2.json", $$"""{"SkillId":2,"SkillPartInfoList":[{{First}},{{Second}}]}""");

        // The ring is named from part 1, where the search enters it, but reported at index 1, the
        // part whose trigger closes it.
        Assert.Equal(
            $"{m_Content.PathOf("configs/Skill/Skill_2.json")}: SkillPartInfoList[1].TriggerPartList: "
                + "parts 1 -> 2 -> 1 of skill 2 start each other without end; give one a CdTime",
            Assert.Single(ContentCheck.Run(m_Content.Root)).Message
        );
    }

    /// <summary>
    /// xUnit calls this after each test case, so every case works in a folder of its own.
    /// </summary>
    public void Dispose() => m_Content.Dispose();
}
