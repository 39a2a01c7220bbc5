using System.Text.Encodings.Web;
using System.Text.Json;

namespace VarenClient.Servers;

/// <summary>An error that a game reported, field by field as its form gave them.</summary>
public sealed record ErrorReport(IReadOnlyDictionary<string, string> Fields)
{
    private const int MaxHeadline = 160;

    // Control characters are still escaped, so a report stays one line and cannot steer a terminal.
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The first line of the message, short and harmless enough for a terminal's one line a report.</summary>
    public string Headline
    {
        get
        {
            var message = Fields.GetValueOrDefault("message", "").Trim();
            var firstLine = message.Split('\n', 2)[0].TrimEnd();
            var shown = firstLine.Length > MaxHeadline ? $"{firstLine[..MaxHeadline]}..." : firstLine;
            return string.Concat(shown.Select(letter => char.IsControl(letter) ? ' ' : letter));
        }
    }

    /// <summary>The whole report as one line.</summary>
    public string ToJson() => JsonSerializer.Serialize(Fields, Readable);
}
