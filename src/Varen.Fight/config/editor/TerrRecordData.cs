namespace VarenClient.EditorSupport;

/// <summary>The hero's recorded path across one terrain piece.</summary>
public sealed class TerrRecordData
{
    public List<LVector2> HeroPathList = [];
}
