namespace VarenClient;

/// <summary>How a box chooses where each bullet starts.</summary>
public enum ReleasePositionType
{
    Order = 0,
    Random = 1,
}
