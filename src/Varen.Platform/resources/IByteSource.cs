namespace VarenClient.Platform;

/// <summary>Where content comes from.</summary>
public enum ResourceMode
{
    /// <summary>Straight from a content folder, as while authoring.</summary>
    Folder,

    /// <summary>From packs that came with the app.</summary>
    Packed,

    /// <summary>From packs that are kept up to date from a server.</summary>
    Updatable,
}

/// <summary>The files of the content, by paths that have passed <see cref="RelativePath.IsSafe"/>.</summary>
public interface IByteSource
{
    ResourceMode Mode { get; }

    bool Contains(string file);

    /// <exception cref="PlatformException">The file is missing or cannot be read.</exception>
    byte[] Read(string file);

    /// <summary>A file on disk with these bytes, for what is streamed rather than loaded. Null when there is none.</summary>
    string? Locate(string file);
}
