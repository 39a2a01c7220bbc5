/*
 * Keeps the latest log lines from its creation on, whether or not the window is open, so that
 * opening it shows what came before. The update does its work at most once per refresh interval:
 * it builds or refreshes the window while active, and disposes of it otherwise. A change to the
 * active flag or the scale therefore shows at the next refresh.
 */
namespace VarenClient.Platform;

/// <summary>A window over the game that shows the frame rate, the memory in use and the end of the log.</summary>
public sealed class DebuggerComponent : FrameworkComponent
{
    private const int LinesShown = 12;
    private const int LongestLine = 160;
    private const float RefreshSeconds = 0.5f;
    private const float Width = 480;
    private const float TextSize = 11;

    private readonly Queue<string> m_Lines = [];
    private Widget? m_Window;
    private Label? m_Text;
    private (float Time, int Frame) m_LastRefresh;

    public bool ActiveWindow { get; set; }
    public float WindowScale { get; set; } = 1;

    /// <summary>What the window shows; empty while it is not active.</summary>
    public string Text => m_Text?.Text ?? "";

    protected override void OnCreate() => Components.Log.Logged += Remember;

    protected internal override void OnUpdate(float seconds)
    {
        var (now, frame) = (Engine.Clock.UnscaledTime, Engine.Clock.Frame);
        // Also keeps the divisor below at half a second or more. 30 frames in 0.5 seconds give a
        // rate of 60.
        if (now - m_LastRefresh.Time < RefreshSeconds)
            return;

        if (ActiveWindow)
            Show((frame - m_LastRefresh.Frame) / (now - m_LastRefresh.Time));
        else
            Hide();
        // Moved on even while hidden, so the first rate after opening covers only the latest
        // interval.
        m_LastRefresh = (now, frame);
    }

    protected override void OnDestroy() => Components.Log.Logged -= Remember;

    private void Remember(LogEntry entry)
    {
        // Line breaks become spaces so that each entry takes up one line of the queue.
        var line = $"{entry.Kind}: {entry.Message.ReplaceLineEndings(" ")}";
        m_Lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
        // One line is added per call, so dropping one is enough to hold the limit.
        if (m_Lines.Count > LinesShown)
            m_Lines.Dequeue();
    }

    private void Show(float frameRate)
    {
        m_Window ??= Components
            .Get<UiComponent>()
            .Layer(int.MaxValue)
            .Add(new Stack { Color = Theme.Night.Faded(0.75f), Touchable = false });
        m_Text ??= m_Window.Add(new Label());
        m_Text.Style = Theme.Body with { Size = TextSize * WindowScale };
        m_Text.Size = new Vector2(Width * WindowScale, 0);
        var figures = FormattableString.Invariant(
            $"{frameRate:F1} frames a second, {GC.GetTotalMemory(false) >> 20} MB"
        );
        m_Text.Text = string.Join('\n', m_Lines.Prepend(figures));
    }

    private void Hide()
    {
        // Both are cleared together, because the next Show must build a new label in a new window.
        m_Window?.Dispose();
        (m_Window, m_Text) = (null, null);
    }
}
