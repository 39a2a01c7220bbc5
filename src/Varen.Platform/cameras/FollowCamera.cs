namespace VarenClient.Platform;

/// <summary>Moves the camera on its node after a target, within limits, and zooms and shakes it.</summary>
public sealed class FollowCamera : Behaviour
{
    private Vector2? m_Centre;
    private int m_MovedInFrame;
    private (float From, float To, float Seconds, float Elapsed)? m_Zoom;

    public Node? Target { get; set; }

    /// <summary>How far the centre lies from the target, in halves of the view's width and height.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For each axis, the seconds in which about two thirds of the way to the target are made up.</summary>
    public Vector2 Lag { get; set; } = new(0.15f);

    /// <summary>The view stays below this, unless it is too tall to stay above the bottom boundary as well.</summary>
    public float TopBoundary { get; set; } = float.PositiveInfinity;
    public float BottomBoundary { get; set; } = float.NegativeInfinity;
    public Shaker Shaker { get; } = new();

    private Camera Camera =>
        Node.Get<Camera>() ?? throw new InvalidOperationException($"Node '{Node.Name}' has no camera.");

    /// <summary>Changes the camera's size, easing in and out. It takes over from a zoom under way.</summary>
    public void Zoom(float size, float seconds = 0)
    {
        m_Zoom = (Camera.Size, size, seconds, 0);
        AdvanceZoom(0);
    }

    public void CenterOnTarget()
    {
        m_Centre = Limited(Goal());
        Node.Position = m_Centre.Value;
    }

    /// <summary>Takes this frame's step now, for those who need its outcome. Otherwise it is taken late in the frame.</summary>
    public void Advance(float seconds)
    {
        if (m_MovedInFrame == Engine.Clock.Frame)
            return;
        m_MovedInFrame = Engine.Clock.Frame;
        AdvanceZoom(seconds);
        var share = new Vector2(ShareMadeUp(Lag.X, seconds), ShareMadeUp(Lag.Y, seconds));
        m_Centre = Limited(Vector2.Lerp(m_Centre ?? Node.Position, Limited(Goal()), share));
        // In real time, or a shake would stand still in a cut-scene or a pause that stops the game's clock.
        Node.Position = m_Centre.Value + Shaker.Advance(Engine.Clock.UnscaledDelta);
    }

    protected internal override void Read(Fields fields)
    {
        if (Node.Get<Camera>() is null)
            throw fields.Error("needs a \"camera\" on the same node");
        Target = fields["target"]?.Node();
        Lag = fields.Vector("lag", Lag);
        foreach (var (name, shake) in fields.Members("shakes"))
            Shaker.Presets[name] = shake.Object(ShakePreset.Read);
    }

    protected internal override void OnLateUpdate(float seconds) => Advance(seconds);

    private static float ShareMadeUp(float lag, float seconds) => lag > 0 ? 1 - MathF.Exp(-seconds / lag) : 1;

    private void AdvanceZoom(float passed)
    {
        if (m_Zoom is not var (from, to, seconds, elapsed))
            return;
        var progress = Easing.Progress(elapsed + passed, seconds);
        Camera.Size = float.Lerp(from, to, Ease.InOut.Apply(progress));
        m_Zoom = progress < 1 ? (from, to, seconds, elapsed + passed) : null;
    }

    private Vector2 Goal()
    {
        var halfView = Engine.ScreenSize / Engine.ScreenSize.Y * Camera.Size;
        return Target is null ? m_Centre ?? Node.Position : Target.WorldPosition + Offset * halfView;
    }

    private Vector2 Limited(Vector2 centre) =>
        centre with
        {
            Y = MathF.Max(MathF.Min(centre.Y, TopBoundary - Camera.Size), BottomBoundary + Camera.Size),
        };
}
