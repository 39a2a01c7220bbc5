namespace VarenClient;

/// <summary>An enemy: its body, its look, the actions it knows and the AI types that string them together.</summary>
public sealed class EnemyInfo : BaseInfo
{
    public int EnemyId;
    public string EnemyName = "";
    public string SortName = ""; // authoring category
    public int AttributeId = 1001; // the EnemyAttributeData that gives its stats
    public EnemyType EnemyType;
    public MoveMode MoveMode;
    public bool DieOnFloor;
    public LVector2 BoundingCenter;
    public LVector2 BoundingHalfSize;
    public LVector2 EditorBoundingCenter; // this box is for authoring tools only
    public LVector2 EditorBoundingHalfSize;
    public LVector2 ReleaseBulletSkew; // where its bullets start
    public string PrefabName = "";
    public LFloat BornPositionX;
    public int BossMusicId;
    public bool IgnoreRepeatEndCount; // left out of the count that ends a repeat section
    public bool IsDamageShake = true;
    public bool NoAssignLoot;
    public bool NoEmitNumber; // shows no damage numbers
    public bool NoLootAnim;
    public LFloat WaterLevelSkew;
    public int EnterWaterEffectId; // a bullet
    public int LeaveWaterEffectId; // a bullet
    public bool UseRail;
    public bool IgnoreClear; // survives a clearing of enemies
    public string RotateTransform = ""; // the child of the view that turns
    public int LiveSoundId;
    public int SpecialHitSoundId;
    public string CueSheet = ""; // its sound bank
    public List<ExtraBoundingBox> ExtraBoundingBoxList = [];
    public List<string> TipList = []; // an action part's ShowTipId counts these from 1
    public List<int> EnemyFlag = []; // matched by rules that select by flag

    public List<ActionInfo> ActionInfoList = [];
    public List<ActionChooseInfo> ActionChooseInfoList = [];
    public List<AiTypeInfo> AiTypeList = [];

    public override int GetId() => EnemyId;
}
