namespace VarenClient.Platform;

/// <summary>Shows a rig in a skin, and plays its clips one after another.</summary>
public sealed partial class Puppet : Visual
{
    private Matrix3x2[] m_BoneMatrices = [];
    private RigPose m_Pose = null!;
    private RigPose m_FadingPose = null!;
    private Texture? m_Atlas;
    private (string Skin, string Clip, bool Loop) m_Opening = ("", "", true);

    public Puppet(Rig rig) => Use(rig);

    internal Puppet() { }

    public Rig Rig { get; private set; } = null!;

    /// <summary>Under a name that the rig has no skin for, the parts are shown as they are.</summary>
    public string Skin { get; set; } = "";

    /// <summary>Off, it moves only when <see cref="Advance"/> is called.</summary>
    public bool AutoAdvance { get; set; } = true;

    /// <summary>Back to how the template has it: skin, clip and pose. Listeners are dropped; fade times stay.</summary>
    public void Reset()
    {
        EventFired = null;
        Skin = m_Opening.Skin;
        Clear();
        ShowRestPose();
        Play(m_Opening.Clip, m_Opening.Loop);
        Pose();
    }

    public void ShowRestPose()
    {
        m_Pose.Rest();
        PlaceBones();
    }

    /// <summary>Where a bone now is within this puppet's node; null when there is no such bone.</summary>
    public Matrix3x2? BoneMatrix(string name) =>
        Rig.IndexOfBone(name) is >= 0 and var bone ? m_BoneMatrices[bone] : null;

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        var rig = fields.Required("file").Asset<Rig>();
        m_Opening = (fields.Text("skin"), fields.Text("clip"), fields.Flag("loop", true));
        if (m_Opening.Skin != "" && !rig.HasSkin(m_Opening.Skin))
            throw fields.Required("skin").Error("the rig has no such skin");
        if (m_Opening.Clip != "" && !rig.HasClip(m_Opening.Clip))
            throw fields.Required("clip").Error("the rig has no such clip");
        m_Atlas = fields["picture"]?.Asset<Texture>();
        if (m_Atlas is not null && m_Atlas.Size != rig.Atlas?.Size)
            throw fields.Required("picture").Error("must be as large as the rig's own picture");
        DefaultFade = fields.Amount("fade");
        Use(rig);
    }

    protected internal override void OnUpdate(float seconds)
    {
        if (AutoAdvance)
            Advance(seconds);
    }

    protected internal override void Draw(Canvas canvas)
    {
        var toPixels = canvas.Transform;
        canvas.Tint *= Engine.Renderer.LightOn(Node);
        for (var i = 0; i < Rig.Slots.Count; i++)
        {
            if (Rig.PartIn(Skin, m_Pose.Parts[i]) is not { } part)
                continue;
            var (slot, picture) = (Rig.Slots[i], part.Picture);
            canvas.Transform = part.Offset * m_BoneMatrices[slot.Bone] * toPixels;
            canvas.Additive = Additive || slot.Additive;
            if (m_Atlas is not null && picture.Texture == Rig.Atlas)
                picture = picture with { Texture = m_Atlas };
            picture.Draw(canvas, part.Color * m_Pose.Colors[i]);
        }
    }

    private void Use(Rig rig)
    {
        (Rig, m_Pose, m_FadingPose) = (rig, new RigPose(rig), new RigPose(rig));
        m_BoneMatrices = new Matrix3x2[rig.Bones.Count];
        Reset();
    }

    private void PlaceBones()
    {
        for (var i = 0; i < m_BoneMatrices.Length; i++)
        {
            var (local, parent) = (m_Pose.Bones[i].Matrix, Rig.Bones[i].Parent);
            m_BoneMatrices[i] = parent < 0 ? local : local * m_BoneMatrices[parent];
        }
    }
}
