using System.Text.RegularExpressions;

namespace VarenClient.Platform;

/// <summary>Turns bracket markup into the tags of <see cref="RichText"/>. Brackets that it does not know stay as they are.</summary>
public partial class MarkupParser
{
    protected MarkupParser()
    {
        Handlers["b"] = Handlers["i"] = static (name, end, _) => end ? $"</{name}>" : $"<{name}>";
        Handlers["color"] = Handlers["size"] = static (name, end, value) =>
            end ? "</font>" : $"<font {name}='{value}'>";
        Handlers["img"] = static (_, end, value) => end ? "" : $"<img src='{value}'/>";
    }

    /// <summary>Gives the replacement of [name], [name=value] or, with <paramref name="end"/>, [/name].</summary>
    protected delegate string TagHandler(string name, bool end, string value);

    /// <summary>Knows [b], [i], [color=#rrggbb], [size=N] and [img=ADDRESS].</summary>
    public static MarkupParser Shared { get; } = new();

    protected Dictionary<string, TagHandler> Handlers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string Parse(string text) =>
        Tag()
            .Replace(
                text,
                tag =>
                    Handlers.TryGetValue(tag.Groups["name"].Value, out var handle)
                        ? handle(tag.Groups["name"].Value, tag.Groups["end"].Success, tag.Groups["value"].Value)
                        : tag.Value
            );

    [GeneratedRegex(@"\[(?<end>/)?(?<name>[^\[\]=]+)(=(?<value>[^\[\]'<>]*))?\]")]
    private static partial Regex Tag();
}
