namespace VarenClient.Platform;

/// <summary>
/// Glyphs and round corners, each rasterised when it is first drawn at a size. Once its buffers have grown to the
/// sizes in use, packing a new one leaves no garbage, short of a new page.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const int MostPages = 6;
    private const int Gutter = 2;

    // About as many as fit on the pages, so that the maps need not grow in the middle of a game.
    private const int GlyphRoom = 4096;
    private const int DiscRoom = 256;

    private readonly Dictionary<(char Character, int Pixels, float Spread), Entry> m_Glyphs = new(GlyphRoom);
    private readonly Dictionary<(int Radius, float Thickness, float Fade), Entry> m_Discs = new(DiscRoom);
    private readonly List<Texture> m_Pages = new(MostPages + 1);
    private byte[] m_Shape = [];
    private byte[] m_Grown = [];
    private byte[] m_Pixels = [];
    private int m_X;
    private int m_ShelfTop;
    private int m_ShelfBottom;

    /// <summary>How many glyphs and corners it holds.</summary>
    public int Count => m_Glyphs.Count + m_Discs.Count;

    public Entry Glyph(char character, int pixels, float spread)
    {
        var key = (character, pixels, spread);
        if (!m_Glyphs.TryGetValue(key, out var entry))
        {
            m_Glyphs[key] = entry = Pack(Typeface.Rasterise(character, pixels, ref m_Shape).Grown(spread, ref m_Grown));
        }
        return entry;
    }

    public Entry Disc(int radius, float thickness, float fade)
    {
        var key = (radius, thickness, fade);
        if (!m_Discs.TryGetValue(key, out var entry))
            m_Discs[key] = entry = Pack(Mask.Disc(radius, thickness, fade, ref m_Shape));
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
        var coverage = mask.Coverage;
        var pixels = Mask.Fit(ref m_Pixels, coverage.Length * Texture.BytesPerPixel)
            .AsSpan(0, coverage.Length * Texture.BytesPerPixel);
        pixels.Fill(byte.MaxValue);
        for (var i = 0; i < coverage.Length; i++)
            pixels[i * Texture.BytesPerPixel + 3] = coverage[i];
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
