using System.Globalization;

namespace VarenClient.Game;

/// <summary>A level of the level list.</summary>
public sealed record LevelEntry(int Id, bool TwoPlayers, bool Online);

/// <summary>What a guide teaches, numbered as the fight host numbers its guided operations.</summary>
public enum GuidedOperation
{
    Jump = 1,
    Drop = 2,
    Assist = 3,
    Extra = 4,
}

/// <summary>A full-screen picture with a caption.</summary>
public sealed record CustomStoryEntry(string Picture, string Text);

/// <summary>A video among the resources, or on the resource server.</summary>
public sealed record VideoEntry(string Folder, string Name, bool Online);

/// <summary>A hero whom the menus present.</summary>
public sealed record BandMember(int HeroId, string Prefab);

/// <summary>
/// What the sample's script module offers, and what the ids mean that the fight's records leave to it. It is read here,
/// not in the module, so that pack refuses what the module could not show.
/// </summary>
public sealed class Catalogue(Fields fields)
{
    public const string File = "datatables/Catalogue.json";

    public int MenuMusicId { get; } = fields.Whole("menuMusic");

    public int ClickSoundId { get; } = fields.Whole("clickSound");

    public int AlarmSoundId { get; } = fields.Whole("alarmSound");

    /// <summary>The banks that stay loaded for the whole run.</summary>
    public string[] SoundBanks { get; } = Array.ConvertAll(fields.Items("soundBanks"), bank => bank.Text());

    public List<LevelEntry> Levels { get; } =
        fields.Objects(
            "levels",
            level => new LevelEntry(level.Required("id").Whole(), level.Flag("twoPlayers"), level.Flag("online"))
        );

    public Dictionary<int, GuidedOperation> Guides { get; } =
        ById(fields, "guides", guide => guide.Choice<GuidedOperation>());

    public Dictionary<int, string> SkillIcons { get; } = ById(fields, "skillIcons", icon => icon.Text());

    public Dictionary<int, CustomStoryEntry> CustomStories { get; } =
        ById(
            fields,
            "customStories",
            entry => entry.Object(story => new CustomStoryEntry(story.Required("picture").Text(), story.Text("text")))
        );

    public Dictionary<int, VideoEntry> Videos { get; } = ById(fields, "videos", video => video.Object(ReadVideo));

    public BandMember[] Band { get; } =
    [.. fields.Objects("band", hero => new BandMember(hero.Required("id").Whole(), hero.Required("prefab").Text()))];

    public VideoEntry? BandMovie { get; } = fields["bandMovie"]?.Object(ReadVideo);

    private static VideoEntry ReadVideo(Fields video) =>
        new(video.Required("folder").Text(), video.Required("name").Text(), video.Flag("online"));

    private static Dictionary<int, T> ById<T>(Fields fields, string name, Func<Field, T> read)
    {
        var entries = new Dictionary<int, T>();
        foreach (var (key, value) in fields.Members(name))
        {
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out var id))
                throw value.Error("must be named by a whole number");
            entries[id] = read(value);
        }
        return entries;
    }
}
