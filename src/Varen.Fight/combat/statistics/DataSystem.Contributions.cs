/*
 * Keeps a fight's running totals per statistic id, and how often each skill was triggered. Hero
 * and assist reports both end in AddFightContribution, which creates the entry on first sight and
 * then adds to the field that Total picks. The two getters hand out the live dictionaries, so
 * callers see later reports, and whatever they change there changes the statistics.
 */
namespace VarenClient;

public sealed partial class DataSystem
{
    private readonly Dictionary<int, FightContribution> m_FightContribution = [];
    private readonly Dictionary<int, Dictionary<int, SkillContribution>> m_SkillTriggerCount = [];

    /// <summary>By statistic id.</summary>
    public Dictionary<int, FightContribution> GetFightContribution() => m_FightContribution;

    /// <summary>By statistic id, then by skill id.</summary>
    public Dictionary<int, Dictionary<int, SkillContribution>> GetSkillTriggerCount() => m_SkillTriggerCount;

    /// <summary>
    /// Creates the inner dictionary and the skill's entry on first use, so callers need not
    /// register an id beforehand.
    /// </summary>
    public void AddSkillTriggerCount(int statisticId, int skillId)
    {
        if (!m_SkillTriggerCount.TryGetValue(statisticId, out var skills))
            m_SkillTriggerCount[statisticId] = skills = [];
        if (!skills.TryGetValue(skillId, out var skill))
            skills[skillId] = skill = new SkillContribution();
        skill.TriggerCount++;
    }

    /// <summary>Books an amount for a hero. For any other entity it does nothing.</summary>
    public void AddHeroContribution(BaseEntity? entity, ContributionType type, LFloat num)
    {
        // The type test also fails for null, so a report without an entity is dropped silently.
        if (entity is HeroEntity hero)
            AddFightContribution(
                hero.StatisticId,
                hero.EntityTeam,
                hero.PlayerId,
                hero.Info.HeroName,
                EntityType.Hero,
                hero.HeroInfoId,
                type,
                num
            );
    }

    /// <summary>
    /// An assist skiller is told apart by statistic id, team and entity type alone; player, name
    /// and info id are fixed blanks.
    /// </summary>
    public void AddAssistContribution(AssistSkillerEntity skiller, ContributionType type, LFloat num) =>
        AddFightContribution(
            skiller.StatisticId,
            skiller.EntityTeam,
            playerIndex: 0,
            name: "",
            EntityType.AssistSkiller,
            infoId: 0,
            type,
            num
        );

    /// <summary>The first report for a statistic id says who it is; later ones only add to its totals.</summary>
    public void AddFightContribution(
        int statisticId,
        EntityTeam team,
        int playerIndex,
        string name,
        EntityType entityType,
        int infoId,
        ContributionType type,
        LFloat num
    )
    {
        // Identity is written only here, when the id is new. If id 7 reports Damage 30 and then
        // 20, the second call finds the entry, ignores its own name and team, and raises Damage by
        // 50 in all.
        if (!m_FightContribution.TryGetValue(statisticId, out var contribution))
        {
            m_FightContribution[statisticId] = contribution = new FightContribution
            {
                Name = name,
                Team = team,
                PlayerIndex = playerIndex,
                EntityType = entityType,
                InfoId = infoId,
            };
        }
        // Total returns a reference to the field, so this addition changes the stored entry and
        // not a copy.
        Total(contribution, type) += num;
    }

    /// <summary>
    /// Maps each type to its field. A new ContributionType needs a case here, or reporting it
    /// throws.
    /// </summary>
    private static ref LFloat Total(FightContribution contribution, ContributionType type)
    {
        // csharpier-ignore
        switch (type)
        {
            case ContributionType.Damage: return ref contribution.Damage;
            case ContributionType.Heal: return ref contribution.Heal;
            case ContributionType.TakeDamage: return ref contribution.TakeDamage;
            case ContributionType.TakeHeal: return ref contribution.TakeHeal;
            case ContributionType.ShieldAtk: return ref contribution.ShieldAtk;
            case ContributionType.ShieldDef: return ref contribution.ShieldDef;
            case ContributionType.AddArmor: return ref contribution.AddArmor;
            case ContributionType.Control: return ref contribution.Control;
            case ContributionType.ControlTime: return ref contribution.ControlTime;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
