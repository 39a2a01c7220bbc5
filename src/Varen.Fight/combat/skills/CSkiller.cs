namespace VarenClient;

/// <summary>Holds an entity's skills, ticks them and offers them the fight's events.</summary>
public sealed partial class CSkiller : Component
{
    private readonly List<int> m_BulletBoxList = [];

    // Replaced, never changed: a cast may add or remove skills, and a walk visits those that were there when it began.
    private List<Skill> m_SkillList = [];

    /// <summary>Adds the skill, or enables it again with its level and cooldowns as they are.</summary>
    /// <param name="sourceEntity">Who gave the skill; none means the holder.</param>
    public void AddSkill(int id, int lv, BaseEntity? sourceEntity = null)
    {
        if (id == 0 || (GetSkill(id) ?? CreateSkill(id, lv)) is not { } skill)
            return;
        skill.Enabled = true;
        skill.SourceEntity = sourceEntity ?? Entity;
    }

    public void RemoveSkill(int id) => m_SkillList = m_SkillList.FindAll(skill => skill.SkillId != id);

    public void EnableSkill(int id) => GetSkill(id)?.Enabled = true;

    public void DisableSkill(int id) => GetSkill(id)?.Enabled = false;

    public void DisableAllSkill()
    {
        foreach (var skill in m_SkillList)
            skill.Enabled = false;
    }

    /// <summary>The skills held now, in the order in which they were added.</summary>
    public List<Skill> GetAllSkill() => m_SkillList;

    public Skill? GetSkill(int id)
    {
        foreach (var skill in m_SkillList)
        {
            if (skill.SkillId == id)
                return skill;
        }
        return null;
    }

    public SkillPart? GetSkillPart(int skillId, int partId) => GetSkill(skillId)?.GetPart(partId);

    /// <summary>Offers an event to every skill. A part that accepts casts at once, so events nest depth-first.</summary>
    /// <param name="customTargetId">The other parties of the event, which a part may take as its targets.</param>
    /// <param name="selector">The detail that a part's trigger selector is matched against.</param>
    /// <param name="customVal">An amount that is handed on to the cast, such as the damage dealt.</param>
    /// <returns>Whether any part started.</returns>
    public bool TriggerSkill(
        SkillTriggerType type,
        ReadOnlySpan<int> customTargetId = default,
        int selector = 0,
        int customVal = 0,
        List<int>? skillFlag = null,
        int selector2 = 0
    )
    {
        var offer = new SkillEvent(type, customTargetId, selector, customVal, skillFlag, selector2);
        var started = false;
        foreach (var skill in m_SkillList)
            started |= skill.TriggerSkill(offer);
        return started;
    }

    /// <summary>Like <see cref="TriggerSkill"/>, for one skill only.</summary>
    public bool TriggerSingleSkill(
        int skillId,
        SkillTriggerType type,
        ReadOnlySpan<int> customTargetId = default,
        int selector = 0,
        int customVal = 0,
        List<int>? skillFlag = null,
        int selector2 = 0
    ) =>
        GetSkill(skillId) is { } skill
        && skill.TriggerSkill(new SkillEvent(type, customTargetId, selector, customVal, skillFlag, selector2));

    public override void DoUpdate(LFloat deltaTime)
    {
        if (World.LevelSystem.WaitTime > LFloat.zero)
            return;
        foreach (var skill in m_SkillList)
            skill.DoUpdate(deltaTime);
    }

    public override void DoDestroy() => ClearBulletBox();

    protected override void Describe(StateWriter state)
    {
        state.List(m_BulletBoxList);
        state.List(m_SkillList);
    }

    private Skill? CreateSkill(int id, int lv)
    {
        if (World.GameConfigService.GetInfoById<SkillInfo>(id) is not { } info)
            return null;
        var skill = new Skill(this, info, lv);
        m_SkillList = [.. m_SkillList, skill];
        return skill;
    }
}
