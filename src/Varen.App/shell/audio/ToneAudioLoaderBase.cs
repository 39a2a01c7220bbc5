namespace VarenClient;

/// <summary>The table of banks that both loaders keep. A bank is loaded once, however many ask for it meanwhile.</summary>
public abstract class ToneAudioLoaderBase(ToneComponent tone) : IToneAudioLoader
{
    public const string SettingsBank = "VarenAudio";

    private readonly Dictionary<string, AudioInfo> m_AudioInfoDic = [];

    protected ToneComponent Tone => tone;

    public void StartPreLoad(IReadOnlyCollection<string> cueSheets)
    {
        foreach (var info in m_AudioInfoDic.Values)
            info.Loaded = false;

        var outstanding = cueSheets.Count + 1;
        PreLoad(
            [.. cueSheets],
            _ =>
            {
                if (--outstanding == 0)
                    GameEntry.Event.Fire(this, PreLoadToneAudioFinishEventArgs.Create());
            }
        );
    }

    public void LoadCueSheet(string cueSheet, Action<bool>? callback) => LoadFile(cueSheet, false, callback);

    public virtual void UnloadCueSheet(string cueSheet)
    {
        if (Release(cueSheet) is { } info)
            Answer(info, false);
    }

    public void Dispose()
    {
        foreach (var name in m_AudioInfoDic.Keys.ToArray())
            Release(name);
    }

    /// <summary>Loads the settings bank and the sheets, and reports the end of each load.</summary>
    protected abstract void PreLoad(List<string> cueSheets, Action<bool> ended);

    /// <summary>Starts reading a bank, to end on a later frame in <see cref="Register"/> or <see cref="Fail"/>.</summary>
    /// <returns>What calls the load off.</returns>
    protected abstract Action BeginLoad(string name, bool isSettingsBank);

    protected abstract string FailureMessage(string name, bool isSettingsBank, string error);

    protected bool IsLoading(string name) => m_AudioInfoDic.GetValueOrDefault(name)?.CancelLoad is not null;

    protected void LoadFile(string name, bool isSettingsBank, Action<bool>? callback)
    {
        if (!m_AudioInfoDic.TryGetValue(name, out var info))
            m_AudioInfoDic[name] = info = new AudioInfo(isSettingsBank);
        if (info.Loaded)
        {
            callback?.Invoke(true);
            return;
        }

        info.Waiting += callback;
        info.CancelLoad ??= BeginLoad(name, isSettingsBank);
    }

    /// <param name="register">Hands the bank to the mixer, and throws when it is damaged.</param>
    protected void Register(string name, Action register)
    {
        try
        {
            register();
        }
        catch (PlatformException error)
        {
            Fail(name, error.Message);
            return;
        }

        var info = m_AudioInfoDic[name];
        (info.Loaded, info.CancelLoad) = (true, null);
        if (info.IsSettingsBank)
            tone.ApplyStoredVolumes();
        Answer(info, true);
    }

    protected void Fail(string name, string error)
    {
        var info = m_AudioInfoDic[name];
        Log.Error(FailureMessage(name, info.IsSettingsBank, error));
        info.CancelLoad = null;
        UnloadCueSheet(name);
    }

    private static void Answer(AudioInfo info, bool succeeded)
    {
        (var waiting, info.Waiting) = (info.Waiting, null);
        waiting?.Invoke(succeeded);
    }

    private AudioInfo? Release(string name)
    {
        if (!m_AudioInfoDic.Remove(name, out var info))
            return null;

        info.CancelLoad?.Invoke();
        if (info.IsSettingsBank)
            tone.Mixer.Settings = null;
        else
            tone.Mixer.RemoveCueSheet(name);
        return info;
    }

    private sealed class AudioInfo(bool isSettingsBank)
    {
        public bool IsSettingsBank => isSettingsBank;

        /// <summary>Since the last preload began. A bank from before it stays registered, but is read anew if asked for.</summary>
        public bool Loaded { get; set; }
        public Action? CancelLoad { get; set; }
        public Action<bool>? Waiting { get; set; }
    }
}
