/*
 * Bundles position, rotation and scale into one value that yields a matrix, is read from the
 * fields of a content file and blends with another.
 */
namespace VarenClient.Platform;

/// <summary>Where something stands within its parent: scaled, then turned (in degrees), then moved.</summary>
public readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            // With scale 1, a turn of 90 degrees sends (1, 0) to (0, 1), which is anticlockwise
            // with y up.
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>
    /// Scale falls back to one because the usual default, zero, would shrink the node to nothing.
    /// </summary>
    internal static Placement Read(Fields fields) =>
        new(fields.Vector("position"), fields.Number("rotation"), fields.Vector("scale", Vector2.One));

    /// <summary>Turns the short way round.</summary>
    internal static Placement Lerp(Placement from, Placement to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            to.Rotation - MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * (1 - t),
            Vector2.Lerp(from.Scale, to.Scale, t)
        );
}
