/*
 * Answers questions about a fighter's stat buffs and passes values on to those that store
 * something for a skill. The counting, energy and record methods look buffs up by skill, the
 * counting ones also by giver, and none of them creates a buff: with no match a read gives zero
 * and a write is lost.
 */
namespace VarenClient;

// The buffs that change stats or keep a value for a skill.
public sealed partial class CAttribute
{
    public bool CheckIgnoreBadAttr() => Buffs<IgnoreBadAttrBuff>().Any();

    /// <summary>A stat change that this fighter gives, after its buffs; they may also stretch its duration.</summary>
    public LFloat CheckAttrRange(LFloat val, out LFloat durationRate, List<int> skillFlag)
    {
        var extra = LFloat.zero;
        // Stays zero, not one, when no buff applies.
        durationRate = LFloat.zero;
        foreach (var buff in Buffs<ChangeAttrRangeBuff>())
        {
            if (!buff.CheckSkillFlag(skillFlag))
                continue;
            // Each buff gets the original val, so the extras add up and do not compound: two buffs
            // that each answer 10 for 100 give 120.
            extra += buff.ChangeResult(val, out var rate);
            durationRate += rate;
        }
        return val + extra;
    }

    /// <inheritdoc cref="ChangeAttrBuff.CheckRemove"/>
    public void RemoveChangeAttr(int type)
    {
        foreach (var buff in Buffs<ChangeAttrBuff>())
            buff.CheckRemove(type);
    }

    public int GetBuffCounting(int skillId, int sourceEntityId)
    {
        var count = 0;
        foreach (var buff in Buffs<CountingBuff>().OfSkill(skillId, sourceEntityId))
            count += buff.Count;
        return count;
    }

    public void AddBuffCounting(int skillId, int val, int sourceEntityId)
    {
        foreach (var buff in Buffs<CountingBuff>().OfSkill(skillId, sourceEntityId))
            buff.AddCount(val);
    }

    public void SetBuffCounting(int skillId, int val, int sourceEntityId)
    {
        foreach (var buff in Buffs<CountingBuff>().OfSkill(skillId, sourceEntityId))
            buff.SetCount(val);
    }

    /// <summary>
    /// Reads the first match only, while AddEnergy and SetEnergy write to every match.
    /// </summary>
    public LFloat GetEnergy(int skillId) => Buffs<EnergyBuff>().OfSkill(skillId).First()?.CurEnergy ?? LFloat.zero;

    public void AddEnergy(int skillId, LFloat val)
    {
        foreach (var buff in Buffs<EnergyBuff>().OfSkill(skillId))
            buff.AddEnergy(val);
    }

    public void SetEnergy(int skillId, LFloat val)
    {
        foreach (var buff in Buffs<EnergyBuff>().OfSkill(skillId))
            buff.SetEnergy(val);
    }

    public void RecordValue(int skillId, LFloat val)
    {
        foreach (var buff in Buffs<RecordBuff>().OfSkill(skillId))
            buff.RecordValue(val);
    }
}
