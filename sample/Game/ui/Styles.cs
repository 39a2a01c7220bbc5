namespace VarenClient.Game;

/// <summary>The module's colours, its kinds of text, and the widgets that many screens have in common.</summary>
internal static class Styles
{
    /// <summary>What any number shown is made of.</summary>
    public const string Digits = "0123456789";

    /// <summary>Where the portraits of the stories and the fight shows lie, by their <see cref="DrawingInfo.DrawingName" />.</summary>
    public const string DrawingFolder = "Drawing";

    public static Color Outline { get; } = new(0.17f, 0.13f, 0.25f);
    public static Color Gold { get; } = new(1, 0.82f, 0.28f);
    public static Color Red { get; } = new(0.94f, 0.32f, 0.31f);
    public static Color Green { get; } = new(0.42f, 0.77f, 0.32f);
    public static Color Blue { get; } = new(0.31f, 0.61f, 0.94f);
    public static Color Glass { get; } = Theme.Surface.Faded(0.82f);

    public static TextStyle Small { get; } = new() { Size = 26 };
    public static TextStyle Speaker { get; } = new() { Size = 30, Color = Gold };
    public static TextStyle Readout { get; } =
        new()
        {
            Size = 40,
            Outline = 4,
            OutlineColor = Outline,
        };
    public static TextStyle Heading { get; } = Readout with { Size = 76, Outline = 7, Shadow = new(0, 5) };
    public static TextStyle Banner { get; } = Heading with { Size = 130, Outline = 10, Color = Gold };

    public static ImageBox Image(string folder, string name, float width, float height) =>
        Picture(AssetUtility.GetImage(folder, name), width, height);

    public static ImageBox Icon(string name, float side) => Image("Icon", name, side, side);

    public static ImageBox Item(int itemId, float side) => ImageOrStar("Item", itemId, side, side);

    /// <summary>The address of an item's picture, which <see cref="Item" /> shows.</summary>
    public static string ItemUrl(int itemId) => UrlOrStar("Item", itemId);

    public static ImageBox Portrait(int heroId, float side) => ImageOrStar("Portrait", heroId, side, side);

    /// <summary>The address of a hero's portrait, which <see cref="Portrait" /> shows.</summary>
    public static string PortraitUrl(int heroId) => UrlOrStar("Portrait", heroId);

    public static ImageBox LevelPicture(int levelId, float width) =>
        ImageOrStar("Level", levelId, width, width * 9 / 16);

    /// <summary>A label in which keys, written like [W], stand out.</summary>
    public static Label WithKeys(string text, TextStyle style) =>
        new(text.Replace("[", "<font color='#ffd047'>[").Replace("]", "]</font>"), style)
        {
            Markup = MarkupParser.Shared,
        };

    public static Button WideButton(string text, Action clicked, bool isPrimary = false) =>
        new(text, clicked) { Stretch = Vector2.UnitX, IsPrimary = isPrimary };

    /// <summary>A row on dark glass, which clicks pass through.</summary>
    public static Stack Plate(params ReadOnlySpan<Widget> children)
    {
        var plate = Stack.Row(children);
        (plate.Color, plate.Radius, plate.Padding, plate.Touchable) = (Glass, 24, new(24, 10), false);
        return plate;
    }

    /// <summary>Hangs the widget from a spot of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        (widget.Anchor, widget.Position) = (anchor, new(x, y));
        return widget;
    }

    /// <summary>Fades the widget in, and out again, and disposes it when the time is over.</summary>
    /// <param name="step">Gets the share of the time that has passed.</param>
    /// <param name="isHeld">While it holds, the time stands still, such as that of a fight held by a story.</param>
    public static T Lasting<T>(this T widget, float seconds, Action<T, float>? step = null, Func<bool>? isHeld = null)
        where T : Widget => new Moment<T>(widget, static ended => ended.Dispose()).Start(seconds, step, isHeld);

    // Such pictures are a nicety, and an id may well come without one.
    private static ImageBox ImageOrStar(string folder, int id, float width, float height) =>
        Picture(UrlOrStar(folder, id), width, height);

    private static ImageBox Picture(string url, float width, float height) =>
        new(url) { Size = new(width, height), KeepShape = true };

    private static string UrlOrStar(string folder, int id) =>
        AssetUtility.GetImage(folder, Texts.Number(id)) is var url && GameEntry.Resource.Exists(url)
            ? url
            : AssetUtility.GetImage("Icon", "Star");
}
