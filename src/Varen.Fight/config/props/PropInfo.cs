namespace VarenClient;

/// <summary>A pick-up, or an unseen trigger that steers the level.</summary>
public sealed class PropInfo : BaseInfo
{
    public int PropId;
    public string PropName = "";

    // Its effect. The type gives the parameters and the selector their meaning.
    public PropType Type;
    public LFloat PropParameter;
    public LVector2 PropParameter2;
    public int PropSelector;

    // How it is taken
    public PropGetType PropGetType;
    public LVector2 BoundingCenter;
    public LVector2 BoundingHalfSize;
    public LVector2 EditorBoundingCenter; // this box is for authoring tools only
    public LVector2 EditorBoundingHalfSize;
    public LFloat GetPosX; // the x at which a Pos prop is taken

    // Look, sound and behaviour
    public string PrefabName = "";
    public bool SetNormalAnimation;
    public string NormalAnimation = "";
    public bool SetGetAnimation;
    public string GetAnimation = ""; // played when it is taken
    public bool GetAnimationLoop;
    public bool DelayActive; // inactive until it reaches ActivePositionX
    public LFloat ActivePositionX;
    public string WaitAnimation = ""; // played until then
    public string ActiveAnimation = "";
    public int GetSoundId;
    public MoveMode MoveMode = MoveMode.Air;
    public LFloat GroundDistance; // kept above the floor
    public bool IsEnemyProp; // taken by enemies instead of heroes
    public int EnemyPropFlag; // the flag of the enemies that may take it
    public bool AliveAfterGet;
    public bool ShowNameInEditor;

    public override int GetId() => PropId;
}
