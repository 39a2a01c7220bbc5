namespace VarenClient;

/// <summary>The kind of a story line's background.</summary>
public enum BgType
{
    Normal = 0,
    Custom = 1,
}
