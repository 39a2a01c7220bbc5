/*
 * Resolves ids from the game config to a cue sheet and cue, and plays them on a sound source, by
 * default the shared one. Loading and unloading of banks is passed to the loader made in OnCreate,
 * which puts the banks into the Mixer. Playing does not load a sheet, except through PlayMusic, so
 * the caller of the other methods has to load it first.
 */
namespace VarenClient;

/// <summary>The app's door to sound: banks, music, effects, voice lines, volumes and the listener.</summary>
public sealed partial class ToneComponent : FrameworkComponent
{
    private const float ListenerDepth = -500;

    private readonly HashSet<string> m_FightCueSheet = [];
    /// <summary>
    /// Null before OnCreate and after OnDestroy. Load requests are then dropped without their
    /// callback being called, and a preload fires no finish event.
    /// </summary>
    private IToneAudioLoader? m_ToneAudioLoader;

    public Mixer Mixer { get; private set; } = null!;

    /// <summary>Shared by music, voice lines and every sound that has no source of its own.</summary>
    public SoundSource SoundSource { get; } = new();
    public SoundListener SoundListener { get; } = new();

    /// <summary>The voice line started last.</summary>
    public Playback VoicePlayback { get; private set; }

    public void PreLoadAudio(IReadOnlyCollection<string> cueSheets) => m_ToneAudioLoader?.StartPreLoad(cueSheets);

    public void LoadCueSheet(string cueSheet, Action<bool>? callback = null) =>
        m_ToneAudioLoader?.LoadCueSheet(cueSheet, callback);

    public void UnloadCueSheet(string cueSheet) => m_ToneAudioLoader?.UnloadCueSheet(cueSheet);

    public void AddFightCueSheet(string cueSheet) => m_FightCueSheet.Add(cueSheet);

    /// <summary>
    /// Run when the fight's banks are no longer needed. Music decoded ahead is let go as well, even
    /// where its sheet was never added as a fight sheet.
    /// </summary>
    public void UnloadFightCueSheet()
    {
        foreach (var cueSheet in m_FightCueSheet)
            UnloadCueSheet(cueSheet);
        m_FightCueSheet.Clear();
        LetGoDecodedAhead();
    }

    public Playback PlayCue(string cueSheet, string cue) => PlayOn(SoundSource, cueSheet, cue);

    public Playback PlaySound(int soundId, SoundSource? customSource = null)
    {
        if (Find<SoundInfo>(soundId) is { } soundInfo)
            return PlaySound(soundInfo, customSource);
        Log.Error(FormattableString.Invariant($"加载音效配置失败，id: '{soundId}'"));
        return Playback.None;
    }

    /// <summary>
    /// A custom source may be destroyed before its sound is asked for; the shared source then plays
    /// it.
    /// </summary>
    public Playback PlaySound(SoundInfo soundInfo, SoundSource? customSource = null) =>
        PlayOn(customSource is { IsDestroyed: false } ? customSource : SoundSource, soundInfo.CueSheet, soundInfo.Cue);

    /// <summary>
    /// An unknown id returns None without a log entry and leaves VoicePlayback as it was, so
    /// StopVoice still reaches the earlier line.
    /// </summary>
    public Playback PlayVoice(int voiceId) =>
        Find<VoiceInfo>(voiceId) is { } voice ? VoicePlayback = PlayCue(voice.CueSheet, voice.Cue) : Playback.None;

    public void StopVoice() => VoicePlayback.Stop();

    public void ApplyDspBusSnapshot(int snapshotId)
    {
        var overview = GameEntry.GameConfig.GetOtherOverview();
        if (overview.SnapshotInfoList.Find(snapshot => snapshot.Id == snapshotId) is { } found)
            Mixer.ApplySnapshot(found.Name, overview.SnapshotTime);
    }

    public void ResetListener() => SetListenerPosition(new Vector3(0, 0, ListenerDepth));

    public void SetListenerPosition(Vector3 pos)
    {
        // The shared source moves with the listener, so that its sounds keep no distance from it
        // in the plane; only the listener's depth sets them apart.
        SoundSource.Node.Position = SoundListener.Node.Position = pos.AsVector2();
        SoundListener.Depth = pos.Z;
    }

    protected override void OnCreate()
    {
        // The mixer comes first, since the listener is assigned to it and the loader's banks end
        // up in it.
        Mixer = Components.Get<Mixer>();
        new Node(nameof(SoundSource), Node).Add(SoundSource);
        Mixer.Listener = new Node(nameof(SoundListener), Node).Add(SoundListener);
        m_ToneAudioLoader = new ToneAudioEditorLoader(this);
        ResetListener();
    }

    protected override void OnDestroy()
    {
        m_ToneAudioLoader?.Dispose();
        m_ToneAudioLoader = null;
        m_FightCueSheet.Clear();
    }

    private static T? Find<T>(int id)
        where T : BaseInfo => GameEntry.GameConfig.GetInfoDictionary<T>()?.GetValueOrDefault(id);

    private static Playback PlayOn(SoundSource source, string cueSheet, string cue)
    {
        // The sheet must be set before Play, which is given only the cue's name. On the shared
        // source each call replaces the sheet of the one before.
        source.CueSheet = cueSheet;
        return source.Play(cue);
    }
}
