/*
 * Plays cues through a real mixer and checks the samples it records. The constructor writes a
 * temporary archive of constant-level waves, parses settings and cues against it and attaches a
 * source, so a level in the mix can be worked out by hand as wave level times volumes. Recording
 * moves the mixer's time forward, so successive recordings in a test follow one another on one
 * time line. Two further tests count the memory allocated by playing and by ending sounds.
 */
using static VarenClient.Tests.BankFiles;

namespace VarenClient.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// 'music' has a cross fade of 0.2 s, given in seconds, while ApplySnapshot takes milliseconds.
    /// </summary>
    private const string Settings = """
        { 'buses': { 'main': {} },
          'categories': { 'music': { 'crossFade': 0.2 }, 'fx': { 'bus': 'main' }, 'placed': { 'range': [1000, 3000] } },
          'snapshots': { 'quiet': { 'main': { 'volume': 0.5 } }, 'hall': { 'main': { 'echo': 0.5 } } } }
        """;

    /// <summary>
    /// The sheet's category, 'fx', holds for cues that name none. 'stray' names a category that the
    /// settings lack, which only shows when it is played.
    /// </summary>
    private const string Cues = """
        { 'category': 'fx', 'cues': {
            'once': { 'wave': 'half' }, 'high': { 'wave': 'half', 'pitch': 2 }, 'slow': { 'wave': 'slow' },
            'hum': { 'wave': 'half', 'loop': true }, 'few': { 'wave': 'half', 'volume': 0.25, 'limit': 2 },
            'winch': { 'blocks': [{ 'wave': 'half', 'loop': true }, { 'wave': 'quarter' }] },
            'first': { 'wave': 'half', 'loop': true, 'category': 'music' },
            'second': { 'wave': 'quarter', 'loop': true, 'category': 'music' },
            'there': { 'wave': 'half', 'loop': true, 'category': 'placed' },
            'empty': { 'wave': 'empty', 'loop': true }, 'damaged': { 'wave': 'damaged' },
            'stray': { 'wave': 'half', 'category': 'typo' } } }
        """;

    private readonly TestFramework m_Framework = new();
    private readonly FilePart m_Waves = new("waves", Path.GetTempFileName());
    private readonly Mixer m_Mixer;
    private readonly SoundSource m_Source;

    public MixerTests()
    {
        // The archive must be complete before CueSheet.Parse, which rejects a cue whose wave is
        // not in it. The damaged wave passes there, as its content is first read on playing.
        File.WriteAllBytes(
            m_Waves.Path,
            Tar(
                ("half", Wav(0.5f, 0.2f)),
                ("quarter", Wav(0.25f, 0.2f)),
                ("slow", Wav(0.5f, 0.2f, rate: 22_050)),
                ("empty", Wav(0, 0)),
                ("damaged", "OggS and no more"u8.ToArray())
            )
        );
        m_Mixer = m_Framework.Components.Add(new Mixer());
        m_Mixer.Settings = SoundSettings.Parse("settings", TestStage.Bytes(Settings));
        m_Mixer.AddCueSheet("sheet", CueSheet.Parse("cues", TestStage.Bytes(Cues), m_Waves));
        m_Source = new Node("Source", m_Framework.Engine.Scene).Add(new SoundSource { CueSheet = "sheet" });
    }

    public void Dispose()
    {
        // The mixer goes first, so that nothing reads the file any more when it is deleted.
        m_Framework.Dispose();
        File.Delete(m_Waves.Path);
    }

    [Theory]
    [InlineData("once", 8820)]
    [InlineData("slow", 8820)]
    [InlineData("high", 4410)]
    [InlineData("empty", 0)]
    public void A_cue_is_in_the_mix_for_as_long_as_its_wave_lasts(string cue, int frames)
    {
        var playback = m_Source.Play(cue);

        // 0.2 s at 44,100 frames a second is 8820 frames. The wave stored at 22,050 must last just
        // as long, and double pitch halves it to 4410. The limit of 0.3 lies safely below the
        // wave's 0.5.
        Assert.Equal(frames, m_Mixer.Record(0.5f).Count(frame => frame.X > 0.3f && frame.Y > 0.3f), tolerance: 1.0);
        Assert.False(playback.IsPlaying);
        // For 'empty' this also shows that a loop with nothing in it ends instead of going round
        // forever.
        Assert.Equal(0, m_Mixer.VoiceCount);
    }

    [Fact]
    public void A_muted_category_plays_on_unheard_and_a_paused_one_waits()
    {
        var effects = m_Mixer.Category("fx");
        effects.IsMuted = true;
        var muted = m_Source.Play("once");
        Assert.True(m_Mixer.Record(0.5f).Peak() < MixProbe.Silence);
        // The wave lasts 0.2 s, so after 0.5 s it has run out although muted.
        Assert.False(muted.IsPlaying);

        (effects.IsMuted, effects.IsPaused, effects.Volume) = (false, true, 0.5f);
        m_Source.Play("once");
        Assert.True(m_Mixer.Record(0.5f).Peak() < MixProbe.Silence);
        effects.IsPaused = false;
        // Paused for longer than its wave lasts, the sound still starts afterwards, at 0.5 × 0.5.
        AssertLevelAfter(0.1f, 0.25f);
    }

    [Fact]
    public void A_block_loops_without_a_gap_until_the_cue_is_told_to_move_on()
    {
        var playback = m_Source.Play("winch");
        // 0.7 s is three and a half rounds of the 0.2 s block, so a gap at any of the three joins
        // would show as a lower frame.
        Assert.All(m_Mixer.Record(0.7f), frame => Assert.Equal(0.5f, frame.X, 0.001f));

        // The round under way is finished first: it ends at 0.8 s, so the level is still 0.5 at
        // 0.75 s, 0.25 at 0.9 s in the second block, and 0 at 1.1 s.
        playback.SetNextBlock(1);
        AssertLevelAfter(0.05f, 0.5f);
        AssertLevelAfter(0.15f, 0.25f);
        AssertLevelAfter(0.2f, 0);
    }

    [Fact]
    public void One_music_replaces_another_over_the_cross_fade()
    {
        var first = m_Source.Play("first");
        AssertLevelAfter(0.1f, 0.5f);
        m_Source.Play("second");

        // The replaced playback counts as ended at once, though it is still heard while it fades:
        // halfway, the mix is (0.5 + 0.25) / 2.
        Assert.False(first.IsPlaying);
        AssertLevelAfter(0.1f, 0.375f);
        AssertLevelAfter(0.2f, 0.25f);
    }

    [Fact]
    public void Beyond_its_limit_a_cue_drops_its_oldest_playback_and_the_mix_never_clips()
    {
        Playback[] playbacks = [m_Source.Play("few"), m_Source.Play("few"), m_Source.Play("few")];
        Assert.Equal([false, true, true], playbacks.Select(playback => playback.IsPlaying));

        // Four hums of 0.5 and two playbacks of 0.5 × 0.25 add up to 2.25, which the mixer has to
        // bring down to 1 or less.
        for (var i = 0; i < 4; i++)
            m_Source.Play("hum");
        Assert.InRange(m_Mixer.Record(0.1f).Peak(), 0.9f, 1);
    }

    [Fact]
    public void A_snapshot_fades_in_and_the_next_undoes_it()
    {
        var hum = m_Source.Play("hum");
        m_Mixer.ApplySnapshot("quiet", fadeMilliseconds: 1000);
        // Halfway through the fade the bus is at 0.75, giving 0.375; once it is over, 0.5 × 0.5.
        AssertLevelAfter(0.5f, 0.375f);
        AssertLevelAfter(0.6f, 0.25f);

        m_Mixer.ApplySnapshot("hall", fadeMilliseconds: 0);
        // 'hall' does not mention volume, so the bus is back at full level.
        AssertLevelAfter(0.1f, 0.5f);
        hum.Stop();
        // The hum itself has stopped; what remains is its echo at half the level.
        AssertLevelAfter(0.12f, 0.25f);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(800, 0.22f, 0.5f)]
    [InlineData(-1908, 0.25f, 0.083f)]
    [InlineData(3000, 0, 0)]
    public void A_source_is_heard_from_where_it_moves(float x, float left, float right)
    {
        m_Mixer.Listener = new Node("Ears", m_Framework.Engine.Scene).Add(new SoundListener { Depth = -600 });
        m_Source.Play("there");
        // Moving the node after Play shows that a sounding voice follows its source.
        m_Source.Node.Position = new Vector2(x, 0);

        var heard = m_Mixer.Record(0.1f)[^1];
        Assert.Equal(left, heard.X, 0.01f);
        Assert.Equal(right, heard.Y, 0.01f);
    }

    [Fact]
    public void No_sound_outlives_its_sheet_and_no_loop_its_source()
    {
        var (loop, once) = (m_Source.Play("hum"), m_Source.Play("once"));
        m_Source.Node.Destroy();
        Assert.Equal((false, true), (loop.IsPlaying, once.IsPlaying));

        // Paused, 'once' cannot run out by itself, so only the removal of the sheet can end it.
        m_Mixer.Category("fx").IsPaused = true;
        m_Mixer.RemoveCueSheet("sheet");
        AssertLevelAfter(0.05f, 0);
        Assert.Equal(0, m_Mixer.VoiceCount);
    }

    [Fact]
    public void Once_warmed_up_playing_and_stopping_a_cue_allocates_nothing()
    {
        for (var i = 0; i < 3; i++)
            m_Source.Play("winch");
        m_Mixer.Record(0.1f);
        // The first call of each kind makes its callback once, whichever test comes first.
        PlayWinchAndStop();
        m_Source.Stop();

        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // Recording stays outside the count, which covers only playing and stopping.
            m_Mixer.Record(0.1f);
            run.Count(() =>
            {
                PlayWinchAndStop();
                m_Source.Stop();
            });
        });
        Assert.Equal([0], garbage);
    }

    // Without a device the frame drives the mix, and voices end in it, often in a frame that makes nothing else.
    [Fact]
    public void Voices_that_end_together_make_no_garbage()
    {
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // Idle voices keep the room that the first to end took, so each run has a mixer of its own.
            using var fresh = new MixerTests();
            for (var i = 0; i < 9; i++)
                fresh.m_Source.Play("once");
            fresh.m_Framework.Engine.Step(0.1f);
            // 0.5 s outlasts the 0.2 s wave, so the nine voices end within the one counted step.
            run.Count(() => fresh.m_Framework.Engine.Step(0.5f));
            Assert.Equal(0, fresh.m_Mixer.VoiceCount);
        });
        Assert.Equal([0], garbage);
    }

    private void PlayWinchAndStop()
    {
        var playback = m_Source.Play("winch");
        playback.SetNextBlock(1);
        playback.Stop();
    }

    [Fact]
    public void A_handle_on_a_sound_that_has_ended_leaves_the_next_sound_of_its_voice_alone()
    {
        var ended = m_Source.Play("once");
        m_Mixer.Record(0.3f);
        var next = m_Source.Play("hum");

        // The handle still refers to the voice that 'hum' may now use. Both calls must do nothing,
        // or the hum would be silent after 0.7 s.
        ended.Stop();
        ended.SetNextBlock(1);
        Assert.Equal((false, true), (ended.IsPlaying, next.IsPlaying));
        AssertLevelAfter(0.7f, 0.5f);
    }

    [Theory]
    [InlineData("unknown", "there is no such cue")]
    [InlineData("damaged", "waves: damaged: cannot be read")]
    [InlineData("stray", "there is no category \"typo\"")]
    public void A_cue_that_cannot_be_played_is_logged(string cue, string problem)
    {
        // Play does not throw: it returns a playback with the id -1 and logs a single error.
        Assert.Equal(-1, m_Source.Play(cue).Id);
        Assert.Contains(problem, Assert.Single(m_Framework.Errors));
    }

    [Theory]
    [InlineData("{'cues': {'a': {'wave': 'lost'}}}", "cues: cues.a.wave: there is no wave \"lost\"")]
    [InlineData("{'cues': {'a': {'wave': 'half', 'lop': true}}}", "cues: cues.a.lop: unknown field")]
    public void A_faulty_sheet_names_its_field(string json, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<ContentException>(() => CueSheet.Parse("cues", TestStage.Bytes(json), m_Waves)).Message
        );

    /// <summary>
    /// Records onward from where the last call stopped and looks only at the left channel of the
    /// final frame.
    /// </summary>
    private void AssertLevelAfter(float seconds, float level) =>
        Assert.Equal(level, m_Mixer.Record(seconds)[^1].X, 0.01f);
}
