namespace VarenClient.Platform;

/// <summary>A handle on a cue that was started. On one that has ended, or never began, every call is harmless.</summary>
public readonly struct Playback
{
    public const int NoId = -1;

    private readonly Mixer? m_Mixer;

    internal Playback(Mixer mixer, Voice voice, int id) => (m_Mixer, Voice, Id) = (mixer, voice, id);

    public static Playback None => default;

    /// <summary><see cref="NoId"/> when nothing was played.</summary>
    public int Id => Voice is null ? NoId : field;

    // Its voice may have gone on to another sound since.
    public bool IsPlaying => Voice is { IsPlaying: true } voice && voice.PlaybackId == Id;

    /// <summary>It plays the handle's sound only while their ids match.</summary>
    internal Voice? Voice { get; }

    public void Stop() => m_Mixer?.Change(this, 0, static (voice, _) => voice.Stop());

    /// <summary>Goes on with that block, counted from 0, once the present one has reached its end.</summary>
    public void SetNextBlock(int index) =>
        m_Mixer?.Change(this, index, static (voice, index) => voice.Blocks.NextBlock = index);
}
