namespace VarenClient;

/// <summary>Which portraits of a story shake.</summary>
[Flags]
public enum DialogShakePos
{
    ShakeLeft = 2,
    ShakeCenter = 4,
    ShakeRight = 8,
    All = 14,
}
