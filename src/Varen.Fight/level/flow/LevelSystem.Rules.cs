using System.Runtime.InteropServices;

namespace VarenClient;

// The additional rules that each team brings into the fight.
public sealed partial class LevelSystem
{
    // Whom an AddSkill rule reaches, besides heroes of a trait and enemies of a type.
    private const int EveryHero = 100;
    private const int AssistSkillers = 1001;

    public bool CheckRuleNoSkillBall() => HasRule(EntityTeam.A, AdditionRuleType.NoSkillBall);

    public bool CheckRuleNoAssistSkill(EntityTeam team) => HasRule(team, AdditionRuleType.NoAssistSkill);

    public LFloat CheckRuleAssistSkillPointRate(EntityTeam team) =>
        FromPercent(SumRules(team, AdditionRuleType.AssistSkillPointRate));

    public int CheckRuleAssistSkillMaxPoint(EntityTeam team) => SumRules(team, AdditionRuleType.AssistSkillMaxPoint);

    public LFloat CheckRuleAssistSkillReturnRate(EntityTeam team)
    {
        var best = 0;
        foreach (var rule in GetRules(team))
        {
            if (rule.RuleType == AdditionRuleType.AssistSkillReturnRate)
                best = Math.Max(best, rule.RuleValue1);
        }
        return FromPercent(best);
    }

    public LFloat CheckRuleAirBattlePointRate(EntityTeam team) =>
        FromPercent(SumRules(team, AdditionRuleType.AirBattlePointRate));

    public int CheckRuleAirBattleMaxPoint(EntityTeam team) => SumRules(team, AdditionRuleType.AirBattleMaxPoint);

    /// <summary>Gives the entity the skills that the rules hold for it. Enemies go by the rules of team A.</summary>
    public void CheckRuleAddSkill(BaseEntity entity)
    {
        var team = entity.EntityTeam == EntityTeam.B && entity is not EnemyEntity ? EntityTeam.B : EntityTeam.A;
        foreach (var rule in GetRules(team))
        {
            if (rule.RuleType == AdditionRuleType.AddSkill && Reaches(rule.RuleValue1, entity))
                entity.GetSkiller()?.AddSkill(rule.RuleValue2, 1, null);
        }
    }

    private void CheckRuleExtraEnemy()
    {
        foreach (var rule in GetRules(EntityTeam.A))
        {
            if (rule.RuleType != AdditionRuleType.ExtraEnemy)
                continue;
            World.EnemySystem.CreateEnemy(
                enemyId: rule.RuleValue1,
                startPos: LVector2.zero,
                ignoreRepeatEndCount: true,
                aiTypeId: rule.RuleValue2
            );
        }
    }

    private static bool Reaches(int selector, BaseEntity entity) =>
        entity switch
        {
            HeroEntity hero => selector == EveryHero
                || (new HeroTrait(selector) is { IsSet: true } trait && trait.Fits(hero)),
            EnemyEntity enemy => EnemySystem.CheckEnemyTypeMatch(selector, enemy.Info.EnemyType),
            AssistSkillerEntity => selector == AssistSkillers,
            _ => false,
        };

    private ReadOnlySpan<FightAdditionalRule> GetRules(EntityTeam team)
    {
        var index = team - EntityTeam.A;
        var teams = ConstData.TeamList;
        return index >= 0 && index < teams.Count ? CollectionsMarshal.AsSpan(teams[index].RuleList) : [];
    }

    private bool HasRule(EntityTeam team, AdditionRuleType type)
    {
        foreach (var rule in GetRules(team))
        {
            if (rule.RuleType == type)
                return true;
        }
        return false;
    }

    private int SumRules(EntityTeam team, AdditionRuleType type)
    {
        var sum = 0;
        foreach (var rule in GetRules(team))
        {
            if (rule.RuleType == type)
                sum = unchecked(sum + rule.RuleValue1);
        }
        return sum;
    }

    private static LFloat FromPercent(int percent) => new LFloat(percent) / 100;
}
