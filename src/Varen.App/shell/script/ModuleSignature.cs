/*
 * Appends an RSA signature to a library and checks it again before the module may run. Verify
 * looks up the trusted key, cuts the module at the signature's length and throws unless the two
 * halves match. Sign and Verify have to use the same Hash and Padding.
 */
using System.Security.Cryptography;

namespace VarenClient;

/// <summary>
/// A signed module is the library followed by its RSA signature. The padding is the deterministic one, so that an
/// unchanged module is not fetched again.
/// </summary>
public sealed class ModuleSignature : IModuleCheck
{
    private static readonly HashAlgorithmName Hash = HashAlgorithmName.SHA256;
    private static readonly RSASignaturePadding Padding = RSASignaturePadding.Pkcs1;

    public static byte[] Sign(byte[] library, RSA key) => [.. library, .. key.SignData(library, Hash, Padding)];

    public void Verify(byte[] module)
    {
        var file = Path.Join(GameEntry.Base.Options.DataFolder, ModuleKeys.PublicKeyFile);
        using var key = ReadTrustedKey(file);
        // The signature is as long as the key: 3072 bits make 384 bytes, so a module of 1000 holds
        // a library of 616. A shorter module gives a negative length, which is tested before
        // slicing.
        var length = module.Length - key.GetMaxOutputSize();
        if (length < 0 || !key.VerifyData(module.AsSpan(..length), module.AsSpan(length..), Hash, Padding))
            throw new UntrustedModuleException("the module is not signed with the trusted key", file);
    }

    private static RSA ReadTrustedKey(string file)
    {
        // The setting wins over the file; one that cannot be parsed throws rather than falling
        // back.
        if (GameEntry.Setting.GetString(SettingNames.ModulePublicKey) is { Length: > 0 } stored)
            return ModuleKeys.Parse(stored, SettingNames.ModulePublicKey);

        return File.Exists(file)
            ? ModuleKeys.Read(file)
            : throw new UntrustedModuleException(
                $"no key is trusted: set {SettingNames.ModulePublicKey}, or copy the publisher's key, "
                    + $"{ModuleKeys.PublicKeyFile} in the server's site, to {file}",
                file
            );
    }
}
