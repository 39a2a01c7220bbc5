/*
 * Copies Target's scale to Self on each frame, after Read has resolved both nodes.
 */
namespace VarenClient;

/// <summary>Keeps one node at the scale of another.</summary>
public sealed class ScalePlayableBehaviour : TimelineClip
{
    public Node? Self { get; private set; }
    public Node? Target { get; private set; }

    protected override void Read(Fields fields) =>
        (Self, Target) = (fields.Required("source").Node(), fields.Required("target").Node());

    protected override void OnFrame()
    {
        // Either node may be destroyed while the clip runs; that frame then changes nothing.
        if (Self is { IsDestroyed: false } && Target is { IsDestroyed: false })
            Self.Scale = Target.Scale;
    }
}
