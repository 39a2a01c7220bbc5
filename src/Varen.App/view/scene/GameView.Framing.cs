namespace VarenClient;

// How much the camera shows, and how far up and down it may go. Times are in milliseconds.
public sealed partial class GameView
{
    /// <summary>Half the height shown on a screen that is at least twice as wide as it is high.</summary>
    public const float DefaultCameraSize = 540;

    private const float WidestRatio = 2;

    /// <summary>How far above the followed hero the centre of a glide's or a dash's view lies, in halves of its height.</summary>
    private const float RowLift = 0.3f;

    /// <summary>
    /// A running level's lowest floor stands this far above the bottom of its boundaries, its others one gap above
    /// another, and its tallest fighters this high above the floor they stand on.
    /// </summary>
    private const float LowestFloor = 200;
    private const float FloorGap = 300;
    private const int Floors = 3;
    private const float FighterHeight = 300;

    private float m_CameraSize;
    private (float Top, float Bottom) m_HudStrips;
    private bool m_IsHudMeasured;
    private float m_CameraScaleTarget = 1;
    private (float Top, float Bottom) m_TargetBoundary;
    private Tween? m_BoundaryTween;

    /// <summary>How much more the camera now shows than at its default size.</summary>
    internal static float CameraZoom => MainCamera.Size / DefaultCameraSize;

    /// <summary>A narrower screen shows the same width, and so more height.</summary>
    private float FittedSize => MathF.Max(WidestRatio / GameEntry.Adaptation.ActualRatio, 1) * WideSize;

    /// <summary>
    /// Half the height shown on a wide screen. A duel is one arena seen whole: when its level's boundaries stand
    /// further apart than a wide screen is high, the view widens to take them in.
    /// </summary>
    private float WideSize
    {
        get
        {
            if (Mode != LevelSpecialMode.Pvp)
                return DefaultCameraSize;
            var boundary = m_LevelInfo.StartCameraBoundary.Whole();
            return MathF.Max(DefaultCameraSize, (boundary.X - boundary.Y) / 2f);
        }
    }

    /// <summary>In a glide or an air battle the play fills the level's boundaries, so all of them must show.</summary>
    private bool FillsBoundary => Mode is LevelSpecialMode.Glide or LevelSpecialMode.AirBattle;

    /// <summary>
    /// A running level is fought on floors one above another, and all of them must show between the HUD's strips, once
    /// it has measured them; without a HUD the view simply rides above the heroes.
    /// </summary>
    private bool IsRunning => Mode == LevelSpecialMode.None && m_IsHudMeasured;

    /// <summary>The part of the screen's height that the HUD's strips leave clear.</summary>
    private float ClearOfHud => 1 - m_HudStrips.Top - m_HudStrips.Bottom;

    /// <summary>The height of the view, and half of what something this tall leaves of the part the HUD leaves clear.</summary>
    private (float Shown, float Spare) ViewAround(float height)
    {
        var shown = 2 * m_CameraScaleTarget * m_CameraSize;
        return (shown, (shown * ClearOfHud - height) / 2);
    }

    /// <summary>The height of the view, and how much of what the HUD leaves clear the floors leave spare.</summary>
    private (float Shown, float Spare) RunningView => ViewAround((Floors - 1) * FloorGap + FighterHeight);

    /// <summary>
    /// How far above the bottom of a running level's boundaries the view's bottom stays, so that with the heroes on
    /// the lowest floor the floors and the fighters on them stand between the HUD's strips, with an even share of what
    /// they leave of the view above and below.
    /// </summary>
    private float RunningViewBottom => LowestFloor - RunningView.Shown * m_HudStrips.Bottom - RunningView.Spare;

    /// <summary>Lifts the view over heroes on the middle floor as far as over heroes on the lowest, held there.</summary>
    private float RunningLift
    {
        get
        {
            var (shown, _) = RunningView;
            var middleFloor = LowestFloor + (Floors - 1) / 2 * FloorGap;
            return (RunningViewBottom + shown / 2 - middleFloor) / (shown / 2);
        }
    }

    /// <summary>Half the height that shows the level's boundaries whole between the HUD's strips.</summary>
    private float SizeClearOfHud
    {
        get
        {
            if (!FillsBoundary)
                return 0;
            var boundary = m_LevelInfo.StartCameraBoundary.Whole();
            return (boundary.X - boundary.Y) / 2f / ClearOfHud;
        }
    }

    /// <summary>The size that fits the screen, before any zoom.</summary>
    public float GetCameraSize() => m_CameraSize;

    public void ResizeCamera()
    {
        m_CameraSize = MathF.Max(FittedSize, SizeClearOfHud);
        ApplyFraming(time: 0);
    }

    /// <summary>
    /// Frames a level whose play fills its boundaries, or a running level's floors, between the strips that the HUD
    /// takes along the top and the bottom of the screen, each given as a part of the screen's height, so that no bound
    /// or fighter is under it.
    /// Told before the fight shows, so the view starts where it belongs rather than gliding there.
    /// </summary>
    public void KeepClearOfHud(float top, float bottom)
    {
        (m_HudStrips, m_IsHudMeasured) = ((top, bottom), true);
        if (!FillsBoundary && !IsRunning)
            return;
        ResizeCamera();
        TrackCamera.CenterOnTarget();
    }

    public void ScaleCamera(LFloat scaleTarget, int scaleTime)
    {
        m_CameraScaleTarget = scaleTarget.ToFloat();
        ApplyFraming(scaleTime);
    }

    public void SetCameraBoundary(float top, float bottom, int time)
    {
        m_TargetBoundary = (top, bottom);
        var (above, below) = MarginsBeyond(top - bottom);
        var to = new Vector2(top + above, bottom - below);
        if (time == 0)
        {
            SetBoundaries(to);
            return;
        }

        var from = new Vector2(TrackCamera.TopBoundary, TrackCamera.BottomBoundary);
        m_BoundaryTween?.Stop();
        m_BoundaryTween = Engine.Tweens.Start(time / 1000f, Ease.InOut, t => SetBoundaries(Vector2.Lerp(from, to, t)));
    }

    /// <summary>How far above and below the boundaries the view may show.</summary>
    private (float Above, float Below) MarginsBeyond(float boundaryHeight)
    {
        if (IsRunning)
            return (m_CameraScaleTarget * (FittedSize - WideSize), -RunningViewBottom);
        if (!FillsBoundary)
        {
            var extra = m_CameraScaleTarget * (FittedSize - WideSize);
            return (extra, extra);
        }

        // The HUD's strips, and an even share of what the boundaries leave of the rest.
        var (shown, spare) = ViewAround(boundaryHeight);
        return (shown * m_HudStrips.Top + spare, shown * m_HudStrips.Bottom + spare);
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
        // In a running level the heroes stay left of the middle, so that more of the way ahead shows, and below it,
        // since the band behind the one that the camera follows repeats its jumps a moment later, higher up.
        var isCentred = Mode is LevelSpecialMode.Pvp or LevelSpecialMode.Marble;
        var isRow = !isCentred && Mode != LevelSpecialMode.AirBattle;
        var lift =
            IsRunning ? RunningLift
            : isRow ? RowLift
            : 0;
        TrackCamera.Offset = new Vector2(isCentred ? 0 : 0.4f + 0.1f * m_CameraScaleTarget, lift);
    }
}
