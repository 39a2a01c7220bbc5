namespace VarenClient;

/// <summary>What the fight asks to have heard.</summary>
public interface IAudioService : IService
{
    void PlayMusic(int musicId);
    void PlaySound(int soundId);
    void ApplyDspBusSnapshot(int snapshotId);
    void PlayFightVoice(int voiceId);
}
