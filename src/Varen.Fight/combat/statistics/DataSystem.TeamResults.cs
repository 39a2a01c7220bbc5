/*
 * Builds the end-of-fight snapshot of heroes per team. SetTeamStatus chooses the teams by level
 * mode: none for Marble, A then B for Pvp, otherwise A alone. It appends to the list, so a second
 * call would add the same teams again.
 */
namespace VarenClient;

public sealed partial class DataSystem
{
    private const int FullHpPer = 10000;

    private readonly List<FightTeamResult> m_TeamResult = [];

    public List<FightTeamResult> GetTeamStatus() => m_TeamResult;

    /// <summary>Notes how each side's heroes stand. Called once, when the fight is settled.</summary>
    public void SetTeamStatus()
    {
        var mode = World.LevelSystem.Info.LevelSpecialMode;
        if (mode == LevelSpecialMode.Marble)
            return;
        m_TeamResult.Add(GetTeamResult(EntityTeam.A));
        if (mode == LevelSpecialMode.Pvp)
            m_TeamResult.Add(GetTeamResult(EntityTeam.B));
    }

    /// <summary>
    /// Health is in ten-thousandths: a fraction of 0.5 gives 5000. A living hero gets at least 1,
    /// so 0 is left to mean dead.
    /// </summary>
    public static FightHeroResult GetHeroResult(HeroEntity heroEntity, bool isDead)
    {
        var attribute = heroEntity.Attribute;
        return new FightHeroResult
        {
            HeroId = heroEntity.Info.HeroId,
            HpPer = isDead ? 0 : LMath.Max(attribute.GetHpPercent() * FullHpPer, LFloat.one).ToInt(),
            Atk = attribute.Atk.ToInt(),
            Def = attribute.Def.ToInt(),
            MaxHp = attribute.MaxHp.ToInt(),
        };
    }

    private FightTeamResult GetTeamResult(EntityTeam team)
    {
        var result = new FightTeamResult();
        // Without team data the result stays empty, but it is still added to the list.
        if (!World.HeroSystem.TeamDataDic.TryGetValue(team, out var teamData))
            return result;

        result.AssistSkillPoint = teamData.AssistSkiller.Point.ToInt();
        using var living = World.HeroSystem.GetHeroes(team, hostile: false);
        foreach (var hero in living)
            result.HeroResult.Add(GetHeroResult(hero, isDead: false));
        foreach (var hero in teamData.DeadHeroList)
        {
            // The dead list is filtered by the hero's current team; living heroes come first in
            // the result.
            if (hero.EntityTeam == team)
                result.HeroResult.Add(GetHeroResult(hero, isDead: true));
        }
        return result;
    }
}
