/*
 * Shows the intro on a canvas of its own, holds it at full opacity, fades it out and then reports
 * back through a callback. OnCreate builds the canvas, which Play needs. The timing lives in a
 * routine that advances once a frame by the clock's delta.
 */
namespace VarenClient;

/// <summary>The intro: the game's name over the whole screen, which stays a while and then fades.</summary>
public sealed class InitLayer : Behaviour
{
    public const float KEEP_TIME = 2;
    public const float FADE_TIME = 0.5f;

    private Action? m_Callback;
    private Widget m_CanvasGroup = null!;

    public void Init()
    {
        // One below BuiltinLayer, so the start-up windows come in front of the intro.
        m_CanvasGroup = Node.Add(new UiCanvas { Order = BuiltinLayer.Order - 1 }).Root;
        m_CanvasGroup.Touchable = false;
        m_CanvasGroup.Add(new BootBackdrop()).Add(BootBackdrop.Logo()).Appear();
    }

    public void Play(Action? callback)
    {
        (m_CanvasGroup.Opacity, m_Callback) = (1, callback);
        // Playing again drops the fade under way, so the earlier run neither fights over the
        // opacity nor calls back.
        StopRoutines();
        StartRoutine(CloseCo());
    }

    protected override void OnCreate() => Init();

    private IEnumerable<Wait> CloseCo()
    {
        foreach (var wait in FadeToAlpha(m_CanvasGroup, 0, KEEP_TIME, FADE_TIME))
            yield return wait;
        m_Callback?.Invoke();
    }

    private IEnumerable<Wait> FadeToAlpha(Widget canvasGroup, float alpha, float keep, float duration)
    {
        var startAlpha = canvasGroup.Opacity;
        for (var kept = 0f; kept < keep; )
        {
            kept += Engine.Clock.Delta;
            yield return Wait.Frame;
        }
        for (var faded = 0f; faded < duration; )
        {
            faded += Engine.Clock.Delta;
            canvasGroup.Opacity = float.Lerp(startAlpha, alpha, Easing.Progress(faded, duration));
            yield return Wait.Frame;
        }
        // Sets the exact end value, also when the duration is 0 and the loop above never ran.
        canvasGroup.Opacity = alpha;
    }
}
