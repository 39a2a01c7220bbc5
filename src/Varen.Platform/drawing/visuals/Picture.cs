namespace VarenClient.Platform;

/// <summary>A region of a texture with its size in scene units. Without a texture it is a plain rectangle.</summary>
/// <param name="Pivot">The point that sits on its owner, from (0, 0) at the bottom left to (1, 1).</param>
public readonly record struct Picture(Texture? Texture, Rect Region, Vector2 Size, Vector2 Pivot)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Picture(Texture texture)
        : this(texture, texture.Bounds, texture.Size, Middle) { }

    /// <summary>Where it lies in a space whose y runs up: from its top left corner, so the height is negative.</summary>
    internal Rect Area => new(-Pivot.X * Size.X, (1 - Pivot.Y) * Size.Y, Size.X, -Size.Y);

    internal static Picture Read(Fields fields, Texture? atlas = null, Vector2? plainSize = null)
    {
        var texture = fields["picture"]?.Asset<Texture>() ?? atlas;
        var bounds = texture?.Bounds ?? default;
        var region = fields["region"]?.Rect() ?? bounds;
        if (texture is not null && (region.Intersect(bounds) != region || region.Width < 1 || region.Height < 1))
            throw fields
                .Required("region")
                .Error($"must lie within the picture's {texture.Width} by {texture.Height} pixels");
        var size = fields["size"]?.Vector() ?? (texture is null ? plainSize : region.Size);
        return new Picture(
            texture,
            region,
            size ?? throw fields.Error("needs a \"picture\" or a \"size\""),
            fields.Vector("pivot", Middle)
        );
    }

    internal void Draw(Canvas canvas, Color color) => canvas.Draw(Texture, Area, Region, color);
}
