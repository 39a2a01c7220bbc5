namespace VarenClient.Platform;

/// <summary>Something the player does with any of several keys. It lasts from the first press to the last release.</summary>
public sealed class InputAction
{
    private readonly Key[] m_Keys;
    private readonly HashSet<Key> m_Held = [];

    internal InputAction(Key[] keys) => m_Keys = keys;

    public event Action? Started;
    public event Action? Cancelled;

    public IReadOnlyList<Key> Keys => m_Keys;

    /// <summary>Disabling a held action ends it without a word.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                m_Held.Clear();
        }
    }

    internal void Notice(Key key, bool down)
    {
        if (!Enabled || Array.IndexOf(m_Keys, key) < 0)
            return;
        if (down && m_Held.Add(key) && m_Held.Count == 1)
            Started?.Invoke();
        else if (!down && m_Held.Remove(key) && m_Held.Count == 0)
            Cancelled?.Invoke();
    }
}
