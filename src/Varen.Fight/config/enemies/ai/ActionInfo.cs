namespace VarenClient;

/// <summary>An action of an enemy: timed parts, played in order.</summary>
public sealed class ActionInfo
{
    public int ActionId;
    public string ActionName = "";
    public List<ActionPartInfo> ActionPartInfoList = [];
}
