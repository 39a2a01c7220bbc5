namespace VarenClient.Platform;

/// <summary>A rig at one moment: where each bone is within its parent, and what each slot shows.</summary>
internal sealed class RigPose(Rig rig)
{
    public Placement[] Bones { get; } = new Placement[rig.Bones.Count];
    public Color[] Colors { get; } = new Color[rig.Slots.Count];
    public string[] Parts { get; } = new string[rig.Slots.Count];

    public void Rest()
    {
        for (var i = 0; i < Bones.Length; i++)
            Bones[i] = rig.Bones[i].Rest;
        for (var i = 0; i < Parts.Length; i++)
            (Colors[i], Parts[i]) = (rig.Slots[i].Color, rig.Slots[i].Part);
    }

    public void CopyTo(RigPose other)
    {
        Bones.CopyTo(other.Bones, 0);
        Colors.CopyTo(other.Colors, 0);
        Parts.CopyTo(other.Parts, 0);
    }

    /// <summary>Makes this the pose that lies this far along the way from an earlier one. Parts change at once.</summary>
    public void FadeFrom(RigPose earlier, float progress)
    {
        for (var i = 0; i < Bones.Length; i++)
            Bones[i] = Placement.Lerp(earlier.Bones[i], Bones[i], progress);
        for (var i = 0; i < Colors.Length; i++)
            Colors[i] = Color.Lerp(earlier.Colors[i], Colors[i], progress);
    }
}
