/*
 * Checks music, voices, volumes and the loading of sound banks by listening to the mixer's output
 * and counting events. The constructor writes small banks and configuration files before it starts
 * the app, as Start loads the configuration. Most banks differ in loudness, so the measured Level
 * tells which one is heard. Loading completes only while the app is stepped, and several tests use
 * the moment before that step.
 */
using static VarenClient.Tests.BankFiles;

namespace VarenClient.Tests;

public sealed class ToneTests : IDisposable
{
    /// <summary>
    /// Without a cross fade a change of music shows in the level at once; otherwise two pieces
    /// would sound together.
    /// </summary>
    private const string Settings = """{ "categories": { "category_music": { "crossFade": 0 } } }""";
    /// <summary>
    /// The cue loops because its wave lasts only 0.1 s.
    /// </summary>
    private const string Cues = """{ "cues": { "a": { "wave": "a", "loop": true, "category": "category_music" } } }""";

    private readonly TestApp m_App = new();
    /// <summary>
    /// Counts finished preloads. Start subscribes the counter but does not reset it.
    /// </summary>
    private int m_PreLoads;

    public ToneTests()
    {
        m_App.Write("tone/VarenAudio_settings.bytes", Settings);
        AddSheet("One", 0.5f);
        AddSheet("Two", 0.25f);
        m_App.Write(
            "configs/MusicOverview.json",
            """{"MusicList": [{"MusicId": 1, "CueSheet": "One", "Cue": "a"}, {"MusicId": 2, "CueSheet": "Two", "Cue": "a"}]}"""
        );
        m_App.Write("configs/VoiceOverview.json", """{"VoiceList": [{"VoiceId": 1, "CueSheet": "One", "Cue": "a"}]}""");
        foreach (var overview in new[] { "Sound", "Fight", "Drawing", "Other" })
            m_App.Write($"configs/{overview}Overview.json", "{}");
        Start();
    }

    private static ToneComponent Tone => GameEntry.Tone;
    /// <summary>
    /// The last sample of a 0.05 s recording, rounded to two decimals so that it can be compared
    /// exactly.
    /// </summary>
    private static float Level => MathF.Round(Tone.Mixer.Record(0.05f)[^1].X, 2);

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void Music_is_in_the_mix_until_another_replaces_it_or_its_category_is_muted()
    {
        PreLoad();
        var starts = 0;
        Tone.PlayMusic(1, _ => starts++);
        // Asking for the music that is already playing neither restarts it nor calls back; after
        // StopMusic the same request counts as a new start.
        Tone.PlayMusic(1, _ => starts++);
        Assert.Equal((0.5f, 1), (Level, starts));

        Tone.StopMusic();
        Tone.PlayMusic(1, _ => starts++);
        Assert.Equal((0.5f, 2), (Level, starts));

        Tone.PlayMusic(2);
        Assert.Equal(0.25f, Level);
        Tone.MuteCategory(ToneCategory.Music, true);
        Assert.Equal(0, Level);
    }

    [Fact]
    public void Music_whose_bank_arrives_late_plays_only_if_it_is_still_wanted()
    {
        var started = new List<string>();
        Tone.PlayMusic(1, _ => started.Add("first"));
        Tone.PlayMusic(2, _ => started.Add("second"));
        // All three requests come before the first step, so no bank is loaded yet. Only the last
        // request may call back, even though the first wanted the same music.
        Tone.PlayMusic(1, _ => started.Add("first again"));
        m_App.Step();

        Assert.Equal(["first again"], started);
    }

    [Fact]
    public void Idle_music_is_released_after_its_time_and_the_current_music_never()
    {
        (Tone.MusicAutoReleaseInterval, Tone.MusicExpireTime) = (0.3f, 0.6f);
        Tone.PlayMusic(1);
        Tone.PlayMusic(2);
        // Music 1 has been idle for 0.5 s, less than the 0.6 s it is allowed. The next 15 steps
        // bring it to 2 s, well past that limit and several release intervals.
        m_App.Step(5, seconds: 0.1f);
        Assert.True(Tone.Mixer.HasCueSheet("One"));

        m_App.Step(15, seconds: 0.1f);
        Assert.Equal((false, true), (Tone.Mixer.HasCueSheet("One"), Tone.Mixer.HasCueSheet("Two")));
    }

    [Fact]
    public void Volumes_are_stored_and_come_back_with_the_settings_bank()
    {
        Tone.SetVolume(ToneCategory.Sound, 0.5f);
        Tone.SetVolume(ToneCategory.Music, 0.2f);
        // A second start on the same folders, so the volumes can only come from what was stored.
        Start();
        PreLoad();
        Tone.PlayMusic(1);

        // Bank One has level 0.5, and the stored music volume of 0.2 makes it 0.1. The UI and
        // timeline category follows the sound volume, and the untouched voice volume is 1.
        Assert.Equal(0.1f, Level);
        Assert.Equal(0.5f, Tone.GetVolume(ToneCategory.UiAndTimeline));
        Assert.Equal(1, GameEntry.Setting.GetFloat("Setting.VoiceVolume"));
    }

    [Fact]
    public void A_preload_finishes_once_even_when_banks_are_missing_or_damaged()
    {
        m_App.Write("tone/Bad_cues.bytes", "{");
        Tone.PreLoadAudio(["Lost", "One", "Bad"]);
        m_App.Step(5);
        // One finish event for the whole list, and one error each for the missing and the damaged
        // bank.
        Assert.Equal((1, 2), (m_PreLoads, m_App.Errors.Count));
        Assert.Contains("'Assets/GameMain/VarenRes/Tone/Lost_cues.bytes' error message", m_App.Errors[0]);

        // An empty list must also report its end, or whoever waits for the event would wait
        // forever.
        Tone.PreLoadAudio([]);
        m_App.Step(5);
        Assert.Equal(2, m_PreLoads);

        Tone.AddFightCueSheet("One");
        Tone.UnloadFightCueSheet();
        Assert.False(Tone.Mixer.HasCueSheet("One"));
    }

    [Fact]
    public void Everyone_who_asks_for_a_bank_is_answered_once()
    {
        var answers = new List<bool>();
        Tone.LoadCueSheet("One", answers.Add);
        Tone.LoadCueSheet("One", answers.Add);
        Tone.UnloadCueSheet("One");
        Tone.LoadCueSheet("Lost", answers.Add);
        // No answer comes from inside the call, not even for a bank that does not exist.
        Assert.Empty(answers);

        m_App.Step(2);
        // The bank is loaded by now, so this request is answered within the call, without a step.
        // The unload made during loading cost the earlier callers nothing.
        Tone.LoadCueSheet("One", answers.Add);
        Assert.Equal([true, true, false, true], answers);
    }

    [Fact]
    public void Unknown_ids_play_nothing_and_leave_the_voice_line_alone()
    {
        PreLoad();
        var line = Tone.PlayVoice(1);
        Assert.Equal((-1, -1), (Tone.PlayVoice(9).Id, Tone.PlaySound(9).Id));
        Tone.PlayMusic(9);

        // Three unknown ids give two errors, for the sound and the music; the unknown voice is
        // silent and does not cut off the line being spoken.
        Assert.Equal(["加载音效配置失败，id: '9'", "加载音乐配置失败，id: '9'"], m_App.Errors);
        Assert.True(line.IsPlaying);
        Tone.StopVoice();
        Assert.False(line.IsPlaying);
    }

    [Fact]
    public void Archives_are_bound_and_a_binding_can_be_called_off()
    {
        var cues = System.Text.Encoding.UTF8.GetBytes(Cues);
        Save("Archive/VarenAudio.archive", Tar(("VarenAudio.settings", "{}"u8.ToArray())));
        // Level 0.75 differs from the 0.5 of the loose bank One, so the final check proves that
        // the archive's wave is played. The waves are an archive inside the archive.
        Save("Archive/One.archive", Tar(("One.cues", cues), ("One.waves", Tar(("a", Wav(0.75f, 0.1f))))));
        Save("Archive/Two.archive", Tar(("Two.cues", cues)));
        using var loader = new ToneAudioLoader(Tone);
        loader.StartPreLoad(["One", "Two", "Lost"]);
        // Called before any step, while the binding is still pending. The preload must finish all
        // the same.
        loader.UnloadCueSheet("Two");
        m_App.Step(3);

        Assert.Equal((1, false), (m_PreLoads, Tone.Mixer.HasCueSheet("Two")));
        Assert.StartsWith("绑定archive Lost 失败: ", Assert.Single(m_App.Errors));
        loader.UnloadCueSheet(ToneAudioLoaderBase.SettingsBank);
        Tone.PlayCue("One", "a");
        Assert.Equal(0.75f, Level);
    }

    private void Start()
    {
        m_App.Start();
        GameEntry.Event.Subscribe<PreLoadToneAudioFinishEventArgs>(_ => m_PreLoads++);
        GameEntry.GameConfig.LoadAllGameConfig();
        m_App.Step();
    }

    /// <summary>
    /// Waits for the first finish event of a test. The counter is not reset, so after an earlier
    /// preload the condition already holds.
    /// </summary>
    private void PreLoad()
    {
        Tone.PreLoadAudio(["One", "Two"]);
        m_App.StepUntil(() => m_PreLoads > 0);
    }

    private void AddSheet(string name, float level)
    {
        m_App.Write($"tone/{name}_cues.bytes", Cues);
        Save($"{name}_waves", Tar(("a", Wav(level, 0.1f))));
    }

    private void Save(string name, byte[] bytes) =>
        DataFile.Write(Path.Join(m_App.ContentFolder, "tone", $"{name}.bytes"), bytes);
}
