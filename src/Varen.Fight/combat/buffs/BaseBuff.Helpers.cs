namespace VarenClient;

// What the classes of buff share.
public abstract partial class BaseBuff
{
    /// <summary>As a part's <c>StackCount</c>.</summary>
    protected const int NeverStacks = -1;

    /// <summary>As a part's <c>StackCount</c>.</summary>
    protected const int UnlimitedStacks = 0;

    /// <summary>As a selector that filters.</summary>
    protected const int Everything = 0;

    protected LFloat Value1 => BelongPartInfo.GetResultValue(SkillLv);

    protected LFloat Value2 => BelongPartInfo.GetResultValue2(SkillLv);

    protected LFloat Value3 => BelongPartInfo.GetResultValue3(SkillLv);

    protected LFloat Value4 => BelongPartInfo.GetResultValue4(SkillLv);

    protected LFloat Value5 => BelongPartInfo.GetResultValue5(SkillLv);

    /// <summary>Whether the part's first selector, read as a filter, lets this kind through.</summary>
    protected bool Selects(int kind) =>
        BelongPartInfo.ResultSelector == Everything || BelongPartInfo.ResultSelector == kind;

    /// <summary>One roll, which must stay below the percentage: 0 never succeeds.</summary>
    protected bool RollsUnder(LFloat percent) => percent > World.RandomService.Roll();

    /// <summary>Equal bounds draw nothing.</summary>
    protected LFloat DrawBetween(LFloat min, LFloat max) =>
        min == max ? min : World.RandomService.RangeInOrder(min, max);

    /// <summary>What a drawn factor adds to an amount.</summary>
    protected LFloat DrawExtra(LFloat val, LFloat minFactor, LFloat maxFactor) =>
        val * (DrawBetween(minFactor, maxFactor) - 1);

    protected void RestartUnlessPartForbids()
    {
        if (!BelongPartInfo.NotRefreshDurationWhenStack)
            CurDuration = 0;
    }

    protected void RefreshIcon()
    {
        if (BelongPartInfo.BuffIcon.Length > 0)
            Self.Entity.EntityView?.RefreshBuffIcon(Self);
    }
}
