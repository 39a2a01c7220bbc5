namespace VarenClient.Platform;

/// <summary>What the settings bank says of a category.</summary>
/// <param name="CrossFade">When set, it plays one cue at a time: a new one replaces the old over this many seconds.</param>
/// <param name="Range">When set, its cues come from their source: in full up to the first distance, silent from the second.</param>
internal sealed record CategorySettings(
    string? Bus = null,
    float Volume = 1,
    float? CrossFade = null,
    Vector2? Range = null
)
{
    public static readonly CategorySettings Plain = new();
}
