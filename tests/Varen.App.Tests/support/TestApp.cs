using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>The app without a window, over folders of its own, stepped frame by frame.</summary>
internal sealed class TestApp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder m_Folder = new();
    private GameApp? m_App;

    public GameApp App => m_App ?? throw new InvalidOperationException("The app has not been started.");
    public string ContentFolder => Directory.CreateDirectory(m_Folder.PathOf("content")).FullName;
    public string DataFolder => m_Folder.PathOf("data");
    public List<LogEntry> Logged { get; } = [];
    public List<string> Errors => [.. Logged.Where(entry => entry.IsError).Select(entry => entry.Message)];

    /// <summary>What the boot layer's confirm window says; null while it is not shown.</summary>
    public static string? ConfirmText =>
        GameEntry.BuiltinData.BuiltinLayer is { ConfirmWindow.Visible: true } layer ? layer.ContentText.Text : null;

    /// <summary>Starts with no procedure at all, unless some are given, and runs the first frame.</summary>
    /// <param name="adjust">Changes the options: another content folder, a module, what to play.</param>
    /// <param name="procedures">Null makes the app run none; see <see cref="Launch"/> for the real ones.</param>
    public TestApp Start(
        Func<AppOptions, AppOptions>? adjust = null,
        Action<GameApp>? extend = null,
        Func<Procedure[]>? procedures = null
    ) => Open(adjust, extend, procedures ?? (() => []));

    /// <summary>Starts through the real start-up chain, and runs the first frame.</summary>
    public TestApp Launch(Func<AppOptions, AppOptions>? adjust = null, Action<GameApp>? extend = null) =>
        Open(adjust, extend, procedures: null);

    /// <summary>Writes a content file, named by its logical path or by its path in the content folder.</summary>
    public TestApp Write(string path, string text)
    {
        m_Folder.Write($"content/{ContentLayout.ToFile(path)}", text);
        return this;
    }

    public void Step(int frames = 1, float seconds = 1f / 60)
    {
        for (var frame = 0; frame < frames; frame++)
            App.Step(seconds);
    }

    /// <summary>Works the button of the boot layer's window, which takes a frame.</summary>
    public void Confirm()
    {
        App.Engine.Input.Press(Key.Enter);
        App.Engine.Input.Release(Key.Enter);
        Step();
    }

    /// <summary>Steps until something has happened, which may take another thread or a server.</summary>
    public void StepUntil(Func<bool> happened, float seconds = 1f / 60)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Yield())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"It never happened. Errors logged:\n{string.Join('\n', Errors)}");
            App.Step(seconds);
        }
    }

    /// <summary>Shuts the app down and keeps its folders, so that it can be started again.</summary>
    public void Stop()
    {
        m_App?.Dispose();
        m_App = null;
    }

    public void Dispose()
    {
        Stop();
        m_Folder.Dispose();
    }

    private TestApp Open(Func<AppOptions, AppOptions>? adjust, Action<GameApp>? extend, Func<Procedure[]>? procedures)
    {
        Stop();
        var options = new AppOptions
        {
            ContentFolder = ContentFolder,
            DataFolder = DataFolder,
            LogListener = Logged.Add,
        };
        m_App = new GameApp(adjust?.Invoke(options) ?? options, extend, procedures);
        Step();
        return this;
    }
}
