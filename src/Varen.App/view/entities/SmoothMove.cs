namespace VarenClient;

/// <summary>Spreads the steps that an entity takes from tick to tick over the frames that are drawn between them.</summary>
public sealed class SmoothMove
{
    private const float SnapDistance = 500;
    private const float LongestFrame = 0.2f;

    private int m_LastUpdateWorldTick;
    private Vector2 m_Distance;
    private Vector2 m_LastDataPosition;
    private Vector2 m_StepPosition;

    public static bool IsBeyondSmoothing(Vector2 gap, float elapseSeconds) =>
        MathF.Abs(gap.X) >= SnapDistance || MathF.Abs(gap.Y) >= SnapDistance || elapseSeconds > LongestFrame;

    public void Snap(Vector2 position, int worldTick) =>
        (m_LastDataPosition, m_Distance, m_StepPosition, m_LastUpdateWorldTick) = (
            position,
            default,
            default,
            worldTick
        );

    /// <param name="ticks">The length of the frame, in ticks.</param>
    /// <returns>How far the view moves: its share of the last step, and a part of what it lags beyond that.</returns>
    public Vector2 Advance(Vector2 position, int worldTick, float ticks, float fixRatio)
    {
        if (worldTick != m_LastUpdateWorldTick)
        {
            m_StepPosition = position - m_LastDataPosition;
            m_Distance += m_StepPosition;
            ticks /= worldTick - m_LastUpdateWorldTick;
            (m_LastDataPosition, m_LastUpdateWorldTick) = (position, worldTick);
        }

        var move = m_StepPosition * ticks + (m_Distance - m_StepPosition) * fixRatio;
        m_Distance -= move;
        return move;
    }
}
