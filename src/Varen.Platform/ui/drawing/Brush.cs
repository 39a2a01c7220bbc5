namespace VarenClient.Platform;

/// <summary>What a widget draws with: the canvas, in the widget's own units, and shapes that stay sharp at any scale.</summary>
public readonly struct Brush
{
    private const int LargestRadius = 96;
    private const int LargestGlyph = 256;
    private const int LargestOversampledGlyph = 96;
    private const int SizesPerOctave = 4;

    private static readonly Matrix3x2 SwapAxes = new(0, 1, 1, 0, 0, 0);

    private readonly Atlas m_Atlas;

    internal Brush(Canvas canvas, Atlas atlas) => (Canvas, m_Atlas) = (canvas, atlas);

    public Canvas Canvas { get; }

    private float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Canvas.Transform.GetDeterminant()));

    /// <summary>A rounded box. With a second colour it shades to that toward the bottom.</summary>
    public void Box(Rect area, float radius, Color color, Color? bottom = null) =>
        Rounded(area, radius, 0, 0, color, bottom ?? color);

    /// <summary>A line along the inside of a rounded box.</summary>
    public void Frame(Rect area, float radius, float thickness, Color color) =>
        Rounded(area, MathF.Max(radius, thickness + 1), thickness, 0, color, color);

    /// <summary>A rounded box that fades out over a distance around it.</summary>
    public void Glow(Rect area, float radius, float reach, Color color) =>
        Rounded(area.Grown(reach), radius + 2 * reach, 0, 2 * reach, color, color);

    /// <summary>Stretches a picture over an area, all but its border.</summary>
    public void Picture(UiTexture picture, Rect area, Color color)
    {
        var border = MathF.Min(picture.Border, MathF.Min(area.Width, area.Height) / 2);
        Slices(picture.Texture, area, border, picture.Region, picture.Border, color, color);
    }

    /// <summary>Draws a character through a frame whose origin is the pen and whose unit is the text's size.</summary>
    /// <param name="spread">Thickens the strokes by this fraction of the size.</param>
    internal void Glyph(char character, float size, float spread, Matrix3x2 frame, Color color)
    {
        var pixels = RasterSize(size * PixelsPerUnit);
        var glyph = m_Atlas.Glyph(character, pixels, MathF.Round(Math.Clamp(spread, 0, 0.25f) * pixels * 2) / 2);
        var outer = Canvas.Transform;
        Canvas.Transform = Matrix3x2.CreateScale(1f / pixels) * frame * outer;
        Canvas.Draw(glyph.Page, new Rect(glyph.Corner, glyph.Region.Size).Grown(1), glyph.Region.Grown(1), color);
        Canvas.Transform = outer;
    }

    /// <summary>
    /// Small text is rasterised at twice its size, which keeps it sharp wherever it falls between pixels. The sizes
    /// form a ladder, so that text that grows and shrinks needs few of them.
    /// </summary>
    private static int RasterSize(float shown)
    {
        var wanted = Math.Clamp(MathF.Max(MathF.Min(2 * shown, LargestOversampledGlyph), shown), 8, LargestGlyph);
        return (int)MathF.Pow(2, MathF.Round(MathF.Log2(wanted) * SizesPerOctave) / SizesPerOctave);
    }

    private void Rounded(Rect area, float radius, float thickness, float fade, Color top, Color bottom)
    {
        if (area.Width <= 0 || area.Height <= 0 || (top.A <= 0 && bottom.A <= 0))
            return;
        // Quads shade from left to right only, so the box is drawn with its axes swapped.
        var (outer, swapped) = (Canvas.Transform, new Rect(area.Y, area.X, area.Height, area.Width));
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        Canvas.Transform = SwapAxes * outer;
        if (radius > 0)
        {
            var pixels = (int)Math.Clamp(MathF.Round(radius * PixelsPerUnit), 1, LargestRadius);
            var line = MathF.Ceiling(thickness * pixels / radius * 2) / 2;
            var disc = m_Atlas.Disc(pixels, line, MathF.Max(MathF.Round(fade * pixels / radius), 1));
            var margin = radius / pixels;
            Slices(disc.Page, swapped.Grown(margin), radius + margin, disc.Region.Grown(1), pixels + 1, top, bottom);
        }
        else
            Slices(null, swapped, 0, default, 0, top, bottom);
        Canvas.Transform = outer;
    }

    private void Slices(Texture? texture, Rect area, float border, Rect region, float inset, Color left, Color right)
    {
        ReadOnlySpan<Vector2> at = [area.Position, area.Grown(-border).Position, area.Grown(-border).End, area.End];
        ReadOnlySpan<Vector2> from =
        [
            region.Position,
            region.Grown(-inset).Position,
            region.Grown(-inset).End,
            region.End,
        ];
        for (var slice = 0; slice < 9; slice++)
        {
            var (x, y) = (slice % 3, slice / 3);
            var (top, bottom) = (at[y].Y, at[y + 1].Y);
            if (at[x + 1].X <= at[x].X || bottom <= top)
                continue;
            Canvas.Add(
                texture,
                new Rect(from[x].X, from[y].Y, from[x + 1].X - from[x].X, from[y + 1].Y - from[y].Y),
                EdgeAt(at[x].X, top, bottom, Color.Lerp(left, right, (at[x].X - area.X) / area.Width)),
                EdgeAt(at[x + 1].X, top, bottom, Color.Lerp(left, right, (at[x + 1].X - area.X) / area.Width))
            );
        }
    }

    private Edge EdgeAt(float x, float top, float bottom, Color color) =>
        new(
            Vector2.Transform(new(x, top), Canvas.Transform),
            Vector2.Transform(new(x, bottom), Canvas.Transform),
            color
        );
}
