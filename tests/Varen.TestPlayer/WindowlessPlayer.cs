using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>The real app and the sample's module, worked through their buttons and keys.</summary>
public sealed class WindowlessPlayer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly PlayerOrders m_Orders;
    private readonly GameApp m_App;
    private readonly Stopwatch m_Frame = Stopwatch.StartNew();

    public WindowlessPlayer(PlayerOrders orders)
    {
        m_Orders = orders;
        var options = new AppOptions
        {
            ContentFolder = orders.ContentFolder,
            DataFolder = orders.DataFolder,
            ModuleFile = ModuleFile,
            ServerUrl = orders.Server,
            Play = new PlayRequest { ServerUrl = orders.Server },
            LogListener = Logged.Add,
        };
        m_App = new GameApp(options, _ => GameEntry.Setting.Set(SettingNames.Language, "EN"));
        RunUntil(() => GameEntry.Script.IsDLLStart, frameSeconds: Clock.LongestFrame);
        if (orders.RelayPort is { } port)
            GameEntry.ServerData.ServerConfigInfo!.Data!.LoginUrl = $"tcp://127.0.0.1:{port}";
    }

    public event Action? FrameEnded;

    public List<LogEntry> Logged { get; } = [];

    public static IEnumerable<Widget> ShownWidgets =>
        Enumerable.Range(0, 20).SelectMany(layer => Shown(GameEntry.Ui.Layer(layer)));

    public static IEnumerable<string> ShownTexts => ShownWidgets.OfType<Label>().Select(label => label.Text);

    private static string ModuleFile =>
        Path.GetFullPath(
            $"../../Varen.Game/{new DirectoryInfo(AppContext.BaseDirectory).Name}/VarenClient.Game.dll",
            AppContext.BaseDirectory
        );

    /// <summary>Chooses the level from the list, unless the game goes back to a seat by itself.</summary>
    public void Join()
    {
        RunUntil(() => FindButton("Play") is not null || FindButton("Back") is not null || GameEntry.Fight.IsInFight());
        if (FindButton("Play") is not { } play)
            return;

        play.Activate();
        FindButton(m_Orders.Level)!.Activate();
    }

    /// <summary>Returns as soon as the fight has been made, which is before it has loaded.</summary>
    public GameLogic AwaitFight()
    {
        RunUntil(GameEntry.Fight.IsInFight);
        var fight = GameEntry.Fight.GameLogic!;
        fight.SimulatorService.Clock.Source = new FastClock(m_Orders.Speed);
        fight.SimulatorService.Clock.DoStart();
        return fight;
    }

    public static Button? FindButton(string text) =>
        ShownWidgets.OfType<Button>().FirstOrDefault(button => button.Text == text);

    public void Tap(Key key)
    {
        m_App.Engine.Input.Press(key);
        m_App.Engine.Input.Release(key);
    }

    /// <param name="seconds">By default, as long as it really was since the last one.</param>
    public void RunFrame(float? seconds = null)
    {
        var elapsed = (float)m_Frame.Elapsed.TotalSeconds;
        m_Frame.Restart();
        m_App.Step(seconds ?? elapsed);
        FrameEnded?.Invoke();
    }

    /// <exception cref="TimeoutException">It never happened.</exception>
    public void RunUntil(Func<bool> happened, float? frameSeconds = null)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException(
                    string.Join('\n', [.. ShownTexts, .. Logged.Select(entry => entry.Message)])
                );
            RunFrame(frameSeconds);
        }
    }

    public void Dispose() => m_App.Dispose();

    private static IEnumerable<Widget> Shown(Widget widget) =>
        widget.Visible ? widget.Children.SelectMany(Shown).Prepend(widget) : [];
}
