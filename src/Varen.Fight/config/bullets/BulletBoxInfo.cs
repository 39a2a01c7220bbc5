namespace VarenClient;

/// <summary>An emitter: how its bullets look, when they are released, what they hit and how they fly. Times are in ms.</summary>
public sealed class BulletBoxInfo
{
    public string Desc = "";

    // Shape and look of each bullet
    public LVector2 BoundingCenter;
    public LVector2 BoundingHalfSize;
    public LVector2 BulletBoxSkew; // offset of the box from its owner
    public string PrefabName = "";
    public bool NoFlipX;
    public LVector2 PrefabScale = new(true, 1000, 1000);
    public LFloat AnimatorSpeed = new(1);
    public int SortingGroupOrder;
    public LFloat WaterLevelSkew;
    public SpecialBulletEffect SpecialType;
    public LFloat LaserStartSize;

    // Release: after ActiveDelay come LoopCount loops of ComboNum bullets each.
    public int ActiveDelay;
    public int ComboNum = 1;
    public int GapTime; // between the bullets of a loop
    public int LoopCount = 1;
    public int LoopDelay; // between loops
    public int ReleaseSoundId;
    public int LiveSoundId;
    public ReleasePositionType ReleasePositionType;
    public LVector2 ReleasePosition;
    public LFloat StartDeg;
    public bool RandomStartDeg;
    public LFloat StartDegRange; // a random start lies between StartDeg and this
    public bool BoxFollowCreateBullet; // the box follows the bullet that created it
    public bool BoxFollowBelong = true; // the box follows its owner

    // Hits and lifetime
    public bool Pierce;
    public int PierceResetTime; // after which a pierced target can be hit again
    public int HitCount = 1; // hits per bullet
    public bool NotHitShield;
    public bool NotHitSkillBall;
    public bool ForceAttack; // also hits ignored targets that accept a forced attack
    public bool TriggerAtFinish; // the skill result applies when the last path ends
    public bool NotDestroy; // the box outlives its owner
    public bool DestroyTerr;
    public bool DieWhenDestroyTerr;
    public bool DieWhenBuffEnd;
    public bool ReverseBounding; // it collides as one of the other side, and so hits its own
    public bool IsWarning; // a marker that the autopilot evades
    public bool HitIgnoreLocked; // also hits targets outside its locked list

    // Flight
    public int PilotBulletId; // released where this one hits, in place of the skill's result
    public bool ShowDestroyPath;
    public BulletPathInfo DestroyPath = new(); // flown after death, with ShowDestroyPath
    public List<BulletPathInfo> PathInfoList = []; // flown in order
}
