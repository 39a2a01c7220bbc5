/*
 * Drives one part of a skill from tick to tick. DoUpdate asks the trigger first, then continues a
 * running cast, then lets the cooldown advance. The constructor copies ids, level and records from
 * the owning skill, while the source entity, skiller, world and attributes are looked up on each
 * access.
 */
namespace VarenClient;

/// <summary>One part of a held skill: its cooldown, its trigger, its targets and its casts.</summary>
public sealed partial class SkillPart : StateObject
{
    public readonly int SkillId;
    public readonly int SkillPartId;
    public readonly int SkillLv;
    public readonly SkillInfo SkillInfo;
    public readonly SkillPartInfo PartInfo;
    public readonly BaseEntity BelongEntity;
    public readonly Skill BelongSkill;

    public SkillPart(Skill skill, SkillPartInfo partInfo)
    {
        SkillId = skill.SkillId;
        SkillPartId = partInfo.SkillPartId;
        SkillLv = skill.SkillLv;
        SkillInfo = skill.Info;
        PartInfo = partInfo;
        BelongEntity = skill.BelongEntity;
        BelongSkill = skill;
        // Sets the first cooldown's length: InitCdTime counts only with CustomInitCd set,
        // otherwise CdTime applies from the start.
        m_TargetCdTime = partInfo.CustomInitCd ? partInfo.InitCdTime : partInfo.CdTime;
    }

    public WorldSystem World => BelongEntity.World;

    public BaseEntity SourceEntity => BelongSkill.SourceEntity;

    /// <summary>Runs at the start of every casting.</summary>
    public Action? StartCastEvent { get; set; }

    private CSkiller Skiller => BelongSkill.BelongSkiller;

    private CAttribute? Attribute => BelongEntity.GetAttribute();

    public void DoUpdate(LFloat deltaTime)
    {
        if (CheckAutoTrigger())
            StartCast([], 0);
        // Read after the trigger check, so a cast begun this tick can continue at once. While
        // ContinueCasting returns false, the cooldown stands still.
        if (m_IsCasting && !ContinueCasting(deltaTime))
            return;
        CoolDown(deltaTime);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(SkillId);
        state.Add(SkillPartId);
        state.Add(m_CastGapTime);
        state.Add(m_CastTotalCount);
        state.Add(m_CastedCount);
        state.Add(m_CdFinish);
        state.Add(m_CdTime);
        state.Add(m_IsCasting);
        state.List(m_BulletBoxList);
    }
}
