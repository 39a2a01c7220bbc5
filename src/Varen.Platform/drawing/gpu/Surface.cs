/*
 * Pairs a framebuffer with the colour texture it draws into, and owns both until Dispose.
 * Gpu.Select directs drawing here through Handle; afterwards Texture lets the result be drawn like
 * any other picture, while ReadBack copies it into a separate texture.
 */
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>An off-screen picture to draw into. A wide one holds light brighter than white.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly Texture2D m_Pixels;

    public Surface(Vector2 size, bool wide = false)
    {
        (Size, IsWide) = (size, wide);
        var (width, height) = ((int)size.X, (int)size.Y);
        var format = wide ? PixelFormat.UncompressedR16G16B16A16 : PixelFormat.UncompressedR8G8B8A8;
        m_Pixels = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        TextureStore.Smooth(m_Pixels.Id);
        Texture = new Texture(m_Pixels);
        // Handle is already valid here, because property initializers run before the constructor's
        // body.
        Rlgl.FramebufferAttach(
            Handle,
            m_Pixels.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public uint Handle { get; } = Rlgl.LoadFramebuffer();
    public Vector2 Size { get; }
    public bool IsWide { get; }

    /// <summary>Its rows run from the bottom up.</summary>
    public Texture Texture { get; }

    public Texture ReadBack()
    {
        // The rows are flipped to run from the top down. Dividing by opacity undoes the
        // premultiplied drawing, as TextureStore multiplies again when it uploads a texture.
        var image = Raylib.LoadImageFromTexture(m_Pixels);
        Raylib.ImageFlipVertical(ref image);
        var texture = Texture.Adopt(image);
        texture.DivideByOpacity();
        return texture;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Handle);
        Rlgl.UnloadTexture(m_Pixels.Id);
    }
}
