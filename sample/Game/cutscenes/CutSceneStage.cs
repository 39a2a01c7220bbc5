namespace VarenClient.Game;

/// <summary>Plays cut-scenes one after the other. Only a timeline can have another played over it.</summary>
internal sealed class CutSceneStage : Widget
{
    private const float SecondsPerPage = 2;

    // A player who saw the scene still on screen may press its key a moment after the scene has gone by itself.
    private const float SecondsOfLateKeys = 0.3f;

    private float m_ReadingTime;
    private float m_EndedAt = float.NegativeInfinity;

    public bool IsBusy => Children.Count > 0;

    /// <summary>Keys and clicks are still taken as meant for the cut-scenes.</summary>
    public bool HasKeys => IsBusy || GameEntry.Engine.Clock.UnscaledTime - m_EndedAt < SecondsOfLateKeys;

    public TimelineScene? Timeline => IsBusy ? Children[0] as TimelineScene : null;

    private IEnumerable<CutScene> Scenes => Children.Cast<CutScene>();

    // Looked for in every frame, so without a query's garbage.
    private CutScene? Front
    {
        get
        {
            for (var index = Children.Count - 1; index >= 0; index--)
            {
                if (Children[index] is CutScene { HasBegun: true } scene)
                    return scene;
            }
            return null;
        }
    }

    public void Play(CutScene scene, Action? onEnded)
    {
        scene.Ended += () =>
        {
            m_EndedAt = GameEntry.Engine.Clock.UnscaledTime;
            onEnded?.Invoke();
            BeginNext();
        };
        Add(scene);
        BeginNext();
    }

    public void Skip() => Front?.Skip();

    /// <summary>A story over the timeline ends first, as only the timeline's end lets the fight go on.</summary>
    public void StopTimeline()
    {
        if (Timeline is not { } timeline)
            return;

        Front?.End();
        timeline.End();
    }

    /// <summary>Turns the pages for a player who has left the fight to the autopilot.</summary>
    public void ReadOn(float seconds)
    {
        m_ReadingTime = IsBusy ? m_ReadingTime + seconds : 0;
        if (m_ReadingTime < SecondsPerPage)
            return;
        m_ReadingTime = 0;
        Front?.Advance();
    }

    // Only the scene in front hears them: the timeline under a story of its own would take them from the story.
    protected override void OnUpdate(float seconds)
    {
        if (Front is not { HearsKeys: true } front)
            return;
        var input = GameEntry.Engine.Input;
        if (input.TakePress(Key.Enter) | input.TakePress(Key.Space))
            front.Advance();
    }

    private void BeginNext()
    {
        if (!IsBusy)
            return;
        // Whichever ended last has let the fight go on.
        GameEntry.Fight.SetGamePause(true);
        var next = Timeline is { IsHeld: true } ? Scenes.Last() : Scenes.First();
        if (!next.HasBegun)
            next.Begin();
    }
}
