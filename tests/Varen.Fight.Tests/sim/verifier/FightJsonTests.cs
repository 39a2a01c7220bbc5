/*
 * Checks how FightJson reads the set-up and frames that a client sends: lenient about how values
 * are written, strict about structure. The tests replace a piece of the valid Setup text and look
 * at the object read or at the exact error. A piece that no longer occurs in Setup is silently not
 * replaced, so the constants and the test rows must change together.
 */
namespace VarenClient.Tests;

/// <summary>What a client may write in a set-up or frames, which is not what a designer may write.</summary>
public class FightJsonTests
{
    private const string Hero = """{"HeroId":1001,"SkillLevelList":[]}""";
    private const string Setup = $$"""{"LevelId":1,"TeamList":[{"HeroList":[{{Hero}}]}]}""";

    [Fact]
    public void Numbers_and_truth_values_may_come_as_texts()
    {
        // Blanks around a number are accepted, -1 wraps to the largest unsigned seed, and a
        // HeroType outside the known names is kept as 99.
        var setup = FightJson.ReadSetup(
            Setup
                .Replace("\"LevelId\":1", "\"LevelId\":\" 12 \",\"RandomSeed\":-1")
                .Replace("\"HeroId\":1001", "\"HeroId\":\"1001\",\"IsAi\":\"TRUE\",\"HeroType\":99")
        );
        var hero = setup.TeamList[0].HeroList[0];
        Assert.Equal((12, ulong.MaxValue), (setup.LevelId, setup.RandomSeed));
        Assert.Equal((1001, true, (HeroType)99), (hero.HeroId, hero.IsAi, hero.HeroType));

        // A position that is not an object gives minValue instead of an error, and an unknown key
        // is skipped with its value.
        var input = FightJson.ReadFrames("""[{"Tick":"3","Inputs":[{"Up":"true","Pos":"7","Ignored":{}}]}]""")[0];
        Assert.Equal((3, true, LVector2.minValue), (input.Tick, input.Inputs[0].Up, input.Inputs[0].Pos));
    }

    /// <summary>
    /// After the path, all rows but the first carry the wording of System.Text.Json, and two
    /// contain names of nested types. Renaming those types or changing the runtime can therefore
    /// change the expected texts.
    /// </summary>
    [Theory]
    [InlineData(
        "\"HeroId\":1001",
        "\"HeroType\":\"Attacker\"",
        "constData: TeamList[0].HeroList[0].HeroType: expected a whole number within its range (line 1)"
    )]
    [InlineData(
        "\"HeroId\":1001",
        "\"HeroId\":1001 /* a note */",
        "constData: TeamList[0].HeroList[0]: '/' is invalid after a value. Expected either ',', '}', or ']' (line 1)"
    )]
    [InlineData(
        "[]}",
        "[],}",
        "constData: TeamList[0].HeroList[0]: The JSON object contains a trailing comma at the end which is not supported in this mode. Change the reader options (line 1)"
    )]
    [InlineData(
        "\"SkillLevelList\":[]",
        "\"SkillLevelList\":[{\"SkillId\":5}]",
        "constData: TeamList[0].HeroList[0].SkillLevelList[0]: JSON deserialization for type 'VarenClient.ReportedSkills+SkillAtLevel' was missing required properties including: 'SkillLevel' (line 1)"
    )]
    [InlineData(
        "\"SkillLevelList\":[]",
        "\"SkillLevelList\":[],\"Other\":1,\"SkillLevelList\":[]",
        "constData: TeamList[0].HeroList[0].SkillLevelList: Duplicate property 'SkillLevelList' encountered during deserialization of type 'VarenClient.ReportedSkills+Hero' (line 1)"
    )]
    public void A_set_up_is_held_to_the_clients_rules(string honest, string dishonest, string error) =>
        Assert.Equal(
            error,
            Assert.Throws<DataFileException>(() => FightJson.ReadSetup(Setup.Replace(honest, dishonest))).Message
        );

    [Fact]
    public void A_hero_without_an_assist_animation_has_an_empty_one()
    {
        var setup = FightJson.ReadSetup(Setup.Replace("\"HeroId\"", "\"AssistAnimName\":null,\"HeroId\""));
        Assert.Equal("", setup.TeamList[0].HeroList[0].AssistAnimName);
    }
}
