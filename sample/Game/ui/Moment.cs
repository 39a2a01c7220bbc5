namespace VarenClient.Game;

/// <summary>
/// Fades a widget in and out again over a time, and then ends it. It can be started again, so that a notice made
/// once behind the loading screen shows in the fight as often as it is told without making garbage.
/// </summary>
internal sealed class Moment<T>
    where T : Widget
{
    private const float FadeSeconds = 0.15f;

    private readonly Action<T> m_End;
    private float m_Age;
    private float m_Seconds;
    private Action<T, float>? m_Step;
    private Func<bool>? m_IsHeld;

    /// <param name="end">What becomes of the widget when its time is over.</param>
    public Moment(T widget, Action<T> end)
    {
        (Widget, m_End) = (widget, end);
        widget.Updating += Pass;
    }

    public T Widget { get; }

    /// <param name="step">Gets the share of the time that has passed.</param>
    /// <param name="isHeld">While it holds, the time stands still, such as that of a fight held by a story.</param>
    public T Start(float seconds, Action<T, float>? step = null, Func<bool>? isHeld = null)
    {
        (m_Age, m_Seconds, m_Step, m_IsHeld) = (0, seconds, step, isHeld);
        Widget.Opacity = 0;
        return Widget;
    }

    private void Pass(float passed)
    {
        if (m_IsHeld?.Invoke() == true)
            return;
        m_Age += passed;
        Widget.Opacity = Math.Clamp(MathF.Min(m_Age, m_Seconds - m_Age) / FadeSeconds, 0, 1);
        m_Step?.Invoke(Widget, Easing.Progress(m_Age, m_Seconds));
        if (m_Age >= m_Seconds)
            m_End(Widget);
    }
}
