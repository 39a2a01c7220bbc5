using System.Formats.Tar;
using System.Runtime.InteropServices;

namespace VarenClient.Tests;

/// <summary>Makes the binary files of a sound bank.</summary>
internal static class BankFiles
{
    /// <summary>A mono wave that stands at one level, and so is easy to tell in a mix.</summary>
    public static byte[] Wav(float level, float seconds, int rate = Mixer.SampleRate)
    {
        var samples = Enumerable.Repeat((short)(level * 32768), (int)(seconds * rate)).ToArray();
        const int monoPcm = 0x0001_0001;
        const int sixteenBits = 0x0010_0002;
        return
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            .. MemoryMarshal.AsBytes<int>([16, monoPcm, rate, rate * 2, sixteenBits]),
            .. "data"u8,
            .. BitConverter.GetBytes(samples.Length * 2),
            .. MemoryMarshal.AsBytes<short>(samples),
        ];
    }

    public static byte[] Tar(params (string Name, byte[] Bytes)[] files)
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive))
        {
            foreach (var (name, bytes) in files)
                writer.WriteEntry(
                    new PaxTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(bytes) }
                );
        }
        return archive.ToArray();
    }
}
