/*
 * Reads and changes the mixer's categories by name and keeps the player's volumes in the settings.
 * Stored volumes come back through ApplyStoredVolumes, which the loader base calls once the
 * settings bank is registered.
 */
namespace VarenClient;

public sealed partial class ToneComponent
{
    private static readonly OrderedDictionary<string, string> VolumeSettings = new()
    {
        [ToneCategory.Music] = "Setting.MusicVolume",
        [ToneCategory.Sound] = "Setting.SoundVolume",
        [ToneCategory.Voice] = "Setting.VoiceVolume",
    };

    public float GetVolume(string categoryName) => Mixer.Category(categoryName).Volume;

    public void SetVolume(string categoryName, float volume)
    {
        Mixer.Category(categoryName).Volume = volume;
        // This category has no setting of its own; it is restored along with Sound.
        if (categoryName == ToneCategory.Sound)
            Mixer.Category(ToneCategory.UiAndTimeline).Volume = volume;
        // The volume is read back from the mixer, so what is stored is what the mixer holds.
        if (VolumeSettings.TryGetValue(categoryName, out var setting))
            GameEntry.Setting.Set(setting, GetVolume(categoryName));
        GameEntry.Setting.Save();
    }

    public void MuteCategory(string categoryName, bool mute) => Mixer.Category(categoryName).IsMuted = mute;

    public void PauseCategory(string categoryName, bool pause) => Mixer.Category(categoryName).IsPaused = pause;

    /// <summary>
    /// A missing setting counts as 1, and SetVolume then stores that 1.
    /// </summary>
    internal void ApplyStoredVolumes()
    {
        foreach (var (category, setting) in VolumeSettings)
            SetVolume(category, GameEntry.Setting.GetFloat(setting, 1));
    }
}
