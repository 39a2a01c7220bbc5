/*
 * Shows a window of an open file as a stream that starts at 0. Position counts from the window's
 * start, and Read moves the file there first, so the file's own position carries no state between
 * calls.
 */
namespace VarenClient.Platform;

/// <summary>Reads a part of a file as if it were all of it.</summary>
internal sealed class FilePartStream(FileStream file, long start, long length) : Stream
{
    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    /// <summary>
    /// A part that reaches past the file is cut: from 100 in a file of 250 bytes, an unlimited
    /// length becomes 150.
    /// </summary>
    public override long Length { get; } = Math.Clamp(file.Length - start, 0, length);
    public override long Position { get; set; }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        file.Position = start + Position;
        // With 10 bytes left, a buffer of 64 gets at most 10; at the end it gets 0.
        var read = file.Read(buffer[..(int)Math.Clamp(Length - Position, 0, buffer.Length)]);
        Position += read;
        return read;
    }

    public override long Seek(long offset, SeekOrigin origin) =>
        Position = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => Position + offset,
            _ => Length + offset,
        };

    public override void Flush() { }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing) => file.Dispose();
}
