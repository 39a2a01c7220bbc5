/*
 * Breaks styled runs into lines and gives each cell its corners. Clear and Append fill the cells,
 * Break groups them into lines for a width and sums up Size, and Place writes positions from those
 * lines. Break must therefore follow a change of the cells before Size or Place is used, while a
 * new width needs only Break.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>A text as one cell for each character or picture, broken into lines.</summary>
internal sealed class TextLayout
{
    private const char Picture = '\uFFFC';
    private const float LineSpacing = 1.35f;
    private const string NeverStartLine =
        ",.!?:;)]%、。，．！？：；）」』】》”’…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndLine = "([（「『【《“‘";

    private readonly List<Cell> m_Cells = [];
    private readonly List<Line> m_Lines = [];

    public ReadOnlySpan<Cell> Cells => CollectionsMarshal.AsSpan(m_Cells);
    public Vector2 Size { get; private set; }

    public void Clear() => m_Cells.Clear();

    public void Append(TextRun run)
    {
        if (run.Image is not null)
            m_Cells.Add(new Cell(Picture, run.Style, run.ImageSize, run.Image));
        foreach (var rune in run.Text.EnumerateRunes())
        {
            // A character outside the basic plane does not fit in one char, so it becomes a single
            // Missing cell.
            var character = rune.IsBmp ? (char)rune.Value : Typeface.Missing;
            var isControl = char.IsControl(character);
            character = isControl || Typeface.Has(character) ? character : Typeface.Missing;
            // Control characters take no width but keep their value, as EndOfLine looks for the
            // line feed, and their height, so that an empty line is as tall as its style.
            var advance = isControl ? 0 : Typeface.Advance(character);
            m_Cells.Add(new Cell(character, run.Style, new Vector2(advance, 1) * run.Style.Size, null));
        }
    }

    public void Break(float width)
    {
        m_Lines.Clear();
        Size = Vector2.Zero;
        // EndOfLine takes at least one cell, so the loop advances even when nothing fits.
        for (var start = 0; start < m_Cells.Count; start = m_Lines[^1].End)
        {
            var line = Measure(start, EndOfLine(start, width));
            m_Lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height * LineSpacing);
        }
    }

    /// <summary>Writes each cell's bottom left, top left, top right and bottom right corner, with y running up.</summary>
    public void Place(Span<Vector2> corners, Vector2 box, Vector2 align, Vector2 shift)
    {
        var top = (box.Y - Size.Y) * align.Y + shift.Y;
        foreach (var line in m_Lines)
        {
            var x = (box.X - line.Width) * align.X + shift.X;
            // Half of the extra spacing goes above the text: a line of height 20 takes up 27, with
            // its baseline 3.5 + 17.6 = 21.1 below its top. Smaller cells share that baseline.
            var baseline = top + line.Height * ((LineSpacing - 1) / 2 + Typeface.Ascent);
            for (var i = line.Start; i < line.End; x += m_Cells[i++].Size.X)
            {
                var size = m_Cells[i].Size;
                var topLeft = new Vector2(x, size.Y * Typeface.Ascent - baseline);
                corners[4 * i] = topLeft - Vector2.UnitY * size;
                corners[4 * i + 1] = topLeft;
                corners[4 * i + 2] = topLeft + Vector2.UnitX * size;
                corners[4 * i + 3] = topLeft + size * new Vector2(1, -1);
            }
            top += line.Height * LineSpacing;
        }
    }

    /// <summary>Korean has spaces between its words and breaks there, as Latin does.</summary>
    private static bool CanBreak(char before, char after) =>
        (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after))
        && !NeverStartLine.Contains(after)
        && !NeverEndLine.Contains(before);

    /// <summary>
    /// The picture character lies in the upper range, so a line may break on either side of a
    /// picture.
    /// </summary>
    private static bool IsUnspaced(char character) => character is (>= '\u3000' and <= '\u9FFF') or >= '\uFF00';

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < m_Cells.Count; i++)
        {
            var character = m_Cells[i].Character;
            if (character == '\n')
                return i + 1;
            used += m_Cells[i].Size.X;
            // The first cell is taken whatever its width. A space that overflows hangs past the
            // end instead of wrapping.
            if (i == start || character == ' ')
                continue;
            if (CanBreak(m_Cells[i - 1].Character, character))
                lastBreak = i;
            // With cells 30 wide and a width of 100, "ab cd" reaches 120 at c, where lastBreak is
            // 3, so the line is "ab " and Measure makes it 60 wide. A word without a break is cut
            // before the cell that overflows.
            if (used > width)
                return lastBreak > start ? lastBreak : i;
        }
        return m_Cells.Count;
    }

    /// <summary>Spaces at a line's end take no room.</summary>
    private Line Measure(int start, int end)
    {
        var (used, width, height) = (0f, 0f, 0f);
        foreach (var cell in Cells[start..end])
        {
            used += cell.Size.X;
            width = char.IsWhiteSpace(cell.Character) ? width : used;
            height = MathF.Max(height, cell.Size.Y);
        }
        return new Line(start, end, width, height);
    }

    public readonly record struct Cell(char Character, TextStyle Style, Vector2 Size, string? Image);

    private readonly record struct Line(int Start, int End, float Width, float Height);
}
