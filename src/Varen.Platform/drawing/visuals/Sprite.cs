/*
 * Draws one picture per node, either in a single call or as a grid of tiles cut off at the
 * picture's edges. Read checks the tile size against the picture's size, so that a scene file
 * cannot ask for a huge grid; Draw then chooses between the two ways.
 */
namespace VarenClient.Platform;

/// <summary>Draws a picture: stretched to its size, or repeated to fill it.</summary>
public sealed class Sprite : Visual
{
    private const int MostTiles = 4096;

    public Picture Picture { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size at which the picture repeats, from the top left corner. Null stretches it instead.</summary>
    public Vector2? Tile { get; set; }

    /// <summary>How fast the tiles drift to the right, in units a second.</summary>
    public float Scroll { get; set; }

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        Picture = Picture.Read(fields);
        (FlipX, FlipY) = (fields.Flag("flipX"), fields.Flag("flipY"));
        Scroll = fields.Number("scroll");
        if (fields["tile"] is not { } tile)
            return;
        Tile = tile.Vector();
        // The added one allows for tiles cut at both ends: 100 by 50 units with tiles of 10 counts
        // 11 * 6 = 66. The test is negated as a whole so that NaN, which fails every comparison,
        // is refused too.
        var count = Vector2.Abs(Picture.Size) / Tile.Value + Vector2.One;
        if (!(Tile.Value is { X: > 0, Y: > 0 } && count.X * count.Y <= MostTiles))
            throw tile.Error($"must be large enough for {MostTiles} tiles to fill the sprite");
    }

    protected internal override void Draw(Canvas canvas)
    {
        // The scale comes first in the product, so the picture is mirrored about the node's
        // origin, where its pivot sits, before the node's own transform.
        if (FlipX || FlipY)
            canvas.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * canvas.Transform;
        if (Tile is { X: > 0, Y: > 0 } tile)
            DrawTiles(canvas, tile);
        else
            Picture.Draw(canvas, Color.White);
    }

    private void DrawTiles(Canvas canvas, Vector2 tile)
    {
        var (area, whole) = (Picture.Area, new Rect(Vector2.Zero, Picture.Size));
        var pixelsPerUnit = Picture.Region.Size / tile;
        // The remainder keeps the drift within one tile. With tiles 10 wide, a scroll of 3 and a
        // time of 5, it is 15 % 10 = 5, and the first column starts at 5 - 10 = -5 so that no gap
        // opens on the left.
        var drift = Scroll * Engine.Clock.Time % tile.X;
        for (var y = 0f; y < whole.Height; y += tile.Y)
        {
            for (var x = drift > 0 ? drift - tile.X : drift; x < whole.Width; x += tile.X)
            {
                var shown = new Rect(new Vector2(x, y), tile).Intersect(whole);
                // What is cut off a tile's left is skipped in the picture as well: a tile at -5
                // shows from 0 and starts 5 units' worth of pixels into the region.
                var cut = (shown.Position - new Vector2(x, y)) * pixelsPerUnit;
                canvas.Draw(
                    Picture.Texture,
                    new Rect(area.X + shown.X, area.Y - shown.Y, shown.Width, -shown.Height),
                    new Rect(Picture.Region.Position + cut, shown.Size * pixelsPerUnit),
                    Color.White
                );
            }
        }
    }
}
