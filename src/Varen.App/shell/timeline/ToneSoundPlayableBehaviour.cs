namespace VarenClient;

/// <summary>The overview in which a sound clip looks up its id.</summary>
public enum ToneSoundPlayableType
{
    Music = 0,
    Sound = 1,
    Voice = 2,
}

/// <summary>Starts music, a sound or a voice line. The latter two end with the clip, unless they are to loop on.</summary>
public sealed class ToneSoundPlayableBehaviour : TimelineClip
{
    private Playback m_Playback;

    public ToneSoundPlayableType Type { get; private set; }
    public int ContentId { get; private set; }
    public bool IsLoopSound { get; private set; }

    protected override float DefaultDuration => 2;

    protected override void Read(Fields fields)
    {
        Type = fields.Choice("type", ToneSoundPlayableType.Sound);
        (ContentId, IsLoopSound) = (fields.Required("id").Whole(), fields.Flag("loop"));
    }

    protected override void OnPlay()
    {
        if (GameEntry.Tone is not { } tone || !Timeline.IsPlaying)
            return;

        m_Playback.Stop();
        if (Type == ToneSoundPlayableType.Music)
        {
            tone.PlayMusic(ContentId);
            return;
        }

        m_Playback = Type == ToneSoundPlayableType.Voice ? tone.PlayVoice(ContentId) : tone.PlaySound(ContentId);
        GameEntry.Timeline?.AddSoundPlayback(m_Playback);
    }

    protected override void OnPause()
    {
        if (!IsLoopSound)
            m_Playback.Stop();
    }
}
