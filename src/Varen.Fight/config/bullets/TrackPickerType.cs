namespace VarenClient;

/// <summary>Which candidate a homing bullet follows.</summary>
public enum TrackPickerType
{
    Random = 0,
    HpMin = 1,
    Farthest = 2, // from the owner
    Nearest = 3,
    BulletFarthest = 4, // from the bullet
    BulletNearest = 5,
}
