namespace VarenClient;

/// <summary>Settings of the presentation that belong to no record.</summary>
public sealed class OtherOverview
{
    public string SpeedChange = "";
    public float FightVictoryDuration;
    public List<CurveKey> FightVictoryCurve = [];
    public float FightGuideInDuration;
    public List<CurveKey> FightGuideInCurve = [];
    public float FightGuideOutDuration;
    public List<CurveKey> FightGuideOutCurve = [];
    public float ImmediatelyInDuration;
    public List<CurveKey> ImmediatelyInCurve = [];
    public List<SnapshotInfo> SnapshotInfoList = [];
    public int SnapshotTime = 500; // ms over which a snapshot fades in

    // Categories for authoring tools
    public List<SortName> StorySortNameList = [];
    public List<SortName> BubbleSortNameList = [];
    public List<SortName> FightStorySortNameList = [];
}
