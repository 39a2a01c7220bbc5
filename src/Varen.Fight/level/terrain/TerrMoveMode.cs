namespace VarenClient;

/// <summary>How a terrain piece moves sideways.</summary>
public enum TerrMoveXMode
{
    Stand = 0,
    FollowBelong = 1,

    /// <summary>With the map roll.</summary>
    FollowLand = 2,
}

/// <summary>How a terrain piece moves up and down.</summary>
public enum TerrMoveYMode
{
    Stand = 0,
    FollowBelong = 1,
}
