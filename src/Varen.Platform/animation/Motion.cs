namespace VarenClient.Platform;

/// <summary>Curves that move a bone or node from its place at rest: position and rotation add, scale multiplies.</summary>
internal sealed record Motion(Curve? Position, Curve? Rotation, Curve? Scale)
{
    public float EndTime => MathF.Max(Position?.EndTime ?? 0, MathF.Max(Rotation?.EndTime ?? 0, Scale?.EndTime ?? 0));

    public static Motion Read(Fields fields) =>
        new(fields.Curve("position"), fields.Curve("rotation"), fields.Curve("scale"));

    /// <summary>What has no curve stays as it is in <paramref name="now"/>.</summary>
    public Placement At(float time, Placement rest, Placement now) =>
        new(
            rest.Position + Position?.VectorAt(time) ?? now.Position,
            rest.Rotation + Rotation?.Evaluate(time) ?? now.Rotation,
            rest.Scale * Scale?.VectorAt(time) ?? now.Scale
        );
}
