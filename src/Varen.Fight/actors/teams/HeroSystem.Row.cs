/*
 * Creates heroes and keeps three numberings in step: HeroIndex orders the team, HeroPosId gives
 * the place in the row, and HeroControlId the order among one player's heroes. AddHero sets a hero
 * up and calls SortIndex, which shifts the indexes and then renumbers control and places from
 * them. A death goes through SortIndex as well, while SortPos alone is enough when only the row
 * changes. The indexes of a team must stay free of gaps and duplicates.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    // A new hero lands on the first floor below this height.
    private const int StartHeight = 400;

    // The set-up may claim more players than it lists.
    private int PlayersInFight => Math.Min(GetGamePlayerCount(), PlayerEntities.Count);

    public HeroEntity AddHero(FightHeroData heroData, int pos, EntityTeam team)
    {
        var hero = GameStateService.CreateEntity<HeroEntity>();
        // Must precede the count below, which goes by team and has to include this hero: for the
        // first of a team the upper limit would otherwise be -1, and Math.Clamp throws.
        hero.EntityTeam = team;
        hero.HeroInfoId = heroData.HeroId;
        hero.PlayerId = heroData.PlayerIndex;
        hero.StartPosition = RowStart(team);
        // A place beyond the end becomes the last one: as the fourth hero, a pos of 9 gives 3.
        hero.HeroIndex = hero.HeroPosId = Math.Clamp(pos, 0, GetHeroCount(team) - 1);
        hero.FightHeroData = heroData;
        hero.DoStart();
        hero.Attribute.InitByHeroData(heroData);
        hero.InitSkill(heroData.SkillList, heroData.SkillLvList);
        // Until this call the new hero shares its index with the one it displaces.
        SortIndex(hero, join: true);
        World.DataSystem.AddFightContribution(
            hero.StatisticId,
            team,
            hero.PlayerId,
            hero.Info.HeroName,
            EntityType.Hero,
            hero.HeroInfoId,
            ContributionType.Damage,
            LFloat.zero
        );
        return hero;
    }

    /// <summary>Brings a hero into a running fight, and onto the vehicle if there is one.</summary>
    public HeroEntity AddHero(FightHeroData heroData, int pos, EntityTeam team, LVector2 customPosition)
    {
        var hero = AddHero(heroData, pos, team);
        // Replaces the position that the set-up gave it, so it has to come after AddHero.
        hero.Transform.Pos = customPosition;
        hero.ChangeTeamMode(TeamMode);
        return hero;
    }

    /// <summary>Makes room for a hero that joins, or closes the gap of one that left.</summary>
    public void SortIndex(HeroEntity changeHero, bool join)
    {
        var team = changeHero.EntityTeam;
        foreach (var hero in HeroEntities)
        {
            // Joining at 1 turns the others' 0, 1, 2 into 0, 2, 3; when 1 leaves, 0, 2, 3 become
            // 0, 1, 2. The changed hero keeps its own index.
            if (hero.EntityTeam == team && hero != changeHero && hero.HeroIndex >= changeHero.HeroIndex)
                hero.HeroIndex += join ? 1 : -1;
        }
        // Both sorts read HeroIndex, so they must follow the shift.
        for (var playerId = 0; playerId < PlayersInFight; playerId++)
            SortControl(team, playerId);
        SortPos(team);
    }

    /// <summary>Numbers the places of the row; the dead and the carried keep the number they had.</summary>
    public void SortPos(EntityTeam team)
    {
        using var row = World.Rent<HeroEntity>();
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam == team && !hero.IsDead && !hero.IsCarried)
                InsertByIndex(row, hero);
        }
        for (var place = 0; place < row.Count; place++)
            row[place].HeroPosId = place;
    }

    private static void InsertByIndex(List<HeroEntity> row, HeroEntity hero)
    {
        // Searches from the back and stops at an equal index, so ties keep their creation order
        // and the result is the same on every run.
        var place = row.Count;
        while (place > 0 && row[place - 1].HeroIndex > hero.HeroIndex)
            place--;
        row.Insert(place, hero);
    }

    private void SortControl(EntityTeam team, int playerId)
    {
        var heroCount = GetHeroCount(team);
        // Each index below costs a walk over the heroes, so the work is charged before it is done.
        World.Budget.Spend((long)heroCount * World.Budget.Crowd);
        var nextId = 0;
        for (var index = 0; index < heroCount; index++)
        {
            // Heroes of other players use up no number: a player with indexes 0 and 2 gets 0 and
            // 1.
            if (GetHeroByIndex(team, index) is { } hero && hero.PlayerId == playerId)
                hero.HeroControlId = nextId++;
        }
    }

    private LVector2 RowStart(EntityTeam team)
    {
        if (!IsPvp)
            return new LVector2(FightConfig.HeroFirstPositionX, new LFloat(StartHeight));
        // The two sides mirror each other around x = 0.
        return team switch
        {
            EntityTeam.A => new LVector2(FightConfig.PvpFirstPositionX, FightConfig.PvpStartPositionY),
            EntityTeam.B => new LVector2(-FightConfig.PvpFirstPositionX, FightConfig.PvpStartPositionY),
            _ => LVector2.zero,
        };
    }
}
