namespace VarenClient;

/// <summary>Plays the fight's music and sounds through the audio component.</summary>
public sealed class EngineAudioService : BaseService, IAudioService
{
    public void PlayMusic(int musicId) => GameEntry.Tone.PlayMusic(musicId);

    public void PlaySound(int soundId)
    {
        if (soundId != 0 && !SimulatorService.IsFastForwarding)
            GameEntry.Tone.PlaySound(soundId);
    }

    public void ApplyDspBusSnapshot(int snapshotId) => GameEntry.Tone.ApplyDspBusSnapshot(snapshotId);

    /// <summary>Fights have no voices.</summary>
    public void PlayFightVoice(int voiceId) { }
}
