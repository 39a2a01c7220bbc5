/*
 * Checks the basics that fight entities rely on: the store that creates and finds them, the choice
 * of friends and foes, the range check, 2D transforms and the pooled lists of the world. Most
 * cases build a small fight and query it directly; the last two need none.
 */
namespace VarenClient.Tests;

public class EntityTests
{
    [Fact]
    public void The_store_keeps_creation_order_and_forgets_a_destroyed_entity_at_once()
    {
        using var fight = new FightBuilder().Start();
        var store = fight.Logic.GameStateService;
        // Fetched before anything is created, yet it must show the later changes, so the list
        // follows the store.
        var live = store.GetEntities<BaseEntity>();
        BaseEntity[] made =
        [
            store.CreateEntity<BaseEntity>(),
            store.CreateEntity<BaseEntity>(),
            store.CreateEntity<BaseEntity>(),
        ];

        made[0].DoDestroy();
        // A second destroy has to be harmless and log no error.
        made[0].DoDestroy();

        Assert.Equal(made[1..], live);
        Assert.Null(store.GetEntity(made[0].EntityId));
        // Ids are handed out consecutively, so the third entity has the first one's id plus 2.
        Assert.Same(made[2], store.GetEntity(made[0].EntityId + 2));
        Assert.Empty(fight.Errors);
    }

    [Fact]
    public void Friends_and_foes_follow_the_side_and_the_kind()
    {
        var builder = new FightBuilder();
        builder.AddHero();
        builder.AddHero(builder.AddTeamB());
        builder.AddEnemy(10);
        builder.AddEnemy(11, EnemyType.SkillBall);
        using var fight = builder.Start();
        var (enemy, ball) = (fight.Spawn(10), fight.Spawn(11));
        var (hero, rival) = (fight.All<HeroEntity>()[0], fight.All<HeroEntity>()[1]);
        var (ownAssist, rivalAssist) = (fight.All<AssistSkillerEntity>()[0], fight.All<AssistSkillerEntity>()[1]);

        // The flags work separately: allSkiller adds assist skillers and excludeSkillBall drops
        // skill balls. An entity can be in its own friendly list, as the hero is, but the ball is
        // dropped from its own by the second flag. Both heroes are foes of the enemy, though only
        // ownAssist is listed with them.
        Assert.Equal([enemy, ball, rival], hero.GetAllHostileEntity(allSkiller: false, excludeSkillBall: false));
        Assert.Equal([enemy, rival, rivalAssist], hero.GetAllHostileEntity(allSkiller: true, excludeSkillBall: true));
        Assert.Equal([hero, ownAssist], hero.GetAllFriendlyEntity(allSkiller: true, excludeSkillBall: false));
        Assert.Equal([hero, rival, ownAssist], enemy.GetAllHostileEntity(allSkiller: true, excludeSkillBall: false));
        Assert.Equal([enemy], ball.GetAllFriendlyEntity(allSkiller: true, excludeSkillBall: true));
    }

    [Fact]
    public void Only_the_hero_side_has_enemies_in_range_and_not_while_the_level_waits()
    {
        var builder = new FightBuilder();
        builder.AddEnemy(10);
        using var fight = builder.Start();
        Assert.False(fight.Hero.CheckEnemyInRange());

        var enemy = fight.Spawn(10);
        fight.Step();
        // The two stand in the same fight, but the check is true only when asked of the hero.
        Assert.Equal((true, false), (fight.Hero.CheckEnemyInRange(), enemy.CheckEnemyInRange()));

        fight.World.LevelSystem.SetWait(1);
        Assert.False(fight.Hero.CheckEnemyInRange());
    }

    [Fact]
    public void A_transform_turns_clockwise()
    {
        var transform = new CTransform2D(new LVector2(10, 20), deg: 90);

        // Turned clockwise by 90 degrees, (2, 3) becomes (3, -2); adding the position (10, 20)
        // gives (13, 18).
        Assert.Equal(new LVector2(13, 18), transform.TransformPoint(new LVector2(2, 3)));
    }

    [Fact]
    public void A_list_handed_back_twice_is_lent_out_only_once()
    {
        var world = new WorldSystem();
        var list = world.Snapshot([1, 2]);

        list.Dispose();
        list.Dispose();

        Assert.Empty(list);
        Assert.Same(list, world.Rent<int>());
        // If the second Dispose had returned the list to the pool again, this rent would hand out
        // the same list and two users would share it.
        Assert.NotSame(list, world.Rent<int>());
    }
}
