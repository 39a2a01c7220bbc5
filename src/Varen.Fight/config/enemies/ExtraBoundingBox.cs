namespace VarenClient;

/// <summary>A further hit box of an enemy.</summary>
public sealed class ExtraBoundingBox
{
    public LVector2 BoundingCenter;
    public LVector2 BoundingHalfSize;
}
