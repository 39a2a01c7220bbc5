/*
 * Keeps the open screens in a list and also as child widgets. Push and Pop both end in ShowTop,
 * which alone decides what is visible, so any new way to change the list must call it too.
 */
namespace VarenClient.Game;

/// <summary>The open screens, of which the last is shown.</summary>
internal sealed class ScreenStack : Widget
{
    private readonly List<Screen> m_Screens = [];
    private readonly Backdrop m_Backdrop = new(AssetUtility.GetImage("Menu", "Backdrop"));
    private readonly Panel m_Veil = Panel.Veil();

    public ScreenStack()
    {
        Add(m_Backdrop);
        Add(m_Veil);
    }

    public Screen? Top => m_Screens.Count > 0 ? m_Screens[^1] : null;

    /// <summary>Closes all others.</summary>
    public void Show(Screen screen)
    {
        CloseAll();
        Push(screen);
    }

    public void Push(Screen screen)
    {
        m_Screens.Add(Add(screen));
        ShowTop();
    }

    public void Pop()
    {
        if (Top is not { } screen)
            return;
        // Leaves the list before it is disposed, so that ShowTop doesn't touch a disposed screen.
        m_Screens.Remove(screen);
        screen.Dispose();
        ShowTop();
    }

    public void CloseAll()
    {
        while (Top is not null)
            Pop();
    }

    private void ShowTop()
    {
        foreach (var screen in m_Screens)
            screen.Visible = screen == Top;
        Visible = Top is not null;
        // Any open screen counts, not just the top one: with settings pushed over the pause menu,
        // the veil stays and the backdrop remains hidden.
        m_Veil.Visible = m_Screens.Exists(screen => screen.ShowsFight);
        m_Backdrop.Visible = !m_Veil.Visible;
    }
}
