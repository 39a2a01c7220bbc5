namespace VarenClient;

/// <summary>The ways in which a fighter can be hindered.</summary>
public enum ControlType
{
    Stun = 1,
    Blind_Delete = 2,
    Fetter = 3,
    Silence = 4,
    Disarm = 5,
    CannotHeal = 6,
}
