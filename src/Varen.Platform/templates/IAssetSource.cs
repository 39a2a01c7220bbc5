namespace VarenClient.Platform;

/// <summary>Supplies what a template or rig names while it is parsed. Whoever supplies an asset goes on owning it.</summary>
public interface IAssetSource
{
    /// <summary>The <see cref="Texture"/>, <see cref="Rig"/>, <see cref="Template"/> or other asset at a content path.</summary>
    /// <exception cref="PlatformException">It is missing or damaged, or needs the file that is being parsed.</exception>
    T Get<T>(string path)
        where T : class;
}
