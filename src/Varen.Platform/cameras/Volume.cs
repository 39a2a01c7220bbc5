namespace VarenClient.Platform;

/// <summary>While live, lays a look over every camera that has post-processing switched on.</summary>
public sealed class Volume(Look look) : Behaviour
{
    public Look Look { get; } = look;

    /// <summary>From 0, no effect, to 1.</summary>
    public float Weight { get; set; } = 1;

    protected override void OnEnable() => Engine.Renderer.Volumes.Add(this);

    protected override void OnDisable() => Engine.Renderer.Volumes.Remove(this);
}
