/*
 * Checks the order of heroes in a team as they join, are carried off, die and come back, and how
 * they are shared out among players. Each test sets up the teams on the builder, starts the fight
 * and then calls the hero system or the heroes directly. The place in the row decides who leads,
 * so most checks compare ids and places after such a change. The last test covers set-ups that
 * Start must refuse.
 */
namespace VarenClient.Tests;

public sealed class HeroRowTests
{
    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void Each_player_counts_its_own_heroes_and_only_the_first_player_makes_a_team_ai()
    {
        m_Builder.TeamA.Players.Add(new());
        m_Builder.Setup.PlayerCount = 2;
        // Heroes go to players 0, 1, 0, 1, so the control ids, counted per player, come out as 0,
        // 0, 1, 1.
        for (var i = 0; i < 4; i++)
            m_Builder.AddHero().PlayerIndex = i % 2;
        // This hero belongs to the second player, so its flag must not turn team A over to the AI.
        m_Builder.TeamA.HeroList[1].IsAi = true;
        m_Builder.AddHero(m_Builder.AddTeamB()).IsAi = true;
        using var fight = m_Builder.Start();

        Assert.Equal(
            [(0, EntityTeam.A, false), (1, EntityTeam.A, false), (2, EntityTeam.B, true)],
            fight.All<GamePlayer>().Select(player => (player.PlayerId, player.EntityTeam, player.IsAi))
        );
        Assert.Equal([0, 0, 1, 1, 0], fight.All<HeroEntity>().Select(hero => hero.HeroControlId));
        // Team A stands 200 apart, back from -750; team B mirrors it from 750.
        Assert.Equal(
            [-750, -950, -1150, -1350, 750],
            fight.All<HeroEntity>().Select(hero => hero.Transform.Pos.x.ToInt())
        );
        Assert.True(fight.World.HeroSystem.GetReverseAttack(EntityTeam.B));
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 0 })]
    [InlineData(-3, new[] { 1, 2, 0 })]
    [InlineData(1, new[] { 0, 2, 1 })]
    [InlineData(9, new[] { 0, 1, 2 })]
    public void A_hero_that_joins_pushes_back_those_behind_it(int place, int[] places)
    {
        using var fight = StartWithHeroes(2);

        // The newcomer is last in the entity list, so its place is the last number expected.
        // Places outside the row are clamped: -3 acts as 0, and 9 puts it at the end, as 2.
        fight.World.HeroSystem.AddHero(fight.Hero.FightHeroData, place, EntityTeam.A, new LVector2(0, 900));

        Assert.Equal(places, fight.All<HeroEntity>().Select(hero => hero.HeroPosId));
        Assert.Equal(places, fight.All<HeroEntity>().Select(hero => hero.HeroControlId));
    }

    [Fact]
    public void A_carried_hero_leaves_the_row_until_its_carrier_is_gone()
    {
        m_Builder.AddEnemy(1);
        using var fight = StartWithHeroes(2);
        var system = fight.World.HeroSystem;
        var (carried, other) = (fight.Hero, fight.All<HeroEntity>()[1]);
        var carrier = fight.Spawn(1, x: 1500, y: 700);

        // The id is set directly, so SortPos has to be called to rank the row again. From then on
        // the hero takes its position from the carrier and does not answer to Up.
        carried.PositionBulletId = carrier.EntityId;
        system.SortPos(EntityTeam.A);
        fight.Tap(OperateType.Up);
        Assert.Equal<LFloat>(700, carried.Transform.Pos.y);
        Assert.Equal(HeroStateType.Running, carried.HeroState);
        Assert.True(other.CheckTeamLeader());
        Assert.Same(other, system.GetFirstValidHero(EntityTeam.A));

        carrier.DoDestroy();
        // The step alone must notice that the carrier is gone and put the hero back in front.
        fight.Step();
        Assert.Same(carried, system.GetFirstValidHero(EntityTeam.A));
        Assert.Same(other, system.GetLastValidHero(EntityTeam.A));
        Assert.Equal(MoveMode.Land, carried.Mover.Mode);
    }

    [Fact]
    public void A_hero_dies_once_and_everyone_hears_of_it()
    {
        m_Builder.Tuning.AssistSkillDiePoint = 300;
        m_Builder.AddListener(10, SkillTriggerType.Die);
        m_Builder.AddListener(11, SkillTriggerType.TeamHeroDie);
        // Each hero carries all three listeners, so a trigger sent to the wrong side would show up
        // as an extra cast.
        m_Builder.AddListener(12, SkillTriggerType.HostileDie);
        m_Builder.AddHero(10, 11, 12);
        m_Builder.AddHero(10, 11, 12);
        m_Builder.AddHero(m_Builder.AddTeamB(), 10, 11, 12);
        using var fight = m_Builder.Start();
        var casts = fight.All<HeroEntity>().ConvertAll(hero => hero.RecordCasts());
        var (leader, team) = (fight.Hero, fight.World.HeroSystem.TeamDataDic[EntityTeam.A]);

        leader.DoDie();
        // The second call must change nothing: one cast per hero, one entry in the dead list, and
        // 300 points instead of 600.
        leader.DoDie();

        Assert.Equal(
            [
                [10],
                [11],
                [12],
            ],
            casts
        );
        Assert.Equal([leader], team.DeadHeroList);
        Assert.Equal<LFloat>(300, team.AssistSkiller.Point);
        // The second hero has moved up, and fight.Hero now means that one.
        Assert.Equal((0, 0, 0), (fight.Hero.HeroIndex, fight.Hero.HeroPosId, fight.Hero.HeroControlId));
        Assert.False(fight.World.ProcedureSystem.TeamAAllDead);

        fight.Hero.DoDie();
        Assert.True(fight.World.ProcedureSystem.TeamAAllDead);
        // An empty team still gives a floor and an x, so callers need no living hero to ask.
        Assert.Equal<LFloat>(300, fight.World.HeroSystem.GetTeamFloor(EntityTeam.A));
        Assert.Equal<LFloat>(-750, fight.World.HeroSystem.GetTeamX(EntityTeam.A));
    }

    [Fact]
    public void The_first_to_die_is_revived_first_at_its_old_place_and_can_die_again()
    {
        using var fight = StartWithHeroes(4);
        var system = fight.World.HeroSystem;
        var (leader, second) = (fight.Hero, fight.All<HeroEntity>()[1]);
        // Nobody has died yet, so there is nobody to revive.
        Assert.False(system.ReviveHero(EntityTeam.A, LVector2.zero, LFloat.one));
        // The second hero dies before the leader, so that order of death and order in the row
        // disagree.
        second.DoDie();
        leader.DoDie();

        Assert.True(system.ReviveHero(EntityTeam.A, new LVector2(10, 900), LFloat.half));

        // Index 1 is the place the hero held before, and half of its 1000 health gives 500.
        var revived = system.GetHeroByIndex(EntityTeam.A, 1)!;
        Assert.Equal((second.HeroInfoId, second.StatisticId), (revived.HeroInfoId, revived.StatisticId));
        Assert.Equal(new LVector2(10, 900), revived.Transform.Pos);
        Assert.Equal<LFloat>(500, revived.Attribute.CurHp);
        revived.DoDie();
        // Revival took the hero off the dead list, so its next death queues it behind the leader.
        Assert.Equal([leader, revived], system.TeamDataDic[EntityTeam.A].DeadHeroList);
    }

    [Theory]
    [InlineData(0, "is no player 5")]
    [InlineData(1, "is no player -1")]
    [InlineData(2, "team B is missing")]
    public void A_set_up_that_leads_nowhere_is_refused(int flaw, string message)
    {
        // Attribute arguments must be constants, so the cases pass an index into this array rather
        // than the action itself.
        Action[] flaws =
        [
            () => m_Builder.AddHero().PlayerIndex = 5,
            () => m_Builder.TeamA.AssistSkill!.BelongPlayer = -1,
            () => m_Builder.Level.LevelSpecialMode = LevelSpecialMode.Pvp,
        ];
        flaws[flaw]();

        Assert.Contains(message, Assert.Throws<FightException>(m_Builder.Start).Message);
    }

    private TestFight StartWithHeroes(int count)
    {
        // Start supplies one hero when none was added; adding them here makes the count exact.
        for (var i = 0; i < count; i++)
            m_Builder.AddHero();
        return m_Builder.Start();
    }
}
