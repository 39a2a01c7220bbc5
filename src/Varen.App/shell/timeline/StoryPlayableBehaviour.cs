namespace VarenClient;

/// <summary>Holds the timeline while a story is told, unless the timeline is being stopped.</summary>
public sealed class StoryPlayableBehaviour : OneShotClip
{
    public int StoryId { get; private set; }

    protected override bool CanPlay => GameEntry.Facet is not null && GameEntry.Timeline is not { IsStopped: true };

    protected override void Read(Fields fields) => StoryId = fields.Required("id").Whole();

    protected override void PlayOnce()
    {
        Timeline.Pause();
        GameEntry.Facet.PlayStory(StoryId, Timeline.Resume);
    }
}
