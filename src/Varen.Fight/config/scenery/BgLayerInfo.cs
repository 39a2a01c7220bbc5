namespace VarenClient;

/// <summary>One scrolling layer of a background.</summary>
public sealed class BgLayerInfo
{
    public LFloat Width;
    public LFloat MoveSpeedRatio; // factor on the map's roll speed
    public LFloat FollowCameraRatio;
    public bool FollowCameraScale;
}
