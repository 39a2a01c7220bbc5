using System.Security.Cryptography;
using System.Text;

namespace VarenClient;

/// <summary>The keys that script modules are signed with, as PEM files.</summary>
public static class ModuleKeys
{
    public const string PrivateKeyFile = "module-key.pem";
    public const string PublicKeyFile = "module-key.pub";

    private const int Bits = 3072;

    /// <summary>The user's own key, made on first use. A player with the same data folder trusts it.</summary>
    public static RSA OpenOwn(string dataFolder)
    {
        var (secret, shared) = (Path.Join(dataFolder, PrivateKeyFile), Path.Join(dataFolder, PublicKeyFile));
        if (!File.Exists(secret))
            Create(secret);

        var key = ReadPrivate(secret);
        // One that is there already may be another publisher's, which the user chose to trust.
        if (!File.Exists(shared))
            WritePublic(key, shared);
        return key;
    }

    /// <exception cref="DataFileException">The file holds no private RSA key.</exception>
    public static RSA ReadPrivate(string file)
    {
        var key = Read(file);
        try
        {
            ModuleSignature.Sign([], key);
            return key;
        }
        catch (CryptographicException)
        {
            key.Dispose();
            throw new DataFileException(file, "holds no private key");
        }
    }

    public static void WritePublic(RSA key, string file) =>
        DataFile.Write(file, Encoding.ASCII.GetBytes(key.ExportSubjectPublicKeyInfoPem() + "\n"));

    internal static RSA Read(string file) => Parse(Encoding.UTF8.GetString(DataFile.Read(file)), file);

    internal static RSA Parse(string pem, string origin)
    {
        var key = RSA.Create();
        try
        {
            key.ImportFromPem(pem);
            return key;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new DataFileException(origin, "is not an RSA key in PEM form");
        }
    }

    private static void Create(string file)
    {
        using var key = RSA.Create(Bits);
        DataFile.Write(
            file,
            stream => stream.Write(Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem() + "\n")),
            isSecret: true
        );
    }
}
