using System.Diagnostics.CodeAnalysis;

namespace VarenClient;

public sealed partial class CAttribute
{
    /// <summary>In the order in which they were added.</summary>
    public readonly List<BaseBuff> BuffList = [];

    /// <summary>Lays a part's buff on this fighter, or stacks it onto the one that is there.</summary>
    /// <returns>False when the buff did not land or refused the stack.</returns>
    public bool SetBuff(
        CAttribute source,
        CAttribute target,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        LFloat customVal,
        [NotNullWhen(true)] out BaseBuff? outBuff,
        out bool isStack
    )
    {
        outBuff = null;
        isStack = false;
        if (FindBuff(source, skillInfo, partInfo) is { } running)
        {
            if (!running.CheckStackValid())
                return false;
            running.BuffStack();
            outBuff = running;
            isStack = true;
            return true;
        }

        var buff = BuffFactory.CreateBuff(partInfo.BuffType);
        buff.BuffInit(this, source, target, skillInfo, partInfo, skillLv, customVal);
        if (!buff.CheckStartValid())
            return false;
        BuffList.Add(buff);
        buff.BuffStart();
        outBuff = buff;
        return true;
    }

    /// <summary>Ends the buffs that last until this event.</summary>
    public void CheckBuffEnd(DurationType type)
    {
        foreach (var buff in SnapshotOf<BaseBuff>())
            buff.CheckBuffEnd(type);
    }

    public bool CheckBuffExist(int buffId, int sourceEntityId) =>
        Buffs<BaseBuff>()
            .Any(
                (buffId, sourceEntityId),
                static (buff, key) => buff.BuffId == key.buffId && buff.CountsFor(key.sourceEntityId)
            );

    public bool CheckBuffExistBySkill(int skillId) => Buffs<BaseBuff>().OfSkill(skillId).Any();

    public bool CheckHasDebuff() => GetDebuffCount() > 0;

    public int GetDebuffCount()
    {
        var count = 0;
        foreach (var buff in BuffList)
        {
            if (buff.IsDebuff())
                count++;
        }
        return count;
    }

    public void RemoveBuffStack(int skillId)
    {
        foreach (var buff in Buffs<BaseBuff>().OfSkill(skillId))
            buff.RemoveStack();
    }

    private BaseBuff? FindBuff(CAttribute source, SkillInfo skillInfo, SkillPartInfo partInfo)
    {
        var buffId = BaseBuff.IdOf(skillInfo, partInfo);
        foreach (var buff in BuffList)
        {
            if (buff.BuffId == buffId && (!partInfo.BuffIdBySource || buff.SourceEntityId == source.Entity.EntityId))
                return buff;
        }
        return null;
    }

    /// <summary>For walks that fire no trigger.</summary>
    private BuffWalk<T> Buffs<T>()
        where T : BaseBuff => new(BuffList);

    /// <summary>
    /// For walks that fire triggers, which may add and end buffs: visits those that were there when the walk began
    /// and still run when their turn comes. For use in a foreach, which hands the copy back.
    /// </summary>
    private BuffWalk<T> SnapshotOf<T>()
        where T : BaseBuff => new(BuffList.Count == 0 ? BuffList : World.Snapshot(BuffList));
}
