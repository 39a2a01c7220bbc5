namespace VarenClient;

/// <summary>A line of a terrain piece: a floor, a rail, a rope or a bound.</summary>
public sealed class ColliderInfo
{
    public List<LVector2> ColliderPointList = []; // ordered by x, relative to the piece
    public bool IgnoreMinFloor; // never counts as the lowest floor
    public bool CanDestroy; // bullets can destroy it
    public string HideGameObject = ""; // the child of the view hidden when it is destroyed
    public string ShowAnimGameObject = ""; // and the one animated then
    public int DestroySoundId;
    public bool DelayCreate; // it appears only when the map reaches CreatePos
    public LFloat CreatePos;
    public bool CreateOnlyView; // what appears is no floor
    public string CreateAnimGameObject = ""; // the child of the view animated when it appears
    public List<ColliderMoveInfo> MoveInfoList = [];
    public bool IsSlidingRope;
    public bool IgnoreBelowWater; // no floor while under water
    public bool IsRail;
    public bool IsStandCollider;
    public AirBattleBoundType AirBattleBoundType;
}
