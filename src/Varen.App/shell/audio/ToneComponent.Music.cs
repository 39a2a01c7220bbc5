namespace VarenClient;

public sealed partial class ToneComponent
{
    private readonly Dictionary<string, float> m_MusicCueSheetDic = [];
    private float m_MusicReleaseCheckTime;
    private int m_LastMusicRequest;

    /// <summary>How often idle music banks are looked for, in unscaled seconds.</summary>
    public float MusicAutoReleaseInterval { get; set; } = 30;

    /// <summary>How long a music bank may stay unused, in unscaled seconds.</summary>
    public float MusicExpireTime { get; set; } = 60;

    /// <summary>0 for none.</summary>
    public int MusicId { get; private set; }

    /// <summary>Loads the music's bank if need be. It is the settings bank that makes one music replace another.</summary>
    public void PlayMusic(int musicId, Action<Playback>? playCallback = null)
    {
        if (Find<MusicInfo>(musicId) is not { } music)
        {
            Log.Error(FormattableString.Invariant($"加载音乐配置失败，id: '{musicId}'"));
            return;
        }

        m_MusicCueSheetDic[music.CueSheet] = Engine.Clock.UnscaledTime;
        if (musicId == MusicId)
            return;

        MusicId = musicId;
        var request = ++m_LastMusicRequest;
        if (Mixer.HasCueSheet(music.CueSheet))
            Play(isLoaded: true);
        else
            LoadCueSheet(music.CueSheet, Play);

        void Play(bool isLoaded)
        {
            if (!isLoaded || request != m_LastMusicRequest || MusicId != musicId)
                return;
            var playback = PlayCue(music.CueSheet, music.Cue);
            playCallback?.Invoke(playback);
        }
    }

    /// <summary>Only forgets the music, so that it can be started again. To silence it, stop its playback.</summary>
    public void StopMusic() => MusicId = 0;

    protected override void OnUpdate(float seconds)
    {
        if (m_MusicReleaseCheckTime > MusicAutoReleaseInterval)
        {
            ReleaseIdleMusic();
            m_MusicReleaseCheckTime = 0;
        }
        m_MusicReleaseCheckTime += Engine.Clock.UnscaledDelta;
    }

    private void ReleaseIdleMusic()
    {
        foreach (var (cueSheet, lastUse) in m_MusicCueSheetDic.ToArray())
        {
            if (
                Engine.Clock.UnscaledTime - lastUse <= MusicExpireTime
                || cueSheet == Find<MusicInfo>(MusicId)?.CueSheet
            )
                continue;
            UnloadCueSheet(cueSheet);
            m_MusicCueSheetDic.Remove(cueSheet);
        }
    }
}
