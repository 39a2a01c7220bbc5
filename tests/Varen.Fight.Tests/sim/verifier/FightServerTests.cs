/*
 * Checks the server side of a reported fight, from the raw report to the result text. FightReport
 * and FightReportReader split a report into version, set-up and frames; FightServer then checks
 * both texts, runs the fight and may save a replay. Bad input throws a DataFileException that
 * names the field, while a fight over the tick limit or a server without config gives an empty
 * answer. Most tests change a piece of the valid Setup and go through Run or AssertRefused.
 */
using System.Text;

namespace VarenClient.Tests;

public class FightServerTests
{
    /// <summary>
    /// Health is given in thousandths: 5000 here is reported as a MaxHp of 5 in the result.
    /// </summary>
    private const string Hero = """{"HeroId":1001,"MaxHp":5000,"CurHp":5000,"SkillLevelList":[]}""";
    private const string Team = $$"""{"Players":[{}],"HeroList":[{{Hero}}]}""";
    private const string Setup = $$"""{"LevelId":1,"PlayerCount":1,"TeamList":[{{Team}}]}""";

    // Two for each tick of the longest fight.
    private const int MostFrames = 108_000;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees a server that another has
    /// used.
    /// </summary>
    private readonly FightServer m_Server = new(ShortFight.Builder().Config);

    /// <summary>
    /// The whole text is compared, so the order of the fields is part of what clients can rely on.
    /// </summary>
    [Fact]
    public void The_result_has_its_fields_in_order_and_unknown_keys_are_skipped()
    {
        var setup = Setup.Replace("\"HeroId\"", "\"AssistAnimName\":null,\"Title\":[1],\"HeroId\"");

        // One second is used up in tick 33, and the map has then rolled 34 times 21 units.
        Assert.Equal(
            """{"VictoryTeam":2,"TickCount":33,"VictoryTick":0,"Distance":714,"CoinCount":0,"LootList":[],"TeamResult":[{"HeroResult":[{"HeroId":1001,"HpPer":10000,"Atk":0,"Def":0,"MaxHp":5}],"AssistSkillPoint":0}],"BossDamage":0}""",
            Run(setup)
        );
    }

    /// <summary>
    /// Two skills come with separate levels, and 103 comes with its own. Missing levels are filled
    /// with 1, so [7] becomes 7, 1, and a surplus one is dropped, so the 9 of [7,8,9] goes. Only
    /// then is level 4 appended, which keeps it at the index of skill 103. The entry with SkillId 0
    /// is left out.
    /// </summary>
    [Theory]
    [InlineData("[]", new[] { 1, 1, 4 })]
    [InlineData("[7]", new[] { 7, 1, 4 })]
    [InlineData("[7,8,9]", new[] { 7, 8, 4 })]
    public void Levels_stay_with_their_skills(string givenLevels, int[] levels)
    {
        var skills = $$"""
            "SkillList":[101,102],"SkillLvList":{{givenLevels}},
            "SkillLevelList":[{"SkillId":0,"SkillLevel":2},{"SkillId":103,"SkillLevel":4}]
            """;

        var read = FightJson.ReadSetup(Setup.Replace("\"SkillLevelList\":[]", skills));
        // Writing and reading once more shows that the merged lists survive the round trip.
        var hero = FightJson.ReadSetup(FightJson.WriteSetup(read)).TeamList[0].HeroList[0];

        Assert.Equal([101, 102, 103], hero.SkillList);
        Assert.Equal(levels, hero.SkillLvList);
    }

    /// <summary>
    /// Each error is only the start of the message, so rows may end where the wording stops
    /// mattering. A PlayerCount of 2 is within 1 to 16 but is refused because one player is listed,
    /// and with one player the only valid PlayerIndex is 0. An unknown skill given in
    /// SkillLevelList is reported under SkillList, since the two are merged before the check.
    /// </summary>
    [Theory]
    [InlineData(Setup, "null", "constData: must not be null")]
    [InlineData("\"LevelId\":1", "\"LevelId\":9", "constData: LevelId: there is no LevelInfo 9")]
    [InlineData("\"LevelId\":1", "\"LevelId\":1,\"LevelId\":1", "constData: LevelId: ")]
    [InlineData("\"PlayerCount\":1", "\"PlayerCount\":2000000000", "constData: PlayerCount: must be from 1 to 16")]
    [InlineData("\"PlayerCount\":1", "\"PlayerCount\":2", "constData: PlayerCount: is 2, but")]
    [InlineData(
        "\"PlayerCount\"",
        "\"DifficultyId\":7,\"PlayerCount\"",
        "constData: DifficultyId: there is no LevelDifficultyData 7"
    )]
    [InlineData(
        "\"PlayerCount\"",
        "\"LootData\":{\"LootProps\":[{},{\"EnemyId\":424242}]},\"PlayerCount\"",
        "constData: LootData.LootProps[1].EnemyId: there is no EnemyInfo 424242"
    )]
    [InlineData(
        "\"PlayerCount\"",
        "\"LootData\":{\"CertainLootProps\":[{\"EnemyId\":-1}]},\"PlayerCount\"",
        "constData: LootData.CertainLootProps[0].EnemyId: there is no EnemyInfo -1"
    )]
    [InlineData(Team, "", "constData: TeamList: level 1 needs 1")]
    [InlineData(Team, $"{Team},{Team},{Team}", "constData: TeamList: has 3 entries")]
    [InlineData("[{}]", "[{\"RoleName\":1}]", "constData: TeamList[0].Players[0].RoleName: expected a text")]
    [InlineData(
        "\"MaxHp\"",
        "\"HeroType\":[],\"MaxHp\"",
        "constData: TeamList[0].HeroList[0].HeroType: expected a whole"
    )]
    [InlineData(Hero, "null", "constData: TeamList[0].HeroList[0]: must not be null")]
    [InlineData("1001", "1002", "constData: TeamList[0].HeroList[0].HeroId: there is no HeroInfo 1002")]
    [InlineData("\"MaxHp\":5000", "\"MaxHp\":{}", "constData: TeamList[0].HeroList[0].MaxHp: ")]
    [InlineData(
        "\"MaxHp\"",
        "\"PlayerIndex\":-1,\"MaxHp\"",
        "constData: TeamList[0].HeroList[0].PlayerIndex: must be from 0 to 0"
    )]
    [InlineData(",\"SkillLevelList\":[]", "", "constData: TeamList[0].HeroList[0]: ")]
    [InlineData(
        ":[]",
        ":[{\"SkillId\":5,\"SkillLevel\":1}]",
        "constData: TeamList[0].HeroList[0].SkillList[0]: there is no SkillInfo 5"
    )]
    [InlineData(
        "\"Players\"",
        "\"RuleList\":[{\"RuleType\":10}],\"Players\"",
        "constData: TeamList[0].RuleList[0].RuleType: 10 is no"
    )]
    [InlineData(
        "\"Players\"",
        "\"RuleList\":[{\"RuleType\":2,\"RuleValue1\":4}],\"Players\"",
        "constData: TeamList[0].RuleList[0].RuleValue1: "
    )]
    [InlineData(
        "\"Players\"",
        "\"Airship\":{\"CannonList\":[{\"Skill\":101}]},\"Players\"",
        "constData: TeamList[0].Airship.CannonList[0].Slot: "
    )]
    public void A_bad_set_up_is_refused_by_its_field(string honest, string dishonest, string error) =>
        AssertRefused(error, () => Run(Setup.Replace(honest, dishonest)));

    /// <summary>
    /// Ticks may not go back: after 99999 the next must be at least 99999. Reading does not refuse
    /// 99999 itself, although no fight may last that long, so the error names the second frame.
    /// </summary>
    [Theory]
    [InlineData("{}", "frames: expected a list")]
    [InlineData("[1]", "frames: [0]: expected an object")]
    [InlineData("""[{"Tick":1,"Inputs":null}]""", "frames: [0].Inputs: must not be null")]
    [InlineData("""[{"Tick":-1}]""", "frames: [0].Tick: must be at least 0")]
    [InlineData("""[{"Tick":99999},{"Tick":2}]""", "frames: [1].Tick: must be at least 99999")]
    public void Bad_frames_are_refused_by_their_place(string frames, string error) =>
        AssertRefused(error, () => Run(Setup, frames));

    /// <summary>
    /// None of the first three texts is valid JSON, so these messages show that size and count are
    /// checked before parsing. The last case is well formed and fails only because one frame has 65
    /// inputs.
    /// </summary>
    [Fact]
    public void Oversized_input_is_refused_before_it_is_read()
    {
        AssertRefused("constData: is longer", () => Run(new string(' ', 2 << 20)));
        AssertRefused("constData: holds more", () => Run(new string('{', 1 << 19)));
        AssertRefused("frames: holds more", () => Run(Setup, new string('{', 2 << 20)));
        AssertRefused(
            "frames: [0].Inputs: has more",
            () => Run(Setup, $$"""[{"Inputs":[{{string.Join(',', Enumerable.Repeat("{}", 65))}}]}]""")
        );
    }

    /// <summary>
    /// The report itself is held to stricter rules than the set-up inside it: a version written as
    /// text is refused, and so is a second object after the first. A byte order mark and blanks
    /// alone count as empty, while other text that does not begin as JSON gets its own message.
    /// </summary>
    [Theory]
    [InlineData("[]", "a: a reported fight is a JSON object")]
    [InlineData("""{"constData":{},"frames":[]}""", "a: version: is missing")]
    [InlineData("""{"version":"6","constData":{},"frames":[]}""", "a: version: must be a whole number")]
    [InlineData("""{"version":6,"frames":[],"frames":[]}""", "a: frames: is given twice")]
    [InlineData("""{"version":6,"constData":{},"frames":[{""", "a: frames: the file ends too soon")]
    [InlineData("""{"version":6,"constData":{},"frames":[]} {}""", "a: ")]
    [InlineData("", "a: is empty, not a reported fight")]
    [InlineData("\uFEFF \r\n", "a: is empty, not a reported fight")]
    [InlineData("\u0089PNG\r\n", "a: is not a reported fight: it is not JSON")]
    [InlineData("version: 6", "a: is not a reported fight: it is not JSON")]
    public void A_report_is_one_object_with_three_keys(string json, string error) =>
        AssertRefused(error, () => FightReport.Read(Encoding.UTF8.GetBytes(json), "a"));

    [Fact]
    public void Frames_beyond_the_limit_are_refused_before_any_is_read()
    {
        // Empty frames all have tick 0, so this also shows that several frames may share a tick.
        var atLimit = $"[{string.Join(',', Enumerable.Repeat("{}", MostFrames))}]";
        Assert.NotEqual("", Run(Setup, atLimit));

        // The frame that is wrong lies beyond the limit, where nothing is read.
        AssertRefused(
            $"frames: has more than {MostFrames} frames",
            () => Run(Setup, atLimit[..^1] + ""","{"Tick":-1}]""")
        );
    }

    /// <summary>
    /// With pieces of one byte, the three bytes of the encoding mark, the keys and the escaped
    /// quote are all split between calls, so the reader must keep its place from one call to the
    /// next. The keys may come in any order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_report_read_as_it_comes_is_the_report_read_whole(int pieceLength)
    {
        // A mark of the encoding, blanks, keys of no interest, and brackets and quotes inside texts.
        var json =
            "\uFEFF "
            + $$"""{"note":{"a":["{",1]},"version" : 6,"frames":[{"Tick":2}, {}],"constData":{{Setup}},"x":"\"]"}"""
            + " \r";
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new FightReportReader("a");

        foreach (var piece in bytes.Chunk(pieceLength))
            reader.Add(piece);

        // Both inner texts are handed on exactly as written, including the blank between the two
        // frames.
        Assert.Equal(new FightReport(6, Setup, """[{"Tick":2}, {}]"""), reader.Finish());
        // Finish can be called again and gives an equal report.
        Assert.Equal(reader.Finish(), FightReport.Read(bytes, "a"));
    }

    [Fact]
    public void A_report_is_refused_as_soon_as_its_frames_pass_the_limit()
    {
        var reader = new FightReportReader("a");
        reader.Add("""{"version":6,"frames":["""u8);
        // Exactly the permitted number of frames is added outside the assertion, so a refusal that
        // comes too early fails the test. The opening brace of the next frame is then enough,
        // without its end and without Finish.
        for (var frame = 0; frame < MostFrames; frame++)
            reader.Add("{},"u8);

        AssertRefused(
            $"a: frames: has more than {MostFrames} frames",
            () =>
            {
                reader.Add("{"u8);
                return reader;
            }
        );
    }

    /// <summary>
    /// Each emoji is two UTF-16 units. The two starts differ by one unit, so a cut at a fixed
    /// length falls between two emoji for one of them and inside an emoji for the other.
    /// </summary>
    [Theory]
    [InlineData("tr")]
    [InlineData("tru")]
    public void A_refusal_quotes_little_of_a_long_text_and_no_half_character(string start)
    {
        var setup = Setup.Replace("1001", start + string.Concat(Enumerable.Repeat("\U0001F600", 50_000)));

        var message = Assert.Throws<DataFileException>(() => Run(setup)).Message;

        Assert.InRange(message.Length, 1, 1000);
        // Half a pair cannot be encoded in UTF-8 and would come back as a replacement character,
        // making the texts differ.
        Assert.Equal(message, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(message)));
    }

    [Fact]
    public void A_fight_beyond_the_tick_limit_and_a_server_without_config_answer_nothing()
    {
        using var log = new LoggedErrors();

        Assert.NotEqual("", Run(Setup, """[{"Tick":54000}]"""));
        Assert.Equal("", Run(Setup, """[{"Tick":54001}]"""));
        Assert.Equal("", new FightServer().RunFightAndGetResult(6, Setup, "[]", null, CancellationToken.None));
        // Only the server without config logs something; the fight that passes the limit ends with
        // an empty answer and no message.
        Assert.Equal(["FightServer has not init"], log.Messages);
    }

    /// <summary>
    /// A missing file and an unreadable one both give false and leave the config null, yet do not
    /// prevent a later success. Once a config is loaded, InitConfig returns true without looking at
    /// the path, which is why a file that does not exist passes at the end.
    /// </summary>
    [Fact]
    public void The_config_is_published_only_when_whole_and_read_only_once()
    {
        using var folder = new TempFolder();
        using var log = new LoggedErrors();
        var file = folder.PathOf("fight.config");
        var server = new FightServer();

        Assert.False(server.InitConfig(file));
        folder.Write("fight.config", "rubbish");
        Assert.False(server.InitConfig(file));
        Assert.Null(server.FightServerConfig);
        Assert.Contains(file, Assert.Single(log.Messages));

        FightServerConfig.Format.Save(file, ShortFight.Builder().Config);
        Assert.True(server.InitConfig(file));
        Assert.True(server.InitConfig("gone"));
    }

    [Fact]
    public void A_run_saves_a_replay_of_the_same_fight_and_keeps_its_result_when_it_cannot()
    {
        using var folder = new TempFolder();
        using var log = new LoggedErrors();
        var (report, result) = ShortFight.Play(ShortFight.Builder());
        Assert.Equal("""[{"Tick":1,"Inputs":[{"Tick":1,"PlayerIndex":0,"Up":true}]}]""", report.Frames);

        // The replay path is given without its extension, and the server adds it. Playing the
        // saved file again must give the same result text as the run that wrote it.
        Assert.Equal(result, Run(report.ConstData, report.Frames, folder.PathOf("a")));
        using var replay = HeadlessFight.Replay(GameReplay.Format.Load(folder.PathOf("a.replay")));
        Assert.Equal(result, FightJson.WriteResult(replay.RunToEnd(CancellationToken.None)));

        // The path treats the replay file as a folder, so saving must fail. The failure is logged
        // and does not cost the caller the result.
        Assert.Equal(result, Run(report.ConstData, report.Frames, folder.PathOf("a.replay/b")));
        Assert.StartsWith(FightServer.ReplayNotSaved, Assert.Single(log.Messages), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void Rules_newer_than_the_verifiers_are_refused(int version) =>
        AssertRefused(
            $"version: rules {version} are newer than the 6 that this verifier knows",
            () => m_Server.RunFightAndGetResult(version, Setup, "[]", null, CancellationToken.None)
        );

    /// <summary>
    /// Cancelling throws, so a caller can tell it from the empty answer of a fight that ran too
    /// long.
    /// </summary>
    [Fact]
    public void A_run_can_be_cancelled() =>
        Assert.Throws<OperationCanceledException>(() =>
            m_Server.RunFightAndGetResult(6, Setup, "[]", null, new CancellationToken(canceled: true))
        );

    private string Run(string setup, string frames = "[]", string? replayPath = null) =>
        m_Server.RunFightAndGetResult(6, setup, frames, replayPath, CancellationToken.None);

    /// <summary>
    /// Throws accepts exactly DataFileException and no derived type. The action returns an object
    /// only to fit this signature; its value is not used.
    /// </summary>
    private static void AssertRefused(string start, Func<object> action) =>
        Assert.StartsWith(start, Assert.Throws<DataFileException>(action).Message, StringComparison.Ordinal);
}
