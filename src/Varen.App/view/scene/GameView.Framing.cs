namespace VarenClient;

// How much the camera shows, and how far up and down it may go. Times are in milliseconds.
public sealed partial class GameView
{
    /// <summary>Half the height shown on a screen that is at least twice as wide as it is high.</summary>
    public const float DefaultCameraSize = 540;

    private const float WidestRatio = 2;

    private float m_CameraSize;
    private float m_CameraScaleTarget = 1;
    private (float Top, float Bottom) m_TargetBoundary;
    private Tween? m_BoundaryTween;

    /// <summary>How much more the camera now shows than at its default size.</summary>
    internal static float CameraZoom => MainCamera.Size / DefaultCameraSize;

    /// <summary>A narrower screen shows the same width, and so this many times the height.</summary>
    private static float Heightening => MathF.Max(WidestRatio / GameEntry.Adaptation.ActualRatio, 1);

    private static float FittedSize => Heightening * DefaultCameraSize;

    /// <summary>How far a narrower screen widens each boundary, by the height that it shows more.</summary>
    private float Widening => m_CameraScaleTarget * DefaultCameraSize * (Heightening - 1);

    /// <summary>The size that fits the screen, before any zoom.</summary>
    public float GetCameraSize() => m_CameraSize;

    public void ResizeCamera()
    {
        m_CameraSize = FittedSize;
        ApplyFraming(time: 0);
    }

    public void ScaleCamera(LFloat scaleTarget, int scaleTime)
    {
        m_CameraScaleTarget = scaleTarget.ToFloat();
        ApplyFraming(scaleTime);
    }

    /// <summary>A request with a time takes over from an older one under way; one without lets it run on.</summary>
    public void SetCameraBoundary(float top, float bottom, int time)
    {
        m_TargetBoundary = (top, bottom);
        var to = new Vector2(top + Widening, bottom - Widening);
        if (time == 0)
        {
            SetBoundaries(to);
            return;
        }

        var from = new Vector2(TrackCamera.TopBoundary, TrackCamera.BottomBoundary);
        // Stopped even when both head for one place, or the older would pull the boundaries back as the newer ends.
        m_BoundaryTween?.Stop();
        m_BoundaryTween = Engine.Tweens.Start(time / 1000f, Ease.InOut, t => SetBoundaries(Vector2.Lerp(from, to, t)));
    }

    /// <summary>Lays a node that was drawn for the default view over what the camera now shows.</summary>
    internal static void CoverScreen(Node node) =>
        (node.Position, node.Scale) = (MainCamera.Node.Position, new Vector2(CameraZoom));

    private static void SetBoundaries(Vector2 topAndBottom) =>
        (TrackCamera.TopBoundary, TrackCamera.BottomBoundary) = (topAndBottom.X, topAndBottom.Y);

    private void ApplyFraming(int time)
    {
        TrackCamera.Zoom(m_CameraScaleTarget * m_CameraSize, time / 1000f);
        SetCameraBoundary(m_TargetBoundary.Top, m_TargetBoundary.Bottom, time);
        // The heroes stay left of the middle, so that more of the way ahead shows; a duel and the marbles are centred.
        var isCentred = Mode is LevelSpecialMode.Pvp or LevelSpecialMode.Marble;
        TrackCamera.Offset = new Vector2(isCentred ? 0 : 0.4f + 0.1f * m_CameraScaleTarget, 0);
    }
}
