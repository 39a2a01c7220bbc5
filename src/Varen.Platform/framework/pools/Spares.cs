namespace VarenClient.Platform;

/// <summary>
/// Objects kept for reuse, with room for every one that was made: they often come back in a frame that makes nothing,
/// and keeping one then must not grow the stack.
/// </summary>
internal sealed class Spares<T>
    where T : class
{
    private readonly Stack<T> m_Idle = [];
    private int m_Made;

    /// <summary>An idle one, or null when all are out.</summary>
    public T? Take() => m_Idle.TryPop(out var spare) ? spare : null;

    /// <summary>Counts one that has just been made, so that there is room to keep it.</summary>
    public T Adopt(T made)
    {
        m_Idle.EnsureCapacity(++m_Made);
        return made;
    }

    public void Return(T spare) => m_Idle.Push(spare);

    public void Clear() => m_Idle.Clear();
}
