/*
 * Shows one picture, taken from a texture set outright, a package or an outside loader. Setting
 * Url only marks a load as due; LoadIfDue starts it on an update once the box has a Ui, and a
 * loader answers through ShowLoaded. m_IsExternal records that the loader supplied the current
 * texture, so that FreeLoaded hands back that kind alone.
 */
namespace VarenClient.Platform;

/// <summary>Shows a picture, given outright or by its address. Without a size it is as large as the picture.</summary>
public sealed class ImageBox : Panel
{
    private static readonly Color FailureColor = new(1, 0.3f, 0.4f, 0.6f);

    private ImageLoader? m_Loader;
    private UiTexture? m_Texture;
    private string m_Url;
    private bool m_IsLoadDue;
    private bool m_IsExternal;

    public ImageBox(string url = "") => (m_Url, m_IsLoadDue) = (url, url.Length > 0);

    /// <summary>A package's image ("ui://Package/Image"), or anything that the UI's image loader can fetch.</summary>
    public string Url
    {
        get => m_Url;
        set
        {
            if (value == m_Url)
                return;
            // Goes first, because the Texture setter blanks the address and the due flag that the
            // next line fills in.
            Texture = null;
            (m_Url, m_IsLoadDue) = (value, value.Length > 0);
        }
    }

    /// <summary>A picture that is set here stays its maker's to dispose.</summary>
    public UiTexture? Texture
    {
        get => m_Texture;
        set
        {
            FreeLoaded();
            (m_Texture, m_Url, m_IsLoadDue, HasFailed) = (value, "", false, false);
        }
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fits the picture inside the box instead of stretching it.</summary>
    public bool KeepShape { get; set; }
    public bool HasFailed { get; private set; }

    internal void ShowLoaded(UiTexture? texture)
    {
        FreeLoaded();
        (m_Texture, m_IsExternal, HasFailed) = (texture, texture is not null, texture is null);
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        if (fields["image"] is { } image)
            Texture = package.Require<UiTexture>(image);
        // An absent field keeps its present value, so a switch state can name only what it
        // changes.
        Tint = fields["tint"]?.Color() ?? Tint;
        KeepShape = fields.Flag("keepShape", KeepShape);
    }

    protected override Vector2 Measure(Vector2 given) => m_Texture?.Region.Size ?? Vector2.Zero;

    protected override void OnUpdate(float seconds) => LoadIfDue();

    internal void LoadIfDue()
    {
        if (!m_IsLoadDue || Ui is null)
            return;
        // Cleared before the load starts, so that an address that fails is not tried again on
        // every update.
        m_IsLoadDue = false;
        if (
            !Url.StartsWith(UiPackage.Scheme, StringComparison.Ordinal)
            && (m_Loader ??= Ui.MakeImageLoader?.Invoke()) is { } loader
        )
        {
            loader.Box = this;
            loader.LoadExternal();
            return;
        }
        // Set through the field, since the Texture setter would blank Url.
        m_Texture = Ui.Packages.Find<UiTexture>(Url);
        HasFailed = m_Texture is null;
    }

    protected override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (HasFailed)
            brush.Frame(Bounds, Radius, 2, FailureColor);
        if (m_Texture is not { } picture)
            return;
        var room = Extent / picture.Region.Size;
        // The smaller ratio decides: a 50 by 50 picture in a 200 by 100 box has ratios 4 and 2, so
        // it is drawn 100 by 100, starting at x = 50.
        var size = KeepShape ? picture.Region.Size * MathF.Min(room.X, room.Y) : Extent;
        var area = new Rect((Extent - size) / 2, size with { X = size.X * Fill });
        // Without a border, Fill narrows the source along with the area, which crops the picture
        // instead of squeezing it.
        if (picture.Border > 0)
            brush.Picture(picture, area, Tint);
        else
            brush.Canvas.Draw(picture.Texture, area, picture.Region with { Width = picture.Region.Width * Fill }, Tint);
    }

    protected override void OnDispose() => FreeLoaded();

    private void FreeLoaded()
    {
        if (m_IsExternal)
            m_Loader!.FreeExternal(m_Texture!);
        (m_Texture, m_IsExternal) = (null, false);
    }
}
