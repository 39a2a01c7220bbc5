/*
 * Keeps, for each bone and slot of the rig, the track that animates it or null. The constructor
 * fills these from content fields, on top of an earlier clip's tracks when "like" names one.
 * Sample then writes the state at a given time into a pose, going back to the rest pose first so
 * that nothing carries over from the last sample.
 */
namespace VarenClient.Platform;

/// <summary>One animation of a rig. It may start from an earlier one and replace some of its tracks.</summary>
internal sealed class RigClip
{
    private const float ShortestLength = 0.001f;

    private readonly Motion?[] m_Motions;
    private readonly SlotTrack?[] m_Slots;
    private readonly Rig m_Rig;

    public RigClip(string name, Fields fields, Rig rig)
    {
        (Name, m_Rig) = (name, rig);
        var basis = fields["like"] is { } like
            ? rig.FindClip(like.Text()) ?? throw like.Error($"there is no clip \"{like.Text()}\" above")
            : null;
        // Spread into a new array, so that replacing a track here leaves the earlier clip as it
        // was.
        m_Motions = [.. basis?.m_Motions ?? new Motion?[rig.Bones.Count]];
        m_Slots = [.. basis?.m_Slots ?? new SlotTrack?[rig.Slots.Count]];
        foreach (var (bone, motion) in fields.Members("bones"))
            m_Motions[rig.RequireBone(bone, motion)] = motion.Object(Motion.Read);
        // A slot's track is replaced whole: giving only "color" drops an inherited "part", and the
        // slot then shows its rest part.
        foreach (var (slot, track) in fields.Members("slots"))
            m_Slots[rig.RequireSlot(slot, track)] = track.Object(ReadSlotTrack);
        Events = fields["events"] is null && basis is not null ? basis.Events : new ClipEvents(fields.Items("events"));
        // Must follow the tracks and Events, which LastKeyTime reads. With a last key at 0.8 and
        // an earlier clip of length 1.2, the default is 1.2.
        Length = fields.Amount("duration", MathF.Max(LastKeyTime(), basis?.Length ?? 0));
        Speed = fields["speed"]?.Number(ShortestLength) ?? basis?.Speed ?? 1;
    }

    public string Name { get; }
    public ClipEvents Events { get; }

    /// <summary>In the time of its keys, which runs at <see cref="Speed"/>.</summary>
    public float Length { get; }
    public float Speed { get; }

    public float LoopLength(bool loop) => loop && Length >= ShortestLength ? Length : 0;

    public void Sample(float time, RigPose pose)
    {
        pose.Rest();
        for (var i = 0; i < m_Motions.Length; i++)
            pose.Bones[i] = m_Motions[i]?.At(time, pose.Bones[i], pose.Bones[i]) ?? pose.Bones[i];
        for (var i = 0; i < m_Slots.Length; i++)
        {
            pose.Colors[i] = m_Slots[i]?.Color?.ColorAt(time) ?? pose.Colors[i];
            pose.Parts[i] = m_Slots[i]?.Part?.At(time, pose.Parts[i]) ?? pose.Parts[i];
        }
    }

    private SlotTrack ReadSlotTrack(Fields fields) =>
        new(fields.Curve("color"), fields["part"] is { } part ? new Steps<string>(part, m_Rig.RequirePart) : null);

    /// <summary>
    /// The events' end time also gives Max an element when the rig has neither bones nor slots; on
    /// an empty sequence it would throw.
    /// </summary>
    private float LastKeyTime() =>
        m_Motions
            .Select(motion => motion?.EndTime ?? 0)
            .Concat(m_Slots.Select(slot => MathF.Max(slot?.Color?.EndTime ?? 0, slot?.Part?.EndTime ?? 0)))
            .Append(Events.EndTime)
            .Max();

    private sealed record SlotTrack(Curve? Color, Steps<string>? Part);
}
