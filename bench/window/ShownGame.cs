/*
 * Runs the whole app against a sample server and a temporary data folder that belong to this
 * object, so that a measurement can step it and look for words on its screen. The server and the
 * settings file must be there before the app is built, as its options name both; Dispose takes the
 * three down in the opposite order.
 */
using VarenClient.Platform;
using VarenClient.Servers;

namespace VarenClient.Bench;

/// <summary>The sample game at 1280 by 720, put together as <c>varen play</c> does it, for a player who has been here before.</summary>
internal sealed class ShownGame : IDisposable
{
    private const int LastUiLayer = 20;

    private readonly TempFolder m_Data = new();
    private readonly SampleServers m_Servers = SampleServers.StartAsync(new ServerOptions()).Result;

    public ShownGame(PlayRequest play, int frameRate)
    {
        m_Data.Write("settings.json", $$"""{ "{{SettingNames.Language}}": "EN" }""");
        // The bench and the game share the name of their output folder: from /out/Bench/debug this
        // gives /out/Varen.Game/debug/VarenClient.Game.dll.
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        App = new GameApp(
            new AppOptions
            {
                ContentFolder = SampleFolder.Content,
                ModuleFile = Path.GetFullPath($"../../Varen.Game/{output.Name}/VarenClient.Game.dll", output.FullName),
                DataFolder = m_Data.Root,
                ServerUrl = m_Servers.Address,
                Window = new WindowSettings("Benchmark", FrameRate: frameRate),
                Play = play,
                LogListener = RefuseErrors,
            }
        );
    }

    public GameApp App { get; }

    public static bool Shows(string text) =>
        Enumerable.Range(1, LastUiLayer).Any(layer => Shows(GameEntry.Ui.Layer(layer), text));

    public void Dispose()
    {
        App.Dispose();
        m_Servers.DisposeAsync().AsTask().Wait();
        m_Data.Dispose();
    }

    /// <summary>
    /// The text must match a label exactly, and a hidden widget hides its children from the search
    /// too.
    /// </summary>
    private static bool Shows(Widget widget, string text) =>
        widget.Visible && ((widget as Label)?.Text == text || widget.Children.Any(child => Shows(child, text)));

    private static void RefuseErrors(LogEntry entry)
    {
        if (entry.IsError)
            throw new InvalidOperationException($"A game that fails is not worth measuring: {entry.Message}");
    }
}
