/*
 * Subscribes to the canvas root's pointer events in OnCreate and sends them through Raise, which
 * filters them before calling the listeners. The lambdas read the events when raised, so listeners
 * may be added later.
 */
namespace VarenClient;

/// <summary>Makes one button of all that its node's canvas shows. Only the left mouse button counts.</summary>
public sealed class CommonButton : Behaviour
{
    private Widget m_CanvasGroup = null!;

    public event Action? OnHover;
    public event Action? OnClick;
    public event Action? OnPointerDown;
    public event Action? OnPointerUp;

    protected override void OnCreate()
    {
        m_CanvasGroup = Node.GetOrAddCanvas().Root;
        m_CanvasGroup.PointerEntered += pointer => Raise(pointer, OnHover, stopRoutines: true);
        m_CanvasGroup.PointerDown += pointer => Raise(pointer, OnPointerDown, stopRoutines: true);
        m_CanvasGroup.PointerUp += pointer => Raise(pointer, OnPointerUp, stopRoutines: true);
        m_CanvasGroup.PointerClicked += pointer => Raise(pointer, OnClick, stopRoutines: false);
    }

    /// <summary>
    /// A fade cut short by disabling must not leave the button half transparent.
    /// </summary>
    protected override void OnDisable() => m_CanvasGroup.Opacity = 1;

    private void Raise(PointerEvent pointer, Action? listeners, bool stopRoutines)
    {
        if (!IsLive || pointer.Button != Key.MouseLeft)
            return;
        // Stopped before the listeners run, so that a routine a listener starts here survives.
        if (stopRoutines)
            StopRoutines();
        listeners?.Invoke();
    }
}
