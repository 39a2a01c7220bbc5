namespace VarenClient.Platform;

/// <summary>What the pointer is doing. One event lasts from a button's press to its release.</summary>
public sealed class PointerEvent
{
    /// <summary>In pixels from the screen's top left corner.</summary>
    public Vector2 Position { get; set; }
    public Key Button { get; init; } = Key.MouseLeft;

    /// <summary>Notches turned toward the user, which scrolls down.</summary>
    public float Wheel { get; init; }

    /// <summary>Where further fingers are. A mouse has none.</summary>
    public IReadOnlyList<Vector2> OtherTouches { get; init; } = [];

    /// <summary>It has moved too far since the press to be a mere tremble.</summary>
    public bool IsDrag { get; internal set; }

    internal Widget? Owner { get; private set; }

    /// <summary>Makes the drag this widget's unless another has it already. It then ends in no click.</summary>
    public bool Claim(Widget widget) => (Owner ??= widget) == widget;
}

/// <summary>What the pointer did to a widget.</summary>
internal enum PointerAction
{
    Enter,
    Down,
    Drag,
    Up,
    Click,
    Wheel,
}
