namespace VarenClient.Tests;

/// <summary>
/// Listens to the mix as the game makes it, where no sound device is: a stretch of each level with all its sound, then
/// with its music alone, its effects alone and its effects over its ambience, and its ambience alone as the fight begins
/// it.
/// </summary>
public sealed class SoundMixTests : GameFixture
{
    private const float StretchSeconds = 12;

    /// <summary>The limiter may hold down no more than one sample in ten thousand.</summary>
    private const int MostHeld = (int)(StretchSeconds * Mixer.SampleRate * 2 / 10_000);

    private const double Heard = -40;

    // A bed of sound, heard under the music and never over it.
    private const double LeastAmbienceBelowMusic = 5;
    private const double MostAmbienceBelowMusic = 15;

    // In the fight the ambience lies under the effects, so that their quietest moments are no quieter than its own.
    private const double MostQuietBelowAmbience = 6;

    // When effects come, they stand beside the music, neither drowned nor drowning it.
    private const double MostEffectsFromMusic = 8;

    /// <summary>Whether the autopilot makes its effects: nobody flaps the glider.</summary>
    public static TheoryData<int, bool> Levels =>
        new()
        {
            { 1, true },
            { 2, true },
            { 3, true },
            { 4, false },
            { 5, true },
            { 6, true },
            { 7, true },
            { 8, true },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Music_effects_and_ambience_are_heard_unclipped_and_in_balance(int levelId, bool hasEffects)
    {
        var level = Level(levelId);
        var whole = MixFigures.Of(Listen(levelId, Part.All));
        var music = MixFigures.Of(Listen(levelId, Part.Music));
        var effects = MixFigures.Of(Listen(levelId, Part.Effects));
        var ambience = level.EnvironmentSoundId == 0 ? null : MixFigures.Of(ListenToAmbience(level));
        var overAmbience = ambience is null ? null : MixFigures.Of(Listen(levelId, Part.EffectsOverAmbience));
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"level {levelId}: whole {whole}; music {music}; effects {effects}; "
                + $"ambience {ambience?.ToString() ?? "none"}; effects over it {overAmbience?.ToString() ?? "none"}"
        );

        Assert.Equal(0, whole.Clipped);
        Assert.InRange(whole.Held, 0, MostHeld);
        Assert.InRange(music.Rms, Heard, 0);
        if (hasEffects)
            Assert.InRange(effects.Loud - music.Loud, -MostEffectsFromMusic, MostEffectsFromMusic);
        if (ambience is not null)
        {
            Assert.InRange(music.Rms - ambience.Rms, LeastAmbienceBelowMusic, MostAmbienceBelowMusic);
            Assert.InRange(overAmbience!.Quiet, ambience.Quiet - MostQuietBelowAmbience, 0);
        }
    }

    private static LevelInfo Level(int levelId) => Sample<LevelInfo>().Single(level => level.LevelId == levelId);

    private static IEnumerable<T> Sample<T>()
        where T : BaseInfo => new ContentFolder(SampleFolder.Content).ReadAll(RecordKind.Of(typeof(T))).OfType<T>();

    private List<Vector2> Listen(int levelId, Part part)
    {
        OpenLevel(levelId, autopilot: true);
        var tone = GameEntry.Tone;
        // An opening video or story holds the fight's sound until it is over.
        App.StepUntil(() => !tone.Mixer.Category(ToneCategory.Sound).IsPaused);
        tone.SetVolume(ToneCategory.Music, part is Part.All or Part.Music ? 1 : 0);
        tone.SetVolume(ToneCategory.Sound, part is Part.Music ? 0 : 1);
        tone.SetVolume(ToneCategory.Voice, part is Part.All ? 1 : 0);
        // The ambience began with the fight, on the shared source. It is the only sound there that loops, so with
        // the fight held still, it alone is left once the last effects have ended.
        if (part is Part.Effects)
            tone.SoundSource.Stop();

        return Record();
    }

    // Effects play all through a fight, so the ambience is heard alone as a fight begins it, without the fight.
    private List<Vector2> ListenToAmbience(LevelInfo level)
    {
        App.Start(options => options with { ContentFolder = SampleFolder.Content });
        GameEntry.GameConfig.LoadAllGameConfig();
        App.Step();
        var tone = GameEntry.Tone;
        tone.PreLoadAudio([GameEntry.GameConfig.GetInfoDictionary<SoundInfo>()![level.EnvironmentSoundId].CueSheet]);
        App.Step(3);
        if (
            Sample<BackgroundInfo>().FirstOrDefault(background => background.BackgroundId == level.BackgroundId) is
            { } background
        )
            tone.ApplyDspBusSnapshot(background.ToneSnapshot);
        tone.PlaySound(level.EnvironmentSoundId);
        return Record();
    }

    private List<Vector2> Record()
    {
        var heard = new List<Vector2>();
        void Keep(ReadOnlySpan<Vector2> mix) => heard.AddRange(mix);
        GameEntry.Tone.Mixer.Mixed += Keep;
        App.Step((int)(StretchSeconds * 60));
        GameEntry.Tone.Mixer.Mixed -= Keep;
        return heard;
    }

    private enum Part
    {
        All,
        Music,
        Effects,
        EffectsOverAmbience,
    }
}
