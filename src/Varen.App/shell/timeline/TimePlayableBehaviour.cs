namespace VarenClient;

/// <summary>Drives the game's speed along a curve. It counts real time, so that it does not slow itself.</summary>
public sealed class TimePlayableBehaviour : TimelineClip
{
    private float m_CurTime;

    /// <summary>The speed, from 0 at the clip's start to 1 at its end.</summary>
    public Platform.Curve Curve { get; private set; } = null!;

    protected override void Read(Fields fields) =>
        Curve = fields.Curve("curve") ?? throw fields.Error("\"curve\" is missing");

    protected override void OnPlay()
    {
        m_CurTime = 0;
        if (Timeline.IsPlaying)
            GameEntry.Timeline?.UseGameTime = true;
    }

    protected override void OnFrame()
    {
        m_CurTime += Timeline.Engine.Clock.UnscaledDelta;
        GameEntry.Fight?.SetGameSpeed(Curve.Evaluate(Duration > 0 ? m_CurTime / Duration : 1));
    }

    protected override void OnPause()
    {
        GameEntry.Fight?.SetGameSpeed(1);
        if (Timeline.IsPlaying)
            GameEntry.Timeline?.UseGameTime = false;
    }
}
