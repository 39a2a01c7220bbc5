namespace VarenClient;

public sealed partial class ToneComponent
{
    private readonly Dictionary<string, LastUse> m_MusicCueSheetDic = [];
    private readonly HashSet<string> m_SheetsDecodedAhead = [];
    private int m_DecodeAheadRequest;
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

        m_MusicCueSheetDic[music.CueSheet] = new(Engine.Clock.UnscaledTime);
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

    /// <summary>
    /// Decodes these pieces of music and sounds whole, loading their banks if need be, so that in a fight they play
    /// from memory: streamed, a long one leaves garbage behind in every frame. What their banks had decoded ahead
    /// before is let go, and so is all of it with the fight's banks.
    /// </summary>
    public void DecodeAhead(IEnumerable<int> musicIds, IEnumerable<int> soundIds)
    {
        var request = ++m_DecodeAheadRequest;
        var music = musicIds.Select(Find<MusicInfo>).OfType<MusicInfo>().Select(piece => (piece.CueSheet, piece.Cue));
        var sounds = soundIds.Select(Find<SoundInfo>).OfType<SoundInfo>().Select(sound => (sound.CueSheet, sound.Cue));
        foreach (var sheet in music.Concat(sounds).GroupBy(cue => cue.CueSheet))
        {
            List<string> cues = [.. sheet.Select(cue => cue.Cue)];
            LoadCueSheet(
                sheet.Key,
                isLoaded => DecodeAhead(sheet.Key, cues, isLoaded && request == m_DecodeAheadRequest)
            );
        }
    }

    /// <summary>
    /// A level's music decoded whole takes megabytes, which the menus have no use for, and the next level may want
    /// other music. A bank that arrives later decodes nothing for the fight that is over.
    /// </summary>
    private void LetGoDecodedAhead()
    {
        m_DecodeAheadRequest++;
        foreach (var sheet in m_SheetsDecodedAhead)
            Mixer.FindCueSheet(sheet)?.DecodeAhead([]);
        m_SheetsDecodedAhead.Clear();
    }

    private void DecodeAhead(string sheet, List<string> cues, bool isWanted)
    {
        try
        {
            if (isWanted && Mixer.FindCueSheet(sheet) is { } found)
            {
                m_SheetsDecodedAhead.Add(sheet);
                found.DecodeAhead(cues);
            }
        }
        catch (PlatformException error)
        {
            Log.Warning($"cannot decode the music of cue sheet \"{sheet}\" ahead: {error.Message}");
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
        // Removing while going through a map is allowed, and copying it first would make garbage every half minute.
        foreach (var (cueSheet, lastUse) in m_MusicCueSheetDic)
        {
            if (
                Engine.Clock.UnscaledTime - lastUse.Time <= MusicExpireTime
                || cueSheet == Find<MusicInfo>(MusicId)?.CueSheet
            )
                continue;
            UnloadCueSheet(cueSheet);
            m_MusicCueSheetDic.Remove(cueSheet);
        }
    }

    /// <summary>
    /// When a music bank was last played, in unscaled seconds. A type of our own, so that going through the map is
    /// precompiled with the rest of us: the base library has no copy for a map of texts to bare numbers.
    /// </summary>
    private readonly record struct LastUse(float Time);
}
