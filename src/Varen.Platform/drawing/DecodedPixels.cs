using System.Runtime.InteropServices;
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>
/// A picture's pixels where the decoder put them, outside the managed heap, until the graphics card has its own copy.
/// A copy of its own there would stay in the heap's room for large objects long after the card had the pixels.
/// </summary>
internal sealed unsafe class DecodedPixels : SafeHandle
{
    /// <summary>Takes over the image's pixels, which must be RGBA bytes.</summary>
    public DecodedPixels(Image image)
        : base(0, ownsHandle: true) =>
        (handle, Length) = ((nint)image.Data, image.Width * image.Height * Texture.BytesPerPixel);

    public int Length { get; }
    public override bool IsInvalid => handle == 0;
    public ReadOnlySpan<byte> Span => IsClosed ? [] : new((void*)handle, Length);

    protected override bool ReleaseHandle()
    {
        Raylib.MemFree((void*)handle);
        return true;
    }
}
