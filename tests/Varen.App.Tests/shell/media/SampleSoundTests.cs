/*
 * Plays the sample's sounds, music and voices through ToneComponent and measures what the mixer
 * puts out. The records and three sound banks are loaded before each test; a test that needs
 * further banks loads them itself and lets frames pass. Mixer.Record returns the samples of the
 * given number of seconds, and an empty log is part of the evidence in two of the tests.
 */
namespace VarenClient.Tests;

public sealed class SampleSoundTests : IDisposable
{
    private readonly TestApp m_App = new TestApp().StartWithSampleSound();

    private static ToneComponent Tone => GameEntry.Tone;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void Every_sound_music_and_voice_record_is_heard()
    {
        (string Sheet, string Cue)[] cues =
        [
            .. Records<SoundInfo>().Select(record => (record.CueSheet, record.Cue)),
            .. Records<MusicInfo>().Select(record => (record.CueSheet, record.Cue)),
            .. Records<VoiceInfo>().Select(record => (record.CueSheet, record.Cue)),
        ];
        Tone.PreLoadAudio([.. cues.Select(cue => cue.Sheet).Distinct()]);
        m_App.Step(2);

        // Assert.All passes on an empty list, so missing records would otherwise go unnoticed.
        Assert.NotEmpty(cues);
        Assert.All(
            cues,
            cue =>
            {
                Tone.PlayCue(cue.Sheet, cue.Cue);
                // The lower bound catches silence, the upper one a cue that comes close to full
                // level.
                Assert.InRange(Tone.Mixer.Record(0.4f).Peak(), 0.005f, 0.9f);
                // Stopped and given two frames, so that the next cue is measured alone.
                Tone.SoundSource.Stop();
                m_App.Step(2);
            }
        );
        Assert.Empty(m_App.Logged);
    }

    [Fact]
    public void The_settings_bank_has_every_snapshot()
    {
        // A snapshot that the bank lacks is expected to show up as a log entry.
        GameEntry.GameConfig.GetOtherOverview().SnapshotInfoList.ForEach(one => Tone.ApplyDspBusSnapshot(one.Id));
        Assert.Empty(m_App.Logged);
    }

    [Fact]
    public void A_compressed_loop_repeats_to_the_sample()
    {
        const int second = Mixer.SampleRate;
        Tone.PlayCue("sound_fight", "rope_slide");

        var heard = Tone.Mixer.Record(3.1f);
        // Silence would repeat perfectly, so the loop must first be heard.
        Assert.True(heard.Peak() > 0.01f);
        // Compares the first two seconds with the samples one second later. The last index lies
        // just below three seconds, within the 3.1 recorded.
        for (var i = 0; i < 2 * second; i++)
            Assert.Equal(heard[i].X, heard[i + second].X, MixProbe.Silence);
    }

    [Fact]
    public void What_was_decoded_ahead_for_a_fight_is_let_go_with_the_fights_banks()
    {
        const int BossMusic = 104;
        Tone.DecodeAhead([BossMusic], []);
        m_App.Step(2);
        // Measured before the banks are unloaded, as the figure to compare with.
        var ahead = AllocatedWhilePlaying(BossMusic);

        Tone.UnloadFightCueSheet();
        var afterwards = AllocatedWhilePlaying(BossMusic);

        // Besides the recording, which is alike, a streamed second leaves about half a megabyte of the decoder behind.
        Assert.True(afterwards > ahead + 100_000, $"{ahead} B decoded ahead, then {afterwards} B");
    }

    /// <summary>
    /// Counts what the current thread allocates while one second is recorded, so decoding on
    /// another thread would not show. Counting begins after PlayCue, which leaves the cost of
    /// starting the cue out.
    /// </summary>
    private static long AllocatedWhilePlaying(int musicId)
    {
        var music = GameEntry.GameConfig.GetInfoDictionary<MusicInfo>()![musicId];
        var playback = Tone.PlayCue(music.CueSheet, music.Cue);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(Tone.Mixer.Record(1f).Peak() > 0.01f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Stopped so that it does not sound into the next measurement.
        playback.Stop();
        return allocated;
    }

    private static IEnumerable<T> Records<T>()
        where T : BaseInfo => GameEntry.GameConfig.GetInfoDictionary<T>()!.Values;
}
