using System.CommandLine;
using VarenClient.Platform;
using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary><c>varen pack</c>: checks a content folder and writes what servers need of it.</summary>
internal static class PackCommand
{
    public static Command Create()
    {
        var content = new Argument<string?>("CONTENT")
        {
            Description = "The content folder; the sample's by default.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var output = new Option<string>("--out")
        {
            Description = "The folder to write to.",
            HelpName = "DIR",
            Required = true,
        };
        var key = new Option<string>("--key")
        {
            Description =
                "The private RSA key, as PEM, that signs the script module; by default one kept in the data folder.",
            HelpName = "FILE",
        };
        var command = new Command(
            "pack",
            "Checks content, and writes the verifier's config file and the resource packs."
        )
        {
            content,
            output,
            key,
        };
        command.SetAction(request =>
        {
            var folder = request.ContentFolder(request.GetValue(content));
            var site = new Site(request.GetRequiredValue(output));
            var written = Write(folder, site, request.DataFolder(), request.GetValue(key));
            Array.ForEach(written, Console.WriteLine);
            Console.Error.WriteLine(
                $"Players must trust {PublicKey(site)}: copy it into each player's data folder, "
                    + $"or its text into their setting {SettingNames.ModulePublicKey}."
            );
        });
        return command;
    }

    public static string PackFolder(this Site site) => ContentPacker.PackFolder(site.Resources, Site.ResDir);

    /// <summary>Null for a folder that this command has not written, whole or not.</summary>
    /// <remarks>A site that has lost its packs is known by its manifest, so that it is told what it lacks.</remarks>
    public static Site? FindSite(string folder) =>
        new Site(folder) is var site
        && (File.Exists(Path.Join(site.PackFolder(), VersionList.FileName)) || SiteManifest.IsOurs(site))
            ? site
            : null;

    /// <summary>
    /// Nothing is written, and no key is made, until the content has passed its checks. The site is written whole
    /// beside its place and then put there in one step, so that a site that is served or verified stays whole.
    /// </summary>
    /// <param name="keyFile">Without one, the key of the data folder signs.</param>
    /// <returns>The files that whoever runs the site has to know of.</returns>
    public static string[] Write(string content, Site site, string dataFolder, string? keyFile = null)
    {
        RequireOutside(content, site.Root);
        RequireOutside(content, keyFile ?? Path.Join(dataFolder, ModuleKeys.PrivateKeyFile));
        var config = CheckedContent.ReadWithAssets(content);
        var packer = new ContentPacker(content, SharedOptions.BuiltModule);
        RequireReplaceable(site);
        using var key = keyFile is null ? ModuleKeys.OpenOwn(dataFolder) : ModuleKeys.ReadPrivate(keyFile);

        var draft = new Site(DraftFolder(site));
        DeleteFolder(draft.Root);
        try
        {
            FightServerConfig.Format.Save(draft.VerifierConfig, config);
            RelaySetups.Copy(content, config, draft);
            ModuleKeys.WritePublic(key, PublicKey(draft));
            packer.Write(draft.Resources, Site.ResDir, key);
            SiteManifest.Seal(draft);
            FolderSwap.Replace(FullPath(site), draft.Root);
        }
        // The draft is the command's own business: the user knows the site by the name they gave it.
        catch (DataFileException error) when (InFolder(error.File, draft.Root) is { } relative)
        {
            var problem = error.Problem.Replace(draft.Root, FullPath(site), StringComparison.Ordinal);
            throw new DataFileException(Path.Join(site.Root, relative), error.Field, problem, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFile.CannotWrite(site.Root, DataFile.WhyNotWritten(error, draft.Root, FullPath(site)), error);
        }
        finally
        {
            DeleteFolder(draft.Root);
        }
        return [site.VerifierConfig, Path.Join(site.PackFolder(), VersionInfo.FileName), PublicKey(site)];
    }

    /// <returns>The path from the folder to the file, or null when the file lies outside it.</returns>
    private static string? InFolder(string file, string folder) =>
        Path.GetRelativePath(folder, file) is var relative
        && !Path.IsPathRooted(relative)
        && relative.Split(Path.DirectorySeparatorChar)[0] != ".."
            ? relative
            : null;

    private static string PublicKey(Site site) => Path.Join(site.Root, ModuleKeys.PublicKeyFile);

    // Beside the site, so that it can be moved into its place, and hidden, so that nobody takes it for a site.
    private static string DraftFolder(Site site)
    {
        var root = FullPath(site);
        return Path.Join(Path.GetDirectoryName(root), $".{Path.GetFileName(root)}.packing");
    }

    private static string FullPath(Site site) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(site.Root));

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    // The whole folder is replaced, so it must hold nothing but a site.
    private static void RequireReplaceable(Site site)
    {
        if (
            Directory.Exists(site.Root)
            && Directory.EnumerateFileSystemEntries(site.Root).Any()
            && FindSite(site.Root) is null
        )
            throw new DataFileException(site.Root, "holds files that pack did not write; name a new folder, or a site");
    }

    private static void RequireOutside(string content, string path)
    {
        if (InFolder(path, content) is not null)
            throw new DataFileException(path, "lies in the content folder, and would be packed with it");
    }
}
