namespace VarenClient;

/// <summary>Makes and ticks the skill results, and holds the combat formulas.</summary>
/// <remarks>Every product of a formula truncates and every draw is state, so neither may be merged or moved.</remarks>
public sealed partial class SkillSystem : BaseSystem
{
    public TriggerDepth TriggerDepth { get; } = new();

    public override void DoUpdate(LFloat deltaTime) => World.UpdateEntities<SkillResultEntity>(deltaTime);

    /// <summary>Applies a part's result to its targets at once.</summary>
    /// <param name="effectPosList">Where each target was hit; none means at its centre.</param>
    public void CreateSkillResult(
        List<BaseEntity> targetList,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        BaseEntity belongEntity,
        LFloat customVal,
        BaseEntity? sourceEntity,
        List<LVector2>? effectPosList = null
    )
    {
        if (targetList.Count == 0)
            return;
        var result = GameStateService.CreateEntity<SkillResultEntity>();
        foreach (var target in targetList)
            result.TargetIdList.Add(target.EntityId);
        result.BelongSkillInfo = skillInfo;
        result.BelongPartInfo = partInfo;
        result.SkillLv = skillLv;
        result.BelongEntity = belongEntity;
        result.SourceEntity = sourceEntity;
        result.CustomVal = customVal;
        result.DoStart();
        result.TakeResult(firstResult: true, effectPosList);
    }

    /// <summary>The form of most amounts: the part's second value as a share of a basis, plus its first value.</summary>
    private static LFloat ShareOf(LFloat basis, SkillPartInfo partInfo, int skillLv) =>
        basis * partInfo.GetResultValue2(skillLv) + partInfo.GetResultValue(skillLv);

    /// <summary>What a percent damage or a percent heal is a share of.</summary>
    private static LFloat PercentBasis(
        CAttribute source,
        CAttribute target,
        SkillPartInfo partInfo,
        LFloat customVal
    ) =>
        partInfo.ResultSelector switch
        {
            0 => target.MaxHp,
            1 => target.CurHp,
            2 => target.MaxHp - target.CurHp,
            3 => customVal,
            4 => source.TotalArmor,
            5 => target.TotalArmor,
            _ => LFloat.zero,
        };

    /// <summary>Attribute code 0 names no stat.</summary>
    private static LFloat StatTerm(CAttribute owner, int attrCode, LFloat factor) =>
        attrCode == 0 ? LFloat.zero : owner.GetAttr(attrCode) * factor;

    private static LFloat CapByStat(LFloat value, CAttribute owner, int attrCode, LFloat factor) =>
        attrCode == 0 ? value : LMath.Min(value, owner.GetAttr(attrCode) * factor);

    private static void EndBuffs(DurationType type, CAttribute source, CAttribute target)
    {
        source.CheckBuffEnd(type);
        target.CheckBuffEnd(type);
    }
}
