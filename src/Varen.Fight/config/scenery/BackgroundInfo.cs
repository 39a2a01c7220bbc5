namespace VarenClient;

/// <summary>The layered, scrolling background of a level.</summary>
public sealed class BackgroundInfo : BaseInfo
{
    public int BackgroundId;
    public string BackgroundName = "";
    public int ToneSnapshot; // the sound snapshot applied as the level starts
    public List<BgLayerInfo> BgLayerInfoList = [];

    public override int GetId() => BackgroundId;
}
