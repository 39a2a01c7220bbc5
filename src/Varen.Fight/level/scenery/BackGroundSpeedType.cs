namespace VarenClient;

/// <summary>What the background's speed is measured against.</summary>
public enum BackGroundSpeedType
{
    /// <summary>A factor on the map roll.</summary>
    Relative = 0,

    /// <summary>Units per second, whatever the map does.</summary>
    Absolute = 1,
}
