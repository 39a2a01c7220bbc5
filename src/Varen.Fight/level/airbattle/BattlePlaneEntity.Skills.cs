/*
 * Gives the plane its skills and the points that pay for them. AddNormalSkill and AddUltraSkill
 * register the button skills, and CastFromInput turns the player's input into casts. Normal skills
 * are cast through the plane's own point pool, whereas the ultra skill depends on the charge that
 * all planes share in AirBattleSystem.
 */
namespace VarenClient;

public sealed partial class BattlePlaneEntity
{
    public const int ChargePoint = PointPool.ChargePoint;

    public int Skill1;
    public int Skill2;
    public int UltraSkill;
    public SkillPart? Skill1MainPart;
    public SkillPart? Skill2MainPart;
    public SkillPart? UltraSkillMainPart;

    private readonly PointPool m_Pool = new();

    public LFloat Point => m_Pool.Point;
    public int MaxPoint => m_Pool.MaxPoint;
    public LFloat AddPointRate => m_Pool.AddPointRate;

    public void AddPoint(LFloat val) => m_Pool.Add(val);

    public void InitSkill(List<int> skillList, List<int> skillLvList) => Skiller.AddSkills(skillList, skillLvList);

    public void AddNormalSkill(int skill1, int skill2)
    {
        Skill1 = skill1;
        Skill2 = skill2;
        Skill1MainPart = Skiller.AddButtonSkill(skill1, SkillTriggerType.AirBattleNormalSkill);
        Skill2MainPart = Skiller.AddButtonSkill(skill2, SkillTriggerType.AirBattleNormalSkill);
    }

    public void AddUltraSkill(int skillId)
    {
        UltraSkill = skillId;
        UltraSkillMainPart = Skiller.AddButtonSkill(skillId, SkillTriggerType.AirBattleUltraSkill);
    }

    /// <param name="slot">1 or 2.</param>
    public void TriggerNormalSkill(int slot)
    {
        // A slot whose skill gave no main part does nothing, as does any slot but 1 and 2.
        if (slot == 1 && Skill1MainPart is not null)
            m_Pool.TryCast(Skiller, Skill1, Skill1MainPart);
        else if (slot == 2 && Skill2MainPart is not null)
            m_Pool.TryCast(Skiller, Skill2, Skill2MainPart);
    }

    public void TriggerUltraSkill()
    {
        if (!AirBattleSystem.CanUltraSkill)
            return;
        Skiller.TriggerSkill(SkillTriggerType.AirBattleUltraSkill);
        // Clears the charge for all planes, whatever the trigger brought about, so when several
        // ask in one tick only the first gets it.
        AirBattleSystem.SetCanUltra(false);
    }

    private void StartPool()
    {
        var level = World.LevelSystem;
        var startPoint = HeroSystem.GetTeamSetup(EntityTeam).AssistSkill?.StartAssistPoint ?? 0;
        // Widened to long before adding, so that two large ints cannot wrap: 2147483647 + 1 stays
        // positive.
        var charges = (long)level.CheckRuleAirBattleMaxPoint(EntityTeam) + FightConfig.AirBattleInitMaxPoint;
        m_Pool.Start(startPoint, charges, level.CheckRuleAirBattlePointRate(EntityTeam));
    }

    private void CastFromInput()
    {
        var input = BelongPlayer.Input;
        // The three inputs are tested independently, so one tick can cast them all, the ultra
        // skill first.
        if (input.ExtraSkill)
            TriggerUltraSkill();
        if (input.AssistSkill1)
            TriggerNormalSkill(1);
        if (input.AssistSkill2)
            TriggerNormalSkill(2);
    }
}
