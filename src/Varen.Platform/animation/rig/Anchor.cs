namespace VarenClient.Platform;

/// <summary>Keeps its node on a bone of a puppet.</summary>
public sealed class Anchor : Behaviour
{
    /// <summary>When null, the nearest puppet above its node.</summary>
    public Puppet? Puppet { get; set; }

    /// <summary>While the puppet has no bone of this name, the node stays where it is.</summary>
    public string Bone { get; set; } = "";
    public bool FollowsRotation { get; set; } = true;

    /// <summary>Moves the node now; otherwise that happens at the end of each frame.</summary>
    public void Follow()
    {
        if ((Puppet ?? PuppetAbove()) is not { IsDestroyed: false } puppet || puppet.BoneMatrix(Bone) is not { } bone)
            return;
        if (!Matrix3x2.Invert(Node.Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
            return;
        var local = bone * puppet.Node.WorldMatrix * toParent;
        Node.Position = local.Translation;
        // Under a mirrored puppet the bone's x axis points backwards, but the node is not to turn over.
        var forwards = local.GetDeterminant() < 0 ? -1 : 1;
        if (FollowsRotation)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12 * forwards, local.M11 * forwards));
    }

    protected internal override void Read(Fields fields)
    {
        (Bone, FollowsRotation) = (fields.Text("bone"), fields.Flag("rotate", true));
        if (PuppetAbove() is { Rig: { } rig } && Bone != "")
            rig.RequireBone(Bone, fields.Required("bone"));
    }

    protected internal override void OnLateUpdate(float seconds) => Follow();

    private Puppet? PuppetAbove()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Puppet>() is { } puppet)
                return puppet;
        }
        return null;
    }
}
