namespace VarenClient.Platform;

/// <summary>An upright rectangle, from the corner with the least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 End => Position + Size;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < End.X && point.Y < End.Y;

    /// <summary>Larger by this much on every side.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        return new Rect(start, Vector2.Max(Vector2.Min(End, other.End) - start, Vector2.Zero));
    }
}
