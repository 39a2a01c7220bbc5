namespace VarenClient;

/// <summary>How a choice picks its action.</summary>
public enum ActionChooseLogic
{
    Random = 0,
    FirstCondition = 1, // the first whose condition holds
    RandomCondition = 2, // any of those whose condition holds
}
