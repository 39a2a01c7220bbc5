/*
 * Keeps a colour as four floats and reckons on all channels at once through Vector4. Products and
 * sums may leave the range 0 to 1, as only Pack clamps them.
 */
using System.Globalization;

namespace VarenClient.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    internal Vector4 Channels => new(R, G, B, A);

    public static Color operator *(Color left, Color right) => new(left.Channels * right.Channels);

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Channels, to.Channels, t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Six digits gain an opacity of 255, so "#ff8000" becomes 0xff8000ff and both lengths have
        // red in the top byte.
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new Color(new Vector4(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) / 255);
        return true;
    }

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>A byte for each channel, red lowest.</summary>
    internal uint Pack()
    {
        // Unclamped, a channel above 1 would spill into its neighbour's bits. The added half makes
        // the truncating casts round: 0.5 gives 127.5, then 128.
        var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
