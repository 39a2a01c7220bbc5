namespace VarenClient;

/// <summary>The one tuning record of all fights. Unless noted, times are ms as int and seconds as LFloat.</summary>
public sealed class FightConfig
{
    // World and damage formula
    public LFloat Gravity = new(-4000);
    public LFloat MapRollSpeedX = new(700);
    public LFloat VictoryRollRatio = new(true, 1700); // factor on the roll speed after a victory
    public LFloat MapRollChangeTime = new(1);
    public LFloat MinAtkDefGap; // attack less defence is at least attack times this
    public LFloat DamageOffsetRate = new(true, 20); // damage varies at random by up to this share
    public LFloat MaxTakeDamageDecrease; // the floor of the summed damage increases and decreases
    public LFloat DefenderTakeDamageDecrease; // damage to a Defender is multiplied by 1 plus this
    public LFloat DodgeDamageRate; // factor on dodged damage
    public int MagnetSpeed = 2000;
    public int BossBerserkSkillId;

    // Hero movement, hit boxes and water
    public LFloat JumpSpeed = new(1800);
    public LFloat FallSpeed = new(-1800);
    public int FallingDuration = 30; // how long a dropping hero passes through floors
    public LFloat HeroFirstPositionX = new(800);
    public LFloat HeroGapPositionX = new(200); // between the heroes of a row
    public LFloat SlideTime = new(true, 400);
    public LVector2 HeroBoundingCenter = new(true, 0, 100_000);
    public LVector2 HeroBoundingHalfSize = new(true, 50_000, 100_000);
    public LVector2 HeroRushBoundingHalfSize = new(true, 30_000, 200_000);
    public LFloat HeroShakePosRange = new(300);
    public LFloat HeroShakeSpeedRange = new(100);
    public int HeroOperateDelayTime = 90; // each hero repeats an order this much after the one before
    public float SlidingRopeRollTime; // seconds of animation
    public float RushRollTime; // seconds of animation
    public LFloat SpringEndSpeed; // the vertical speed at which a spring jump ends
    public LVector3 OtherPlayerColor; // tint of the other player's heroes
    public LFloat SwimSpeed; // per tick
    public LFloat SwimSkew; // the depth that counts as being in water
    public LFloat SwimJumpDistance; // the depth from which a swimmer jumps out

    // Autopilot: its probe boxes, placed relative to the hero, and its pace
    public LVector2 EvasionSkew;
    public LVector2 EvasionHalfSize;
    public LVector2 AttackSkew;
    public LVector2 AttackHalfSize;
    public LVector2 AttackSideHalfSize;
    public LVector2 PropSkew;
    public LVector2 PropHalfSize;
    public int OperateGapTime; // between two of its orders
    public int PauseAutoTime; // its pause after a manual order

    // Vehicles
    public LFloat AerialVehicleSpeed = new(20); // per tick
    public LVector2 DefaultAerialVehicleBound = new(true, 1000_000, 200_000);
    public LFloat AerialVehicleGapX; // between the heroes it carries
    public LFloat RideVehicleGravity;
    public LVector2 RideVehicleFloorPoint; // where it probes for the floor
    public int RideVehicleFallingDuration = 30;
    public LFloat RideVehicleJumpSpeed;
    public LFloat RideVehicleFallSpeed;
    public LFloat RideVehicleSkewY; // offset of the riders
    public LFloat RideVehicleSkewX;
    public LFloat RideVehicleGapX; // between the riders
    public LFloat RideVehicleBoneSkewY;
    public int RideVehicleSkillId; // held while riding

    // Player versus player
    public LFloat PvpFirstPositionX = new(-750); // of team A; team B stands mirrored
    public LFloat PvpStartPositionY;
    public int PvpAirshipAColliderIndex;
    public int PvpAirshipBColliderIndex;
    public LFloat PvpStartWaitTime;
    public LFloat PvpEndWaitTime;
    public LFloat PvpSameFloorDistance; // heights this close count as one floor
    public LVector2 PvpAiOperateGap; // seconds between two orders, drawn from x to y
    public LFloat PvpAiSearchPropDistance;
    public LFloat PvpAiGiveUpPropHp;
    public LFloat PvpAiStrongHpRatio; // from this ratio on the autopilot plays strong
    public LFloat PvpAiWeakHpRatio; // up to this one it plays weak
    public LFloat PvpAiStrongSameFloorProbability;
    public LFloat PvpAiNormalSameFloorProbability;
    public LFloat PvpAiWeakSameFloorProbability;
    public LFloat PvpAiReverseOperateProbability;
    public LFloat PvpAiFogNoOperateProbability;
    public LVector2 PvpFogSize;
    public LFloat PvpFogTransSpeed;
    public LVector2 PvpFogXValue;
    public LVector2 PvpFogYValueRange;
    public LVector2 PvpFogYPosRange;
    public List<int> PvpSpecialSkill = []; // given to each team's assist skiller
    public List<LVector2> PvpCannonPos = []; // where the cannons are mounted, by slot
    public int PvpPropEnemyId; // the enemy that every prize is made of
    public LFloat PvpPropFirstTime;
    public LFloat PvpPropGapTime;
    public List<PvpPropRule> PvpPropRuleList = []; // one is drawn for each fight
    public List<PvpPropAiRule> PvpPropAiRuleList = []; // the first for waves of one prize, the second for two, and so on
    public List<PvpPropInfo> PvpPropInfoList = [];
    public List<int> PvpPropOnlyOnce = []; // prizes that drop at most once in a fight
    public List<int> PvpPropOnceReplace = []; // drawn in place of a second such drop

    // Gliding
    public LFloat GlideGravity;
    public LFloat GlideJumpSpeed;
    public LFloat GlideStartY;
    public LFloat GlideMapRatio; // factor on the roll speed
    public LFloat GlideTop;
    public LVector2 GlideBoundingCenter = new(true, 0, 100_000);
    public LVector2 GlideBoundingHalfSize = new(true, 50_000, 100_000);

    // Marble chain. The chain's speeds are per tick.
    public LFloat MarbleBallRadius;
    public LFloat MarbleBulletSpeed; // of a shot ball, per second
    public LFloat MarbleMoveSpeed;
    public LFloat MarbleFailSpeed; // once the chain has reached the end
    public LFloat MarbleMergeTime;
    public LFloat MarbleBackSpeed; // of a segment that is pulled back
    public LFloatEaseType MarbleBackEase;
    public LFloat MarbleBackEaseTime;
    public LFloat MarbleStartSpeed;
    public LFloat MarbleStartSpeedTime;
    public LFloatEaseType MarbleStartEase;
    public LFloat MarbleStartEaseTime;
    public LFloat MarbleHitSpeedRatio;
    public LFloatEaseType MarbleHitEase;
    public LFloat MarbleHitEaseTime;
    public LFloatEaseType MarbleHitEndEase;
    public LFloat MarbleHitEndEaseTime;
    public LFloat MarbleHalfSpeedDistance; // the share of the path from which the chain slows to a half
    public LFloat MarbleQuarterSpeedDistance; // and to a quarter
    public int MarbleBaseScore; // per match
    public int MarbleComboAddScore;
    public int MarbleContinuousStartCount; // matches in a row from which a streak scores
    public int MarbleContinuousStartScore;
    public int MarbleContinuousAddScore;
    public int MarbleMatchBulletId;
    public int MarbleFinishBulletId;
    public int MarbleStartBulletId;
    public int MarbleSameColorProbability; // percent chance that a ball repeats the last colour
    public LFloat MarbleStartWaitTime;
    public LFloat MarbleEndWaitTime;

    // Camel
    public LFloat CamelBaseSpeed;
    public LFloat CamelLevelAddSpeed; // per speed level
    public int CamelMaxLevel;
    public LFloat CamelRushSpeed;
    public List<int> CamelLevelCamera = []; // a camera record per speed level
    public List<int> CamelFoodId = [];

    // Air battle
    public LFloat BattlePlaneSpeed;
    public LVector2 BattlePlaneStartPos;
    public LVector2 BattlePlaneBoundingCenter = new(true, 0, 100_000);
    public LVector2 BattlePlaneBoundingHalfSize = new(true, 50_000, 100_000);
    public int AirBattleInitMaxPoint;
    public int AirBattleSkillId;
    public int AirBattleVictoryWaitTime; // until the planes fly off
    public LFloat AirBattleVictorySpeed;

    // Gestures, rush and sliding rope
    public int SlideOpDistance = 50; // the length of the swipe that gives an order
    public int AerialVehicleDistance = 50; // likewise on an aerial vehicle
    public LFloat RushSpeedRatio; // factor on the roll speed
    public LFloat RushDuration = new(true, 600);
    public LFloat RushEaseTime = new(1);
    public LFloat RushAddPositionX;
    public LFloat RushSpeedX;
    public LFloat RushSpeedRange = new(700);
    public LFloat RushPosRange = new(300);
    public int RushSkillId;
    public int RushCameraEvent; // a camera record
    public LFloat SlidingRopeHeight = new(150);
    public LFloat SlidingRopeRatio = new(3); // factor on the roll speed
    public LFloat SlidingRopeOverRatio = new(true, 1500);
    public LFloat SlidingRopeUpTime = new(2);
    public LFloat SlidingRopeDownTime = new(2);

    // Effects. The ids name bullets.
    public int RunDustId;
    public int RunDustGap = 1000;
    public int RunDustGapRandomRange = 100;
    public int JumpDustId;
    public int SecondJumpDustId;
    public int EnterVehicleEffectId;
    public int LeaveVehicleEffectId;
    public int BerserkScreenEffectId;
    public int RideVehicleJumpDustId;
    public int RideVehicleSecondJumpDustId;
    public int EnterWaterEffectId;
    public int LeaveWaterEffectId;

    // The flash and shake of a hit. Colours are red, green and blue from 0 to 1.
    public LVector3 EnemyFlashColor = new(true, 675, 227, 0);
    public int EnemyFlashDuration = 100;
    public int EnemyFlashCdTime = 200;
    public int EnemyFlashShakeCount = 2;
    public int EnemyFlashShakeDuration = 300;
    public int EnemyFlashShakeRange = 10;
    public LVector3 HeroFlashColor = new(true, 965, 325, 0);
    public int HeroFlashDuration = 600;
    public int HeroFlashCdTime = 700;
    public int HeroFlashShakeCount = 3;
    public int HeroFlashShakeDuration = 400;
    public int HeroFlashShakeRange = 20;

    // Assist points that a team gains
    public LFloat AssistSkillTimePoint; // per second
    public LFloat AssistSkillTakeDamagePoint; // when one of its heroes is hurt
    public LFloat AssistSkillDiePoint; // when one dies

    // The disturb effect on enemies
    public LVector3 EnemyDisturbColor;
    public LFloat EnemyDisturbSaturation;
    public LVector2 EnemyDisturbNormalPosition;
    public LFloat EnemyDisturbNormalSpeed;
    public LFloat EnemyDisturbNormalDuration;
    public LVector2 EnemyDisturbFastPosition;
    public LFloat EnemyDisturbFastSpeed;
    public LFloat EnemyDisturbFastDuration;

    // Music and sounds
    public int VictoryMusicId;
    public int DefeatMusicId;
    public int JumpSoundId;
    public int SecondJumpSoundId;
    public int FallSoundId;
    public int FallGroundSoundId;
    public int SlideSoundId;
    public int SlidingRopeStartSoundId;
    public int SlidingRopeLoopSoundId;
    public int HeroFlashSoundId;
    public int GlideSoundId;
    public int RideVehicleJumpSoundId;
    public int RideVehicleFallSoundId;
    public int PvpFogSoundId;
    public int PvpReverseOperateSoundId;
    public int EnterWaterSoundId;
    public int LeaveWaterSoundId;
    public int WaterUpSoundId;
    public int WaterDownSoundId;
    public int WaterCancelUpSoundId;
    public int WaterCancelDownSoundId;
    public int ListenerHeight = 1000; // of the listener above the camera

    // Debugging
    public bool TraceLog; // hash and dump the state in every tick
    public bool LogEnemyActionTick;
    public bool ShowShadowDancer;

    // Names for authoring tools
    public List<string> LevelSortNameList = [];
    public List<string> EnemySortNameList = [];
    public List<string> SpecialBallList = [];
    public List<string> MaterialOverrideTagList = [];
    public List<string> SkillFlagList = [];
    public List<string> EnemyFlagList = [];
}
