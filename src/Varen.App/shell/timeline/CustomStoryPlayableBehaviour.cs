namespace VarenClient;

/// <summary>Holds the timeline while the script module shows a scene of its own.</summary>
public sealed class CustomStoryPlayableBehaviour : OneShotClip
{
    public int Id { get; private set; }

    protected override bool CanPlay => GameEntry.Facet is not null;

    protected override void Read(Fields fields) => Id = fields.Required("id").Whole();

    protected override void PlayOnce()
    {
        Timeline.Pause();
        GameEntry.Facet.ShowCustomStory(Id, Timeline.Resume);
    }
}
