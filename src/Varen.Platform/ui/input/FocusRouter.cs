/*
 * Moves the focus among a menu's controls and activates or cancels by key. Each Update collects
 * the usable controls afresh, settles which one is focused, then acts on at most one of Escape,
 * Enter or a move. Next picks the target of a move from Tab or an arrow, and MoveTo focuses it and
 * scrolls it into view.
 */
namespace VarenClient.Platform;

/// <summary>Works the frontmost menu by keyboard.</summary>
internal sealed class FocusRouter
{
    /// <summary>A control straight ahead wins over a nearer one off to the side.</summary>
    private const float SidewaysPenalty = 3;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Up, -Vector2.UnitY),
        (Key.Down, Vector2.UnitY),
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
    ];

    private readonly List<Control> m_Controls = [];

    public Control? Focused { get; private set; }

    public void Update(Widget? menu, Input input)
    {
        m_Controls.Clear();
        if (menu is not null)
            Collect(menu);
        // A chosen control that has been hidden, disabled or removed is not in the list, so the
        // focus falls to the first control, or to null when there is none.
        Focused = menu?.Chosen is { } chosen && m_Controls.Contains(chosen) ? chosen : m_Controls.FirstOrDefault();
        if (menu?.Cancelled is { } cancelled && input.TakePress(Key.Escape))
            cancelled();
        else if (Focused is not null && input.TakePress(Key.Enter))
            Focused.Activate();
        else if (Focused is not null && Next(Focused, input) is { } next)
            MoveTo(next);
    }

    private static Vector2 CentreOf(Widget widget) => widget.ToScreen(widget.Extent / 2);

    private static float Remoteness(Control from, Control to, Vector2 direction)
    {
        var offset = CentreOf(to) - CentreOf(from);
        var ahead = Vector2.Dot(offset, direction);
        // Going right, an offset of (100, 20) scores 100 + 20 * 3 = 160 and beats the nearer (50,
        // 40) with 170. Infinity rules out what is beside or behind, and the control itself.
        return ahead > 1 ? ahead + (offset - direction * ahead).Length() * SidewaysPenalty : float.PositiveInfinity;
    }

    private Control? Next(Control from, Input input)
    {
        if (input.WasPressed(Key.Tab))
        {
            // Count - 1 steps forward wrap round to one step back: with four controls, Shift+Tab
            // from index 0 gives (0 + 3) % 4 = 3.
            var step = input.IsDown(Key.LeftShift) || input.IsDown(Key.RightShift) ? m_Controls.Count - 1 : 1;
            return m_Controls[(m_Controls.IndexOf(from) + step) % m_Controls.Count];
        }
        foreach (var (key, direction) in Arrows)
        {
            // Left and right go to the control's Nudge first; if it returns true, the focus stays
            // put.
            if (input.WasPressed(key))
                return direction.X != 0 && from.Nudge((int)direction.X) ? null : Nearest(from, direction);
        }
        return null;
    }

    // What a list hides past its edge lies under whatever is drawn beside it, and would lose to that: so the arrows walk
    // a list to its end before they leave it.
    private Control? Nearest(Control from, Vector2 direction)
    {
        var ahead = m_Controls.Where(to => float.IsFinite(Remoteness(from, to, direction))).ToList();
        var inList = ListAround(from) is { } list ? ahead.FindAll(list.Contains) : [];
        // With nothing ahead this is null, and the focus does not move.
        return (inList.Count > 0 ? inList : ahead).MinBy(to => Remoteness(from, to, direction));
    }

    private static ScrollList? ListAround(Widget widget) =>
        widget.Parent switch
        {
            null => null,
            ScrollList list => list,
            var parent => ListAround(parent),
        };

    private void MoveTo(Control control)
    {
        Focused = control;
        control.Focus();
        // Lists can be nested, so each one around the control has to reveal it, the innermost
        // first.
        for (var above = control.Parent; above is not null; above = above.Parent)
            (above as ScrollList)?.Reveal(control);
        control.OnReached();
    }

    private void Collect(Widget widget)
    {
        if (!widget.Visible)
            return;
        // A disabled control is passed over but its children are still visited, whereas a hidden
        // widget drops its whole branch. The visiting order is also the Tab order.
        if (widget is Control { Enabled: true } control)
            m_Controls.Add(control);
        foreach (var child in widget.Children)
            Collect(child);
    }
}
