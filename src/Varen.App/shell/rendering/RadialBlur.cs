namespace VarenClient;

/// <summary>The settings of the blur that the renderer lays over every camera while it is open.</summary>
public sealed class RadialBlur(BlurMaterial material)
{
    public void SetFactor(float factor) => material.Factor = float.IsFinite(factor) ? factor : 0;

    /// <summary>From (0, 0) at the screen's bottom left to (1, 1).</summary>
    public void SetCenter(Vector2 center) => material.Center = center;
}
