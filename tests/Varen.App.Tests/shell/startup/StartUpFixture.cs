/*
 * Gives each start-up test an app with its own data folder and a local site to fetch from. Launch
 * starts the app with empty logs, and the Expect methods then step frames until the game module
 * has started or the confirm window is shown. LaunchFailing plants a fault in the site first, and
 * MendAndRetry removes it and presses the window's button. Boot and Layer read the static
 * GameEntry, so they are of use after a launch.
 */
using System.Text;
using VarenClient.Game;

namespace VarenClient.Tests;

/// <summary>The app, started through its real procedures against the real servers.</summary>
public abstract class StartUpFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so App and its data folder's path are already
    /// there. Each test thus begins with the site's key trusted.
    /// </summary>
    protected StartUpFixture() => ModuleKeys.WritePublic(TestSite.Key, TrustedKeyFile);

    private protected TestApp App { get; } = new();
    private protected TestSite Site { get; } = new();

    protected static BuiltinDataComponent Boot => GameEntry.BuiltinData;
    protected static BuiltinLayer Layer => Boot.BuiltinLayer!;

    protected string TrustedKeyFile => Path.Join(App.DataFolder, ModuleKeys.PublicKeyFile);
    protected string StoredPacks => Path.Join(App.DataFolder, "Resources");
    protected List<string> Opened { get; } = [];
    protected PlayRequest Play { get; set; } = new() { LevelId = 1 };

    /// <summary>
    /// The app goes first, so that it does not outlive the servers it talks to.
    /// </summary>
    public void Dispose()
    {
        App.Dispose();
        Site.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Read(string file) => Encoding.UTF8.GetString(GameEntry.Resource.Source.Read(file));

    /// <param name="prepare">Runs before the first procedure, at each start and restart.</param>
    protected void Launch(ResourceMode mode = ResourceMode.Updatable, Action? prepare = null)
    {
        Site.Requests.Clear();
        App.Logged.Clear();
        App.Launch(
            options =>
                options with
                {
                    ContentFolder = mode == ResourceMode.Packed ? Site.Packs : Site.Content,
                    ResourceMode = mode,
                    ModuleFile = GameBridge.ModuleFile,
                    ServerUrl = Site.Address,
                    Play = Play,
                    OpenAddress = Open,
                },
            _ =>
            {
                // Set before the caller's action runs, so that a test can put another device in
                // its place.
                GameEntry.Base.Device = new DeviceInfo { CheckReachability = () => Reachability.LocalNetwork };
                prepare?.Invoke();
            }
        );
    }

    /// <summary>Goes on until the game runs, with the optional group fetched or given up.</summary>
    protected void ExpectGame()
    {
        StepUntilSettled();
        // Stepping also ends when a window appears, so a failed start is reported here at once
        // with the window's text.
        Assert.Null(TestApp.ConfirmText);
        App.StepUntil(() => GameEntry.ResourceUpdate?.UpdatingGroup is null);
    }

    protected void ExpectWindow(string text)
    {
        StepUntilSettled();
        Assert.Equal(text, TestApp.ConfirmText);
        Assert.False(GameEntry.Script.IsDLLStart);
    }

    /// <summary>Makes the server answer wrongly. Only a slow one is given less time, so a busy machine fails no other.</summary>
    protected void LaunchFailing(string path, string how)
    {
        Site.Fault = (path, TestSite.Failing(how));
        var impatience = TimeSpan.FromMilliseconds(50);
        Launch(prepare: () =>
        {
            // This action runs again at a restart. By then MendAndRetry has cleared the fault, and
            // the short time limit must not come back.
            if (how != "slow" || Site.Fault is null)
                return;
            // The config request is made before any update begins, so its limit is cut at once.
            // For other paths the download limit is cut when the update starts, which leaves the
            // earlier requests their full time.
            if (path == TestSite.Config)
                GameEntry.WebRequest.Timeout = impatience;
            else
                GameEntry.Event.Subscribe<ResourceUpdateStartedEvent>(_ => GameEntry.Download.Timeout = impatience);
        });
    }

    protected void MendAndRetry()
    {
        // The fault must be gone before the button is pressed, because the press already steps a
        // frame and may send requests.
        Site.Fault = null;
        GameEntry.WebRequest.Timeout = TimeSpan.FromSeconds(30);
        App.Confirm();
        ExpectGame();
    }

    private void StepUntilSettled() =>
        App.StepUntil(() => GameEntry.Script.IsDLLStart || TestApp.ConfirmText is not null);

    private bool Open(Uri address)
    {
        // Kept as it was written, so that a test can compare it with the text it put in the
        // version file.
        Opened.Add(address.OriginalString);
        return true;
    }
}
