/*
 * Turns tagged text into a flat list of runs, each with the full style in force at its place.
 * Parse walks the matches of one expression, cuts out the text between them and keeps outer styles
 * on a stack, while Image and Restyle read a tag's attributes. What the expression does not match
 * stays as text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VarenClient.Platform;

/// <summary>A stretch of text in one style or, with an address, a picture that stands in the line.</summary>
public readonly record struct TextRun(string Text, TextStyle Style, string? Image = null, Vector2 ImageSize = default);

/// <summary>Splits text at the tags b, i, font, img and br. Anything else is text.</summary>
public static partial class RichText
{
    private const float LargestSize = 1000;

    public static List<TextRun> Parse(string text, TextStyle style)
    {
        var (runs, outerStyles, done) = (new List<TextRun>(), new Stack<TextStyle>(), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            // The text is empty between adjacent tags; such a run gives the layout no cells.
            runs.Add(new TextRun(text[done..tag.Index], style));
            done = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br")
                runs.Add(new TextRun("\n", style));
            else if (name == "img")
                runs.Add(Image(tag, style));
            else if (tag.Groups["end"].Success)
                style = outerStyles.TryPop(out var outer) ? outer : style;
            else
            {
                // The whole style is saved, so a closing tag of any name undoes the latest opening
                // one. A surplus closing tag changes nothing.
                outerStyles.Push(style);
                style = Restyle(style, name, tag);
            }
        }
        runs.Add(new TextRun(text[done..], style));
        return runs;
    }

    /// <summary>
    /// Without a src the image is null and the text empty, so the layout adds nothing.
    /// </summary>
    private static TextRun Image(Match tag, TextStyle style) =>
        new("", style, Attribute(tag, "src"), new(Length(tag, "width", style), Length(tag, "height", style)));

    private static TextStyle Restyle(TextStyle style, string name, Match tag) =>
        name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            _ => style with
            {
                Color = Color.TryParse(Attribute(tag, "color"), out var color) ? color : style.Color,
                Size = Length(tag, "size", style),
            },
        };

    /// <summary>In units, or as a percentage of the text's size, which is also the default.</summary>
    private static float Length(Match tag, string name, TextStyle style)
    {
        var text = Attribute(tag, name) ?? "";
        // At size 34, "150%" gives 51 and "20" gives 20; a missing, unreadable, zero or negative
        // value gives 34.
        return float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) && number > 0
            ? MathF.Min(text.EndsWith('%') ? number / 100 * style.Size : number, LargestSize)
            : style.Size;
    }

    /// <summary>
    /// Each attribute adds one capture to both groups, so zipping pairs them by order. The first of
    /// duplicates wins; null means there is none.
    /// </summary>
    private static string? Attribute(Match tag, string name) =>
        tag.Groups["key"]
            .Captures.Zip(tag.Groups["value"].Captures)
            .FirstOrDefault(pair => pair.First.Value.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Second?.Value;

    [GeneratedRegex(
        """<(?<end>/)?(?<name>b|i|br|font|img)( +(?<key>\w+)=['"](?<value>[^'"<>]*)['"])* */?>""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex Tag();
}
