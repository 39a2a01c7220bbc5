namespace VarenClient;

public sealed partial class AssistSkillerEntity
{
    // The autopilot heals when the team's mean share of hit points is down to this.
    private static readonly LFloat AutoHealHpPercent = LFloat.FromRaw(800);

    /// <summary>The id of the first assist skill; 0 for an empty slot, which has no main part either.</summary>
    public int Skill1 { get; private set; }
    public int Skill2 { get; private set; }
    public SkillPart? Skill1MainPart { get; private set; }
    public SkillPart? Skill2MainPart { get; private set; }
    public SkillPart? ExtraSkillMainPart { get; private set; }

    public void AddSkill(int skill1, int skill2)
    {
        var level = World.LevelSystem;
        if (level.CheckRuleNoAssistSkill(EntityTeam) || level.Info.DisableAssistSkill)
            return;

        Skill1MainPart = Skiller.AddButtonSkill(skill1, SkillTriggerType.AssistSkill);
        Skill2MainPart = Skiller.AddButtonSkill(skill2, SkillTriggerType.AssistSkill);
        Skill1 = Skill1MainPart is null ? 0 : skill1;
        Skill2 = Skill2MainPart is null ? 0 : skill2;
    }

    public void SetExtraSkill(int skillId) =>
        ExtraSkillMainPart = Skiller.AddButtonSkill(skillId, SkillTriggerType.ExtraSkill) ?? ExtraSkillMainPart;

    public void RemoveExtraSkill(int skillId)
    {
        Skiller.RemoveSkill(skillId);
        ExtraSkillMainPart = null;
    }

    public void ExecuteInput()
    {
        if (!HeroSystem.GetAllowOperate())
            return;

        var input = BelongPlayer.Input;
        if (input.AssistSkill1)
            TriggerSkill(1);
        if (input.AssistSkill2)
            TriggerSkill(2);
        // A ride vehicle takes this button itself.
        if (input.ExtraSkill && HeroSystem.TeamMode != TeamMode.RideVehicle)
            Skiller.TriggerSkill(SkillTriggerType.ExtraSkill);
    }

    /// <param name="slot">1 or 2.</param>
    public void TriggerSkill(int slot)
    {
        var (skillId, mainPart) = GetSlot(slot);
        if (mainPart is null || !m_Pool.TryCast(Skiller, skillId, mainPart))
            return;
        // Unlike a gain, the refund may lift the pool over its cap.
        if (ReturnPointRate > 0)
            m_Pool.Point += PointPool.CostOf(mainPart) * ReturnPointRate;
    }

    /// <summary>Whether the slot's skill would be of use just now.</summary>
    public bool CheckAutoCast(int slot) =>
        Skiller.GetSkill(GetSlot(slot).SkillId)?.Info.AssistSkillType switch
        {
            AssistSkillType.Heal => TeamNeedsHealing(),
            AssistSkillType.Normal => CheckEnemyInRange(),
            _ => false,
        };

    private bool TeamNeedsHealing()
    {
        var heroCount = HeroSystem.GetHeroCount(EntityTeam);
        return heroCount > 0 && HeroSystem.GetTotalHpPercent(EntityTeam) / heroCount <= AutoHealHpPercent;
    }

    private (int SkillId, SkillPart? MainPart) GetSlot(int slot) =>
        slot switch
        {
            1 => (Skill1, Skill1MainPart),
            2 => (Skill2, Skill2MainPart),
            _ => (0, null),
        };
}
