namespace VarenClient;

/// <summary>A clip that acts once in the life of its timeline, however often that is paused and resumed.</summary>
public abstract class OneShotClip : TimelineClip
{
    private bool m_Played;

    protected virtual bool CanPlay => true;

    /// <summary>That of the cut-scene's own follow camera, or else the fight's. Null when there is neither.</summary>
    protected Shaker? FindCameraShaker() =>
        (Timeline.Node.GetBeneath<FollowCamera>() ?? GameEntry.Camera?.TrackCamera)?.Shaker;

    protected sealed override void OnPlay()
    {
        if (m_Played || !CanPlay)
            return;
        m_Played = true;
        PlayOnce();
    }

    protected abstract void PlayOnce();
}
