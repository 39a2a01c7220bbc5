/*
 * Writes a small content folder into a TestApp's files, enough for a fight to be drawn and heard.
 * AddLooks, AddSounds and AddRecords each write their own files and share nothing but the app, so
 * a test can call just those it needs. Text and JSON go through the app's own Write, while
 * pictures and sound banks are bytes and go through Save. AddRecords takes the fight's data from a
 * server config, so the folder holds that config's records.
 */
using System.Text;

namespace VarenClient.Tests;

/// <summary>The least content that shows a <see cref="FightBuilder"/>'s fight: plain boxes, and the sample's head bar.</summary>
internal static class TinyContent
{
    /// <summary>
    /// AddSounds binds this id to the cue "blip", which has no loop, and LongSound to "hum", which
    /// loops and is marked SoundType.Long.
    /// </summary>
    public const int ShortSound = 1;
    public const int LongSound = 2;

    /// <summary>Fields for a template. Each of the rig's clips lasts a tenth of a second, and "attack" has the event "hit".</summary>
    public const string Rig = """ "rig": { "file": "rigs/box.json", "layer": "Enemy", "order": 2 } """;
    /// <summary>
    /// Like Sound, this is a whole JSON object for a list of children, whereas Rig is a bare field
    /// that needs braces around it.
    /// </summary>
    public const string HeadBar =
        """{ "name": "State", "template": "prefabs/Common/HeadBar.json", "position": [0, 200] }""";
    public const string Sound = """{ "name": "Sound", "sound": {} }""";

    /// <summary>
    /// Split on single spaces, so each piece but the last must end with one: without it,
    /// "jump_up_to_fall" and "jump_up2_to_fall" would become one name.
    /// </summary>
    private const string Clips =
        "run run_fast run_to_standby stand slide rush jump_up_pre1 jump_up jump_up_pre2 jump_up2 jump_up_to_fall "
        + "jump_up2_to_fall fall jump_down ride standby standby_up standby_down jump_down1 "
        + "terr_standby terr_create terr_destroy one two three";

    public static void AddLooks(TestApp app)
    {
        foreach (
            var file in (string[])
                ["ui/Fight/Fight_facet.bytes", "ui/Common/Common_facet.bytes", "prefabs/Common/HeadBar.json"]
        )
            app.Write(file, File.ReadAllText(Path.Join(SampleFolder.Content, file)));
        AddPicture(app, "image/FightBuff/icon.png");

        // Every entry ends with a comma, as in "run": { "duration": 0.1 }, so the JSON below holds
        // together only because "attack" follows the list.
        var clips = string.Concat(Clips.Split(' ').Select(clip => $$""" "{{clip}}": { "duration": 0.1 }, """));
        app.Write(
            "rigs/box.json",
            $$"""
            { "bones": { "hip": { "position": [10, 80] } }, "slots": { "body": { "bone": "hip" } },
              "parts": { "body": { "size": [80, 160] } },
              "clips": { {{clips}} "attack": { "duration": 0.1, "events": [[0, "hit"]] } } }
            """
        );
        app.Write("prefabs/Environment/sky.json", "{}");
        app.Write(
            "prefabs/Hero/hero_0.json",
            $$"""{ {{Rig}}, "children": [{{HeadBar}}, {{Sound}}, { "name": "HeroShadow" }, { "name": "SlideDust" }, { "name": "Wheel" }] }"""
        );
    }

    public static void AddSounds(TestApp app)
    {
        // The three sheets get the same two cues over one wave, "a", which the tar must therefore
        // contain under that name.
        foreach (var sheet in (string[])["sound_fight", "sound_pvp", "sound_chapter_6_marble"])
        {
            app.Write(
                $"tone/{sheet}_cues.bytes",
                """{ "cues": { "blip": { "wave": "a" }, "hum": { "wave": "a", "loop": true } } }"""
            );
            Save(app, $"tone/{sheet}_waves.bytes", BankFiles.Tar(("a", BankFiles.Wav(0.1f, 0.1f))));
        }

        SoundInfo[] sounds =
        [
            new()
            {
                SoundId = ShortSound,
                CueSheet = "sound_fight",
                Cue = "blip",
            },
            new()
            {
                SoundId = LongSound,
                CueSheet = "sound_fight",
                Cue = "hum",
                SoundType = SoundType.Long,
            },
            new()
            {
                SoundId = GameView.MusicRecoverSoundId,
                CueSheet = "sound_fight",
                Cue = "blip",
            },
        ];
        AddOverview(app, new SoundOverview { SoundList = [.. sounds] });
        // These overviews stay at their defaults. The array is of object because AddOverview picks
        // the file by the runtime type.
        foreach (
            var overview in (object[])
                [new MusicOverview(), new VoiceOverview(), new DrawingOverview(), new OtherOverview()]
        )
            AddOverview(app, overview);
    }

    public static void AddRecords(TestApp app, FightServerConfig config)
    {
        AddOverview(app, new FightOverview { FightConfig = config.FightConfig });
        // InfoList mixes kinds of record, so the path comes from each one's runtime type and its
        // id.
        foreach (var record in config.InfoList)
            AddJson(app, ContentPaths.Record(RecordKind.Of(record.GetType()), record.GetId()), record);
    }

    private static void AddOverview(TestApp app, object overview) =>
        AddJson(app, ContentPaths.Overview(overview.GetType()), overview);

    private static void AddJson(TestApp app, string file, object content) =>
        app.Write(file, Encoding.UTF8.GetString(ConfigJson.Write(content)));

    /// <summary>A picture of one clear pixel.</summary>
    private static void AddPicture(TestApp app, string file)
    {
        using var picture = new Texture(1, 1);
        Save(app, file, picture.EncodePng());
    }

    private static void Save(TestApp app, string file, byte[] bytes) =>
        DataFile.Write(Path.Join(app.ContentFolder, file), bytes);
}
