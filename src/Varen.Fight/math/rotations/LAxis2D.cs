namespace VarenClient.FixedPoint;

/// <summary>The right and up axes of a plane.</summary>
public record struct LAxis2D(LVector3 x, LVector3 y)
{
    public static LAxis2D identity => new(LVector3.right, LVector3.up);

    public LVector3 this[int index]
    {
        readonly get => ComponentIndex.OfVector(index, 2) == 0 ? x : y;
        set => (x, y) = ComponentIndex.OfVector(index, 2) == 0 ? (value, y) : (x, value);
    }
}
