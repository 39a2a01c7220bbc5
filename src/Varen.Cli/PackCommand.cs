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
        });
        return command;
    }

    public static string PackFolder(this Site site) => ContentPacker.PackFolder(site.Resources, Site.ResDir);

    /// <summary>Null for a folder that this command has not written.</summary>
    public static Site? FindSite(string folder) =>
        new Site(folder) is var site && File.Exists(Path.Join(site.PackFolder(), VersionList.FileName)) ? site : null;

    /// <summary>Nothing is written, and no key is made, until the content has passed its checks.</summary>
    /// <param name="keyFile">Without one, the key of the data folder signs.</param>
    /// <returns>The files that whoever runs the site has to know of.</returns>
    public static string[] Write(string content, Site site, string dataFolder, string? keyFile = null)
    {
        RequireOutside(content, site.Root);
        RequireOutside(content, keyFile ?? Path.Join(dataFolder, ModuleKeys.PrivateKeyFile));
        var config = CheckedContent.Read(content);
        CheckedContent.RequireNone(AssetCheck.Run(content));
        var packer = new ContentPacker(content, SharedOptions.BuiltModule);
        using var key = keyFile is null ? ModuleKeys.OpenOwn(dataFolder) : ModuleKeys.ReadPrivate(keyFile);

        var publicKey = Path.Join(site.Root, ModuleKeys.PublicKeyFile);
        FightServerConfig.Format.Save(site.VerifierConfig, config);
        RelaySetups.Copy(content, config, site);
        ModuleKeys.WritePublic(key, publicKey);
        return [site.VerifierConfig, packer.Write(site.Resources, Site.ResDir, key), publicKey];
    }

    private static void RequireOutside(string content, string path)
    {
        var fromContent = Path.GetRelativePath(content, path);
        if (!Path.IsPathRooted(fromContent) && fromContent.Split(Path.DirectorySeparatorChar)[0] != "..")
            throw new DataFileException(path, "lies in the content folder, and would be packed with it");
    }
}
