/*
 * Opens sound banks through Open, which keeps each parsed cue sheet in m_CueSheets for the whole
 * run, so the fight, story and catalogue checks share them through NeedCueSheet. CheckSounds reads
 * the settings first, then tries the cues and snapshots that the overviews name. Failures arrive
 * as exceptions, and ProblemOf turns them into the texts that are reported.
 */
namespace VarenClient;

// The sound banks, and the cues and snapshots that the overviews name in them.
public sealed partial class AssetCheck
{
    private readonly Dictionary<string, CueSheet> m_CueSheets = [];
    /// <summary>
    /// Stays null when the settings cannot be parsed.
    /// </summary>
    private SoundSettings? m_SoundSettings;

    private void CheckSounds()
    {
        var settings = BankFile(ToneAudioLoaderBase.SettingsBank, "settings");
        // Comes before the cues, because NeedCue hands the settings to CheckPlayable.
        ReportOwn(settings, ProblemOf(() => m_SoundSettings = SoundSettings.Parse(settings, m_Source.Read(settings))));
        ReportOwn(BankFile(PreloadPlan.FightCueSheet, "cues"), ProblemOf(() => Open(PreloadPlan.FightCueSheet)));
        foreach (var (i, music) in EnterOverview<MusicOverview>().MusicList.Index())
            NeedCue(music.CueSheet, music.Cue, $"MusicList[{i}]");
        foreach (var (i, sound) in EnterOverview<SoundOverview>().SoundList.Index())
            NeedCue(sound.CueSheet, sound.Cue, $"SoundList[{i}]");
        foreach (var (i, voice) in EnterOverview<VoiceOverview>().VoiceList.Index())
            NeedCue(voice.CueSheet, voice.Cue, $"VoiceList[{i}]");
        foreach (var (i, snapshot) in EnterOverview<OtherOverview>().SnapshotInfoList.Index())
        {
            // Comparing with false skips the check when there are no settings, so a broken
            // settings bank is reported once and not again for each snapshot.
            if (m_SoundSettings?.HasSnapshot(snapshot.Name) is false)
                Report($"SnapshotInfoList[{i}].Name", $"{settings}: there is no snapshot \"{snapshot.Name}\"");
        }
    }

    private static string BankFile(string name, string kind) =>
        ContentLayout.ToFile(AssetUtility.GetToneAudioAsset(name, kind));

    /// <summary>
    /// Catches PlatformException only; any other exception ends the whole check.
    /// </summary>
    private static string? ProblemOf(Action attempt)
    {
        try
        {
            attempt();
            return null;
        }
        catch (PlatformException error)
        {
            return error.Message;
        }
    }

    private T EnterOverview<T>()
        where T : class
    {
        Enter(ContentPaths.Overview(typeof(T)));
        return m_Records.ReadOverview<T>();
    }

    private void NeedCueSheet(string name, string field)
    {
        if (name.Length > 0)
            Report(field, ProblemOf(() => Open(name)));
    }

    /// <summary>
    /// A sheet that does not open is blamed on CueSheet and its cue is not tried. Otherwise the
    /// second Open comes from the cache. An empty sheet name is not skipped here, unlike in
    /// NeedCueSheet.
    /// </summary>
    private void NeedCue(string sheet, string cue, string path)
    {
        if (ProblemOf(() => Open(sheet)) is { } problem)
            Report($"{path}.CueSheet", problem);
        else if (ProblemOf(() => Open(sheet).CheckPlayable(cue, m_SoundSettings)) is { } reason)
            Report($"{path}.Cue", $"\"{cue}\" of {BankFile(sheet, "cues")} cannot be played: {reason}");
    }

    /// <summary>
    /// Only a sheet that parsed is kept, so a broken one is tried again, and reported, for each
    /// field that names it.
    /// </summary>
    private CueSheet Open(string name)
    {
        if (m_CueSheets.TryGetValue(name, out var sheet))
            return sheet;
        var (cues, waves) = (BankFile(name, "cues"), BankFile(name, "waves"));
        var bytes = RelativePath.IsSafe(cues)
            ? m_Source.Read(cues)
            : throw new ContentException(cues, "", "is not a path inside the content");
        // The waves are only located: the sheet gets their path on disk, not their bytes.
        var wavesOnDisk = m_Source.Locate(waves) ?? throw new ContentException(waves, "", "no such file");
        return m_CueSheets[name] = CueSheet.Parse(cues, bytes, new FilePart(waves, wavesOnDisk));
    }
}
