/*
 * Tests how ConfigJson writes content as JSON and reads it back, and how it reports mistakes.
 * Round trips start from FilledRecords and compare dumps made by a separate serializer. Refusals
 * go through AssertRefused, which expects a DataFileException whose Field is the path to the
 * mistake, and returns it so that a test can check the message too. Read supplies the file name
 * some.json, with which the expected messages begin. The random test at the end overwrites bytes
 * of valid files and accepts a successful read or that same exception.
 */
using System.Text;
using CsCheck;
using VarenClient.EditorSupport;

namespace VarenClient.Tests;

public class ConfigJsonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_field_survives_even_a_zero_over_a_creation_value(bool withZeros)
    {
        // With zeros, value fields are set to their default. A writer that left out zeros would
        // fail here, since a field created with another value, such as 1, would come back as 1.
        var records = new FilledRecords(withZeros);
        foreach (var kind in RecordKind.All)
        {
            var record = (BaseInfo)records.Make(kind.Type);
            // The path is built from the record's own id, since reading a record also compares the
            // id with the file name.
            var read = ConfigJson.ReadRecord(kind, ConfigJson.Write(record), ContentPaths.Record(kind, record.GetId()));
            Assert.Equal(FilledRecords.Dump(record), FilledRecords.Dump(read));
        }

        // These types are read through the generic Read, without a record kind or an id to match.
        AssertSurvives(records.Make<FightOverview>());
        AssertSurvives(records.Make<MusicOverview>());
        AssertSurvives(records.Make<SoundOverview>());
        AssertSurvives(records.Make<VoiceOverview>());
        AssertSurvives(records.Make<DrawingOverview>());
        AssertSurvives(records.Make<OtherOverview>());
        AssertSurvives(records.Make<LevelRecordData>());
        AssertSurvives(records.Make<Dictionary<int, EnemyAttributeData>>());
        AssertSurvives(records.Make<Dictionary<int, LevelDifficultyData>>());
        AssertSurvives(records.Make<Dictionary<int, FightHeroData>>());
    }

    [Fact]
    public void Writing_leaves_out_creation_values()
    {
        // HitCount is written although it is 0, because it differs from its creation value; fields
        // left at theirs do not appear. StartDeg shows that an LFloat is stored in thousandths,
        // with a half as 500.
        var box = new BulletBoxInfo
        {
            HitCount = 0,
            StartDeg = LFloat.half,
            PathInfoList = [new() { MoveType = PathMoveType.Track }],
        };

        Assert.Equal(
            """{"BulletId":4,"BoxInfoList":[{"StartDeg":500,"HitCount":0,"PathInfoList":[{"MoveType":"Track"}]}]}""",
            WriteCompactly(new BulletInfo { BulletId = 4, BoxInfoList = [box] })
        );
    }

    [Fact]
    public void A_hand_written_file_may_have_a_byte_order_mark_comments_trailing_commas_and_numbered_enums()
    {
        // The number 3 selects Marble, and 2500 and 1700|-5 are raw values that are taken over
        // unscaled. Fields that are not mentioned keep their creation values: BackgroundId and
        // BornAfterRepeatTime stay 1, and StartPropList is an empty list, not null.
        var level = Read<LevelInfo>(
            "\uFEFF"
                + """
                {
                  "LevelSpecialMode": 3, // marbles
                  "WaterLevel": 2500,
                  "TerrList": [{ "RepeatEndType": "KillBoss", "EnemyList": [{ "BornPosition": "1700|-5" }], },],
                }
                """
        );

        Assert.Equal(
            (LevelSpecialMode.Marble, 2500, 1),
            (level.LevelSpecialMode, level.WaterLevel._val, level.BackgroundId)
        );
        Assert.Equal(RepeatEndType.KillBoss, level.TerrList[0].RepeatEndType);
        var enemy = level.TerrList[0].EnemyList[0];
        Assert.Equal((1700, -5, 1), (enemy.BornPosition._x, enemy.BornPosition._y, enemy.BornAfterRepeatTime));
        Assert.Empty(level.StartPropList);
    }

    [Theory]
    [InlineData("""{"TerrList": [{}, {"TerId": 1}]}""", "TerrList[1].TerId")]
    [InlineData("""{"LevelId": "7"}""", "LevelId")]
    [InlineData("""{"LevelId": 1, "LevelId": 2}""", "LevelId")]
    [InlineData("""{"WaterLevel": 1.5}""", "WaterLevel")]
    [InlineData("""{"StartCameraBoundary": "100,200"}""", "StartCameraBoundary")]
    [InlineData("""{"StartCameraBoundary": "1|2|3"}""", "StartCameraBoundary")]
    [InlineData("""{"LevelSpecialMode": 6}""", "LevelSpecialMode")]
    [InlineData("""{"LevelSpecialMode": "6"}""", "LevelSpecialMode")]
    [InlineData("""{"LevelSpecialMode": "Golf"}""", "LevelSpecialMode")]
    [InlineData("""{"LevelSpecialMode": "Glide, Pvp"}""", "LevelSpecialMode")]
    [InlineData("""{"LevelSpecialMode": "\uD800"}""", "LevelSpecialMode")]
    [InlineData("""{"Level\u004eame": 5}""", "LevelName")]
    [InlineData("""{"TerrList": [{"\uD800": 1}]}""", "TerrList[0]")]
    [InlineData("""{"LevelName": null}""", "LevelName")]
    [InlineData("""{"TerrList": [{"PropList": [{}, null]}]}""", "TerrList[0].PropList[1]")]
    [InlineData("""{"TerrList": [{"TerrId": 1""", "TerrList[0].TerrId")]
    [InlineData("""{"Two\nlines": 1}""", "['Two\nlines']")]
    [InlineData("null", "")]
    [InlineData("", "")]
    public void A_mistake_is_one_line_naming_file_and_field(string json, string field)
    {
        // The path counts list entries from 0, so a wrong name in the second terrain is
        // TerrList[1].TerId. If the value as a whole is at fault, as with null or an empty file,
        // the path is empty.
        var error = AssertRefused<LevelInfo>(json, field);

        // Field keeps the line break of an odd name, while the message shows a space in its place
        // to stay on one line.
        Assert.StartsWith($"some.json: {field.Replace('\n', ' ')}", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData("MoveMode", "\"Sea\"", "expected one of Land, Air")]
    [InlineData("PropId", "1.5", "expected a whole number within its range")]
    [InlineData("DelayActive", "1", "expected true or false")]
    [InlineData("Colour", "1", "there is no such field")]
    public void A_mistake_is_told_with_its_line_and_what_was_expected(string field, string value, string problem) =>
        Assert.Equal(
            $"some.json: {field}: {problem} (line 2)",
            AssertRefused<PropInfo>($"{{\n\"{field}\": {value}}}", field).Message
        );

    /// <summary>
    /// The name resembles the wording a JSON reader uses for input that is cut off. Telling the
    /// cases apart by searching the error text would report this unknown field as a file that ends
    /// too soon. A name with spaces is quoted in brackets within the path.
    /// </summary>
    [Fact]
    public void A_field_that_is_not_there_is_told_so_whatever_its_name_says() =>
        Assert.Equal(
            "some.json: ['it reached end of data']: there is no such field (line 1)",
            AssertRefused<PropInfo>("""{"it reached end of data": 1}""", "['it reached end of data']").Message
        );

    /// <summary>
    /// White space alone counts as empty and gets no line number. In a list that is cut off, the
    /// path names the entry that should have come next: after one complete entry that is
    /// TerrList[1].
    /// </summary>
    [Theory]
    [InlineData("", "some.json: the file is empty")]
    [InlineData(" \n", "some.json: the file is empty")]
    [InlineData("{\n\"LevelName\":", "some.json: LevelName: the file ends too soon (line 2)")]
    [InlineData("{\n\"LevelName\": \"Wind", "some.json: LevelName: the file ends too soon (line 2)")]
    [InlineData("{\n\"TerrList\": [{}", "some.json: TerrList[1]: the file ends too soon (line 2)")]
    public void A_file_that_is_empty_or_ends_too_soon_is_told_so(string json, string error) =>
        Assert.Equal(error, Assert.Throws<DataFileException>(() => Read<LevelInfo>(json)).Message);

    [Theory]
    [InlineData("\n", 2)]
    [InlineData("\r\n", 2)]
    [InlineData("\r", 1)]
    [InlineData("// a note\r", 2)]
    [InlineData("/* a note\n of two lines */\n", 3)]
    public void A_line_is_counted_as_the_reader_counts_it(string between, int line) =>
        Assert.Equal(
            $"some.json: LevelName: expected a text (line {line})",
            AssertRefused<LevelInfo>($"{{{between}\"LevelName\": 5}}", "LevelName").Message
        );

    [Fact]
    public void Bytes_that_are_not_UTF_8_are_refused_where_they_stand()
    {
        // The byte 0xFF cannot occur in UTF-8. In a field name it appears in the path as the
        // replacement character, in a value the path names the field, and in a table key the path
        // stays at the last good key, 1.
        AssertRefused<LevelInfo>([.. "{\"Level"u8, 0xFF, .. "\": 1}"u8], "Level\uFFFD");
        AssertRefused<LevelInfo>([.. "{\"LevelName\": \""u8, 0xFF, .. "\"}"u8], "LevelName");
        AssertRefused<Dictionary<int, LevelDifficultyData>>([.. "{\"1\": {}, \"2"u8, 0xFF, .. "\": {}}"u8], "1");
    }

    [Theory]
    [InlineData(""" "1 " """, "['1 ']")]
    [InlineData(""" "1.0" """, "['1.0']")]
    [InlineData(""" "1e3" """, "1e3")]
    [InlineData(""" "2147483648" """, "2147483648")]
    public void A_key_is_a_sign_and_digits_within_range(string key, string field)
    {
        // A sign and leading zeros are allowed, so these keys become 7, 0 and 12. Spaces, a
        // decimal point and an exponent are refused, and so is 2147483648, which is one more than
        // an int can hold.
        var table = Read<Dictionary<int, LevelDifficultyData>>("""{"+7": {}, "-0": {}, "0012": {}}""");

        Assert.Equal([7, 0, 12], table.Keys);
        AssertRefused<Dictionary<int, LevelDifficultyData>>($"{{{key}: {{}}}}", field);
    }

    [Fact]
    public void An_id_given_twice_is_refused()
    {
        AssertRefused<SoundOverview>("""{"SoundList": [{"SoundId": 3}, {"SoundId": 3}]}""", "SoundList[1]");
        // Neither entry gives an id, so both have the creation value and collide.
        AssertRefused<DrawingOverview>("""{"BubbleIconList": [{}, {}]}""", "BubbleIconList[1]");
        // Keys are compared as numbers, so 1 and 01 are the same, and the path shows the second as
        // it was written.
        AssertRefused<Dictionary<int, LevelDifficultyData>>("""{"1": {}, "01": {}}""", "01");
    }

    [Fact]
    public void Flags_may_be_mixed_but_only_defined_ones()
    {
        const string json = """{"StoryDialogInfoList":[{"ShakeHeroAsset":"ShakeLeft, ShakeRight"}]}""";

        // The two names combine to 10. The number 3 is refused because it is not a mix of defined
        // flags, and an enum without flags, such as LevelSpecialMode, takes no mix at all.
        Assert.Equal(10, (int)Read<StoryInfo>(json).StoryDialogInfoList[0].ShakeHeroAsset);
        AssertRefused<StoryInfo>(
            """{"StoryDialogInfoList":[{"ShakeHeroAsset":3}]}""",
            "StoryDialogInfoList[0].ShakeHeroAsset"
        );
    }

    [Fact]
    public void A_marble_path_given_as_points_is_measured_and_written_back_as_points()
    {
        // The raw points stand for (0, 0), (300, 400) and (300, 0). The first stretch is 500 long
        // and the second 400, together 900. A distance of 250 is halfway along the first stretch,
        // at (150, 200); 600 is 100 into the second, at (300, 300).
        const string json = """{"MarblePathList":[{"Points":["0|0","300000|400000","300000|0"]}]}""";

        var terrain = Read<TerrInfo>(json);

        var curve = terrain.MarblePathList[0].LCurveMath;
        Assert.Equal(new LFloat(900), curve.CachedLength);
        Assert.Equal(new LVector2(150, 200), curve.CalcByDistance(new LFloat(250)));
        Assert.Equal(new LVector2(300, 300), curve.CalcByDistance(new LFloat(600)));
        // The measured curve must not be written in place of the points it came from.
        Assert.Equal(json, WriteCompactly(terrain));
    }

    /// <summary>
    /// One point makes no path, points and a curve together are refused, and a null curve does not
    /// count as given.
    /// </summary>
    [Theory]
    [InlineData("""{"Points": ["0|0"]}""", "Points")]
    [InlineData("""{"Points": ["0|0", "1|1"], "LCurveMath": {}}""", "LCurveMath")]
    [InlineData("""{"LCurveMath": null}""", "LCurveMath")]
    public void A_marble_path_needs_one_usable_form(string path, string field) =>
        AssertRefused<TerrInfo>($$"""{"MarblePathList": [{{path}}]}""", $"MarblePathList[0].{field}");

    /// <summary>
    /// The error names the entry at fault: the second wave in the first three rows, where one has a
    /// comma instead of a bar, and the AI group in the last, where nothing follows the bar.
    /// </summary>
    [Theory]
    [InlineData("3|5|7", "1|2|3", "PvpPropRuleList[0].PropGroupList[1]")] // no rule for waves of three
    [InlineData("3|5", "1", "PvpPropRuleList[0].PropGroupList[1]")]
    [InlineData("3,5", "1|2", "PvpPropRuleList[0].PropGroupList[1]")]
    [InlineData("3|5", "1|", "PvpPropAiRuleList[1].AiGroupList[1]")]
    public void A_prize_wave_that_cannot_be_dealt_is_refused(string wave, string group, string field) =>
        AssertRefused<FightOverview>(
            $$"""
            { "FightConfig": {
                "PvpPropRuleList": [{ "PropGroupList": ["3", "{{wave}}"] }],
                "PvpPropAiRuleList": [{ "AiGroupList": ["1"] }, { "AiGroupList": ["1|2", "{{group}}"] }]
            } }
            """,
            $"FightConfig.{field}"
        );

    [Fact]
    public void Damaged_text_is_read_or_refused()
    {
        AssertDamageIsReadOrRefused<TerrInfo>();
        AssertDamageIsReadOrRefused<FightOverview>();
        AssertDamageIsReadOrRefused<Dictionary<int, FightHeroData>>();
    }

    /// <summary>
    /// Starts from valid bytes, so most of the structure survives and the damage reaches deep into
    /// the reader. Any exception other than DataFileException fails the test.
    /// </summary>
    private static void AssertDamageIsReadOrRefused<T>()
        where T : class =>
        Damage
            .To(ConfigJson.Write(new FilledRecords().Make<T>()))
            .Sample(damaged => Damage.ReadOrRefuse(() => ConfigJson.Read<T>(damaged, "some.json")), iter: 1000);

    private static T Read<T>(string json)
        where T : class => ConfigJson.Read<T>(Encoding.UTF8.GetBytes(json), "some.json");

    /// <summary>
    /// Removes white space inside strings too, so it suits only records whose texts contain none.
    /// </summary>
    private static string WriteCompactly(object record) =>
        string.Concat(Encoding.UTF8.GetString(ConfigJson.Write(record)).Where(letter => !char.IsWhiteSpace(letter)));

    private static void AssertSurvives<T>(T content)
        where T : class =>
        Assert.Equal(
            FilledRecords.Dump(content),
            FilledRecords.Dump(ConfigJson.Read<T>(ConfigJson.Write(content), "some.json"))
        );

    private static DataFileException AssertRefused<T>(string json, string field)
        where T : class => AssertRefused<T>(Encoding.UTF8.GetBytes(json), field);

    /// <summary>
    /// Takes bytes because a string cannot carry invalid UTF-8: encoding it would replace the bad
    /// parts before the reader saw them.
    /// </summary>
    private static DataFileException AssertRefused<T>(byte[] json, string field)
        where T : class
    {
        var error = Assert.Throws<DataFileException>(() => ConfigJson.Read<T>(json, "some.json"));
        Assert.Equal(field, error.Field);
        return error;
    }
}
