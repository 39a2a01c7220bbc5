/*
 * Moves a label's character quads from a straight line onto an arc. The constructor lays the label
 * out, fixes radius and centre from its extent, bends it once, and then repeats that through
 * OnModify at each mesh rebuild. Release ends the subscription.
 */
namespace VarenClient;

/// <summary>Bends a one-line label along the lower arc of the circle that its height spans.</summary>
public sealed class CurveText
{
    private const int Corners = 4;
    /// <summary>
    /// Three quarters of a turn, 3π/2, where the sine is -1; larger angles move to the right from
    /// there.
    /// </summary>
    private const float BottomOfCircle = 4.712389f;

    private readonly Label m_TextField;
    private readonly Vector2 m_Center;
    private readonly float m_R;
    private readonly float m_Interval;

    /// <param name="interval">Spreads the characters: at 2 they just touch.</param>
    public CurveText(Label textField, float interval)
    {
        textField.Layout();
        (m_TextField, m_Interval) = (textField, interval);
        m_R = textField.Extent.Y * 0.5f;
        // With y pointing up, the circle's lowest point is at -2R, the label's bottom edge.
        m_Center = new Vector2(textField.Extent.X * 0.5f, -m_R);
        OnModify();
        textField.MeshRebuilt += OnModify;
    }

    public void Release() => m_TextField.MeshRebuilt -= OnModify;

    public void OnModify() => m_TextField.Vertices = GetVertices();

    /// <summary>
    /// Expects a flat mesh with four vertices per parsed character; an empty text or zero height
    /// returns it unbent.
    /// </summary>
    public Vector2[] GetVertices()
    {
        var (flat, count) = (m_TextField.Vertices, m_TextField.ParsedText.Length);
        if (count == 0 || m_R <= 0)
            return flat;

        var bent = new Vector2[flat.Length];
        var angles = Enumerable.Range(0, count).Select(i => AngularWidth(flat.AsSpan(Corners * i))).ToArray();
        // Centres the text: widths 0.2 and 0.4 start 0.3 before the bottom, and the characters
        // stand 0.1 and 0.4 after that start.
        var start = BottomOfCircle - angles.Sum() * 0.5f;
        for (var i = 0; i < count; start += angles[i++])
            Stand(flat.AsSpan(Corners * i), bent.AsSpan(Corners * i), start + angles[i] * 0.5f);

        // Further copies of the text, such as its shadow, keep their offset from the first.
        for (int copy = Corners * count, i = copy; i < flat.Length; i++)
            bent[i] = bent[i % copy] + (flat[i] - flat[i % copy]);
        return bent;
    }

    private static float Width(ReadOnlySpan<Vector2> quad) => Vector2.Distance(quad[1], quad[2]);

    /// <summary>
    /// Half the angle of the character's chord, times the interval: width 20 on radius 20 gives
    /// asin(0.5), 30°, or 60° at interval 2. The cap at 1 avoids NaN for characters wider than the
    /// circle.
    /// </summary>
    private float AngularWidth(ReadOnlySpan<Vector2> quad) =>
        MathF.Asin(MathF.Min(Width(quad) * 0.5f / m_R, 1)) * m_Interval;

    private void Stand(ReadOnlySpan<Vector2> quad, Span<Vector2> bent, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var outward = new Vector2(cos, sin);
        var foot = m_Center + m_R * outward;
        var halfWidth = new Vector2(-sin, cos) * Width(quad) / 2;
        var up = -outward * Vector2.Distance(quad[0], quad[1]);
        (bent[0], bent[1]) = (foot - halfWidth, foot - halfWidth + up);
        (bent[2], bent[3]) = (foot + halfWidth + up, foot + halfWidth);
    }
}
