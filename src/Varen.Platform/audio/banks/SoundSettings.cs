/*
 * Turns the bytes of a settings bank into three dictionaries, keyed by name. Parse is the way in,
 * and the private constructor fills the buses first, since categories and snapshots are then
 * checked against them by KnownBus. A name that matches no bus fails the whole parse, so a
 * finished object holds no dangling bus names from the file.
 */
namespace VarenClient.Platform;

/// <summary>The global settings bank: the categories, the buses they play into, and the buses' snapshots.</summary>
public sealed class SoundSettings
{
    private SoundSettings(Fields fields)
    {
        Buses = fields.Members("buses").ToDictionary(bus => bus.Name, bus => BusSettings.Plain.With(bus.Value));
        Categories = fields.Members("categories").ToDictionary(one => one.Name, one => one.Value.Object(ReadCategory));
        Snapshots = fields.Members("snapshots").ToDictionary(one => one.Name, one => ReadSnapshot(one.Value));
    }

    internal Dictionary<string, BusSettings> Buses { get; }
    internal Dictionary<string, CategorySettings> Categories { get; }

    /// <summary>The settings of every bus, by snapshot and by bus.</summary>
    internal Dictionary<string, Dictionary<string, BusSettings>> Snapshots { get; }

    /// <exception cref="ContentException">The file is damaged.</exception>
    public static SoundSettings Parse(string path, byte[] bytes) =>
        new ContentFile(path, bytes).Root.Object(fields => new SoundSettings(fields));

    public bool HasSnapshot(string name) => Snapshots.ContainsKey(name);

    private CategorySettings ReadCategory(Fields fields) =>
        new(
            fields["bus"] is { } bus ? KnownBus(bus.Text(), bus) : null,
            fields.Amount("volume", 1),
            fields["crossFade"]?.Number(least: 0),
            fields["range"]?.Vector()
        );

    private Dictionary<string, BusSettings> ReadSnapshot(Field snapshot)
    {
        // Starting from a copy lets a snapshot name just the buses it changes. With buses "a" and
        // "b", a snapshot that lists "a" still holds "b" at its base settings.
        var buses = new Dictionary<string, BusSettings>(Buses);
        foreach (var (name, changes) in snapshot.Members())
            buses[name] = Buses[KnownBus(name, changes)].With(changes);
        return buses;
    }

    /// <summary>
    /// The field is passed along so that the error is raised from the place where the name was
    /// used.
    /// </summary>
    private string KnownBus(string name, Field where) =>
        Buses.ContainsKey(name) ? name : throw where.Error($"there is no bus \"{name}\"");
}
