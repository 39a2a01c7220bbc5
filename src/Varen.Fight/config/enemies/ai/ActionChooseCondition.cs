namespace VarenClient;

/// <summary>An action on offer in a choice. The type gives the parameter and the selector their meaning.</summary>
public sealed class ActionChooseCondition
{
    public ActionChooseConditionType Type;
    public LFloat Param;
    public int Selector;
    public int ActionId;
}
