/*
 * Lays out a panel of fixed size with the speaker's name, the words and a hint for the key. It
 * takes no input itself: the scene and its stage do that.
 */
namespace VarenClient.Game;

/// <summary>The text along the bottom of a story, which waits for the player.</summary>
internal sealed class DialogueBox : Panel
{
    public DialogueBox(Texts texts, string speaker, string words)
    {
        this.At(Spot.Bottom, y: -40);
        (Size, Radius, Color, BorderColor) = (new(1560, 230), 28, Theme.Surface.Faded(0.95f), Theme.Line);
        Add(new Label(speaker, Styles.Speaker with { Size = 36 }).At(Spot.TopLeft, 48, 22));
        // 48 and 1460 make 1508 of the panel's 1560, which leaves 52 on the right.
        Add(
            new Label(words, Theme.Body with { Size = 40 }) { Size = new(1460, 0), Markup = MarkupParser.Shared }.At(
                Spot.TopLeft,
                48,
                78
            )
        );
        Add(Styles.WithKeys($"{texts["next"]} [Enter]", Theme.Note).At(Spot.BottomRight, -32, -18));
    }
}
