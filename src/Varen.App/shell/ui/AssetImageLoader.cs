namespace VarenClient;

/// <summary>Loads the picture of an image box through the resource component.</summary>
public sealed class AssetImageLoader : ImageLoader
{
    private AssetRequest? m_Request;

    public override void LoadExternal()
    {
        var assetName = Url;
        m_Request?.Cancel();
        // One that is held already, as those decoded for a fight ahead are, shows at once: a request would be
        // answered a frame later, and leave garbage in that frame.
        if (GameEntry.Resource.TakeHeld<Texture>(assetName) is { } held)
        {
            OnLoaded(assetName, held);
            return;
        }
        m_Request = GameEntry.Resource.Load<Texture>(
            assetName,
            asset => OnLoaded(assetName, asset),
            message => OnFailed(assetName, message)
        );
    }

    public override void FreeExternal(UiTexture texture) => texture.Dispose();

    private bool IsWanted(string assetName) => !IsDisposed && Url == assetName;

    private void OnLoaded(string assetName, Texture asset)
    {
        if (!IsWanted(assetName))
        {
            GameEntry.Resource.Unload(asset);
            return;
        }
        Succeed(new UiTexture(asset, GameEntry.Ui.ReleaseTexture));
        GameEntry.Event.FireNow(this, AssetImageLoaderSuccessEventArgs.Create());
    }

    private void OnFailed(string assetName, string message)
    {
        Log.Error($"装载器加载资源 '{assetName}' 失败， error message '{message}'.");
        if (IsWanted(assetName))
            Fail();
    }
}
