/*
 * Sets an optional portrait beside a column of name and words, on the left unless isRight is set,
 * which also aligns the text to the right. An empty speaker hides the name's label, and the words
 * are parsed as markup.
 */
namespace VarenClient.Game;

/// <summary>A box with a speaker's name and words, and a portrait on either side.</summary>
internal sealed class Speech : Stack
{
    public Speech(string speaker, string words, ImageBox? portrait, float width, bool isRight = false)
    {
        (Horizontal, Align, Padding, Gap) = (true, Spot.Centre, new(28, 18), 24);
        (Color, BorderColor, Radius, Touchable) = (Theme.Surface.Faded(0.92f), Theme.Line, 28, false);
        var text = new Stack
        {
            Gap = 2,
            Align = isRight ? Spot.TopRight : Spot.TopLeft,
            Children =
            {
                new Label(speaker, Styles.Speaker) { Visible = speaker.Length > 0 },
                new Label(words)
                {
                    Size = new(width, 0),
                    Align = isRight ? Spot.Right : Spot.Left,
                    Markup = MarkupParser.Shared,
                },
            },
        };
        if (portrait is not null)
            Add(portrait);
        Add(text);
        // Adding the first child again moves it to the end, turning portrait, text into text,
        // portrait; without a portrait, the text is alone and stays first.
        if (isRight)
            Add(Children[0]);
    }
}
