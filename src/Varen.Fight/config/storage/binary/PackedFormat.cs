using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace VarenClient;

/// <summary>
/// A kind of binary file: gzip over a line that names the kind and its version, followed by MessagePack.
/// Bytes from anyone are safe to read: whatever is wrong with them is a <see cref="DataFileException"/>.
/// </summary>
/// <param name="name">One word for the kind, as in "not a config file".</param>
/// <param name="version">To be raised when a stored field changes its meaning. Adding or dropping one is harmless.</param>
/// <param name="check">Given the content and the file's name, refuses what the types alone allow.</param>
public sealed class PackedFormat<T>(string name, byte version, Action<T, string> check)
    where T : class
{
    private readonly byte[] m_Magic = Encoding.UTF8.GetBytes($"Varen {name}\n");

    public T Load(string path) => Unpack(DataFile.Read(path), path);

    public void Save(string path, T content) => DataFile.Write(path, Pack(content, path));

    /// <summary>Saves beside any file of the same name, never in its place.</summary>
    /// <returns>The path that the file was given: see <see cref="DataFile.WriteNew"/>.</returns>
    public string SaveNew(string path, T content) => DataFile.WriteNew(path, Pack(content, path));

    /// <summary>Refuses content that <see cref="Unpack"/> would refuse, so that no unreadable file is ever written.</summary>
    public byte[] Pack(T content, string file) => Compress(Serialize(content, file));

    /// <summary>The first half of <see cref="Pack"/>: the checked MessagePack body.</summary>
    public byte[] Serialize(T content, string file)
    {
        var body = RecordSerializer.Write(content);
        DataFile.CheckSize(m_Magic.Length + sizeof(byte) + body.Length, file);
        ReadBody(body, file);
        return body;
    }

    /// <summary>The second half of <see cref="Pack"/>: the file's bytes around a body from <see cref="Serialize"/>.</summary>
    public byte[] Compress(byte[] body)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(m_Magic);
            gzip.WriteByte(version);
            gzip.Write(body);
        }

        return packed.ToArray();
    }

    /// <summary>Whether the bytes begin as a file of this kind, read no further than its name.</summary>
    public bool Begins(ReadOnlySpan<byte> packed)
    {
        if (packed is not [0x1F, 0x8B, _, _, ..])
            return false;

        try
        {
            using var gzip = new GZipStream(new MemoryStream(packed.ToArray()), CompressionMode.Decompress);
            var start = new byte[m_Magic.Length];
            gzip.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
            return start.AsSpan().SequenceEqual(m_Magic);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    public T Unpack(byte[] packed, string file)
    {
        var bytes = Inflate(packed, file);
        if (bytes.Length <= m_Magic.Length || !bytes.StartsWith(m_Magic))
            throw new DataFileException(file, $"not a {name} file");

        var storedVersion = bytes[m_Magic.Length];
        if (storedVersion != version)
            throw new DataFileException(
                file,
                $"a {name} file of version {storedVersion}, but this program reads version {version}"
            );

        return ReadBody(bytes.AsMemory(m_Magic.Length + sizeof(byte)), file);
    }

    private T ReadBody(ReadOnlyMemory<byte> body, string file)
    {
        var content = RecordSerializer.Read<T>(body, file);
        check(content, file);
        return content;
    }

    private byte[] Inflate(byte[] packed, string file)
    {
        if (packed is not [0x1F, 0x8B, _, _, ..])
            throw new DataFileException(file, $"not a {name} file");

        try
        {
            using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
            var bytes = DataFile.ReadToEnd(gzip, file);

            // GZipStream ends quietly where a file was cut. A whole one closes with its unpacked length.
            if (BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(^sizeof(int))) != bytes.Length)
                throw new DataFileException(file, "cut short or damaged");

            return bytes;
        }
        catch (InvalidDataException error)
        {
            throw new DataFileException(file, "damaged: it does not unpack", error);
        }
    }
}
