namespace VarenClient.Platform;

/// <summary>Keys and pointer as of this frame. The window feeds it, and so can a test; what is fed shows next frame.</summary>
public sealed class Input
{
    private readonly Queue<(Key Key, bool Down)> m_Changes = [];
    private readonly HashSet<Key> m_Down = [];
    private readonly HashSet<Key> m_Pressed = [];
    private readonly HashSet<Key> m_Released = [];
    private readonly HashSet<Key> m_Taken = [];
    private readonly List<InputAction> m_Actions = [];
    private float m_PendingWheel;

    /// <summary>In pixels from the screen's top left corner.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Notches turned since the last frame; away from the user is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Set by the UI: tells whether it takes a click at a point, which then starts no action.</summary>
    public Func<Vector2, bool>? IsCovered { get; set; }

    public bool IsDown(Key key) => m_Down.Contains(key);

    /// <summary>After a very short tap, this and <see cref="WasReleased"/> are true in the same frame.</summary>
    public bool WasPressed(Key key) => m_Pressed.Contains(key);

    public bool WasReleased(Key key) => m_Released.Contains(key);

    /// <summary>
    /// Whether the key went down this frame and nothing in front has taken that press yet; it is then this caller's.
    /// A click that the UI covers is the UI's before anyone asks.
    /// </summary>
    public bool TakePress(Key key) => m_Pressed.Contains(key) && m_Taken.Add(key);

    public void Press(Key key) => m_Changes.Enqueue((key, true));

    public void Release(Key key) => m_Changes.Enqueue((key, false));

    public void TurnWheel(float notches) => m_PendingWheel += notches;

    /// <summary>The new action is disabled.</summary>
    public InputAction AddAction(params Key[] keys)
    {
        var action = new InputAction(keys);
        m_Actions.Add(action);
        return action;
    }

    internal void BeginFrame()
    {
        m_Pressed.Clear();
        m_Released.Clear();
        m_Taken.Clear();
        (Wheel, m_PendingWheel) = (m_PendingWheel, 0);
        while (m_Changes.TryDequeue(out var change))
            Apply(change.Key, change.Down);
    }

    private void Apply(Key key, bool down)
    {
        if (!(down ? m_Down.Add(key) : m_Down.Remove(key)))
            return;
        (down ? m_Pressed : m_Released).Add(key);
        if (down && key <= Key.MouseMiddle && IsCovered?.Invoke(Pointer) == true)
        {
            m_Taken.Add(key);
            return;
        }
        for (var i = 0; i < m_Actions.Count; i++)
            m_Actions[i].Notice(key, down);
    }
}
