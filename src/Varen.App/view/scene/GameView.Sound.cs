namespace VarenClient;

public sealed partial class GameView
{
    /// <summary>The sound that brings the music back after fog has muffled it.</summary>
    public const int MusicRecoverSoundId = 149;

    /// <summary>Holds or releases the sound effects. The music plays on.</summary>
    public void PauseGameView(bool pause) => GameEntry.Tone.PauseCategory(ToneCategory.Sound, pause);

    private static void StopSharedSounds() => GameEntry.Tone.SoundSource.Stop();

    private void OnStartSimulate(LevelStartSimulateEventArgs args)
    {
        var tone = GameEntry.Tone;
        if (World.GameConfigService.GetInfoById<BackgroundInfo>(m_LevelInfo.BackgroundId) is { } background)
            tone.ApplyDspBusSnapshot(background.ToneSnapshot);
        tone.DecodeAhead([m_LevelInfo.MusicId, m_LevelInfo.BossMusicId], [m_LevelInfo.EnvironmentSoundId]);
        if (m_LevelInfo.KeepLoading)
            PauseGameView(true);
        else if (m_LevelInfo.MusicId != 0)
            tone.PlayMusic(m_LevelInfo.MusicId);
        if (m_LevelInfo.EnvironmentSoundId != 0)
            tone.PlaySound(m_LevelInfo.EnvironmentSoundId);
    }

    private void OnFightEnd(FightEndEventArgs args) => StopSharedSounds();

    // The listener draws back as the camera zooms out.
    private void PlaceListener()
    {
        var depth = CameraZoom * -FightConfig.ListenerHeight;
        GameEntry.Tone.SetListenerPosition(new Vector3(MainCamera.Node.WorldPosition, depth));
    }
}
