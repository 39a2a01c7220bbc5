/*
 * Follows one button press at a time and reports it to the widget under the pointer and that
 * widget's ancestors. Update refreshes Hovered first, since Press takes it as Held, which then
 * receives the drags and the release wherever the pointer goes. One PointerEvent serves the whole
 * press, so a claim made during it still counts at the release.
 */
namespace VarenClient.Platform;

/// <summary>Turns the mouse into events on the widgets beneath it.</summary>
internal sealed class PointerRouter(Func<Vector2, Widget?> pick)
{
    private const float DragPixels = 8;

    private PointerEvent? m_Press;
    private Vector2 m_PressedAt;

    public Widget? Hovered { get; private set; }

    /// <summary>The widget that a button went down on, while that button is held.</summary>
    public Widget? Held { get; private set; }

    public void Update(Input input)
    {
        Hover(input.Pointer);
        if (input.Wheel != 0)
            Send(Hovered, PointerAction.Wheel, new PointerEvent { Position = input.Pointer, Wheel = -input.Wheel });
        for (var button = Key.MouseLeft; button <= Key.MouseMiddle && m_Press is null; button++)
        {
            if (input.WasPressed(button))
                Press(button, input.Pointer);
        }
        if (m_Press is not { } press)
            return;
        if (press.Position != input.Pointer)
            Drag(press, input.Pointer);
        if (!input.IsDown(press.Button))
            Release(press);
    }

    /// <param name="unless">Widgets that hold this one are left out.</param>
    private static void Send(Widget? target, PointerAction action, PointerEvent pointer, Widget? unless = null)
    {
        // The walk ends at a disposed widget, as a handler may dispose one on the way. Moving
        // between two buttons of a panel raises Enter on the new button but not on the panel,
        // which holds the old one too.
        for (var widget = target; widget is { IsDisposed: false } && !widget.Contains(unless); widget = widget.Parent)
            widget.Raise(action, pointer);
    }

    private void Hover(Vector2 position)
    {
        var before = Hovered;
        Hovered = pick(position);
        if (Hovered != before)
            Send(Hovered, PointerAction.Enter, new PointerEvent { Position = position }, unless: before);
    }

    private void Press(Key button, Vector2 position)
    {
        (m_Press, m_PressedAt, Held) = (new PointerEvent { Position = position, Button = button }, position, Hovered);
        Send(Held, PointerAction.Down, m_Press);
    }

    private void Drag(PointerEvent press, Vector2 position)
    {
        press.Position = position;
        // Once set it stays set: 10 pixels away and back to 3 is still a drag.
        press.IsDrag |= Vector2.Distance(position, m_PressedAt) > DragPixels;
        Send(Held, PointerAction.Drag, press);
    }

    private void Release(PointerEvent press)
    {
        var held = Held;
        (m_Press, Held) = (null, null);
        Send(held, PointerAction.Up, press);
        if (press.Owner is null && held is not null && held.Contains(Hovered))
            Send(held, PointerAction.Click, press);
    }
}
