/*
 * Keeps two corners and works out width, height, size and center from them on each read. Setting
 * width, height or size moves the upper-right corner, setting min or position moves the lower-left
 * one and so changes the size, and setting center shifts both. Corners are not sorted on the way
 * in: a negative size leaves them swapped, and such a rectangle contains no point until
 * OrderMinMax puts them in order.
 */
namespace VarenClient.Collision2D;

/// <summary>An upright rectangle, held as its lower-left and upper-right corners.</summary>
public record struct LRect
{
    public LFloat x;
    public LFloat y;
    public LFloat xMax;
    public LFloat yMax;

    public LRect(LFloat x, LFloat y, LFloat width, LFloat height) => Set(x, y, width, height);

    public LRect(LVector2 position, LVector2 size)
        : this(position.x, position.y, size.x, size.y) { }

    public static LRect zero => default;

    public LFloat width
    {
        readonly get => xMax - x;
        set => xMax = x + value;
    }

    public LFloat height
    {
        readonly get => yMax - y;
        set => yMax = y + value;
    }

    public LVector2 min
    {
        readonly get => new(x, y);
        set => (x, y) = (value.x, value.y);
    }

    public LVector2 max
    {
        readonly get => new(xMax, yMax);
        set => (xMax, yMax) = (value.x, value.y);
    }

    /// <summary>The same as <see cref="min"/>: setting it moves that corner only.</summary>
    public LVector2 position
    {
        readonly get => min;
        set => min = value;
    }

    public LVector2 size
    {
        readonly get => max - min;
        set => max = min + value;
    }

    public LVector2 center
    {
        readonly get => (min + max) / 2;
        // The size is read before the corners are replaced, so it survives the move: corners (0,
        // 0) and (4, 2) sent to center (5, 5) become (3, 4) and (7, 6).
        set => this = new(value - halfSize, size);
    }

    public readonly LVector2 halfSize => size / 2;

    public static LRect CreateRect(LVector2 center, LVector2 halfSize) => new(center - halfSize, halfSize * 2);

    /// <summary>
    /// The corners become a size that the constructor adds back to the minimum, and swapped corners
    /// stay swapped.
    /// </summary>
    public static LRect MinMaxRect(LFloat xmin, LFloat ymin, LFloat xmax, LFloat ymax) =>
        new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>
    /// Each axis is sorted on its own, so corners (4, 0) and (1, 2) become (1, 0) and (4, 2).
    /// </summary>
    public static LRect OrderMinMax(LRect rect) =>
        new() { min = LVector2.Min(rect.min, rect.max), max = LVector2.Max(rect.min, rect.max) };

    public static LVector2 NormalizedToPoint(LRect rectangle, LVector2 normalizedRectCoordinates) =>
        new(
            LMath.Lerp(rectangle.x, rectangle.xMax, normalizedRectCoordinates.x),
            LMath.Lerp(rectangle.y, rectangle.yMax, normalizedRectCoordinates.y)
        );

    /// <summary>
    /// The parameters hide the fields x and y, so the far corner is computed from the new origin
    /// and not from the old one.
    /// </summary>
    public void Set(LFloat x, LFloat y, LFloat width, LFloat height) =>
        (this.x, this.y, xMax, yMax) = (x, y, x + width, y + height);

    /// <summary>The lower and left edges are inside, the upper and right edges outside.</summary>
    public readonly bool Contains(LVector2 point) => x <= point.x && point.x < xMax && y <= point.y && point.y < yMax;

    public readonly bool Contains(LVector3 point) => Contains((LVector2)point);

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public readonly bool Overlaps(LRect other) => x < other.xMax && other.x < xMax && y < other.yMax && other.y < yMax;

    /// <summary>
    /// Sorting matters for swapped corners: x from 3 to 1 against 2 to 4 fails as it stands because
    /// 2 &lt; 1 is false, but passes once sorted to 1 to 3.
    /// </summary>
    public readonly bool Overlaps(LRect other, bool allowInverse) =>
        allowInverse ? OrderMinMax(this).Overlaps(OrderMinMax(other)) : Overlaps(other);

    public override readonly int GetHashCode() =>
        x.GetHashCode() ^ (xMax.GetHashCode() << 2) ^ (y.GetHashCode() >> 2) ^ (yMax.GetHashCode() >> 1);

    public override readonly string ToString() => $"(x:{x}, y:{y}, width:{width}, height:{height})";
}
