namespace VarenClient;

/// <summary>A chance that its holder's skills cast a second time, and one that they also cast a third.</summary>
public sealed class MultiCastBuff : BaseBuff
{
    public bool CheckType(SkillType skillType) =>
        skillType is SkillType.General or SkillType.Ultra or SkillType.Auto
            ? Selects((int)skillType)
            : BelongPartInfo.ResultSelector == Everything;

    public bool CheckSecond(LFloat random) => Value1 > random;

    public bool CheckThird(LFloat random) => Value2 > random;
}
