/*
 * Keeps what the mixer looks up by name: cue sheets, categories, and the buses of the current
 * settings. A category is made when first asked for and then kept, while the buses are built anew
 * whenever Settings is assigned. Buses are replaced and faded under m_Lock, because mixing walks
 * them, on the sound thread when there is a device.
 */
namespace VarenClient.Platform;

public sealed partial class Mixer
{
    private readonly Dictionary<string, CueSheet> m_Sheets = [];
    private readonly Dictionary<string, SoundCategory> m_Categories = [];
    private Dictionary<string, Bus> m_Buses = [];

    /// <summary>Without one, every category plays straight into the mix.</summary>
    public SoundSettings? Settings
    {
        get;
        set
        {
            lock (m_Lock)
            {
                // Stored before the loop below, since SettingsOf reads it back through the
                // property.
                field = value;
                m_Buses = value?.Buses.ToDictionary(bus => bus.Key, bus => new Bus(bus.Value)) ?? [];
                foreach (var (name, category) in m_Categories)
                    category.Settings = SettingsOf(name);
            }
        }
    }

    /// <summary>Its volume, muting and pause outlast the settings bank, and may be set before one is there.</summary>
    public SoundCategory Category(string name)
    {
        if (!m_Categories.TryGetValue(name, out var category))
            m_Categories[name] = category = new SoundCategory { Settings = SettingsOf(name) };
        return category;
    }

    public bool HasCueSheet(string name) => m_Sheets.ContainsKey(name);

    public CueSheet? FindCueSheet(string name) => m_Sheets.GetValueOrDefault(name);

    public void AddCueSheet(string name, CueSheet sheet)
    {
        sheet.DecodeWavWaves();
        m_Sheets[name] = sheet;
    }

    /// <summary>Its cues stop.</summary>
    public void RemoveCueSheet(string name)
    {
        m_Sheets.Remove(name);
        // Voices carry the sheet's name, so they are still matched once the sheet is gone. Sounds
        // played straight from a reader have no sheet name and go on.
        StopAll(name, static (voice, name) => voice.SheetName == name);
    }

    public void ApplySnapshot(string name, int fadeMilliseconds)
    {
        if (Settings?.Snapshots.GetValueOrDefault(name) is not { } snapshot)
        {
            Components.Log.Warning($"there is no sound snapshot \"{name}\"");
            return;
        }

        lock (m_Lock)
        {
            // Buses that the snapshot leaves out are not touched. A fade of 250 milliseconds is
            // passed on as 0.25 seconds.
            foreach (var (bus, settings) in snapshot)
                m_Buses[bus].FadeTo(settings, fadeMilliseconds / 1000f);
        }
    }

    private CategorySettings SettingsOf(string category) =>
        Settings?.Categories.GetValueOrDefault(category) ?? CategorySettings.Plain;
}
