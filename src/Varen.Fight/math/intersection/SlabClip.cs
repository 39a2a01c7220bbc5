namespace VarenClient.Collision2D;

/// <summary>Cuts a line's range of parameters, from 0 to <paramref name="end"/>, down to the part inside a box.</summary>
internal struct SlabClip(LFloat end, long inversePrecision)
{
    private LFloat m_Exit = end;

    public LFloat Entry { get; private set; }

    /// <summary>Whether any of the line is left.</summary>
    public bool ToBox(LVector2 origin, LVector2 direction, LVector2 min, LVector2 max) =>
        ToSlab(origin.x, direction.x, min.x, max.x) && ToSlab(origin.y, direction.y, min.y, max.y);

    private bool ToSlab(LFloat origin, LFloat direction, LFloat min, LFloat max)
    {
        if (LMath.Abs(direction) < LFloat.EPSILON)
            return origin >= min && origin <= max;

        var inverse = LFloat.Precision * inversePrecision / direction._val;
        var atMin = (min - origin) * inverse / inversePrecision;
        var atMax = (max - origin) * inverse / inversePrecision;
        Entry = LMath.Max(Entry, LMath.Min(atMin, atMax));
        m_Exit = LMath.Min(m_Exit, LMath.Max(atMin, atMax));
        return Entry <= m_Exit;
    }
}
