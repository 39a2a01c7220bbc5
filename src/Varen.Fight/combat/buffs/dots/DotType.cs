namespace VarenClient;

/// <summary>The kinds of damage over time.</summary>
public enum DotType
{
    Undefined = 0, // in a filter: any
    Poison = 1,
    Bleed = 2,
    Burn = 3,
}
