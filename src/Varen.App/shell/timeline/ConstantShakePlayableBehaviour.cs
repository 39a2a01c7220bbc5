/*
 * Starts a named constant shake through PlayOnce and fades it out over 0.3 seconds in OnPause. As
 * OneShotClip plays once, resuming a paused clip does not restart the shake.
 */
namespace VarenClient;

/// <summary>Keeps the camera shaking for as long as the clip lasts.</summary>
public sealed class ConstantShakePlayableBehaviour : OneShotClip
{
    private const float FadeSeconds = 0.3f;

    public string ShakeName { get; private set; } = "";
    public Shaker? CameraShaker { get; private set; }

    protected override void Read(Fields fields) => ShakeName = fields.Required("name").Text();

    protected override void PlayOnce()
    {
        CameraShaker = FindCameraShaker();
        CameraShaker?.StartConstant(ShakeName);
    }

    protected override void OnPause() => CameraShaker?.StopConstant(FadeSeconds);
}
