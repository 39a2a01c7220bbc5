using CsCheck;

namespace VarenClient.Tests;

/// <summary>Random damage to stored bytes.</summary>
internal static class Damage
{
    /// <summary>Copies of the bytes with one to three of them overwritten.</summary>
    public static Gen<byte[]> To(byte[] bytes) =>
        Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Byte)
            .Array[1, 3]
            .Select(changes =>
            {
                var damaged = bytes.ToArray();
                foreach (var (index, value) in changes)
                    damaged[index] = value;
                return damaged;
            });

    /// <summary>Passes when the read succeeds or ends in the one error that callers expect.</summary>
    public static void ReadOrRefuse(Action read)
    {
        if (Record.Exception(read) is { } error)
            Assert.True(error is DataFileException, error.ToString());
    }
}
