namespace VarenClient.Platform;

/// <summary>A run of bytes in a file on disk, under the name that errors call it by.</summary>
public sealed record FilePart(string Name, string Path, long Offset = 0, long Length = long.MaxValue)
{
    public byte[] ReadAllBytes() =>
        Read(static stream =>
        {
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        });

    internal Stream Open() => new FilePartStream(File.OpenRead(Path), Offset, Length);

    /// <exception cref="ContentException">The file is missing, or the reader fails on it.</exception>
    internal T Read<T>(Func<Stream, T> read)
    {
        try
        {
            using var stream = Open();
            return read(stream);
        }
        catch (Exception error) when (error is not PlatformException)
        {
            throw Unreadable(error);
        }
    }

    internal ContentException Unreadable(Exception cause) => new(Name, "", $"cannot be read: {cause.Message}");
}
