namespace VarenClient.Platform;

public partial class Widget
{
    private const float AppearSeconds = 0.2f;
    private const float AppearRise = 28;

    private List<Transition>? m_Transitions;
    private List<Switch>? m_Switches;
    private Transition? m_Appearing;

    /// <summary>Raised each frame that it is in the UI, with the real time that has passed.</summary>
    public event Action<float>? Updating;

    public List<Transition> Transitions => m_Transitions ??= [];
    internal List<Switch> Switches => m_Switches ??= [];

    public Switch? FindSwitch(string name) => m_Switches?.Find(each => each.Name == name);

    /// <exception cref="PlatformException">It has no such transition.</exception>
    public void Play(string transition, Action? completed = null)
    {
        foreach (var each in Transitions)
        {
            if (each.Name != transition)
                continue;
            each.Play(completed);
            return;
        }
        throw new PlatformException($"'{Name}' has no transition \"{transition}\"");
    }

    /// <summary>Shows it, fading and sliding in.</summary>
    public void Appear()
    {
        if (m_Appearing is null)
            Transitions.Add(m_Appearing = new Transition(nameof(Appear), AppearSeconds, StepAppearing));
        Visible = true;
        m_Appearing.Play();
    }

    internal void Update(Clock clock)
    {
        OnUpdate(clock.UnscaledDelta);
        Updating?.Invoke(clock.UnscaledDelta);
        for (var i = 0; i < m_Transitions?.Count && !IsDisposed; i++)
            m_Transitions[i].Advance(clock);
        for (var i = 0; i < m_Children.Count; i++)
        {
            var child = m_Children[i];
            child.Update(clock);
            if (child.Parent != this)
                i--;
        }
    }

    protected virtual void OnUpdate(float seconds) { }

    private void StepAppearing(float seconds)
    {
        Opacity = Ease.Out.Apply(seconds / AppearSeconds);
        Offset = new Vector2(0, Stretch.Y > 0 ? 0 : (1 - Opacity) * AppearRise);
    }
}
