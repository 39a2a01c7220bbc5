namespace VarenClient.Platform;

/// <summary>A handle on a cue that was started. On one that has ended, or never began, every call is harmless.</summary>
public readonly struct Playback
{
    public const int NoId = -1;

    private readonly Mixer? m_Mixer;
    private readonly Voice? m_Voice;

    internal Playback(Mixer mixer, Voice voice, int id) => (m_Mixer, m_Voice, Id) = (mixer, voice, id);

    public static Playback None => default;

    /// <summary><see cref="NoId"/> when nothing was played.</summary>
    public int Id => m_Voice is null ? NoId : field;
    public bool IsPlaying => m_Voice is { IsPlaying: true };

    public void Stop() => m_Mixer?.Change(m_Voice!, static voice => voice.Stop());

    /// <summary>Goes on with that block, counted from 0, once the present one has reached its end.</summary>
    public void SetNextBlock(int index) => m_Mixer?.Change(m_Voice!, voice => voice.Blocks.NextBlock = index);
}
