namespace VarenClient;

/// <summary>The sound of a fight that nobody hears.</summary>
public sealed class PureAudioService : BaseService, IAudioService
{
    public void PlayMusic(int musicId) { }

    public void PlaySound(int soundId) { }

    public void ApplyDspBusSnapshot(int snapshotId) { }

    public void PlayFightVoice(int voiceId) { }
}
