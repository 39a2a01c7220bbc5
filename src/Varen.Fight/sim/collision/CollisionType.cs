namespace VarenClient;

/// <summary>Which box of a pair, if any, turns with its entity.</summary>
public enum CollisionType
{
    /// <summary>The main box turns.</summary>
    AABBOBB = 0,

    /// <summary>Neither turns.</summary>
    AABBAABB = 1,

    /// <summary>The target turns.</summary>
    OBBAABB = 2,
}
