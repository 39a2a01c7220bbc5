/*
 * Loads a bank from a single archive that is opened in a routine one frame after the request.
 * Stopping that routine calls the load off, and the base class's Register turns a
 * PlatformException from opening or parsing into a failed load.
 */
namespace VarenClient;

/// <summary>Binds banks that are packed as archives, each holding all of its bank's files.</summary>
public sealed class ToneAudioLoader(ToneComponent tone) : ToneAudioLoaderBase(tone)
{
    /// <summary>
    /// Settings and sheets are started together, without waiting for each other; ended is passed
    /// once for each, matching the count in StartPreLoad.
    /// </summary>
    protected override void PreLoad(List<string> cueSheets, Action<bool> ended)
    {
        LoadFile(SettingsBank, isSettingsBank: true, ended);
        cueSheets.ForEach(cueSheet => LoadCueSheet(cueSheet, ended));
    }

    protected override Action BeginLoad(string name, bool isSettingsBank) =>
        Tone.StartRoutine(Bind(name, isSettingsBank)).Stop;

    protected override string FailureMessage(string name, bool isSettingsBank, string error) =>
        $"绑定archive {name} 失败: {error}";

    private IEnumerable<Wait> Bind(string name, bool isSettingsBank)
    {
        // Register must not run inside BeginLoad: LoadFile stores CancelLoad only after BeginLoad
        // returns, and would mark a finished bank as still loading.
        yield return Wait.Frame;
        Register(name, () => AddToMixer(name, isSettingsBank, Open(name)));
    }

    private static SoundArchive Open(string name)
    {
        var asset = AssetUtility.GetToneArchiveAsset(name);
        var file = ContentLayout.ToFile(asset);
        var path = GameEntry.Resource.Locate(asset) ?? throw new ContentException(file, "", "no such file");
        return new SoundArchive(new FilePart(file, path));
    }

    private void AddToMixer(string name, bool isSettingsBank, SoundArchive archive)
    {
        // For a bank named "Fight" the entries are "Fight.cues" and "Fight.waves".
        var bank = archive.Get(name + (isSettingsBank ? ".settings" : ".cues"));
        if (isSettingsBank)
            Tone.Mixer.Settings = SoundSettings.Parse(bank.Name, bank.ReadAllBytes());
        else
            Tone.Mixer.AddCueSheet(name, CueSheet.Parse(bank.Name, bank.ReadAllBytes(), archive.Find($"{name}.waves")));
    }
}
