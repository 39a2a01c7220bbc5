namespace VarenClient;

/// <summary>A terrain piece: its floors and, in the marble mode, its paths.</summary>
public sealed class TerrInfo : BaseInfo
{
    public int TerrId;
    public string PrefabName = "";
    public string SortName = ""; // authoring category
    public string TerrName = "";
    public LFloat TerrWidth;
    public LFloat TerrMinX; // the left edge of its floors
    public List<ColliderInfo> ColliderInfoList = [];
    public List<MarblePathInfo> MarblePathList = [];

    public override int GetId() => TerrId;
}
