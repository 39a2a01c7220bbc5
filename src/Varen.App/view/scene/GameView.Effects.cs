namespace VarenClient;

// Effects that run for a while: the radial blur, and the curve of the game's speed.
public sealed partial class GameView
{
    private float m_RadialTotalTime;
    private float m_RadialCurTime;
    private float m_RadialIntensity;
    private SpeedChange? m_SpeedChange;

    /// <summary>A blur that swells and dies away within <paramref name="time"/> milliseconds.</summary>
    public void RadialBlur(LFloat intensity, int time, LVector2 center)
    {
        var blur = GameEntry.PostProcess.OpenRadialBlur(UpdateRadialBlur);
        blur.SetCenter(center.ToVector2());
        blur.SetFactor(0);
        (m_RadialIntensity, m_RadialCurTime, m_RadialTotalTime) = (intensity.ToFloat(), 0, time / 1000f);
    }

    /// <summary>Records may ask for it, but the game has no such effect.</summary>
    public void MotionBlur(LFloat intensity, int time) { }

    /// <param name="duration">In seconds of real time.</param>
    /// <param name="curve">The game's speed, from time 0 to 1.</param>
    public void StartSpeedChange(float duration, Platform.Curve curve, bool pauseSound, Action? finishCallback)
    {
        m_SpeedChange = new SpeedChange(duration, curve, finishCallback);
        PauseGameView(pauseSound);
    }

    private void UpdateRadialBlur(float seconds, RadialBlur blur)
    {
        m_RadialCurTime += seconds;
        if (m_RadialCurTime >= m_RadialTotalTime)
            GameEntry.PostProcess.CloseRadialBlur();
        else
            blur.SetFactor(MathF.Sin(m_RadialCurTime / m_RadialTotalTime * MathF.PI) * m_RadialIntensity);
    }

    private void UpdateSpeed(float realElapseSeconds)
    {
        if (m_SpeedChange is not { } change)
            return;

        change.Elapsed += realElapseSeconds;
        var progress = Easing.Progress(change.Elapsed, change.Duration);
        if (progress >= 1)
        {
            m_SpeedChange = null;
            change.Finished?.Invoke();
        }

        GameEntry.Fight.SetGameSpeed(MathF.Max(change.Curve.Evaluate(progress), 0));
    }

    private sealed record SpeedChange(float Duration, Platform.Curve Curve, Action? Finished)
    {
        public float Elapsed { get; set; }
    }
}
