/*
 * Starts, limits and ends sounds, using voices that are pooled and reused. Play takes an idle
 * voice and opens its waves; Start then gives it a fresh id, makes older sounds give way and adds
 * it to m_Voices, where mixing picks it up. DropEndedVoices later returns it to the pool. Since a
 * voice outlives its sound, a Playback is honoured only while its id matches the voice's.
 */
namespace VarenClient.Platform;

public sealed partial class Mixer
{
    private readonly List<Voice> m_Voices = [];
    private readonly Spares<Voice> m_IdleVoices = new();
    private int m_LastPlaybackId;

    /// <summary>The sounds that play, wait in a paused category or are still fading out.</summary>
    public int VoiceCount => m_Voices.Count;

    internal Playback Play(string sheetName, string cueName, SoundSource source)
    {
        var voice = IdleVoice();
        try
        {
            var sheet = m_Sheets.GetValueOrDefault(sheetName) ?? throw new PlatformException("the sheet is not loaded");
            var cue = sheet.Find(cueName, Settings);
            // Opened while the voice is not yet in m_Voices, so mixing cannot meet it half ready
            // and need not wait for the lock meanwhile.
            voice.Blocks.Open(cue, sheet);
            return Start(voice, cue, sheetName, source);
        }
        catch (PlatformException error)
        {
            Retire(voice);
            Components.Log.Warning($"cannot play cue \"{cueName}\" of cue sheet \"{sheetName}\": {error.Message}");
            return Playback.None;
        }
    }

    /// <summary>Plays sound that is in no cue sheet, and disposes the reader afterwards.</summary>
    internal Playback Play(WaveReader sound, string category)
    {
        var voice = IdleVoice();
        voice.Blocks.Open(sound);
        return Start(voice, new Cue(category), sheetName: null, source: null);
    }

    /// <summary>Does nothing once the handle's sound has ended, even when its voice plays another.</summary>
    internal void Change<T>(Playback playback, T argument, Action<Voice, T> change)
    {
        lock (m_Lock)
        {
            // Checked under the same lock as the change, so the voice cannot be retired in
            // between.
            if (playback.Voice is { } voice && voice.PlaybackId == playback.Id)
                change(voice, argument);
        }
    }

    internal void StopAll<T>(T argument, Func<Voice, T, bool> which)
    {
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
            {
                if (which(voice, argument))
                    voice.Stop();
            }
        }
    }

    private Voice IdleVoice()
    {
        lock (m_Lock)
            return m_IdleVoices.Take() ?? m_IdleVoices.Adopt(new Voice());
    }

    private void Retire(Voice voice)
    {
        lock (m_Lock)
        {
            voice.End();
            m_IdleVoices.Return(voice);
        }
    }

    private Playback Start(Voice voice, Cue cue, string? sheetName, SoundSource? source)
    {
        var id = ++m_LastPlaybackId;
        lock (m_Lock)
        {
            voice.Begin(id, cue, Category(cue.Category), sheetName, source);
            // Comes before the voice is added, so that it meets only older voices and cannot stop
            // the new one.
            MakeWayFor(voice);
            Place(voice);
            m_Voices.Add(voice);
        }
        return new Playback(this, voice, id);
    }

    private void MakeWayFor(Voice voice)
    {
        // Counts the new voice itself. Going from newest to oldest with a limit of 4 and four
        // already playing, the count reaches 2, 3 and 4, then 5 at the oldest, which stops. Cues
        // are compared by reference.
        var newer = 1;
        for (var i = m_Voices.Count - 1; i >= 0; i--)
        {
            var other = m_Voices[i];
            if (!other.IsPlaying || other.Category != voice.Category)
                continue;
            if (voice.Category.Settings.CrossFade is { } seconds)
            {
                other.Stop(seconds);
                voice.FadeIn(seconds);
            }
            else if (other.Cue == voice.Cue && ++newer > voice.Cue.Limit)
                other.Stop();
        }
    }

    /// <summary>
    /// Runs once before a voice is first mixed and again on each late update. Without a listener,
    /// or once the source is destroyed, the voice keeps its last reach.
    /// </summary>
    private void Place(Voice voice)
    {
        if (voice is { Source.IsDestroyed: false, Category.Settings.Range: { } range } && Listener is not null)
            voice.Reach = Listener.Hear(voice.Source.Node.WorldPosition, range);
    }

    private void DropEndedVoices()
    {
        // Backwards, so that removing one does not shift those still to be visited. RemoveAt keeps
        // the rest in order of age, which MakeWayFor relies on.
        for (var i = m_Voices.Count - 1; i >= 0; i--)
        {
            if (!m_Voices[i].IsOver)
                continue;
            Retire(m_Voices[i]);
            m_Voices.RemoveAt(i);
        }
    }
}
