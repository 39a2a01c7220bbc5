using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>The textures that are on the graphics card.</summary>
internal sealed unsafe class TextureStore : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly HashSet<Texture> m_Textures = [];

    // Pictures go over in bands: a buffer for a whole one would bring on a full garbage collection.
    private readonly byte[] m_Band = new byte[512 * 1024];

    public int Count => m_Textures.Count;

    public static void Smooth(uint handle)
    {
        var texture = new Texture2D { Id = handle, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    /// <summary>Brings the card's copy up to date and returns its handle.</summary>
    public uint Prepare(Texture texture)
    {
        if (texture.Handle == 0)
        {
            texture.Handle = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
            (texture.Store, texture.ChangedRows) = (this, (0, texture.Height));
            Smooth(texture.Handle);
            m_Textures.Add(texture);
        }
        if (texture.ChangedRows.Start != texture.ChangedRows.End)
            SendChangedRows(texture);
        return texture.Handle;
    }

    public void Release(Texture texture)
    {
        Rlgl.UnloadTexture(texture.Handle);
        texture.LeaveCard();
        m_Textures.Remove(texture);
    }

    public void Dispose()
    {
        foreach (var texture in m_Textures.ToArray())
            Release(texture);
    }

    private void SendChangedRows(Texture texture)
    {
        var (start, end) = texture.ChangedRows;
        var stride = texture.Width * Texture.BytesPerPixel;
        for (int top = start, rows; top < end; top += rows)
        {
            rows = Math.Min(end - top, m_Band.Length / stride);
            texture.Pixels.Slice(top * stride, rows * stride).CopyTo(m_Band);
            MultiplyByOpacity(m_Band.AsSpan(0, rows * stride));
            fixed (byte* data = m_Band)
                Rlgl.UpdateTexture(texture.Handle, 0, top, texture.Width, rows, Format, data);
        }
        texture.Sent();
    }

    /// <summary>This also keeps the colour of invisible pixels from showing as a fringe when a picture is scaled.</summary>
    private static void MultiplyByOpacity(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            var opacity = pixels[i + 3];
            for (var channel = i; channel < i + 3 && opacity < 255; channel++)
                pixels[channel] = (byte)((pixels[channel] * opacity + 127) / 255);
        }
    }
}
