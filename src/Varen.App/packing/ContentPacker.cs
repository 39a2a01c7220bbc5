using System.Security.Cryptography;
using System.Text.Json;

namespace VarenClient;

/// <summary>Turns a content folder into what a resource server serves: packs, their list, the version file, online videos.</summary>
public sealed class ContentPacker
{
    private const string OnlineVideos = "onlinevideo";

    internal static readonly string Module = ContentLayout.ToFile(AssetUtility.GetGameDLLByteAsset());
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    private readonly ContentFiles m_Files;

    /// <param name="moduleFile">The script module's library, for a content folder that does not hold one itself.</param>
    /// <exception cref="DataFileException">The content is not fit to be packed.</exception>
    public ContentPacker(string content, string moduleFile)
    {
        m_Files = new ContentFiles(content);
        if (m_Files.TryAdd(Module, moduleFile) && !File.Exists(moduleFile))
            throw new DataFileException(moduleFile, "no such file: the script module has not been built");
        LanguageVariants.Complete(m_Files, content);
    }

    /// <summary>Where the packs of one build lie below a resource server's folder.</summary>
    public static string PackFolder(string resources, string resDir) =>
        Path.Join(resources, resDir, VersionInfo.PlatformFolder);

    /// <summary>The version file comes last, so a server never announces what it does not have.</summary>
    /// <returns>The path of the version file.</returns>
    public string Write(string resources, string resDir, RSA key)
    {
        var videos = m_Files.Below(OnlineVideos);
        foreach (var video in videos)
            CopyFile(m_Files[video], Path.Join(resources, "OnlineVideo", video[OnlineVideos.Length..]));

        var folder = PackFolder(resources, resDir);
        var writer = new PackWriter(folder);
        foreach (var pack in m_Files.Keys.Except(videos).GroupBy(PackOf))
            writer.Add(pack.Key.Name, pack.Key.Group, pack, file => Read(file, key));

        var (version, list) = writer.Finish();
        var versionFile = Path.Join(folder, VersionInfo.FileName);
        DataFile.Write(versionFile, JsonSerializer.SerializeToUtf8Bytes(Describe(version, list), Indented));
        return versionFile;
    }

    /// <summary>One pack for each second-level folder, such as <c>configs/Enemy</c>, and one for each language.</summary>
    private static (string Name, string Group) PackOf(string file)
    {
        var folders = file.Split('/')[..^1];
        var group = folders switch
        {
            ["languages", var language, ..] => language,
            ["video", ..] => ResourceGroups.Extra,
            _ => ResourceGroups.Base,
        };
        var name = string.Join('-', folders.Take(2).Prepend(group)).ToLowerInvariant();
        return (string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-')), group);
    }

    private static VersionInfo Describe(int version, VersionListDigest list) =>
        new()
        {
            ResTag = BuiltinDataComponent.DefaultResTag,
            ForceGameUpdateUrl = "",
            LatestGameVersion = BaseComponent.BuiltVersion,
            InternalResourceVersion = version,
            VersionListLength = list.Length,
            VersionListHashCode = list.HashCode,
            VersionListZipLength = list.ZipLength,
            VersionListZipHashCode = list.ZipHashCode,
        };

    private static void CopyFile(string from, string to)
    {
        using var source = File.OpenRead(from);
        DataFile.Write(to, source.CopyTo);
    }

    private byte[] Read(string file, RSA key)
    {
        var bytes = File.ReadAllBytes(m_Files[file]);
        return file == Module ? ModuleSignature.Sign(bytes, key) : bytes;
    }
}
