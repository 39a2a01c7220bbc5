namespace VarenClient;

/// <summary>How the bullets of one loop differ from each other.</summary>
public enum ComboChangeType
{
    None = 0,
    Direct = 1,
    Sine = 2,
}
