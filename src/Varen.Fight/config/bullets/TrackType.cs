namespace VarenClient;

/// <summary>Whom a homing bullet may follow.</summary>
public enum TrackType
{
    Hostile = 0,
    Friendly = 1,
    BySkill = 2, // the targets that the skill part picked
}
