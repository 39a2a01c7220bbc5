namespace VarenClient;

/// <summary>Where an autopilot is in its cycle of sensing, deciding and waiting.</summary>
public enum AutoFightStatus
{
    Disable = 0,
    Wait = 1,
    Check = 2,
    Operate = 3,
}
