namespace VarenClient;

/// <summary>The bullet views and sounds that one suit of a hero swaps for its own.</summary>
public sealed class SuitReplaceInfo
{
    public int SuitId;
    public List<BulletPrefabReplaceInfo> BulletPrefabReplaceInfoList = [];
    public List<BulletSoundReplaceInfo> BulletSoundReplaceInfoList = [];
}
