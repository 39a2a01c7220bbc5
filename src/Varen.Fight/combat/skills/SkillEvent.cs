namespace VarenClient;

/// <summary>An event on its way to the parts of a skill. Its type gives the selectors their meaning.</summary>
public readonly ref struct SkillEvent(
    SkillTriggerType type,
    ReadOnlySpan<int> customTargetId,
    int selector,
    int customVal,
    List<int>? skillFlag,
    int selector2
)
{
    public SkillTriggerType Type { get; } = type;

    public ReadOnlySpan<int> CustomTargetId { get; } = customTargetId;

    public int Selector { get; } = selector;

    public int Selector2 { get; } = selector2;

    public int CustomVal { get; } = customVal;

    /// <summary>Asking for flag 0 asks for nothing.</summary>
    public bool HasFlag(int flag) => flag == 0 || (skillFlag is not null && skillFlag.Contains(flag));
}
