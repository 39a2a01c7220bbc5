/*
 * Reads the embedded font's tables once and answers from them which characters it has and how wide
 * they are. ReadCharacterMap gives each char a glyph number, which Has tests and Advance uses to
 * look up a width. Rasterise hands the same bytes to Raylib to draw a glyph's coverage.
 */
using System.Buffers.Binary;
using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>The font that ships inside the program. Its measures are fractions of the text's size.</summary>
public static unsafe class Typeface
{
    /// <summary>Stands in for a character that the font lacks.</summary>
    internal const char Missing = '□';
    internal const float Ascent = AscentUnits / UnitsPerEm;

    private const float UnitsPerEm = 1000;
    private const float AscentUnits = 880;
    private const int WindowsUnicodeMap = 0x0003_0001;

    /// <summary>
    /// Must stay above the fields that read from it, as static fields are set in the order written.
    /// </summary>
    private static readonly byte[] FontFile = ReadFile();
    private static readonly ushort[] Glyphs = ReadCharacterMap();
    private static readonly int Widths = Table("hmtx"u8);
    private static readonly int WidthCount = Short(Table("hhea"u8) + 34);

    public static bool Has(char character) => Glyphs[character] != 0;

    /// <summary>
    /// Each hmtx record is 4 bytes, advance first, and glyphs past the last record share its
    /// advance. An advance of 600 gives 0.6.
    /// </summary>
    internal static float Advance(char character) =>
        Short(Widths + 4 * Math.Min(Glyphs[character], WidthCount - 1)) / UnitsPerEm;

    /// <summary>The mask's corner counts from the pen's place on the baseline. Its coverage is put in the buffer.</summary>
    internal static Mask Rasterise(char character, int pixels, ref byte[] buffer)
    {
        RaylibLog.Silence();
        int code = character;
        fixed (byte* file = FontFile)
        {
            var glyph = Raylib.LoadFontData(file, FontFile.Length, pixels, &code, 1, FontType.Default);
            var image = glyph->Image;
            var (width, height) = image.Data is null ? (0, 0) : (image.Width, image.Height);
            // Raylib counts OffsetY from the top of the line, so the ascent in whole pixels, 44 at
            // a size of 50, is taken off to count from the baseline.
            var corner = new Vector2(glyph->OffsetX, glyph->OffsetY - (int)(AscentUnits * (pixels / UnitsPerEm)));
            var mask = new Mask(Mask.Fit(ref buffer, width * height), width, height, corner);
            new ReadOnlySpan<byte>(image.Data, width * height).CopyTo(mask.Coverage);
            // Frees the image, so its coverage must be copied out before this.
            Raylib.UnloadFontData(glyph, 1);
            return mask;
        }
    }

    private static byte[] ReadFile()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("VarenSans.otf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The map is OpenType's format 4: four parallel arrays that describe runs of characters.</summary>
    private static ushort[] ReadCharacterMap()
    {
        var (table, glyphs) = (Table("cmap"u8), new ushort[char.MaxValue + 1]);
        var record = table + 4;
        while (Long(record) != WindowsUnicodeMap)
            record += 8;
        var map = table + Long(record + 4);
        var arrayLength = Short(map + 6);
        for (var end = map + 14; end < map + 14 + arrayLength; end += 2)
        {
            var start = end + arrayLength + 2;
            var (delta, list) = (start + arrayLength, start + 2 * arrayLength);
            // The counter is an int because a ushort could not pass an end of 65535, and the loop
            // would not stop.
            for (int code = Short(start); code <= Short(end); code++)
            {
                // A zero entry maps by the delta alone; any other is a byte offset from its own
                // place to a glyph number. The delta wraps at 65536: code 65 with delta 65507
                // gives 36.
                var listed = Short(list) == 0 ? code : Short(list + Short(list) + 2 * (code - Short(start)));
                glyphs[code] = listed == 0 ? default : unchecked((ushort)(listed + Short(delta)));
            }
        }
        return glyphs;
    }

    private static int Table(ReadOnlySpan<byte> tag)
    {
        // The directory's 16-byte records start at byte 12 and hold the table's offset 8 bytes in.
        // The tag must be in the file, or the search runs past the directory.
        var record = 12;
        while (!FontFile.AsSpan(record).StartsWith(tag))
            record += 16;
        return Long(record + 8);
    }

    private static ushort Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(FontFile.AsSpan(at));

    private static int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(FontFile.AsSpan(at));
}
