/*
 * Stores where a node stands relative to its parent and works out the matrices on each read, so a
 * moved ancestor shows at once in the world values beneath it.
 */
namespace VarenClient.Platform;

public sealed partial class Node
{
    public Vector2 Position { get; set; }

    /// <summary>In degrees.</summary>
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    public Matrix3x2 LocalMatrix => Placement.Matrix;
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Setting it under a parent that is scaled to nothing has no effect.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            // With the parent at (10, 0) and scale 2, a value of (14, 0) gives a position of (2,
            // 0).
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toLocal))
                Position = Vector2.Transform(value, toLocal);
        }
    }

    public Placement Placement
    {
        get => new(Position, Rotation, Scale);
        set => (Position, Rotation, Scale) = value;
    }
}
