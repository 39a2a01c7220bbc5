namespace VarenClient;

/// <summary>The side that an entity fights on.</summary>
public enum EntityTeam
{
    None = 0,

    /// <summary>The player's side.</summary>
    A = 1,

    /// <summary>The enemies, and the second player's side in a versus fight.</summary>
    B = 2,
}
