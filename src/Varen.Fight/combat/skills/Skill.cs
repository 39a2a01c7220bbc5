/*
 * Ties a skill's configuration to its holder and passes updates, events and cooldown changes on to
 * its parts. The constructor builds one part per configured entry, and the parts do the actual
 * casting. TriggerSkill filters events by type and limits how deep they nest, and both it and
 * DoUpdate charge the work budget first.
 */
namespace VarenClient;

/// <summary>One configured skill at one level, as its holder has it.</summary>
public sealed class Skill : StateObject
{
    public readonly int SkillId;
    public readonly int SkillLv;
    public readonly SkillInfo Info;
    public readonly BaseEntity BelongEntity;
    public readonly CSkiller BelongSkiller;

    /// <summary>A disabled skill starts nothing, but keeps cooling down and finishes a casting.</summary>
    public bool Enabled = true;

    /// <summary>Who gave the skill, or the holder itself.</summary>
    public BaseEntity SourceEntity;

    private readonly List<SkillPart> m_SkillPartList = [];

    public Skill(CSkiller skiller, SkillInfo info, int lv)
    {
        SkillId = info.SkillId;
        SkillLv = lv;
        Info = info;
        BelongSkiller = skiller;
        // The holder stands in as the source until CSkiller.AddSkill sets the real giver.
        BelongEntity = SourceEntity = skiller.Entity;
        BelongEntity.World.Budget.Spend((long)info.SkillPartInfoList.Count * WorkBudget.StepsPerCast, info);
        foreach (var partInfo in info.SkillPartInfoList)
            m_SkillPartList.Add(new SkillPart(this, partInfo));
    }

    /// <summary>
    /// Hands out the skill's own list, not a copy, so callers must not change it.
    /// </summary>
    public List<SkillPart> GetPartList() => m_SkillPartList;

    public SkillPart? GetPart(int partId)
    {
        foreach (var part in m_SkillPartList)
        {
            if (part.SkillPartId == partId)
                return part;
        }
        return null;
    }

    public void DoUpdate(LFloat deltaTime)
    {
        // While this time remains, skills stand still, cooldowns included, except those of type
        // Enemy.
        if (Info.SkillType != SkillType.Enemy && BelongEntity.World.HeroSystem.FightShowRemainTime > 0)
            return;
        SpendOnVisit();
        foreach (var part in m_SkillPartList)
            part.DoUpdate(deltaTime);
    }

    /// <returns>Whether any part started.</returns>
    /// <exception cref="FightException">Skills keep triggering each other.</exception>
    public bool TriggerSkill(in SkillEvent offer)
    {
        SpendOnVisit();
        // Leaving before the nesting is entered means that a skill with no part for this event
        // adds nothing to the trigger depth.
        if (!ListensTo(offer.Type))
            return false;
        // Stays entered until the method returns, so the Ultra announcement below counts as nested
        // too.
        using var nesting = BelongEntity.World.SkillSystem.TriggerDepth.Enter(SkillId);
        var started = false;
        foreach (var part in m_SkillPartList)
            started |= part.TriggerSkill(offer);
        // Sent once per event, however many parts started, and to the holder's whole skill list,
        // this skill included.
        if (started && Info.SkillType == SkillType.Ultra)
            BelongSkiller.TriggerSkill(SkillTriggerType.SkillMainPart, selector: SkillId);
        return started;
    }

    public void ClearCd()
    {
        foreach (var part in m_SkillPartList)
            part.ClearCd();
    }

    public void CutDownCd(int val)
    {
        foreach (var part in m_SkillPartList)
            part.CutDownCd(val);
    }

    public void CutDownCdByPer(LFloat ratio)
    {
        foreach (var part in m_SkillPartList)
            part.CutDownCdByPer(ratio);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(Enabled);
        state.Add(SkillId);
        state.List(m_SkillPartList);
    }

    /// <summary>
    /// The charge grows with the number of parts and falls due even when none of them reacts, so
    /// idle skills cost budget as well.
    /// </summary>
    private void SpendOnVisit() =>
        BelongEntity.World.Budget.Spend(m_SkillPartList.Count * WorkBudget.StepsPerSkillPart, Info);

    /// <summary>
    /// Looks only at the configured trigger type; selectors and other conditions are left to the
    /// parts.
    /// </summary>
    private bool ListensTo(SkillTriggerType type)
    {
        foreach (var part in m_SkillPartList)
        {
            if (part.PartInfo.TriggerType == type)
                return true;
        }
        return false;
    }
}
