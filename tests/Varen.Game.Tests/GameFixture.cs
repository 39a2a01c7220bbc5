/*
 * Starts the game for a test, sends keys and clicks in through TestApp, and reads texts and places
 * out of the widget tree. A test calls Open or OpenLevel first, since World and the widget readers
 * go through the static GameEntry. The waiting helpers step frames until a text, a control or a
 * running fight is there, and Click and LeaveFight build on this. What the readers see passes
 * through ShownIn, which leaves out what is hidden.
 */
namespace VarenClient.Tests;

/// <summary>The sample game without a window, in English, worked by keys and clicks and read off the screen.</summary>
public abstract class GameFixture : IDisposable
{
    /// <summary>
    /// Reading starts at layer 1, so layer 0, where the head bars are, is not in Shown.
    /// </summary>
    private const int LastLayer = 20;

    private protected TestApp App { get; } = new();

    /// <summary>
    /// Is asked anew on each use and is there only in a fight; after another level opens it is a
    /// different world.
    /// </summary>
    protected static WorldSystem World => GameEntry.Fight.GetLogicWorld()!;

    protected static Input Input => GameEntry.Engine.Input;

    protected static List<string> Shown => [.. ShownWidgets().OfType<Label>().Select(label => label.ParsedText)];

    protected string[] Replays => Directory.GetFiles(Path.Join(App.DataFolder, "Replay"));

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// OfType drops the frames in which InputOf gives no PlayerInput, so the length of the list is
    /// the number of inputs recorded.
    /// </summary>
    protected static List<PlayerInput> InputsOf(int player) =>
        [
            .. GameEntry
                .Fight.GameLogic!.SimulatorService.FrameRecord.Select(frame => frame.InputOf(player))
                .OfType<PlayerInput>(),
        ];

    protected void Open(PlayRequest? play = null, string? content = null, WindowSettings? window = null) =>
        App.Start(
            options =>
                options with
                {
                    ContentFolder = content ?? SampleFolder.Content,
                    ModuleFile = Path.Join(AppContext.BaseDirectory, "VarenClient.Game.dll"),
                    Play = play ?? new(),
                    Window = window,
                },
            _ =>
                GameEntry.Components.Get<LanguageComponent>().Language = GameEntry.Setting.GetString(
                    SettingNames.Language,
                    "EN"
                ),
            () => [new ProcedureScript()]
        );

    /// <summary>
    /// The fixed seed lets a fight run alike each time. On return the fight has made its first
    /// tick.
    /// </summary>
    protected void OpenLevel(int levelId, bool autopilot = false)
    {
        Open(
            new PlayRequest
            {
                LevelId = levelId,
                Autopilot = autopilot,
                Seed = 1,
            }
        );
        AwaitFight();
    }

    /// <summary>A copy of the sample's content, for a test to damage.</summary>
    protected string CopyContent()
    {
        // Folders are kept as they are in the sample. File.Copy does not overwrite, so a second
        // call in one test would throw.
        foreach (var file in Directory.GetFiles(SampleFolder.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(App.ContentFolder, Path.GetRelativePath(SampleFolder.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return App.ContentFolder;
    }

    protected void AwaitFight() => App.StepUntil(() => GameEntry.Fight.IsSimulating() && World.Tick > 0);

    protected void Await(string text, float secondsPerFrame = 1f / 60) =>
        App.StepUntil(() => Shown.Exists(shown => shown.Contains(text, StringComparison.Ordinal)), secondsPerFrame);

    protected void AwaitResult() => Await("Watch replay", Clock.LongestFrame);

    protected void Click(string caption)
    {
        App.StepUntil(() => Find(caption) is not null);
        App.Step();
        App.Click(Find(caption)!);
    }

    /// <summary>The host asks whether the key is held, and takes a press in the very next frame for the same one.</summary>
    protected void Escape()
    {
        Input.Press(Key.Escape);
        App.Step();
        Input.Release(Key.Escape);
        App.Step();
    }

    /// <summary>Skips whatever cut-scene is in the way of the pause menu, each in its own moment.</summary>
    protected void LeaveFight()
    {
        const int mostCutScenes = 10;
        // An Escape skips a cut-scene or opens the menu. The loop stops as soon as the menu shows,
        // because one more Escape would close it again.
        for (var tries = 0; tries <= mostCutScenes && !Shown.Contains("Leave the fight"); tries++)
        {
            Escape();
            App.Step(30);
        }
        Click("Leave the fight");
    }

    /// <summary>Where on the screen the plate around a text lies.</summary>
    protected static Rect PlateOf(string text)
    {
        return ScreenPlace(ShownWidgets().OfType<Label>().First(label => label.ParsedText == text).Parent!);
    }

    /// <summary>Where on the screen each piece of the fight's HUD that draws something lies.</summary>
    protected static List<(string Name, Rect Place)> HudPieces()
    {
        const int hudLayer = 10;
        return
        [
            .. ShownIn(GameEntry.Ui.Layer(hudLayer))
                .Where(widget => widget is Label or Panel or Bar)
                .Select(widget =>
                    (widget is Label label ? label.ParsedText : widget.GetType().Name, ScreenPlace(widget))
                ),
        ];
    }

    private static Rect ScreenPlace(Widget widget)
    {
        // Both corners go through ToScreen, so scaling is counted: corners at (10, 20) and (110,
        // 50) give a size of 100 by 30.
        var corner = widget.ToScreen(Vector2.Zero);
        return new Rect(corner, widget.ToScreen(widget.Extent) - corner);
    }

    protected static Control? Find(string caption) =>
        ShownWidgets().OfType<Control>().FirstOrDefault(control => control.Text == caption);

    private static IEnumerable<Widget> ShownWidgets() =>
        Enumerable.Range(1, LastLayer).Select(GameEntry.Ui.Layer).SelectMany(ShownIn);

    /// <summary>
    /// A hidden widget takes its whole subtree with it; otherwise a parent comes before its
    /// children.
    /// </summary>
    private static IEnumerable<Widget> ShownIn(Widget widget) =>
        widget.Visible ? widget.Children.SelectMany(ShownIn).Prepend(widget) : [];
}
