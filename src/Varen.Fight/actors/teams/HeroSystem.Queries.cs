/*
 * Answers questions about the heroes and airships by walking the entity lists anew on each call,
 * so nothing here can go stale. Counts share CountHeroes, searches share FindHero, and the two
 * ends of a row share EndOfRow. Searches return null when nothing fits, while the team's height
 * and x fall back to fixed values. HeroIndex, HeroPosId and the carried state must be up to date,
 * which the sorting methods see to.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    public const int AnyPlayer = -1;
    /// <summary>
    /// Stands in for the leader's height when a team has no leader.
    /// </summary>
    private const int FloorWithoutLeader = 300;

    /// <summary>The living heroes of the team, or of its opponent, in creation order.</summary>
    public PooledList<HeroEntity> GetHeroes(EntityTeam team, bool hostile = false)
    {
        // Only A and B have an opponent here; another team gets its own heroes even when hostile
        // is set.
        if (hostile && team is (EntityTeam.A or EntityTeam.B))
            team = GetHostileTeam(team);
        // The list is rented: the caller must dispose of it and not keep it. It is a snapshot, so
        // heroes may come and go while the caller walks it.
        var heroes = World.Rent<HeroEntity>();
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam == team)
                heroes.Add(hero);
        }
        return heroes;
    }

    public int GetHeroCount(EntityTeam team) => CountHeroes(team, 0, static (_, _) => true);

    public int GetHeroCountByType(EntityTeam team, HeroType type) =>
        CountHeroes(team, type, static (hero, wanted) => hero.HeroType == wanted);

    public int GetHeroCountByClass(EntityTeam team, HeroClass heroClass) =>
        CountHeroes(team, heroClass, static (hero, wanted) => hero.HeroClass == wanted);

    public int GetHeroCountByGender(EntityTeam team, HeroGender heroGender) =>
        CountHeroes(team, heroGender, static (hero, wanted) => hero.HeroGender == wanted);

    /// <summary>The foremost hero that no bullet carries.</summary>
    public HeroEntity? GetFirstValidHero(EntityTeam team, int playerId = AnyPlayer) =>
        EndOfRow(team, playerId, direction: -1);

    /// <summary>The hindmost hero that no bullet carries.</summary>
    public HeroEntity? GetLastValidHero(EntityTeam team, int playerId = AnyPlayer) =>
        EndOfRow(team, playerId, direction: 1);

    /// <summary>
    /// Looks for the order among the living, not the place in the row; the two differ once a bullet
    /// carries a hero.
    /// </summary>
    public HeroEntity? GetHeroByIndex(EntityTeam team, int index) =>
        FindHero(team, index, static (hero, wanted) => hero.HeroIndex == wanted);

    /// <summary>
    /// This is the leader's own height, so it rises when the leader jumps.
    /// </summary>
    public LFloat GetTeamFloor(EntityTeam team) => GetLeader(team)?.Transform.Pos.y ?? FloorWithoutLeader;

    public LFloat GetTeamX(EntityTeam team) => GetLeader(team)?.Transform.Pos.x ?? RowStart(team).x;

    /// <summary>
    /// Every team other than A gets A as its opponent.
    /// </summary>
    public EntityTeam GetHostileTeam(EntityTeam team) => team == EntityTeam.A ? EntityTeam.B : EntityTeam.A;

    /// <summary>The sum, not the mean, of the heroes' shares of their hit points.</summary>
    public LFloat GetTotalHpPercent(EntityTeam team)
    {
        var total = LFloat.zero;
        foreach (var hero in HeroEntities)
        {
            // Two full heroes and one at half add up to two and a half full shares, so the result
            // grows with the size of the team.
            if (hero.EntityTeam == team)
                total += hero.Attribute.GetHpPercent();
        }
        return total;
    }

    public AirshipEntity? GetAirship(EntityTeam team)
    {
        foreach (var airship in AirshipEntities)
        {
            if (airship.EntityTeam == team)
                return airship;
        }
        return null;
    }

    /// <summary>
    /// Null when the team has no hero at place 0 that is free of a bullet.
    /// </summary>
    private HeroEntity? GetLeader(EntityTeam team) => FindHero(team, 0, static (hero, _) => hero.CheckTeamLeader());

    private HeroEntity? EndOfRow(EntityTeam team, int playerId, int direction)
    {
        HeroEntity? end = null;
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam != team || hero.IsCarried || (playerId != AnyPlayer && hero.PlayerId != playerId))
                continue;
            // The sign turns one comparison into both searches: with places 2 and 0 and direction
            // -1, (0 - 2) * -1 is 2, so place 0 takes over. On equal places the earlier hero
            // stays.
            if (end is null || (hero.HeroPosId - end.HeroPosId) * direction > 0)
                end = hero;
        }
        return end;
    }

    // What is wanted travels as an argument, so that no closure is allocated.
    private HeroEntity? FindHero<T>(EntityTeam team, T wanted, Func<HeroEntity, T, bool> matches)
    {
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam == team && matches(hero, wanted))
                return hero;
        }
        return null;
    }

    private int CountHeroes<T>(EntityTeam team, T wanted, Func<HeroEntity, T, bool> matches)
    {
        var count = 0;
        foreach (var hero in HeroEntities)
        {
            if (hero.EntityTeam == team && matches(hero, wanted))
                count++;
        }
        return count;
    }
}
