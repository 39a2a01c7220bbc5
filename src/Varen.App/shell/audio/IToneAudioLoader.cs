namespace VarenClient;

/// <summary>Loads and releases sound banks. Disposing it releases every bank it holds.</summary>
public interface IToneAudioLoader : IDisposable
{
    /// <summary>Loads the settings bank and these cue sheets, then fires <see cref="PreLoadToneAudioFinishEventArgs"/>.</summary>
    void StartPreLoad(IReadOnlyCollection<string> cueSheets);

    /// <param name="callback">Is told whether it succeeded.</param>
    void LoadCueSheet(string cueSheet, Action<bool>? callback);

    void UnloadCueSheet(string cueSheet);
}
