namespace VarenClient;

// What the camera looks at.
public sealed partial class GameView
{
    private const float StartHeight = 230;

    private static readonly Vector2 MarbleLookPoint = new(1200, 720);

    private AssetRequest? m_CameraSettingsRequest;
    private Vector2 m_LookPointSkew;
    private Vector2 m_MoveCameraSpeed;
    private float m_MoveCameraRemainTime;

    private static Camera MainCamera => GameEntry.Camera.MainCamera;
    private static FollowCamera TrackCamera => GameEntry.Camera.TrackCamera;
    private static Node LookPoint => GameEntry.Camera.LookPoint;
    private float FollowX => Mode == LevelSpecialMode.Pvp ? 0 : FightConfig.HeroFirstPositionX.ToInt();

    public void ShakeCamera(string shakeName)
    {
        if (IsShowShake)
            TrackCamera.Shaker.Shake(shakeName);
    }

    /// <summary>Shifts the look point to an offset from what it follows. A move that takes no time is dropped.</summary>
    public void MoveCamera(LVector2 moveTarget, int moveTime)
    {
        m_MoveCameraRemainTime = moveTime / 1000f;
        // Not divided by no time, or the end of a fast-forward would make the skew NaN for good.
        m_MoveCameraSpeed =
            moveTime == 0 ? Vector2.Zero : (moveTarget.ToVector2() - m_LookPointSkew) / m_MoveCameraRemainTime;
    }

    private static void ApplyCameraSettings(Template template)
    {
        var model = template.Instantiate();
        if (model.Get<FollowCamera>() is { } settings)
        {
            TrackCamera.Lag = settings.Lag;
            foreach (var (name, shake) in settings.Shaker.Presets)
                TrackCamera.Shaker.Presets[name] = shake;
        }

        model.Destroy();
        GameEntry.Resource.Unload(template);
    }

    private void SetUpCamera()
    {
        var boundary = m_LevelInfo.StartCameraBoundary.Whole();
        SetCameraBoundary(boundary.X, boundary.Y, time: 0);
        ResizeCamera();
        LookPoint.Position =
            Mode == LevelSpecialMode.Marble
                ? MarbleLookPoint
                : new Vector2(FollowX, TrackCamera.BottomBoundary + StartHeight);
        TrackCamera.CenterOnTarget();
        MainCamera.Node.Active = true;

        var settings = AssetUtility.GetCameraAsset("FightCamera");
        if (GameEntry.Resource.Exists(settings))
            m_CameraSettingsRequest = GameEntry.Resource.Load<Template>(settings, ApplyCameraSettings);
    }

    private void ReleaseCamera()
    {
        m_CameraSettingsRequest?.Cancel();
        m_BoundaryTween?.Stop();
        TrackCamera.Shaker.StopAll();
        MainCamera.Node.Active = false;
    }

    private void SettleCamera()
    {
        ApplyFraming(time: 0);
        TrackCamera.Shaker.StopAll();
        m_LookPointSkew += m_MoveCameraSpeed * m_MoveCameraRemainTime;
        StopMove();
    }

    private void UpdateCamera(float elapseSeconds)
    {
        AdvanceMove(elapseSeconds);
        if (Mode != LevelSpecialMode.Marble)
            LookPoint.Position = new Vector2(FollowX, FollowY()) + m_LookPointSkew;
        // Now rather than late in the frame, as backgrounds and full-screen effects are placed by the camera.
        TrackCamera.Advance(elapseSeconds);
        PlaceListener();
    }

    private void AdvanceMove(float seconds)
    {
        if (m_MoveCameraRemainTime <= 0)
        {
            StopMove();
            return;
        }

        // The last step is cut short, so that a move ends on its target at any frame rate, however short it is.
        seconds = MathF.Min(seconds, m_MoveCameraRemainTime);
        m_MoveCameraRemainTime -= seconds;
        m_LookPointSkew += m_MoveCameraSpeed * seconds;
    }

    private void StopMove() => (m_MoveCameraRemainTime, m_MoveCameraSpeed) = (0, Vector2.Zero);

    private float FollowY()
    {
        if (Mode == LevelSpecialMode.AirBattle)
            return World.AirBattleSystem.GetBattlePlane(playerId: 0)?.Transform.Pos.y.ToInt() ?? 0;

        foreach (var hero in World.GameStateService.GetEntities<HeroEntity>())
        {
            if (hero.PlayerId == World.SimulatorService.LocalPlayerId && hero.EntityView is HeroView view)
                return view.Node.Position.Y;
        }

        return 0;
    }
}
