namespace VarenClient.Platform;

/// <summary>The colours and text styles that widgets have unless told otherwise.</summary>
public static class Theme
{
    public const float Radius = 16;

    public static Color Night { get; } = new(0.04f, 0.05f, 0.11f);
    public static Color Surface { get; } = new(0.11f, 0.13f, 0.23f);
    public static Color Raised { get; } = new(0.20f, 0.24f, 0.39f);
    public static Color Line { get; } = new(1, 1, 1, 0.13f);
    public static Color Ink { get; } = new(0.95f, 0.95f, 0.98f);
    public static Color FaintInk { get; } = new(0.64f, 0.68f, 0.81f);
    public static Color Accent { get; } = new(1, 0.73f, 0.27f);

    public static TextStyle Body { get; } = new();
    public static TextStyle Title { get; } = new() { Size = 60 };
    public static TextStyle Note { get; } = new() { Size = 26, Color = FaintInk };

    /// <summary>Readable over any picture.</summary>
    public static TextStyle Outlined { get; } = new() { Outline = 3 };

    /// <summary>Toward white for a positive amount, toward black for a negative one.</summary>
    public static Color Lit(this Color color, float amount) =>
        Color.Lerp(color, amount > 0 ? Color.White : Color.Black, MathF.Abs(amount)) with
        {
            A = color.A,
        };
}
