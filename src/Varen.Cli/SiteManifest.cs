using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using VarenClient.Platform;
using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary>
/// Binds the parts of a site by their checksums, so that a verifier never judges by other content than players fetch.
/// The version file is bound by its fields on the version list alone, since a host may force an update in it.
/// </summary>
internal static class SiteManifest
{
    public const string FileName = "manifest.json";

    private const string FilesName = "files";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    private static readonly string[] VersionFields =
    [
        nameof(VersionInfo.InternalResourceVersion),
        nameof(VersionInfo.VersionListLength),
        nameof(VersionInfo.VersionListHashCode),
        nameof(VersionInfo.VersionListZipLength),
        nameof(VersionInfo.VersionListZipHashCode),
    ];

    /// <summary>A config file that lies in a site must belong with the rest of it; a file on its own is taken as it is.</summary>
    /// <exception cref="DataFileException">Names the first part that does not belong with the rest.</exception>
    public static void RequireWholeAround(string configFile)
    {
        var folder = Path.GetDirectoryName(configFile) is { Length: > 0 } parent ? parent : ".";
        if (
            PackCommand.FindSite(folder) is { } site
            && Path.GetFullPath(configFile) == Path.GetFullPath(site.VerifierConfig)
        )
            RequireWhole(site);
    }

    /// <summary>Written last, over every other file of the site.</summary>
    public static void Seal(Site site)
    {
        var files = new JsonObject();
        foreach (var file in Directory.EnumerateFiles(site.Root, "*", SearchOption.AllDirectories).Order())
        {
            if (file != VersionFile(site))
                files[Relative(site, file)] = Checksum(file);
        }
        var manifest = new JsonObject { [FilesName] = files, [VersionInfo.FileName] = ReadVersionFields(site) };
        DataFile.Write(Path.Join(site.Root, FileName), Encoding.UTF8.GetBytes(manifest.ToJsonString(Indented)));
    }

    /// <exception cref="DataFileException">Names the first part that does not belong with the rest.</exception>
    public static void RequireWhole(Site site)
    {
        var manifestFile = Path.Join(site.Root, FileName);
        if (!File.Exists(manifestFile))
            throw Unbound(manifestFile, "", "is missing, so nothing shows that the parts of the site belong together");
        var manifest = ReadObject(manifestFile);
        var files = manifest[FilesName] as JsonObject ?? [];

        // Without them, a manifest that names nothing would vouch for whatever lies beside it.
        foreach (var part in new[] { site.VerifierConfig, Path.Join(site.PackFolder(), VersionList.FileName) })
        {
            if (!files.ContainsKey(Relative(site, part)))
                throw Unbound(manifestFile, FilesName, $"does not name {Relative(site, part)}");
        }
        foreach (var (name, checksum) in files)
        {
            var file = Path.Join(site.Root, name);
            if (!RelativePath.IsSafe(name))
                throw new DataFileException(manifestFile, FilesName, $"names {name}, which is outside the site");
            if (!File.Exists(file))
                throw Unbound(file, "", "is missing from the site");
            if (checksum is not JsonValue packed || !packed.TryGetValue<string>(out var sum) || sum != Checksum(file))
                throw Unbound(file, "", "is not the one that was packed with the rest of the site");
        }

        var packedFields = manifest[VersionInfo.FileName] as JsonObject ?? [];
        var present = ReadVersionFields(site);
        foreach (var field in VersionFields)
        {
            if (!JsonNode.DeepEquals(packedFields[field], present[field]))
                throw Unbound(VersionFile(site), field, "does not name the version list that the site holds");
        }
    }

    /// <summary>The version of the packs that the site serves, as the players' games know it.</summary>
    /// <exception cref="DataFileException">The version file is missing or damaged.</exception>
    public static int PackedVersion(Site site)
    {
        const string Field = nameof(VersionInfo.InternalResourceVersion);
        var version = ReadObject(VersionFile(site))[Field];
        return version is JsonValue value && value.TryGetValue<int>(out var number)
            ? number
            : throw new DataFileException(VersionFile(site), Field, "must be a whole number");
    }

    /// <remarks>Many programs write a file of this name, so only one of the shape that pack writes counts.</remarks>
    public static bool IsOurs(Site site)
    {
        var manifestFile = Path.Join(site.Root, FileName);
        try
        {
            return File.Exists(manifestFile)
                && JsonNode.Parse(File.ReadAllBytes(manifestFile)) is JsonObject manifest
                && manifest[FilesName] is JsonObject
                && manifest[VersionInfo.FileName] is JsonObject;
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static JsonObject ReadVersionFields(Site site)
    {
        var version = ReadObject(VersionFile(site));
        return new JsonObject(VersionFields.Select(field => KeyValuePair.Create(field, version[field]?.DeepClone())));
    }

    private static JsonObject ReadObject(string file)
    {
        try
        {
            return JsonNode.Parse(DataFile.Read(file)) as JsonObject
                ?? throw new DataFileException(file, "must be a JSON object");
        }
        catch (JsonException error)
        {
            throw new DataFileException(file, "is damaged", error);
        }
    }

    private static DataFileException Unbound(string file, string field, string problem) =>
        new(file, field, $"{problem}; write the site again with varen pack");

    private static string VersionFile(Site site) => Path.Join(site.PackFolder(), VersionInfo.FileName);

    private static string Relative(Site site, string file) =>
        Path.GetRelativePath(site.Root, file).Replace(Path.DirectorySeparatorChar, '/');

    private static string Checksum(string file)
    {
        using var stream = File.OpenRead(file);
        var hash = new XxHash3();
        hash.Append(stream);
        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }
}
