using System.Numerics;

namespace VarenClient.Platform;

/// <summary>
/// How much of each pixel a shape covers, top row first. Its coverage lies at the start of a buffer that may be
/// longer, and that its maker reuses for the next shape.
/// </summary>
internal readonly record struct Mask(byte[] Buffer, int Width, int Height, Vector2 Corner)
{
    public Span<byte> Coverage => Buffer.AsSpan(0, Width * Height);

    /// <summary>A disc, or a ring when it has a thickness, whose rim fades over the given number of pixels.</summary>
    public static Mask Disc(int radius, float thickness, float fade, ref byte[] buffer)
    {
        // The two middle rows and columns are alike, so that stretching them gives straight sides.
        var side = 2 * radius + 2;
        var mask = new Mask(Fit(ref buffer, side * side), side, side, Vector2.Zero);
        var coverage = mask.Coverage;
        for (var i = 0; i < coverage.Length; i++)
        {
            var offset = Vector2.Abs(new Vector2(i % side, i / side) - new Vector2(radius + 0.5f)) - Vector2.One;
            var depth = radius - Vector2.Max(offset, Vector2.Zero).Length();
            var outer = Ease.InOut.Apply(Math.Clamp((depth + 0.5f) / fade, 0, 1));
            var hole = thickness > 0 ? Math.Clamp(depth - thickness + 0.5f, 0, 1) : 0;
            coverage[i] = (byte)(outer * (1 - hole) * 255);
        }
        return mask;
    }

    /// <summary>The buffer, grown if it is shorter than the length; it grows seldom, as shapes of a size recur.</summary>
    public static byte[] Fit(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];
        return buffer;
    }

    /// <summary>The shape as a round pen of this radius would trace it, in the other buffer.</summary>
    public Mask Grown(float radius, ref byte[] buffer)
    {
        var reach = (int)MathF.Ceiling(radius);
        if (reach == 0 || Width * Height == 0)
            return this;
        var (width, height) = (Width + 2 * reach, Height + 2 * reach);
        var grown = new Mask(Fit(ref buffer, width * height), width, height, Corner - new Vector2(reach));
        grown.Coverage.Clear();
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
            var from = Buffer.AsSpan(row * Width, Width);
            var to = target.Buffer.AsSpan((y + row) * target.Width + x, Width);
            for (var i = 0; i < from.Length; i++)
                to[i] = Math.Max(to[i], (byte)(from[i] * strength >> 8));
        }
    }
}
