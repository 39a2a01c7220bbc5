namespace VarenClient;

/// <summary>One thing that a player does in a tick.</summary>
public enum OperateType
{
    Up = 0,
    Down = 1,
    CancelUp = 2,
    CancelDown = 3,
    AssistSkill1 = 4,
    AssistSkill2 = 5,
    ExtraSkill = 6,
    Deg = 7,
    Pos = 8,
}
