/*
 * Reads a required whole number from the clip's fields and hands it to GameEntry.Facet, without
 * which the clip cannot play.
 */
namespace VarenClient;

/// <summary>Opens a speech bubble.</summary>
public sealed class BubblePlayableBehaviour : OneShotClip
{
    public int BubbleId { get; private set; }

    protected override bool CanPlay => GameEntry.Facet is not null;

    protected override void Read(Fields fields) => BubbleId = fields.Required("id").Whole();

    protected override void PlayOnce() => GameEntry.Facet.PlayBubble(BubbleId);
}
