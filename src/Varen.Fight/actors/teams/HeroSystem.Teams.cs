/*
 * Holds what belongs to a team as a whole: its reversals, its assist skiller and its dead. A dying
 * hero comes in through TriggerHeroDie, which stores it and tells both sides, and CheckHeroAllDie
 * then reports an empty team to the ProcedureSystem. ReviveHero takes from the same list and
 * builds a new entity from the dead one's data. InitAttributeByTeamAvg derives the attributes of a
 * helper from the living heroes, so these must exist first.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    private const int LastAveragedAttr = 21;
    private const int HpAttr = 3;
    private const int LastBaseStatAttr = 5;
    private const int BaseStatOffset = 100;

    /// <returns>Null for a team without heroes of its own: the enemies' side outside a versus fight.</returns>
    public TeamData? GetTeamData(EntityTeam team) => TeamDataDic.TryGetValue(team, out var data) ? data : null;

    /// <summary>
    /// A team without data counts as not reversed, and setting it has no effect.
    /// </summary>
    public bool GetReverseAttack(EntityTeam team) => GetTeamData(team)?.ReverseAttack ?? false;

    public void SetReverseAttack(EntityTeam team, bool reverse) => GetTeamData(team)?.ReverseAttack = reverse;

    /// <summary>Up and Down are swapped, but no longer during the last second.</summary>
    public bool GetReverseOperate(EntityTeam team) => GetTeamData(team) is { } data && data.ReverseOperateTime > 1;

    public void AddAssistSkillPoint(EntityTeam team, LFloat val) => GetAssistSkiller(team)?.AddPoint(val);

    public void TriggerHeroDie(HeroEntity dieHero)
    {
        // Appended at the end, which makes the front of the list the earliest death.
        GetTeamData(dieHero.EntityTeam)?.DeadHeroList.Add(dieHero);
        TellTeamMates(dieHero, SkillTriggerType.TeamHeroDie);
        dieHero.TriggerHostiles(SkillTriggerType.HostileDie);
    }

    public void CheckHeroAllDie(EntityTeam team)
    {
        // Right only after the dead hero has been destroyed, as DoDie does, since the count
        // includes what HeroEntities still holds.
        if (GetHeroCount(team) == 0)
            MarkAllDead(team);
    }

    /// <summary>Brings back the hero that died first, at the place in the row that it had.</summary>
    /// <returns>Whether there was one.</returns>
    public bool ReviveHero(EntityTeam team, LVector2 customPosition, LFloat hpPer)
    {
        // The pattern fails for a missing list as well as for an empty one.
        if (GetTeamData(team)?.DeadHeroList is not [var dead, ..] deadHeroes)
            return false;

        deadHeroes.RemoveAt(0);
        // The dead hero kept its last place because SortPos skips the dead; AddHero lowers it if
        // the team has shrunk.
        var hero = AddHero(dead.FightHeroData, dead.HeroPosId, team, customPosition);
        // Lets the new entity go on under the statistics of the old one.
        hero.StatisticId = dead.StatisticId;
        // A share, not an amount: 0.5 of a maximum of 1000 gives 500.
        hero.Attribute.CurHp = hero.Attribute.MaxHp * hpPer;
        TellTeamMates(hero, SkillTriggerType.TeamHeroRevive);
        return true;
    }

    public void InitAttributeByTeamAvg(CAttribute attribute, EntityTeam team)
    {
        using var heroes = GetHeroes(team);
        // Leaves the attributes as they are and keeps the average from dividing by zero.
        if (heroes.Count == 0)
            return;

        for (var id = 1; id <= LastAveragedAttr; id++)
        {
            var average = AverageAttr(heroes, id);
            // Hit points fill both maximum and current value, and skip the steps below, so 103 is
            // not written.
            if (id == HpAttr)
            {
                attribute.MaxHp = average;
                attribute.CurHp = average;
                continue;
            }
            attribute.TakeChangeAttr(id, average);
            // Ids 1, 2, 4 and 5 are written a second time at 101, 102, 104 and 105.
            if (id <= LastBaseStatAttr)
                attribute.TakeChangeAttr(id + BaseStatOffset, average);
        }
    }

    private static LFloat AverageAttr(List<HeroEntity> heroes, int id)
    {
        var sum = LFloat.zero;
        foreach (var hero in heroes)
            sum += hero.Attribute.GetAttr(id);
        return sum / heroes.Count;
    }

    private AssistSkillerEntity? GetAssistSkiller(EntityTeam team) => GetTeamData(team)?.AssistSkiller;

    private void TellTeamMates(HeroEntity subject, SkillTriggerType trigger)
    {
        using var heroes = GetHeroes(subject.EntityTeam);
        // The subject itself is not told; on a revival it is already among the team's heroes.
        heroes.Remove(subject);
        foreach (var hero in heroes)
            hero.Skiller.TriggerSkill(trigger, [subject.EntityId]);
    }

    private void MarkAllDead(EntityTeam team)
    {
        // Other teams have no such flag, so nothing happens for them.
        if (team == EntityTeam.A)
            World.ProcedureSystem.TeamAAllDead = true;
        else if (team == EntityTeam.B)
            World.ProcedureSystem.TeamBAllDead = true;
    }
}
