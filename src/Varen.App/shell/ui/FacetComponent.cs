/*
 * Connects the UI to the resource component in OnStart, so that textures, sounds and rigs the UI
 * lets go of are unloaded. The public Play and Show methods forward to the script module by method
 * name, those with a callback through CallAndWait. OnUpdate also empties the reference pool of
 * PooledObject at intervals.
 */
namespace VarenClient;

/// <summary>The shell's side of the UI: loads and releases what it shows, and passes requests on to the script module.</summary>
public sealed class FacetComponent : FrameworkComponent
{
    private const float CleanReferenceSeconds = 10;

    private float m_CleanReferenceInterval;

    public void ShowFloatTip(string text) => GameEntry.Script.Call("ShowFloatTip", text);

    public void PlayStory(int id, Action? callback) => CallAndWait("PlayStory", id, callback);

    public void PlayBubble(int id) => GameEntry.Script.Call("PlayBubble", id);

    public void PlayFightShow(int id) => GameEntry.Script.Call("PlayFightShow", id);

    public void PlayHeroShow(int assistId) => GameEntry.Script.Call("PlayHeroShow", assistId);

    public void EnterFightGuide(int guideId) => GameEntry.Script.Call("EnterFightGuide", guideId);

    public void ShowCustomStory(int id, Action? callback) => CallAndWait("ShowCustomStory", id, callback);

    public void PlayVideo(int id, Action? callback) => CallAndWait("PlayFullScreenVideo", id, callback);

    /// <summary>
    /// Expands the markup first, then joins the text of the parsed runs, which drops their styling.
    /// </summary>
    public string ParseMarkupToText(string text) =>
        string.Concat(RichText.Parse(MarkupParser.Shared.Parse(text), Theme.Body).Select(run => run.Text));

    protected override void OnStart()
    {
        var ui = GameEntry.Ui;
        ui.MakeImageLoader = static () => new AssetImageLoader();
        ui.TextureReleased += GameEntry.Resource.Unload;
        ui.ReleaseSound = GameEntry.Resource.Unload;
        ui.ReleaseRig = ReleaseRig;
    }

    protected override void OnUpdate(float seconds)
    {
        // Unscaled time keeps the interval at ten real seconds when the game's speed changes.
        m_CleanReferenceInterval += Engine.Clock.UnscaledDelta;
        if (m_CleanReferenceInterval <= CleanReferenceSeconds)
            return;
        m_CleanReferenceInterval = 0;
        Components.References.Drop<PooledObject>();
    }

    protected override void OnDestroy()
    {
        // Cleared while the handler is still attached, so that textures released by the clearing
        // are still unloaded.
        GameEntry.Ui.Packages.Clear();
        GameEntry.Ui.TextureReleased -= GameEntry.Resource.Unload;
    }

    private static void ReleaseRig(Puppet puppet)
    {
        // The node goes before the rig it draws with is unloaded.
        puppet.Node.Destroy();
        GameEntry.Resource.Unload(puppet.Rig);
    }

    /// <summary>The fight stands still until the callback, so it comes even when the module has nothing to show.</summary>
    private void CallAndWait(string method, int id, Action? callback)
    {
        // Looks for a method with two parameters, id and callback. If found, the module has to
        // invoke the callback; otherwise it runs on the next frame, not inside this call.
        if (GameEntry.Script.HasMethod(method, 2))
            GameEntry.Script.Call(method, id, callback);
        else if (callback is not null)
            Engine.NextFrame(callback);
    }
}
