namespace VarenClient.Platform;

/// <summary>A cut-out figure as an artist wrote it: bones, the parts that hang on them, skins and clips. Never changes.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, RigClip> m_Clips = [];
    private readonly Dictionary<string, Dictionary<string, RigPart?>> m_Skins = [];
    private readonly Dictionary<string, RigPart> m_Parts = [];

    private Rig(Fields fields)
    {
        Atlas = fields["picture"]?.Asset<Texture>();
        foreach (var (name, bone) in fields.Members("bones"))
            Bones.Add(bone.Object(each => new RigBone(name, BoneAt(each["parent"]), Placement.Read(each))));
        foreach (var (name, part) in fields.Members("parts"))
            m_Parts.Add(name, part.Object(ReadPart));
        foreach (var (name, slot) in fields.Members("slots"))
            Slots.Add(slot.Object(each => ReadSlot(name, each)));
        foreach (var (name, skin) in fields.Members("skins"))
            m_Skins.Add(name, ReadSkin(skin));
        foreach (var (name, clip) in fields.Members("clips"))
            m_Clips.Add(name, clip.Object(each => new RigClip(name, each, this)));
    }

    internal Texture? Atlas { get; }

    /// <summary>Parents come before their children.</summary>
    internal List<RigBone> Bones { get; } = [];

    /// <summary>From back to front.</summary>
    internal List<RigSlot> Slots { get; } = [];

    /// <exception cref="ContentException">The file, or a picture that it names, is faulty.</exception>
    public static Rig Parse(string path, ReadOnlyMemory<byte> bytes, IAssetSource assets) =>
        new ContentFile(path, bytes, assets).Root.Object(fields => new Rig(fields));

    public bool HasClip(string name) => m_Clips.ContainsKey(name);

    public bool HasSkin(string name) => m_Skins.ContainsKey(name);

    internal RigClip? FindClip(string name) => m_Clips.GetValueOrDefault(name);

    internal int IndexOfBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }
        return -1;
    }

    internal int RequireBone(string name, Field where) =>
        IndexOfBone(name) is >= 0 and var index ? index : throw where.Error($"there is no bone \"{name}\" above");

    internal int RequireSlot(string name, Field where) =>
        Slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
            ? index
            : throw where.Error($"there is no slot \"{name}\"");

    /// <summary>The empty name stands for no part.</summary>
    internal string RequirePart(Field field) =>
        field.Text() is var name && (name == "" || m_Parts.ContainsKey(name))
            ? name
            : throw field.Error($"there is no part \"{name}\"");

    internal RigPart? PartIn(string skin, string name) =>
        m_Skins.TryGetValue(skin, out var swaps) && swaps.TryGetValue(name, out var swapped)
            ? swapped
            : m_Parts.GetValueOrDefault(name);

    private int BoneAt(Field? field) => field is { } name ? RequireBone(name.Text(), name) : -1;

    private RigPart ReadPart(Fields fields) =>
        new(Picture.Read(fields, Atlas), Placement.Read(fields).Matrix, fields.Color("color"));

    private RigSlot ReadSlot(string name, Fields fields)
    {
        var part =
            fields["part"] is { } named ? RequirePart(named)
            : m_Parts.ContainsKey(name) ? name
            : throw fields.Error("needs a \"part\", as no part has its name");
        return new RigSlot(name, BoneAt(fields.Required("bone")), part, fields.Color("color"), fields.Flag("additive"));
    }

    private Dictionary<string, RigPart?> ReadSkin(Field skin) =>
        skin.Members()
            .ToDictionary(
                swap => m_Parts.ContainsKey(swap.Name) ? swap.Name : throw swap.Value.Error("there is no such part"),
                swap => m_Parts.GetValueOrDefault(RequirePart(swap.Value))
            );
}

/// <summary>A joint of a rig, with the index of its parent (-1 for none) and its place at rest.</summary>
internal sealed record RigBone(string Name, int Parent, Placement Rest);

/// <summary>A picture, and where it sits on the bone that shows it.</summary>
internal sealed record RigPart(Picture Picture, Matrix3x2 Offset, Color Color);

/// <summary>A place on a bone that shows one part at a time.</summary>
internal sealed record RigSlot(string Name, int Bone, string Part, Color Color, bool Additive);
