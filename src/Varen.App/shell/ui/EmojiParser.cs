/*
 * Turns registered emoji tags into image markup. SetEmojiHandlers must register a tag in Handlers
 * before the shared parser can expand it through ExpandEmoji; registering it again just replaces
 * the entry.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>Bracket markup in which a tag such as [:12] shows that image of the package "Chat".</summary>
public sealed class EmojiParser : MarkupParser
{
    private const string Package = "Chat";

    private static EmojiParser? _instance;

    public static EmojiParser inst => _instance ??= new EmojiParser();

    public void SetEmojiHandlers(IEnumerable<int> tags) =>
        SetEmojiHandlers(tags.Select(tag => tag.ToString(CultureInfo.InvariantCulture)));

    public void SetEmojiHandlers(IEnumerable<string> tags)
    {
        foreach (var tag in tags)
            Handlers[":" + tag] = ExpandEmoji;
    }

    /// <summary>
    /// Drops the leading colon, so ":12" looks up "12"; end and attr play no part.
    /// </summary>
    public string ExpandEmoji(string tagName, bool end, string attr) =>
        $"<img src='{UiPackage.AddressOf(Package, tagName[1..].ToLowerInvariant())}' width='100%' height='100%'/>";
}
