/*
 * Takes vectors into and out of a frame; the two conversions undo each other only when the axes
 * are perpendicular and of unit length, which is left to the caller.
 */
namespace VarenClient.FixedPoint;

/// <summary>The right, up and forward axes of a frame.</summary>
public record struct LAxis3D(LVector3 x, LVector3 y, LVector3 z)
{
    public static LAxis3D identity => new(LVector3.right, LVector3.up, LVector3.forward);

    public LVector3 this[int index]
    {
        readonly get => ComponentIndex.Pick(ComponentIndex.OfVector(index, 3), x, y, z);
        set => (x, y, z) = ComponentIndex.Replace(ComponentIndex.OfVector(index, 3), (x, y, z), value);
    }

    public readonly LVector3 WorldToLocal(LVector3 vec) =>
        new(LVector3.Dot(x, vec), LVector3.Dot(y, vec), LVector3.Dot(z, vec));

    public readonly LVector3 LocalToWorld(LVector3 vec) => x * vec.x + y * vec.y + z * vec.z;
}
