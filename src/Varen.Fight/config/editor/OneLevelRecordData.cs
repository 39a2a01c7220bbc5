namespace VarenClient.EditorSupport;

/// <summary>The hero's recorded path through one level.</summary>
public sealed class OneLevelRecordData
{
    public int LevelId;
    public List<TerrRecordData> TerrRecordDataList = []; // by terrain piece, in order
}
