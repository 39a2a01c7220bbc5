/*
 * Turns a ball's number into skill triggers for one team. GetSkillBall first gathers the matching
 * heroes, then fires either all of them or one drawn from RandomService. GetSpecialBall does not
 * filter: it hands the selector to the skills of the team's heroes and of its assist skiller.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    private enum SkillBall
    {
        Attackers = 1,
        Defenders = 2,
        Supporters = 3,
        Everyone = 4,
        Anyone = 5,
        NamedHero = 6,
        /// <summary>
        /// This and the next two are ten above the group they draw from: 11 fires one hero out of
        /// those that 1 fires together.
        /// </summary>
        AnyAttacker = 11,
        AnyDefender = 12,
        AnySupporter = 13,
    }

    /// <summary>Fires the ultra skills of the heroes that a ball of this type stands for.</summary>
    public void GetSkillBall(EntityTeam team, int ballType, int heroId)
    {
        // The cast accepts unknown numbers; 7, for instance, matches no hero, so nothing fires.
        var ball = (SkillBall)ballType;
        // Skills start only after the walk over HeroEntities has ended, so one that adds or
        // removes a hero cannot disturb it.
        using var candidates = World.Rent<HeroEntity>();
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam == team && IsCandidate(hero, ball, heroId))
                candidates.Add(hero);
        }

        // When one is to be picked and there are no candidates, no random number is drawn either.
        if (!PicksOne(ball))
            candidates.ForEach(static hero => hero.TriggerUltraSkill());
        else if (candidates.Count > 0)
            RandomService.Pick(candidates).TriggerUltraSkill();
    }

    public void GetSpecialBall(EntityTeam team, int selector)
    {
        using var heroes = GetHeroes(team);
        foreach (var hero in heroes)
            hero.Skiller.TriggerSkill(SkillTriggerType.SpecialBall, [], selector);
        GetAssistSkiller(team)?.Skiller.TriggerSkill(SkillTriggerType.SpecialBall, [], selector);
    }

    private static bool PicksOne(SkillBall ball) =>
        ball is SkillBall.Anyone or SkillBall.AnyAttacker or SkillBall.AnyDefender or SkillBall.AnySupporter;

    /// <summary>
    /// The heroId counts only for NamedHero, and several heroes may share it; then they all fire.
    /// </summary>
    private static bool IsCandidate(HeroEntity hero, SkillBall ball, int heroId) =>
        ball switch
        {
            SkillBall.Attackers or SkillBall.AnyAttacker => hero.HeroType == HeroType.Attacker,
            SkillBall.Defenders or SkillBall.AnyDefender => hero.HeroType == HeroType.Defender,
            SkillBall.Supporters or SkillBall.AnySupporter => hero.HeroType == HeroType.Supporter,
            SkillBall.Everyone or SkillBall.Anyone => true,
            SkillBall.NamedHero => hero.Info.HeroId == heroId,
            _ => false,
        };
}
