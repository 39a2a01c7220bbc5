namespace VarenClient;

/// <summary>A choice among an enemy's actions.</summary>
public sealed class ActionChooseInfo
{
    public int ChooseId;
    public string ChooseName = "";
    public ActionChooseLogic ChooseLogic;
    public List<ActionChooseCondition> ActionList = [];
}
