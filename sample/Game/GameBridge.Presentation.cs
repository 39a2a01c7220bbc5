/*
 * Forwards requests to the presenter of the current fight and drops them when there is none.
 * Stories, videos and timelines go through Play, which creates the scene and puts it on the
 * presenter's cut-scene stage, where the caller's callback waits for its end.
 */
namespace VarenClient.Game;

// What a fight, or a timeline in it, asks to be shown. Whoever waits for a callback gets it even when nothing can be.
public sealed partial class GameBridge
{
    private static FightPresenter? Presenter => Game?.Fight?.Presenter;

    /// <summary>
    /// Null as well while a story or a video plays by itself, as the stage looks only at its first
    /// scene; a talk is then not shown.
    /// </summary>
    private static TimelineScene? Timeline => Presenter?.CutScenes.Timeline;

    public static void ShowFloatTip(string text) => Game?.Tips.Show(text);

    public static void PlayBubble(int id) => Presenter?.Chatter.PlayBubble(id);

    public static void PlayFightShow(int id) => Presenter?.Chatter.PlayFightShow(id);

    public static void PlayHeroShow(int assistId) => Presenter?.ShowAssistHero(assistId);

    public static void EnterFightGuide(int guideId) => Presenter?.EnterGuide(guideId);

    public static void PlayStory(int id, Action? onClosed) => Play(data => new StoryScene(data, id), onClosed);

    public static void ShowCustomStory(int id, Action? onClosed) =>
        Play(data => new CustomStoryScene(data, id), onClosed);

    public static void PlayFullScreenVideo(int id, Action? onClosed) =>
        Play(data => new VideoScene(data, id), onClosed);

    /// <summary>
    /// The scene itself holds onCutStart, so with no presenter only onCutStop is called.
    /// </summary>
    public static void PlayTimeline(int id, Action? onCutStart, Action? onCutStop, int customEndMusic) =>
        Play(data => new TimelineScene(data, id, onCutStart, customEndMusic), onCutStop);

    public static void StopTimeline() => Presenter?.CutScenes.StopTimeline();

    public static void ShowTimelineTalk(int talkId, Vector2 position, float time, bool right) =>
        Timeline?.ShowTalk(talkId, position, time, right);

    private static void Play(Func<GameData, CutScene> create, Action? onEnded)
    {
        if (Game is { Fight.Presenter: { } presenter } game)
            presenter.CutScenes.Play(create(game.Data), onEnded);
        else
            onEnded?.Invoke();
    }
}
