/*
 * Routes a panel's wheel, press and drag events by the number of other touches: none drags, one
 * pinches, more are ignored. StartMove and StartScale record a baseline that Drag and Pinch
 * measure against, and set two flags that exclude each other. Positions are clamped around the
 * rest position, so InitScale and RePos should both be called before the player's input arrives.
 */
namespace VarenClient;

/// <summary>Lets the player zoom a panel by wheel or pinch, and drag it as far as the zoom has made room for.</summary>
public sealed class ScaleHandle
{
    private const float MinScale = 1;
    private const float MaxScale = 1.5f;
    private const float WheelStep = 0.1f;
    private const float MoveSeconds = 0.03f;

    private Widget m_Bg = null!;
    private bool m_IsScale;
    private bool m_IsMove;
    private float m_LastD;
    private Vector2 m_RePos;
    private float m_FirstScale;
    private float m_FirstD;
    private Vector2 m_FirstBgPos;
    private Vector2 m_FirstPos;
    private Tween? m_Move;

    public void InitScale(Widget bg)
    {
        m_Bg = bg;
        bg.WheelTurned += MouseWheel;
        bg.PointerDown += TouchStart;
        bg.PointerDragged += TouchMove;
    }

    /// <summary>Takes the panel's present position as its rest position.</summary>
    public void RePos(Widget bg) => m_RePos = bg.Position;

    public void ReScale(Widget bg)
    {
        // A glide still running would overwrite the rest position.
        m_Move?.Stop();
        (bg.Scale, bg.Position) = (Vector2.One, m_RePos);
    }

    public void ScaleLimit(float finalScale) => m_Bg.Scale = new Vector2(Math.Clamp(finalScale, MinScale, MaxScale));

    /// <summary>
    /// Allows half the panel's growth either way: a width of 1000 at scale 1.5 gives 250 left and
    /// right. At scale 1 the range is zero, which pins the panel to rest.
    /// </summary>
    public Vector2 PosLimit(Widget bg, Vector2 newPos)
    {
        var range = bg.Extent * (bg.Scale - Vector2.One) * 0.5f;
        return Vector2.Max(Vector2.Min(newPos, m_RePos + range), m_RePos - range);
    }

    public void TouchStart(PointerEvent touch)
    {
        if (touch.OtherTouches.Count == 1)
            StartScale(m_Bg, touch);
        else if (touch.OtherTouches.Count == 0)
            StartMove(m_Bg, touch);
    }

    /// <summary>
    /// The flag must match the touch count, so a finger left over from a pinch does not drag until
    /// a new press.
    /// </summary>
    public void TouchMove(PointerEvent touch)
    {
        if (touch.OtherTouches.Count == 1 && m_IsScale)
            Pinch(Spread(touch));
        else if (touch.OtherTouches.Count == 0 && m_IsMove)
            Drag(touch);
    }

    public void MouseWheel(PointerEvent turn)
    {
        (m_IsScale, m_IsMove) = (true, false);
        // The glide's target was limited for the old scale.
        m_Move?.Stop();
        // A negative turn zooms in by 0.1, any other zooms out.
        ScaleLimit(m_Bg.Scale.X + (turn.Wheel < 0 ? WheelStep : -WheelStep));
        // Zooming out narrows the range, so the position is limited again.
        m_Bg.Position = PosLimit(m_Bg, m_Bg.Position);
    }

    public void StartScale(Widget bg, PointerEvent touch)
    {
        (m_IsScale, m_IsMove) = (true, false);
        m_FirstD = m_LastD = Spread(touch);
        m_FirstScale = bg.Scale.X;
    }

    public void StartMove(Widget bg, PointerEvent touch)
    {
        (m_IsScale, m_IsMove) = (false, true);
        (m_FirstBgPos, m_FirstPos) = (bg.Position, InParent(bg, touch));
    }

    private static float Spread(PointerEvent touch) => Vector2.Distance(touch.Position, touch.OtherTouches[0]);

    /// <summary>
    /// Measured in the parent's space, like the panel's Position; its own space would move along
    /// with the drag.
    /// </summary>
    private static Vector2 InParent(Widget bg, PointerEvent touch) =>
        bg.Parent?.ToLocal(touch.Position) ?? touch.Position;

    private void Pinch(float distance)
    {
        // Two fingers that began on one spot give no measure to zoom by.
        if (m_FirstD <= 0)
            return;
        // Fingers 200 apart at scale 1.2 that spread to 250 give 1.5; at 300 the result, 1.8, is
        // clamped to 1.5.
        var finalScale = distance / m_FirstD * m_FirstScale;
        ScaleLimit(finalScale);
        // Closing fingers shrink the range and may leave the panel outside it; opening them does
        // not.
        if (distance < m_LastD)
        {
            var unscaledOffset = (m_Bg.Position - m_RePos) / MathF.Max(m_Bg.Scale.X, 1);
            m_Bg.Position = PosLimit(m_Bg, finalScale * unscaledOffset + m_RePos);
        }
        m_LastD = distance;
    }

    private void Drag(PointerEvent touch)
    {
        // A panel at 10, pressed at 100 and dragged to 130, heads for 40 before limiting.
        var (from, to) = (m_Bg.Position, PosLimit(m_Bg, InParent(m_Bg, touch) + m_FirstBgPos - m_FirstPos));
        // Each drag event replaces the last glide, so that two do not write the position at once.
        m_Move?.Stop();
        m_Move = GameEntry.Engine.Tweens.Start(
            MoveSeconds,
            Ease.Out,
            progress => m_Bg.Position = Vector2.Lerp(from, to, progress),
            unscaled: true
        );
    }
}
