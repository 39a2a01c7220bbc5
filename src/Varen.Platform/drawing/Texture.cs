using System.Buffers.Binary;
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>
/// Pixels to draw with: RGBA bytes, top row first. It can be made on any thread and without a window, and reaches the
/// graphics card when first drawn. A decoded picture, which is not written to, then keeps its pixels on the card alone.
/// Its maker disposes it, on the main thread; after that it draws nothing.
/// </summary>
public sealed unsafe class Texture : IDisposable
{
    public const int LargestSide = 8192;
    internal const int BytesPerPixel = 4;

    private byte[] m_Pixels = [];
    private DecodedPixels? m_Decoded;

    /// <summary>Transparent until written to.</summary>
    public Texture(int width, int height)
    {
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture cannot be {width} by {height} pixels.");
        (Width, Height) = (width, height);
        m_Pixels = new byte[width * height * BytesPerPixel];
    }

    /// <summary>Stands for pixels that exist on the graphics card only.</summary>
    internal Texture(Texture2D drawn) => (Width, Height, Handle) = (drawn.Width, drawn.Height, drawn.Id);

    private Texture(Image decoded) => (Width, Height, m_Decoded) = (decoded.Width, decoded.Height, new(decoded));

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public Rect Bounds => new(0, 0, Width, Height);

    /// <summary>
    /// Empty once they are on the card alone. A decoded picture's lie outside the managed heap, and are freed when the
    /// card has them, when the texture is disposed, or when nothing refers to it any more: read them at once, with the
    /// texture kept alive (<see cref="GC.KeepAlive"/>) until they have been read. <see cref="CopyPixels"/> may be kept.
    /// </summary>
    internal ReadOnlySpan<byte> Pixels => m_Decoded is null ? m_Pixels : m_Decoded.Span;
    public bool IsDisposed { get; private set; }

    internal uint Handle { get; set; }
    internal TextureStore? Store { get; set; }
    internal (int Start, int End) ChangedRows { get; set; }

    /// <summary>The signature and the head of the first chunk, which goes on with the width and the height.</summary>
    private static byte[] PngOpening { get; } = [0x89, .. "PNG\r\n\x1A\n\0\0\0\rIHDR"u8];

    /// <exception cref="ContentException">The bytes are no PNG picture.</exception>
    public static Texture Decode(string path, ReadOnlySpan<byte> png)
    {
        const string Unreadable = "is not a readable PNG picture";

        // The decoder takes other layouts and formats too, whose size would not be known before it had allocated them.
        if (png.Length < 24 || !png.StartsWith(PngOpening))
            throw new ContentException(path, "", Unreadable);
        if (IsOversized(png[16..], png[20..]))
            throw new ContentException(path, "", $"is larger than {LargestSide} pixels a side");
        RaylibLog.Silence();
        Image image;
        fixed (
            byte* type = ".png\0"u8,
                data = png
        )
            image = Raylib.LoadImageFromMemory((sbyte*)type, data, png.Length);
        if (image.Data is null)
            throw new ContentException(path, "", Unreadable);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return new Texture(image);
    }

    public Color PixelAt(int x, int y)
    {
        var pixel = ReadablePixels().Slice((y * Width + x) * BytesPerPixel, BytesPerPixel);
        var color = new Color(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        GC.KeepAlive(this);
        return color;
    }

    /// <summary>The pixels as they are now, to keep.</summary>
    /// <exception cref="InvalidOperationException">They are on the graphics card alone.</exception>
    public byte[] CopyPixels()
    {
        var copy = ReadablePixels().ToArray();
        GC.KeepAlive(this);
        return copy;
    }

    /// <summary>Replaces every pixel, as with a video's next frame.</summary>
    public void Write(ReadOnlySpan<byte> pixels) => Write(0, 0, Width, Height, pixels);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (m_Pixels.Length == 0)
            throw new InvalidOperationException("Only a texture made blank is written to, not a picture.");
        var stride = width * BytesPerPixel;
        if (x < 0 || y < 0 || x + width > Width || y + height > Height || pixels.Length != stride * height)
            throw new ArgumentException("The pixels do not fit the area, or the area the texture.", nameof(pixels));
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(m_Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        var (start, end) = ChangedRows;
        ChangedRows = start == end ? (y, y + height) : (Math.Min(start, y), Math.Max(end, y + height));
    }

    public byte[] EncodePng()
    {
        var pixels = ReadablePixels();
        RaylibLog.Silence();
        fixed (
            byte* type = ".png\0"u8,
                data = pixels
        )
        {
            var image = new Image
            {
                Data = data,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var length = 0;
            var encoded = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            GC.KeepAlive(this);
            var png = new ReadOnlySpan<byte>(encoded, length).ToArray();
            Raylib.MemFree(encoded);
            return png;
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        m_Pixels = [];
        LetDecodedGo();
        Store?.Release(this);
    }

    /// <summary>The card has every row now.</summary>
    internal void Sent()
    {
        ChangedRows = default;
        LetDecodedGo();
    }

    /// <summary>The card has let its copy go; a picture kept there alone is gone with it.</summary>
    internal void LeaveCard()
    {
        (Handle, Store) = (0, null);
        IsDisposed |= Pixels.IsEmpty;
    }

    /// <summary>Copies the image and frees it.</summary>
    internal static Texture Adopt(Image image)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var texture = new Texture(image.Width, image.Height);
        texture.Write(new ReadOnlySpan<byte>(image.Data, texture.m_Pixels.Length));
        Raylib.UnloadImage(image);
        return texture;
    }

    /// <summary>What the card has drawn has its colours multiplied by their opacity.</summary>
    internal void DivideByOpacity()
    {
        for (var i = 0; i < m_Pixels.Length; i += BytesPerPixel)
        {
            var opacity = m_Pixels[i + 3];
            for (var channel = i; channel < i + 3 && opacity is > 0 and < 255; channel++)
                m_Pixels[channel] = (byte)Math.Min(m_Pixels[channel] * 255 / opacity, 255);
        }
    }

    private void LetDecodedGo()
    {
        m_Decoded?.Dispose();
        m_Decoded = null;
    }

    private ReadOnlySpan<byte> ReadablePixels()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return Pixels.IsEmpty
            ? throw new InvalidOperationException(
                $"The {Width} by {Height} picture's pixels are on the graphics card alone, once it has been drawn."
            )
            : Pixels;
    }

    private static bool IsOversized(ReadOnlySpan<byte> width, ReadOnlySpan<byte> height) =>
        Math.Max(BinaryPrimitives.ReadUInt32BigEndian(width), BinaryPrimitives.ReadUInt32BigEndian(height))
        > LargestSide;
}
