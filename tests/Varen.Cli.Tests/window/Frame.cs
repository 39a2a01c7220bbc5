using System.Buffers.Binary;
using System.Drawing;
using System.Numerics;
using VarenClient.Platform;

namespace VarenClient.Tests;

/// <summary>A picture to look at. Its colours run from 0 to 255.</summary>
internal sealed class Frame(int width, int height, Func<int, int, Vector3> pixelAt)
{
    public static Frame Of(VirtualScreen screen)
    {
        const int strideField = 12;
        const int paletteLengthField = 19;
        const int paletteEntryBytes = 12;
        var file = File.ReadAllBytes(screen.PixelFile);
        var (start, stride) = (Header(0) + Header(paletteLengthField) * paletteEntryBytes, Header(strideField));
        return new(VirtualScreen.Width, VirtualScreen.Height, (x, y) => BlueFirst(start + y * stride + x * 4));

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * 4));
        Vector3 BlueFirst(int at) => new(file[at + 2], file[at + 1], file[at]);
    }

    public static Frame OfPng(string path)
    {
        var picture = Texture.Decode(path, File.ReadAllBytes(path));
        return new(picture.Width, picture.Height, (x, y) => Scaled(picture.PixelAt(x, y)));

        static Vector3 Scaled(Platform.Color color) => new Vector3(color.R, color.G, color.B) * 255;
    }

    /// <summary>Equal but for rounding, which depends on where a letter happens to lie in the font's texture.</summary>
    public bool Matches(Frame other, Rectangle area) =>
        Pixels(area).Zip(other.Pixels(area), Vector3.Distance).All(distance => distance < 8);

    /// <summary>How much of the area has about this colour, from 0 to 1.</summary>
    public float Share(Rectangle area, Vector3 color, float tolerance) =>
        Pixels(area).Average(pixel => Vector3.Distance(pixel, color) <= tolerance ? 1f : 0);

    /// <summary>Compares the mean colours of horizontal bands, which stay much the same while a level scrolls.</summary>
    public float DistanceTo(Frame other) => Bands().Zip(other.Bands(), Vector3.Distance).Average();

    private IEnumerable<Vector3> Pixels(Rectangle area) =>
        from y in Enumerable.Range(area.Y, area.Height)
        from x in Enumerable.Range(area.X, area.Width)
        select pixelAt(x, y);

    private IEnumerable<Vector3> Bands()
    {
        const int bands = 6;
        var rows = height / bands;
        return Enumerable
            .Range(0, bands)
            .Select(band => Pixels(new(0, band * rows, width, rows)).Aggregate(Vector3.Add) / (width * rows));
    }
}
