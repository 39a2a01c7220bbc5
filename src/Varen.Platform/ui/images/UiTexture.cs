namespace VarenClient.Platform;

/// <summary>A picture as the UI shows it.</summary>
/// <param name="release">Gets the texture when this is disposed. Without it, the texture is left to its owner.</param>
public sealed class UiTexture(Texture texture, Action<Texture>? release = null) : IDisposable
{
    private Action<Texture>? m_Release = release;

    public Texture Texture { get; } = texture;
    public Rect Region { get; init; } = texture.Bounds;

    /// <summary>This many pixels on every side keep their size when the picture is stretched.</summary>
    public float Border { get; init; }

    public void Dispose()
    {
        m_Release?.Invoke(Texture);
        m_Release = null;
    }

    internal static UiTexture Read(Fields fields)
    {
        fields.Required("picture");
        var picture = Picture.Read(fields);
        var border = fields.Amount("border");
        return 2 * border < MathF.Min(picture.Region.Width, picture.Region.Height)
            ? new UiTexture(picture.Texture!) { Region = picture.Region, Border = border }
            : throw fields.Required("border").Error("must be less than half the picture");
    }
}
