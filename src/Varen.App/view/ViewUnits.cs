namespace VarenClient;

/// <summary>From the fight's fixed-point values to those of the scene.</summary>
internal static class ViewUnits
{
    /// <summary>Cut toward zero to whole units.</summary>
    public static Vector2 Whole(this LVector2 place) => new(place.x.ToLong(), place.y.ToLong());

    public static Color ToColor(this LVector3 rgb) => new(rgb.x.ToFloat(), rgb.y.ToFloat(), rgb.z.ToFloat());

    /// <summary>The scale of something that is, or is not, turned left to right.</summary>
    public static Vector2 Facing(bool mirrored) => new(mirrored ? -1 : 1, 1);

    /// <summary>The fixed-point quotient, or 0 of nothing.</summary>
    public static LFloat ShareOf(this LFloat part, LFloat whole) => whole == LFloat.zero ? LFloat.zero : part / whole;
}
