namespace VarenClient.Game;

/// <summary>A 16:9 picture that fills its parent whatever its shape, and hides what lies behind.</summary>
internal sealed class Backdrop : Panel
{
    private static readonly Vector2 Shape = new(16, 9);

    public Backdrop(string url = "")
    {
        (Stretch, Color) = (Vector2.One, Theme.Night);
        Picture = Add(new ImageBox(url).At(Spot.Centre));
    }

    public ImageBox Picture { get; }

    protected override void Arrange()
    {
        Picture.Size = Shape * MathF.Max(Extent.X / Shape.X, Extent.Y / Shape.Y);
        base.Arrange();
    }
}
