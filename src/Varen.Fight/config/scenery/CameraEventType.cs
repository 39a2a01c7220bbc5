namespace VarenClient;

/// <summary>What a camera event does.</summary>
public enum CameraEventType
{
    Scale = 0,
    Shake = 1,
    RadialBlur = 2,
    MotionBlur = 3,
    MoveTo = 4,
    SetBoundary = 5,
}
