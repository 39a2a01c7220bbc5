/*
 * Converts set-ups, frames and results between objects and JSON text. Reading first checks the
 * text's length and object count, then encodes it to UTF-8 and parses it through ConfigJson;
 * writing uses one shared, read-only set of serializer options. Skills need extra work in both
 * directions: in memory a hero has parallel lists of ids and levels, while the written form pairs
 * each id with its level. ReadSetup therefore merges the pairs into the lists, and WriteSetup
 * replaces the lists by pairs.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace VarenClient;

/// <summary>
/// The JSON of set-ups, frames and results. They are read in the <see cref="ReportJsonDialect"/> and written by the
/// serializer. What cannot be read is a <see cref="DataFileException"/>.
/// </summary>
public static class FightJson
{
    public const string VersionName = "version";
    public const string SetupName = "constData";
    public const string FramesName = "frames";
    public const int MaxSetupLength = 1 << 20;
    public const int MaxFramesLength = 32 << 20;

    // Three characters make a frame of seventy bytes or a hero of five hundred, so length alone does not bound the memory.
    private const int MaxSetupObjects = 20_000;
    private const int MaxFrameObjects = 1_000_000;

    private static readonly JsonSerializerOptions Options = CreateOptions();

    /// <summary>A hero's skills are its "SkillList", followed by the pairs of its "SkillLevelList".</summary>
    public static FightConstData ReadSetup(string json)
    {
        var text = Encode(json, SetupName, MaxSetupLength, MaxSetupObjects);
        var setup = Read<FightConstData>(text, SetupName);
        var heroes = setup.TeamList.SelectMany(team => team.HeroList);
        // The same text is read a second time in another shape, to get at the skill pairs.
        var reported = Read<ReportedSkills>(text, SetupName).TeamList.SelectMany(team => team.HeroList);
        // Matching is by position, which holds because both sequences flatten the same teams and
        // heroes in the same order.
        foreach (var (hero, extra) in heroes.Zip(reported))
        {
            // Brings the levels to the same length as the skill ids before pairs are added, so
            // that ids and levels start out aligned.
            hero.SkillLvList = [.. LevelsOf(hero)];
            foreach (var skill in extra.SkillLevelList)
                hero.AddSkill(skill.SkillId, skill.SkillLevel);
        }
        return setup;
    }

    public static List<ServerFrame> ReadFrames(string json)
    {
        var text = Encode(json, FramesName, MaxFramesLength, MaxFrameObjects);
        FrameCheck.Count(text, FramesName);
        return Read<List<ServerFrame>>(text, FramesName);
    }

    public static string WriteSetup(FightConstData setup)
    {
        // The edits below are made on this JSON tree, found by team and hero index, and leave the
        // set-up object unchanged.
        var json = JsonSerializer.SerializeToNode(setup, TypeOf<FightConstData>())!;
        foreach (var (teamIndex, team) in setup.TeamList.Index())
        {
            foreach (var (heroIndex, hero) in team.HeroList.Index())
                PairSkillsWithLevels(
                    hero,
                    json[nameof(setup.TeamList)]![teamIndex]![nameof(team.HeroList)]![heroIndex]!.AsObject()
                );
        }
        return json.ToJsonString();
    }

    /// <summary>Only the frames that hold an input, and of each input only what is set.</summary>
    public static string WriteFrames(IEnumerable<ServerFrame> frames) =>
        JsonSerializer.Serialize([.. frames.Where(frame => !frame.IsEmpty())], TypeOf<List<ServerFrame>>());

    public static string WriteResult(FightResult result) => JsonSerializer.Serialize(result, TypeOf<FightResult>());

    /// <summary>
    /// One level per skill: ids 7, 8, 9 with the single level 3 give 3, 1, 1. Levels beyond the
    /// last skill are dropped.
    /// </summary>
    private static IEnumerable<int> LevelsOf(FightHeroData hero) =>
        hero.SkillList.Select((_, index) => index < hero.SkillLvList.Count ? hero.SkillLvList[index] : 1);

    private static void PairSkillsWithLevels(FightHeroData hero, JsonObject json)
    {
        var pairs = hero.SkillList.Zip(
            LevelsOf(hero),
            (id, level) => new ReportedSkills.SkillAtLevel { SkillId = id, SkillLevel = level }
        );
        // Both lists must go, since reading adds the pairs to whatever the lists hold and would
        // otherwise take in each skill twice.
        json.Remove(nameof(hero.SkillList));
        json.Remove(nameof(hero.SkillLvList));
        json[nameof(ReportedSkills.Hero.SkillLevelList)] = JsonSerializer.SerializeToNode(
            [.. pairs],
            TypeOf<List<ReportedSkills.SkillAtLevel>>()
        );
    }

    /// <summary>
    /// The checks run from cheapest on and before anything is allocated for parsing. The name
    /// serves as the source in error messages.
    /// </summary>
    private static byte[] Encode(string? json, string name, int maxLength, int maxObjects)
    {
        if (json is null)
            throw new DataFileException(name, "is missing");
        if (json.Length > maxLength)
            throw new DataFileException(name, $"is longer than {maxLength >> 20} MiB");
        // Counts opening braces, including those inside strings, so the figure can exceed the
        // number of objects but not fall short of it.
        if (json.AsSpan().Count('{') > maxObjects)
            throw new DataFileException(name, $"holds more than {maxObjects} objects");
        return Encoding.UTF8.GetBytes(json);
    }

    private static T Read<T>(byte[] text, string name) =>
        (T)ConfigJson.Read(typeof(T), text, name, ReportJsonDialect.Rules);

    private static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static JsonSerializerOptions CreateOptions()
    {
        var options = JsonExtension.InitJsonConverter(
            new JsonSerializerOptions
            {
                TypeInfoResolver = FightJsonContext.Default.WithAddedModifier(OmitUnsetInput),
                IncludeFields = true,
            }
        );
        // The options are shared by all calls through a static field, so they are locked against
        // later changes.
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Called for each type's metadata as it is resolved; types other than PlayerInput pass through
    /// untouched. Tick and PlayerIndex are exempt, so an input keeps them even when they are 0.
    /// </summary>
    private static void OmitUnsetInput(JsonTypeInfo type)
    {
        if (type.Type != typeof(PlayerInput))
            return;
        foreach (
            var field in type.Properties.Where(field =>
                field.Name is not (nameof(PlayerInput.Tick) or nameof(PlayerInput.PlayerIndex))
            )
        )
        {
            // Unset means equal to what a new PlayerInput holds, not necessarily zero. A changed
            // initial value therefore also changes which fields are written.
            var unset = field.Get!(new PlayerInput());
            field.ShouldSerialize = (_, value) => !Equals(value, unset);
        }
    }
}
