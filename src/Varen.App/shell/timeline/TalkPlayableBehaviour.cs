namespace VarenClient;

/// <summary>Shows one of the timeline's lines for as long as the clip lasts.</summary>
public sealed class TalkPlayableBehaviour : TimelineClip
{
    public int TalkId { get; private set; }
    public Vector2 Position { get; private set; }
    public bool Right { get; private set; }

    protected override void Read(Fields fields) =>
        (TalkId, Position, Right) = (fields.Required("id").Whole(), fields.Vector("position"), fields.Flag("right"));

    protected override void OnPlay() => GameEntry.Timeline?.ShowTimelineTalk(TalkId, Position, Duration, Right);
}
