namespace VarenClient;

/// <summary>Jolts the camera with one of its shake presets.</summary>
public sealed class ShakePlayableBehaviour : OneShotClip
{
    public string ShakeName { get; private set; } = "";

    protected override void Read(Fields fields) => ShakeName = fields.Required("name").Text();

    protected override void PlayOnce() => FindCameraShaker()?.Shake(ShakeName);
}
