namespace VarenClient;

// Damage over time. As a filter, DotType.Undefined stands for every type.
public sealed partial class CAttribute
{
    private const int RemoveEveryonesDots = 0;
    private const int RemoveOwnDots = 1;

    public bool CheckInDot(DotType type) => GetDotCount(type) > 0;

    public bool CheckInCasterDot(int entityId, DotType type) =>
        Buffs<DotBuff>()
            .Any((entityId, type), static (dot, key) => dot.SourceEntityId == key.entityId && dot.IsOf(key.type));

    public int GetDotCount(DotType type)
    {
        var count = 0;
        foreach (var dot in Buffs<DotBuff>())
        {
            if (dot.IsOf(type))
                count++;
        }
        return count;
    }

    public int GetDotStack(int skillId, int sourceEntityId)
    {
        var stacks = 0;
        foreach (var dot in Buffs<DotBuff>().OfSkill(skillId, sourceEntityId))
            stacks += dot.GetStackCount();
        return stacks;
    }

    /// <summary>The damage still to come, truncated after each dot.</summary>
    public int GetDotLeftDamage(int skillId, int sourceEntityId)
    {
        var total = 0;
        foreach (var dot in Buffs<DotBuff>().OfSkill(skillId, sourceEntityId))
            total = (total + dot.GetLeftDamage()).ToInt();
        return total;
    }

    /// <summary>Purges dots: with selector 0 everyone's, with 1 those that the remover gave.</summary>
    public void RemoveDot(DotType type, BaseEntity remover, int selector)
    {
        foreach (var dot in SnapshotOf<DotBuff>())
        {
            if (
                selector == RemoveEveryonesDots
                || (selector == RemoveOwnDots && dot.SourceEntityId == remover.EntityId)
            )
                dot.CheckRemove(type, remover);
        }
    }

    public bool CheckIgnoreDot(DotType dotType) =>
        Buffs<IgnoreDotBuff>().Any(dotType, static (buff, type) => buff.CheckIgnore(type));

    /// <summary>The lifetime of a dot that this fighter gives, after its buffs.</summary>
    public LFloat CheckDotTimeRange(LFloat val, DotType dotType) =>
        val
        + Buffs<DotRangeBuff>()
            .Sum(
                (val, dotType),
                static (buff, dot) => buff.Affects(dot.dotType) ? buff.ChangeTimeResult(dot.val) : LFloat.zero
            );

    /// <summary>The damage of a dot that this fighter gives, after its buffs.</summary>
    public LFloat CheckDotDamageRange(LFloat val, DotType dotType) =>
        val
        + Buffs<DotRangeBuff>()
            .Sum(
                (val, dotType),
                static (buff, dot) => buff.Affects(dot.dotType) ? buff.ChangeDamageResult(dot.val) : LFloat.zero
            );

    /// <summary>How much faster the dots that this fighter gives tick: 1 is twice as often.</summary>
    public LFloat CheckDotGapChange(DotType type) =>
        Buffs<DotGapBuff>().Sum(type, static (buff, type) => buff.GetTimeRate(type));
}
