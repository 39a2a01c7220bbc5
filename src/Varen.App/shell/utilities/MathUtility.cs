namespace VarenClient;

/// <summary>Floating-point geometry for the presentation.</summary>
public static class MathUtility
{
    /// <summary>Turns a position about an axis through the centre, by an angle in degrees. No axis means no turn.</summary>
    public static Vector3 RotateRound(Vector3 position, Vector3 center, Vector3 axis, float angle)
    {
        if (axis.LengthSquared() == 0)
            return position;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle));
        return center + Vector3.Transform(position - center, turn);
    }
}
