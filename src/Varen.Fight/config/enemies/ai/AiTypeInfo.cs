namespace VarenClient;

/// <summary>One way for an enemy to behave: a sequence of stages.</summary>
public sealed class AiTypeInfo
{
    public int AiTypeId;
    public string AiTypeName = "";
    public bool OverrideBornPositionX;
    public LFloat BornPositionX;
    public int BossViewId; // the boss panel to show
    public bool AiStageLoop; // the first stage follows the last; otherwise the enemy escapes
    public bool SetSortingOrder;
    public int SortingOrder;
    public int BerserkTime = -1; // seconds from a boss's activation until it turns berserk; -1 is never
    public List<AiStageInfo> AiStageList = [];
    public List<SubEnemyInfo> SubEnemyList = [];
}
