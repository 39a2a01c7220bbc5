namespace VarenClient.Platform;

/// <summary>Fetches the pictures of one <see cref="ImageBox"/> that come from outside the UI's packages.</summary>
public abstract class ImageLoader
{
    public ImageBox Box { get; internal set; } = null!;
    public string Url => Box.Url;
    public bool IsDisposed => Box.IsDisposed;

    /// <summary>Starts to load <see cref="Url"/>, which ends in <see cref="Succeed"/> or <see cref="Fail"/>.</summary>
    public abstract void LoadExternal();

    /// <summary>The box no longer shows a picture that this loader gave it.</summary>
    public abstract void FreeExternal(UiTexture texture);

    protected void Succeed(UiTexture texture) => Box.ShowLoaded(texture);

    protected void Fail() => Box.ShowLoaded(null);
}
