namespace VarenClient;

/// <summary>A key of an animation curve, with the slopes on either side of it.</summary>
public sealed class CurveKey
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;
}
