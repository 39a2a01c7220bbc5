/*
 * Shows a fight's stories, videos, timelines and guides, for the most part only while TellsStories
 * holds. What must halt the fight goes through PauseFor, which pauses it and passes Resume as the
 * callback that ends the pause. A timeline switches its own mode on and off through two callbacks
 * instead.
 */
namespace VarenClient;

public sealed partial class EngineViewService
{
    private const int NoEndMusic = -1;

    /// <summary>
    /// Worked out anew at each call, because fast forwarding can end while the fight goes on.
    /// </summary>
    private bool TellsStories => !SimulatorService.IsFastForwarding && ConstStateService.FightMode == FightMode.Client;

    public void PlayStory(int storyId) => PauseFor(GameEntry.Facet.PlayStory, storyId);

    public void ShowCustomStory(int storyId) => PauseFor(GameEntry.Facet.ShowCustomStory, storyId);

    public void PlayVideo(int videoId) => PauseFor(GameEntry.Facet.PlayVideo, videoId);

    public void PlayTimeline(int id)
    {
        if (TellsStories)
            GameEntry.Timeline.Enter(id, () => SetTimelineMode(true), () => SetTimelineMode(false), NoEndMusic);
    }

    public void PlayBubble(int bubbleId)
    {
        if (TellsStories)
            GameEntry.Facet.PlayBubble(bubbleId);
    }

    public void PlayFightShow(int id)
    {
        if (TellsStories)
            GameEntry.Facet.PlayFightShow(id);
    }

    /// <summary>
    /// This and EnterGuide skip the TellsStories check, so they go through in other fight modes
    /// too.
    /// </summary>
    public void PlayHeroShow(int assistId) => GameEntry.Facet.PlayHeroShow(assistId);

    public void EnterGuide(int guideId) => GameEntry.Facet.EnterFightGuide(guideId);

    private void PauseFor(Action<int, Action> show, int id)
    {
        if (!TellsStories)
            return;

        // The pause comes first, so that a show which calls Resume at once does not leave the
        // fight paused.
        GameEntry.Fight.SetGamePause(true);
        show(id, Resume);
    }

    // These two may be called after this fight is over, and must not reach the next.
    private void Resume()
    {
        if (!m_IsDestroyed)
            GameEntry.Fight.SetGamePause(false);
    }

    private void SetTimelineMode(bool open)
    {
        if (!m_IsDestroyed)
            GameEntry.Fight.TimelineMode(open);
    }
}
