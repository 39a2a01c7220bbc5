namespace VarenClient.Platform;

/// <summary>Glyphs and round corners, each rasterised when it is first drawn at a size.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const int MostPages = 6;
    private const int Gutter = 2;

    private readonly Dictionary<(char Character, int Pixels, float Spread), Entry> m_Glyphs = [];
    private readonly Dictionary<(int Radius, float Thickness, float Fade), Entry> m_Discs = [];
    private readonly List<Texture> m_Pages = [];
    private int m_X;
    private int m_ShelfTop;
    private int m_ShelfBottom;

    public Entry Glyph(char character, int pixels, float spread)
    {
        var key = (character, pixels, spread);
        if (!m_Glyphs.TryGetValue(key, out var entry))
            m_Glyphs[key] = entry = Pack(Typeface.Rasterise(character, pixels).Grown(spread));
        return entry;
    }

    public Entry Disc(int radius, float thickness, float fade)
    {
        var key = (radius, thickness, fade);
        if (!m_Discs.TryGetValue(key, out var entry))
            m_Discs[key] = entry = Pack(Mask.Disc(radius, thickness, fade));
        return entry;
    }

    /// <summary>Between frames only: starts afresh once sizes that are no longer shown have piled up.</summary>
    public void Trim()
    {
        if (m_Pages.Count > MostPages)
            Dispose();
    }

    public void Dispose()
    {
        m_Pages.ForEach(page => page.Dispose());
        m_Pages.Clear();
        m_Glyphs.Clear();
        m_Discs.Clear();
    }

    private Entry Pack(Mask mask)
    {
        MakeRoom(mask.Width + Gutter, mask.Height + Gutter);
        var pixels = new byte[mask.Coverage.Length * Texture.BytesPerPixel];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < mask.Coverage.Length; i++)
            pixels[i * Texture.BytesPerPixel + 3] = mask.Coverage[i];
        m_Pages[^1].Write(m_X, m_ShelfTop, mask.Width, mask.Height, pixels);
        var entry = new Entry(m_Pages[^1], new Rect(m_X, m_ShelfTop, mask.Width, mask.Height), mask.Corner);
        m_X += mask.Width + Gutter;
        m_ShelfBottom = Math.Max(m_ShelfBottom, m_ShelfTop + mask.Height + Gutter);
        return entry;
    }

    private void MakeRoom(int width, int height)
    {
        if (m_X + width > PageSide)
            (m_X, m_ShelfTop) = (Gutter, m_ShelfBottom);
        if (m_Pages.Count > 0 && m_ShelfTop + height <= PageSide)
            return;
        m_Pages.Add(new Texture(PageSide, PageSide));
        (m_X, m_ShelfTop, m_ShelfBottom) = (Gutter, Gutter, Gutter);
    }

    public readonly record struct Entry(Texture Page, Rect Region, Vector2 Corner);
}
