namespace VarenClient;

/// <summary>What a hit takes from a shield.</summary>
public enum ShieldType
{
    /// <summary>Its damage.</summary>
    Normal = 0,

    /// <summary>One point, whatever the damage.</summary>
    Count = 1,

    /// <summary>Nothing.</summary>
    Infinite = 2,
}
