namespace VarenClient;

/// <summary>A key of an animation curve.</summary>
public sealed class CurveKey
{
    public float Time;
    public float Value;
}
