namespace VarenClient;

/// <summary>One camera event, which uses only the fields named after its type. Times are in ms.</summary>
public sealed class CameraEventInfo
{
    public int ActiveDelay; // after the camera record starts
    public CameraEventType EventType;
    public LFloat ScaleTarget;
    public int ScaleTime;
    public string ShakeName = "";
    public LFloat RadialIntensity;
    public int RadialTime;
    public LVector2 RadialCenter;
    public LFloat MotionIntensity;
    public int MotionTime;
    public LVector2 MoveTarget;
    public int MoveTime;
    public LVector2 Boundary;
    public int BoundaryTime;
    public int ExtraSoundId; // played with an event of any type
}
