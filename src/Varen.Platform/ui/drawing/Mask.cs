namespace VarenClient.Platform;

/// <summary>How much of each pixel a shape covers, top row first.</summary>
internal readonly record struct Mask(byte[] Coverage, int Width, int Height, Vector2 Corner)
{
    /// <summary>A disc, or a ring when it has a thickness, whose rim fades over the given number of pixels.</summary>
    public static Mask Disc(int radius, float thickness, float fade)
    {
        // The two middle rows and columns are alike, so that stretching them gives straight sides.
        var side = 2 * radius + 2;
        var coverage = new byte[side * side];
        for (var i = 0; i < coverage.Length; i++)
        {
            var offset = Vector2.Abs(new Vector2(i % side, i / side) - new Vector2(radius + 0.5f)) - Vector2.One;
            var depth = radius - Vector2.Max(offset, Vector2.Zero).Length();
            var outer = Ease.InOut.Apply(Math.Clamp((depth + 0.5f) / fade, 0, 1));
            var hole = thickness > 0 ? Math.Clamp(depth - thickness + 0.5f, 0, 1) : 0;
            coverage[i] = (byte)(outer * (1 - hole) * 255);
        }
        return new Mask(coverage, side, side, Vector2.Zero);
    }

    /// <summary>The shape as a round pen of this radius would trace it.</summary>
    public Mask Grown(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        if (reach == 0 || Coverage.Length == 0)
            return this;
        var (width, height) = (Width + 2 * reach, Height + 2 * reach);
        var grown = new Mask(new byte[width * height], width, height, Corner - new Vector2(reach));
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var strength = Math.Clamp(radius + 1 - MathF.Sqrt(x * x + y * y), 0, 1);
                if (strength > 0)
                    Stamp(grown, x + reach, y + reach, (int)(strength * 256));
            }
        }
        return grown;
    }

    private void Stamp(Mask target, int x, int y, int strength)
    {
        for (var row = 0; row < Height; row++)
        {
            var from = Coverage.AsSpan(row * Width, Width);
            var to = target.Coverage.AsSpan((y + row) * target.Width + x, Width);
            for (var i = 0; i < from.Length; i++)
                to[i] = Math.Max(to[i], (byte)(from[i] * strength >> 8));
        }
    }
}
