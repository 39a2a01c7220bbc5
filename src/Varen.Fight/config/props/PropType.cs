namespace VarenClient;

/// <summary>
/// The effect of a prop. Beside each is what it reads: <c>PropParameter</c>, the pair <c>PropParameter2</c> and
/// <c>PropSelector</c> of the prop's record, or the id that the level gives the prop where it places it.
/// </summary>
public enum PropType
{
    Coin = 0, // parameter: how many
    RushBall = 1, // parameter: the angle of the rush
    SpeedChange = 2, // selector 0 sets the map's speed ratio to the parameter, 1 adds it, 2 multiplies by it
    SpeedStop = 3, // parameter: ms until the map rolls again
    CameraEvent = 4, // selector: the camera record
    SkillBall = 5, // selector: a SkillBall; id: the hero that it is meant for
    None = 6,
    EndLevel = 7, // settles the fight
    Timeline = 8, // id
    AerialVehicleBound = 9, // pair: the bounds
    Story = 10, // id
    Bubble = 11, // id
    FightShow = 12, // id
    AllowOp = 13, // selector 0 allows input, others forbid it
    Warning = 14, // announces the boss and starts its music
    HeroJump = 15, // selector 0 presses up, others down
    HeroAssist = 16, // id: the hero who joins
    Guide = 17, // id
    CustomStory = 18, // id
    Magnet = 19, // selector: the bullet that draws the coins
    Spring = 20, // parameter: the upward speed
    GetAerialVehicle = 21, // selector: the vehicle
    LeaveVehicle = 22,
    FightVictory = 23, // wins the fight without settling it
    SpecialBall = 24, // selector: passed to the skills that it triggers
    SlidingRopeRatio = 25, // pair: the map's speed ratio on the rope and after it
    ToneSnapshot = 26, // id
    PlaySound = 27, // id
    AssistSkillChargePoint = 28, // parameter: points
    GetRideVehicle = 29, // selector: the vehicle
    AttackDirection = 30, // selector 1 turns the heroes round, others forward
    Video = 31, // id
    WaterLevelChange = 32, // pair's y: the new level; parameter: the time it takes
    ClearBossInfo = 33,
    BackgroundSpeedChange = 34, // parameter: the speed; selector: a BackGroundSpeedType
    WaterBound = 35, // pair: the bounds
    BattlePlanePos = 36, // pair: the position
    AirBattleBound = 37, // pair: the bounds, across with selector 0 and otherwise upright
    AirBattleUltraSkill = 38, // selector 0 allows it, others forbid it
    AirBattlePoint = 39, // parameter: points
}
