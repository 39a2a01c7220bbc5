namespace VarenClient;

/// <summary>A bullet view that a suit swaps.</summary>
public sealed class BulletPrefabReplaceInfo
{
    public string OriginPrefab = "";
    public string NewPrefab = "";
}
