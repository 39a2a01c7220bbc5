namespace VarenClient;

/// <summary>One timed step of an enemy's action. An id of 0 names nothing.</summary>
public sealed class ActionPartInfo
{
    public string AnimationName = "";
    public int Duration; // ms; -1 is endless
    public int CameraId;
    public int SoundId;
    public int SkillId;
    public int SkillPoint; // ms into the part at which the skill fires

    // Movement
    public bool SetAirMode;
    public EnemyMoveType MoveType;
    public LFloatEaseType EaseType;
    public LVector2 MoveParameter; // a speed or a target, as the move type needs
    public LVector2 RandomTarget; // the range of a random offset added to the target
    public bool AddColliderSkew;
    public LVector2 FollowSkew;
    public bool KeepFollow = true;
    public List<LVector2> BezierPoint = [];
    public bool IsAbsolute; // targets are positions instead of offsets
    public LVector2 TweenSpeedEnd;
    public LFloat CircularStartAngle;
    public LFloat CircularSpeed;
    public LFloat CircularRadius;
    public bool TurnToward;
    public LFloat TurnTowardSpeed;
    public LFloat TurnTowardRotateSpeed;

    // State during the part
    public bool PauseBerserkCountdown;
    public bool BeIgnored; // skills and bullets pass the enemy over
    public bool ReceiveForceAttack = true; // forced attacks hit it even so
    public bool IsEscape;

    // What the part shows
    public int BubbleId;
    public int TimelineId;
    public int FightShowId;
    public bool BossActive; // the boss fight begins here, and with it the berserk countdown
    public int BossActiveId;
    public int ShowTipId; // an entry of the enemy's TipList, counted from 1
    public List<EnemyChildOperate> ChildOperateList = [];
}
