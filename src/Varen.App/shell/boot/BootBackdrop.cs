/*
 * Paints the start-up background in layers, from back to front: the panel's own gradient, the
 * stars, the far mountains and then the near ones. Positions are worked out from Extent at each
 * draw, so the picture follows the panel's size. Logo builds a separate widget, which the caller
 * has to place.
 */
namespace VarenClient;

/// <summary>Dusk over mountains, drawn from plain shapes because no picture can be loaded yet.</summary>
internal sealed class BootBackdrop : Panel
{
    private const int Stars = 60;
    private const float PeakSide = 700;
    private const float PeakRadius = 36;

    private static readonly Color Dusk = new(0.29f, 0.19f, 0.36f);
    private static readonly Color FarRange = new(0.16f, 0.12f, 0.27f);
    private static readonly Color NearRange = new(0.07f, 0.07f, 0.15f);

    /// <summary>Each peak's place as a share of the width, and its height.</summary>
    private static readonly Vector2[] FarPeaks =
    [
        new(0.02f, 300),
        new(0.19f, 380),
        new(0.38f, 250),
        new(0.63f, 280),
        new(0.84f, 400),
        new(1, 290),
    ];
    private static readonly Vector2[] NearPeaks =
    [
        new(0.09f, 230),
        new(0.29f, 170),
        new(0.5f, 120),
        new(0.73f, 190),
        new(0.94f, 240),
    ];

    public BootBackdrop() => (Stretch, Color, BottomColor) = (Vector2.One, Theme.Night, Dusk);

    public static Widget Logo() =>
        new Stack
        {
            Anchor = Spot.Centre,
            Position = new Vector2(0, -90),
            Gap = 0,
            Children =
            {
                new Label("VAREN", new TextStyle { Size = 190, Shadow = new Vector2(0, 10) }),
                Stack.Row(
                    Rule(),
                    new Panel
                    {
                        Size = new Vector2(24),
                        Pivot = Spot.Centre,
                        Rotation = 45,
                        Radius = 4,
                        Color = Theme.Accent,
                    },
                    Rule()
                ),
            },
        };

    protected override void Draw(Brush brush)
    {
        // The base call paints the gradient and has to come first, or it would cover the stars and
        // mountains.
        base.Draw(brush);
        DrawStars(brush);
        DrawRange(brush, FarPeaks, FarRange);
        DrawRange(brush, NearPeaks, NearRange);
    }

    private static Panel Rule() =>
        new()
        {
            Size = new Vector2(280, 6),
            Radius = 3,
            Color = Theme.Accent,
        };

    /// <summary>Steps by irrational fractions scatter the stars evenly, and alike in every frame.</summary>
    private void DrawStars(Brush brush)
    {
        for (var i = 1; i <= Stars; i++)
        {
            // The remainder keeps each part in 0 to 1. For i = 2 the place is about (0.51, 0.28)
            // and the size is 5.
            var place = new Vector2(i * 0.7549f % 1, i * i * 0.5698f % 1);
            var size = 3 + i % 3;
            // Stars stay in the upper 60% of the height and fade towards the horizon: the one at
            // 0.28 is drawn at about 17% of the height with an opacity of 0.43.
            brush.Box(
                new Rect(place * Extent * new Vector2(1, 0.6f), new Vector2(size)),
                size,
                Theme.Ink.Faded(0.6f * (1 - place.Y))
            );
        }
    }

    private void DrawRange(Brush brush, Vector2[] peaks, Color color)
    {
        var outer = brush.Canvas.Transform;
        foreach (var peak in peaks)
        {
            // Applied from first to last: the square is turned about its corner so that the corner
            // points up, widened by half, and moved to the summit. It is widest about 495 below
            // the summit, which is more than the highest peak's 400, so the slopes run on past the
            // bottom edge. The rounding takes about 15 off the tip.
            brush.Canvas.Transform =
                Matrix3x2.CreateRotation(MathF.PI / 4)
                * Matrix3x2.CreateScale(1.5f, 1)
                * Matrix3x2.CreateTranslation(peak.X * Extent.X, Extent.Y - peak.Y)
                * outer;
            brush.Box(new Rect(0, 0, PeakSide, PeakSide), PeakRadius, color);
        }
        // Without this the next range would take the last peak's transform as its outer one, and
        // be drawn askew.
        brush.Canvas.Transform = outer;
    }
}
