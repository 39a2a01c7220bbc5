namespace VarenClient;

/// <summary>Whoever frames the fight. It makes itself known through <see cref="Engine.Provide{T}"/>.</summary>
public interface ITrackCameraHost
{
    void ResizeCamera();
}

/// <summary>Has the fight's camera framed anew.</summary>
public sealed class AdaptationTrackCamera : AdaptationBase
{
    protected override void OnStart()
    {
        base.OnStart();
        OnScreenResize();
    }

    protected override void OnScreenResize() => Engine.Find<ITrackCameraHost>()?.ResizeCamera();
}
