namespace VarenClient;

/// <summary>The version file of a resource server.</summary>
public sealed record VersionInfo
{
    public const string FileName = "version.json";

    /// <summary>The folder of the version file and the packs. Every desktop system shares one.</summary>
    public static string PlatformFolder =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "IOS"
        : "Windows64";

    public int ResTag { get; init; }

    /// <summary>An app of another version than <see cref="LatestGameVersion"/> must not start.</summary>
    public bool ForceGameUpdate { get; init; }
    public string? ForceGameUpdateUrl { get; init; }
    public string? LatestGameVersion { get; init; }
    public int InternalResourceVersion { get; init; }
    public int VersionListLength { get; init; }
    public int VersionListHashCode { get; init; }
    public int VersionListZipLength { get; init; }
    public int VersionListZipHashCode { get; init; }

    internal VersionListDigest ListDigest =>
        new(VersionListLength, VersionListHashCode, VersionListZipLength, VersionListZipHashCode);
}
