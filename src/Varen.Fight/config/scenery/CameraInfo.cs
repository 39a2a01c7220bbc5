namespace VarenClient;

/// <summary>A timed list of camera events.</summary>
public sealed class CameraInfo : BaseInfo
{
    public int CameraId;
    public string CameraName = "";
    public List<CameraEventInfo> EventList = [];

    public override int GetId() => CameraId;
}
