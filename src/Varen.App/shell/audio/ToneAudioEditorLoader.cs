/*
 * Loads a bank from separate settings, cues and waves files, reading the first two through the
 * resource component. BeginLoad starts the read, and its outcome goes to the base class's Register
 * or Fail, which keep the table of banks and answer the waiting callbacks.
 */
namespace VarenClient;

/// <summary>Reads each bank as a binary asset of its own.</summary>
public sealed class ToneAudioEditorLoader(ToneComponent tone) : ToneAudioLoaderBase(tone)
{
    /// <summary>
    /// A bank still being read is left alone, so its waiting callbacks get the real outcome. A
    /// failed load still gets through, because Fail clears CancelLoad before it calls this.
    /// </summary>
    public override void UnloadCueSheet(string cueSheet)
    {
        if (!IsLoading(cueSheet))
            base.UnloadCueSheet(cueSheet);
    }

    /// <summary>
    /// The sheets are requested once the settings bank has ended, even in failure, so that the base
    /// class's count is still reached: two sheets make three calls of ended.
    /// </summary>
    protected override void PreLoad(List<string> cueSheets, Action<bool> ended) =>
        LoadFile(
            SettingsBank,
            isSettingsBank: true,
            succeeded =>
            {
                cueSheets.ForEach(cueSheet => LoadCueSheet(cueSheet, ended));
                ended(succeeded);
            }
        );

    protected override Action BeginLoad(string name, bool isSettingsBank) =>
        GameEntry
            .Resource.LoadBinary(
                AssetOf(name, isSettingsBank),
                bytes => Register(name, () => AddToMixer(name, isSettingsBank, bytes)),
                error => Fail(name, error)
            )
            .Cancel;

    protected override string FailureMessage(string name, bool isSettingsBank, string error) =>
        $"加载tone 声音资源文件失败 '{AssetOf(name, isSettingsBank)}' error message '{error}'.";

    private static string AssetOf(string name, bool isSettingsBank) =>
        AssetUtility.GetToneAudioAsset(name, isSettingsBank ? "settings" : "cues");

    /// <summary>
    /// The waves are only located here, not read; a sheet without such a file gets null.
    /// </summary>
    private static FilePart? WavesOf(string cueSheet)
    {
        var asset = AssetUtility.GetToneAudioAsset(cueSheet, "waves");
        return GameEntry.Resource.Locate(asset) is { } path ? new FilePart(ContentLayout.ToFile(asset), path) : null;
    }

    private void AddToMixer(string name, bool isSettingsBank, byte[] bytes)
    {
        var file = ContentLayout.ToFile(AssetOf(name, isSettingsBank));
        if (isSettingsBank)
            Tone.Mixer.Settings = SoundSettings.Parse(file, bytes);
        else
            Tone.Mixer.AddCueSheet(name, CueSheet.Parse(file, bytes, WavesOf(name)));
    }
}
