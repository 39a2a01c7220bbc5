namespace VarenClient.Platform;

// Pointer events reach the widget under the pointer and then each of its ancestors.
public partial class Widget
{
    public event Action<PointerEvent>? PointerEntered;
    public event Action<PointerEvent>? PointerDown;

    /// <summary>While the button that went down on it is held, wherever the pointer goes.</summary>
    public event Action<PointerEvent>? PointerDragged;
    public event Action<PointerEvent>? PointerUp;

    /// <summary>A button went down on it and came up on it.</summary>
    public event Action<PointerEvent>? PointerClicked;
    public event Action<PointerEvent>? WheelTurned;

    /// <summary>When false, the pointer passes through it and all that it holds.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The frontmost menu that is shown has the keyboard: arrows and Tab move among its controls, Enter works one.</summary>
    public bool IsMenu { get; set; }

    /// <summary>What Escape does while this menu has the keyboard.</summary>
    public Action? Cancelled { get; set; }

    /// <summary>The control of this menu that has the focus, or will when the menu has the keyboard again.</summary>
    internal Control? Chosen { get; set; }

    /// <summary>Whether the pointer stops here instead of passing through.</summary>
    protected virtual bool IsSolid => !IsRoot && (PointerDown ?? PointerClicked ?? WheelTurned) is not null;
    protected virtual bool ClipsChildren => false;

    /// <param name="point">In the parent's units.</param>
    internal Widget? Pick(Vector2 point)
    {
        if (!Visible || !Touchable || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;
        point = Vector2.Transform(point, toLocal);
        var isInside = Bounds.Contains(point);
        for (var i = m_Children.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if (m_Children[i].Pick(point) is { } picked)
                return picked;
        }
        return isInside && IsSolid ? this : null;
    }

    internal Widget? FrontMenu()
    {
        for (var i = m_Children.Count - 1; i >= 0 && Visible; i--)
        {
            if (m_Children[i].FrontMenu() is { } menu)
                return menu;
        }
        return Visible && IsMenu ? this : null;
    }

    internal void Raise(PointerAction action, PointerEvent pointer)
    {
        var handlers = action switch
        {
            PointerAction.Enter => PointerEntered,
            PointerAction.Down => PointerDown,
            PointerAction.Drag => PointerDragged,
            PointerAction.Up => PointerUp,
            PointerAction.Click => PointerClicked,
            _ => WheelTurned,
        };
        handlers?.Invoke(pointer);
    }
}
