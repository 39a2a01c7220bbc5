namespace VarenClient;

/// <summary>One leg of a bullet's flight. Times are in ms, speeds per second and angles in degrees.</summary>
public sealed class BulletPathInfo
{
    public bool NoNeedCheck; // the bullet hits nothing on this leg
    public bool HitSelf; // the skill result applies to the bullet itself as the leg starts
    public bool FollowBelong; // positions are relative to the owner
    public BulletRotateType RotateType;
    public LFloat RotateParameter; // turning speed; with ByPath, 0 turns at once
    public bool ScaleChange;
    public bool AlsoScaleBoundingBox;
    public LVector2 TargetScale;
    public int FlyDuration; // -1 is endless
    public int ComboAddDuration; // added for each earlier bullet of the loop
    public PathMoveType MoveType;

    // BySpeed
    public LVector2 FlySpeed;
    public LVector2 FlyAcceleration;
    public bool XIsMapRollSpeedRatio; // the x speed is a factor on the map's roll speed
    public bool HandleLand; // the bullet lands on floors
    public bool FollowWater; // the bullet makes for the water's surface and stays there
    public bool InAirBattleBound;
    public bool ChangePathWhenAirBattleBound;
    public bool HitWhenHandleLand; // landing applies the skill result and kills the bullet
    public string LandChildName = ""; // the child of the view shown on the ground
    public string AirChildName = ""; // and the one shown in the air

    // ByTarget. TweenSpeed is eased too.
    public LFloatEaseType EaseType;
    public bool IsAbsolute; // the points count from the two bases below instead of from the leg's start
    public MoveTargetBase MoveTargetBase;
    public MoveTargetXBase MoveTargetXBase;
    public bool OnlyMoveY;
    public int FloorIndex; // 1 is the lowest floor
    public List<LVector2> BezierPoint = [];

    // Track
    public TrackType TrackType;
    public TrackDirection TrackDirection;
    public TrackPickerType TrackPickerType;
    public LFloat TrackTowardSpeed; // turning speed of TurnToward
    public LFloat TrackSpeed;
    public LFloat TrackAcceleration;
    public int TrackDuration; // -1 is endless
    public bool TrackLockTarget; // the bullet passes through all but its target
    public LVector2 TrackSkew; // offset of the aim point
    public LVector2 TrackRandomRange; // a random offset added to it
    public bool DieWhenTrackFail;
    public bool DieWhenTrackTargetDead;

    // TweenSpeed
    public LVector2 TweenSpeedStart;
    public LVector2 TweenSpeedEnd;

    // CircularMotion
    public LFloat CircularStartAngle;
    public LFloat CircularSpeed;
    public LFloat CircularRadius;
    public LFloat CircularRadiusSpeed;
    public LVector2 CircularCenterSpeed;

    // ByDeg
    public LFloat DegSpeed;
    public LFloat DegAcceleration;

    // Variation by the bullet's index i in its loop. Direct adds i * A; Sine adds sin(A * pi * (i + B)) * C.
    public ComboChangeType ComboChangeType;
    public LVector2 ComboParamA;
    public LVector2 ComboParamB;
    public LVector2 ComboParamC;

    // What else happens on this leg
    public int PathSoundId;
    public bool HitGround; // reaching the lowest floor applies the skill result and kills the bullet
    public int CreateBulletCount; // child bullets released along the way
    public int CreateBulletId;
    public int CreateBulletGapTime;
    public bool NeedChangeAnim;
    public string ChangeAnimName = "";
    public List<BulletChildOperate> ChildOperateList = [];

    public bool IsHandleLand => MoveType == PathMoveType.BySpeed && HandleLand;
}
