namespace VarenClient;

/// <summary>The kind of an entity. The numbers go into the state hash.</summary>
public enum EntityType
{
    UnDefined = 0,
    GamePlayer = 1,
    Background = 2,
    Terr = 3,
    Hero = 4,
    Enemy = 5,
    BulletBox = 6,
    Bullet = 7,
    Prop = 8,
    Camera = 9,
    SkillResult = 10,
    AssistSkiller = 11,
    Vehicle = 12,
    MarbleBall = 13,
    MarbleShooter = 14,
    Airship = 15,
    AirshipCannon = 16,
    BattlePlane = 17,
}
