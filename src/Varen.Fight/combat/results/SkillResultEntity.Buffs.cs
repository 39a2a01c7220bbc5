/*
 * Carries out the results that lay buffs, change energy or buff counters, and shorten cooldowns.
 * The part's selector fields pick the variant and the skill concerned, and Value supplies the
 * amount. AddBuff lays the part's own buff and reports an outcome, while ChangeCounting may first
 * lay another skill's buff through AddOtherBuff.
 */
namespace VarenClient;

public sealed partial class SkillResultEntity
{
    /// <summary>
    /// The caster is the source of the buff in both uses; only the holder differs, so AddBuffSelf
    /// puts the buff on the caster while still naming the entity that was hit as target.
    /// </summary>
    private Outcome AddBuff(CAttribute? holder, CAttribute? target)
    {
        if (holder is null || target is null || BelongEntity.GetAttribute() is not { } source)
            return new Outcome(Success: true);
        var success = holder.SetBuff(
            source,
            target,
            BelongSkillInfo,
            BelongPartInfo,
            SkillLv,
            CustomVal,
            out var buff,
            out var stacked
        );
        return new Outcome(success, buff, stacked);
    }

    /// <summary>Offers the target the buff of another skill's part, at level 1.</summary>
    /// <returns>False when there is no such part, or nobody to give or to take it.</returns>
    private bool AddOtherBuff(CAttribute? target, int skillId, int partId)
    {
        if (target is null || BelongEntity.GetAttribute() is not { } source)
            return false;
        var skill = World.GameConfigService.GetInfoById<SkillInfo>(skillId);
        if (skill?.GetSkillPartInfoById(partId) is not { } part)
            return false;
        // SetBuff's own verdict is dropped: true means only that the part was found and the buff
        // was offered.
        target.SetBuff(source, target, skill, part, skillLv: 1, CustomVal, out _, out _);
        return true;
    }

    private void ChangeEnergy(CAttribute? target)
    {
        var skillId = BelongPartInfo.ResultSelector2;
        if (BelongPartInfo.ResultSelector == 0)
            target?.AddEnergy(skillId, Value);
        else
            target?.SetEnergy(skillId, Value);
    }

    private void ChangeCounting(CAttribute? target)
    {
        const int LayWhenAbsent = 1,
            LayAlways = 2;
        if (target is null)
            return;
        var (skillId, lay) = (BelongPartInfo.ResultSelector2, BelongPartInfo.ResultSelector3);
        var needsBuff = lay == LayAlways || (lay == LayWhenAbsent && !target.CheckBuffExistBySkill(skillId));
        var laid = needsBuff && AddOtherBuff(target, skillId, partId: BelongPartInfo.ResultSelector4);

        // Laying the buff has already counted one.
        var count = Value.ToInt();
        // Adding makes up for the one already counted: with a count of 3 and a freshly laid buff,
        // 2 more are added. Setting overwrites the counter, so it needs no such correction.
        if (BelongPartInfo.ResultSelector == 0)
            target.AddBuffCounting(skillId, laid ? unchecked(count - 1) : count, BelongEntity.EntityId);
        else
            target.SetBuffCounting(skillId, count, BelongEntity.EntityId);
    }

    private void ShortenCooldowns(CSkiller? skiller)
    {
        // ResultSelector names the skill type, ResultSelector2 the way: 0 clears the cooldown, 1
        // cuts it by a fixed amount, other values cut it by a ratio.
        var type = (SkillType)BelongPartInfo.ResultSelector;
        if (BelongPartInfo.ResultSelector2 == 0)
            skiller?.ClearCd(type);
        else if (BelongPartInfo.ResultSelector2 == 1)
            skiller?.CutDownCd(type, Value.ToInt());
        else
            skiller?.CutDownCdByPer(type, Value);
    }
}
