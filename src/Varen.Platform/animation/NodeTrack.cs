/*
 * Poses one node for a given clip time from its curves and the state it had when the track was
 * read. Animator gets its tracks from ReadAll and calls Apply on them for each pose. Offsets start
 * from that stored rest, so repeated calls do not add up.
 */
namespace VarenClient.Platform;

/// <summary>Animates one node: its place, the colour of what it draws, and whether it is active.</summary>
internal sealed class NodeTrack
{
    private readonly Node m_Node;
    private readonly Placement m_Rest;
    private readonly bool m_ActiveAtRest;
    private readonly Motion m_Motion;
    private readonly Curve? m_Color;
    private readonly Steps<bool>? m_Active;

    private NodeTrack(Node node, Fields fields)
    {
        (m_Node, m_Rest, m_ActiveAtRest) = (node, node.Placement, node.Active);
        m_Motion = Motion.Read(fields);
        m_Color = fields.Curve("color");
        m_Active = fields["active"] is { } active ? new Steps<bool>(active, step => step.Flag()) : null;
        // Refused on reading, as Apply would pass over the missing visual in silence.
        if (m_Color is not null && node.Get<Visual>() is null)
            throw fields.Required("color").Error("the node draws nothing");
    }

    public float EndTime => MathF.Max(m_Motion.EndTime, MathF.Max(m_Color?.EndTime ?? 0, m_Active?.EndTime ?? 0));

    /// <summary>Reads the member "nodes": tracks by the path of their node, counted from the owner.</summary>
    public static NodeTrack[] ReadAll(Fields fields, Node owner) =>
        Array.ConvertAll(
            fields.Members("nodes"),
            track =>
            {
                var node = owner.Find(track.Name) ?? throw track.Value.Error("there is no such node");
                return track.Value.Object(each => new NodeTrack(node, each));
            }
        );

    public void Apply(float time)
    {
        // A part without a curve keeps its current value, so other code may move it.
        m_Node.Placement = m_Motion.At(time, m_Rest, m_Node.Placement);
        if (m_Color is not null)
            m_Node.Get<Visual>()?.Color = m_Color.ColorAt(time);
        // Until the first step's time the node gets its state at rest, also after a rewind.
        if (m_Active is not null)
            m_Node.Active = m_Active.At(time, m_ActiveAtRest);
    }
}
