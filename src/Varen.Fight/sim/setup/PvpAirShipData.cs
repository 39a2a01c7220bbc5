namespace VarenClient;

/// <summary>A team's airship in a versus fight.</summary>
public sealed class PvpAirShipData
{
    public int AirshipSkinId { get; set; }
    public List<PvpAirShipCannon> CannonList { get; set; } = [];
}

/// <summary>One cannon of an airship.</summary>
public sealed class PvpAirShipCannon
{
    public int Skill;
    public int Level;

    /// <summary>Counted from 1.</summary>
    public int Slot;
}
