namespace VarenClient.Platform;

public sealed partial class Mixer
{
    private readonly List<Voice> m_Voices = [];
    private int m_LastPlaybackId;

    /// <summary>The sounds that play, wait in a paused category or are still fading out.</summary>
    public int VoiceCount => m_Voices.Count;

    internal Playback Play(string sheetName, string cueName, SoundSource source)
    {
        try
        {
            var sheet = m_Sheets.GetValueOrDefault(sheetName) ?? throw new PlatformException("the sheet is not loaded");
            var cue = sheet.Find(cueName, Settings);
            var blocks = BlockSequence.Open(cue, sheet.OpenWave);
            return Start(new Voice(cue, Category(cue.Category), blocks) { SheetName = sheetName, Source = source });
        }
        catch (PlatformException error)
        {
            Components.Log.Warning($"cannot play cue \"{cueName}\" of cue sheet \"{sheetName}\": {error.Message}");
            return Playback.None;
        }
    }

    /// <summary>Plays sound that is in no cue sheet, and disposes the reader afterwards.</summary>
    internal Playback Play(WaveReader sound, string category) =>
        Start(new Voice(new Cue(category), Category(category), new BlockSequence([(sound, false)])));

    internal void Change(Voice voice, Action<Voice> change)
    {
        lock (m_Lock)
            change(voice);
    }

    internal void StopAll(Predicate<Voice> which)
    {
        lock (m_Lock)
            m_Voices.FindAll(which).ForEach(voice => voice.Stop());
    }

    private Playback Start(Voice voice)
    {
        lock (m_Lock)
        {
            MakeWayFor(voice);
            Place(voice);
            m_Voices.Add(voice);
        }
        return new Playback(this, voice, ++m_LastPlaybackId);
    }

    private void MakeWayFor(Voice voice)
    {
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

    private void Place(Voice voice)
    {
        if (voice is { Source.IsDestroyed: false, Category.Settings.Range: { } range } && Listener is not null)
            voice.Reach = Listener.Hear(voice.Source.Node.WorldPosition, range);
    }

    private void DropEndedVoices()
    {
        for (var i = m_Voices.Count - 1; i >= 0; i--)
        {
            if (!m_Voices[i].IsOver)
                continue;
            m_Voices[i].Blocks.Dispose();
            m_Voices.RemoveAt(i);
        }
    }
}
