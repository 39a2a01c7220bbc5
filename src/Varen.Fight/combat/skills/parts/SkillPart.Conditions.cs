/*
 * Decides whether a cast goes ahead and which of its targets stay. CheckCastConditions chooses by
 * ConditionLogic: All intersects what the conditions keep, and Anyone unites it. Both collect into
 * pooled lists and write m_TempTargetList only on success, so a failed check leaves the picked
 * targets as they were.
 */
namespace VarenClient;

// Every condition sees the targets as the picker left them. Only when all are tested do they narrow the targets.
public sealed partial class SkillPart
{
    private bool CheckCastConditions(int customVal) =>
        PartInfo.ConditionLogic switch
        {
            SkillConditionLogic.None => true,
            SkillConditionLogic.All => CheckAllConditions(customVal),
            SkillConditionLogic.Anyone => CheckAnyCondition(customVal),
            _ => false,
        };

    /// <summary>
    /// With no conditions this passes. The first failure ends it, so a probability further down
    /// makes no draw.
    /// </summary>
    private bool CheckAllConditions(int customVal)
    {
        using var kept = World.Snapshot(m_TempTargetList);
        var isFirst = true;
        foreach (var condition in PartInfo.CastConditionList)
        {
            using var passed = World.Rent<BaseEntity>();
            if (!CheckCastCondition(condition, customVal, passed))
                return false;
            // One condition alone leaves repeats in: [A, A, B] stays so, while a second one that
            // keeps them all makes it [A, B].
            if (isFirst)
                Replace(kept, passed);
            else
                Intersect(kept, passed);
            isFirst = false;
        }
        Replace(m_TempTargetList, kept);
        return true;
    }

    // Tests every condition even after one has passed: a probability among them must make its draw.
    private bool CheckAnyCondition(int customVal)
    {
        using var kept = World.Rent<BaseEntity>();
        var anyPassed = false;
        foreach (var condition in PartInfo.CastConditionList)
        {
            using var passed = World.Rent<BaseEntity>();
            if (!CheckCastCondition(condition, customVal, passed))
                continue;
            kept.AddRange(passed);
            if (anyPassed)
                RemoveRepeats(kept);
            anyPassed = true;
        }
        if (anyPassed)
            Replace(m_TempTargetList, kept);
        return anyPassed;
    }

    /// <summary>
    /// The two must be different lists, since clearing comes first.
    /// </summary>
    private static void Replace(List<BaseEntity> targets, List<BaseEntity> others)
    {
        targets.Clear();
        targets.AddRange(others);
    }

    private static void Intersect(List<BaseEntity> targets, List<BaseEntity> others)
    {
        RemoveRepeats(targets);
        // Backwards, so that a removal does not move the entries still to be tested.
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (!others.Contains(targets[i]))
                targets.RemoveAt(i);
        }
    }

    private static void RemoveRepeats(List<BaseEntity> targets)
    {
        // The first of equals stays: in [A, B, A] the entry at 2 goes, because A is found at 0.
        for (var i = targets.Count - 1; i > 0; i--)
        {
            if (targets.IndexOf(targets[i]) < i)
                targets.RemoveAt(i);
        }
    }
}
