namespace VarenClient.Platform;

/// <summary>A running change: each frame its step is handed the eased progress, last of all exactly 1.</summary>
public sealed class Tween
{
    private readonly float m_Seconds;
    private readonly Ease m_Ease;
    private readonly Action<float> m_Step;
    private float m_Elapsed;

    internal Tween(float seconds, Ease ease, Action<float> step) => (m_Seconds, m_Ease, m_Step) = (seconds, ease, step);

    public bool IsRunning { get; private set; } = true;
    internal bool Unscaled { get; init; }

    /// <summary>Called after the last step, unless the tween was stopped.</summary>
    public Action? Completed { get; set; }

    public void Stop() => IsRunning = false;

    internal void Advance(float seconds)
    {
        m_Elapsed += seconds;
        var progress = Easing.Progress(m_Elapsed, m_Seconds);
        m_Step(m_Ease.Apply(progress));
        if (progress < 1 || !IsRunning)
            return;
        Stop();
        Completed?.Invoke();
    }
}
