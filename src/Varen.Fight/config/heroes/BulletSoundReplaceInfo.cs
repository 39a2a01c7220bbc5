namespace VarenClient;

/// <summary>A bullet sound that a suit swaps.</summary>
public sealed class BulletSoundReplaceInfo
{
    public int OriginSoundId;
    public int NewSoundId;
}
