/*
 * Checks the ways in which an enemy leaves the fight: death, escape, freeze, rush, landing and a
 * general clearing, with what each gives the player and does to sub-enemies. The stage's die and
 * stun actions are set before the spawn. Death is not removal: an enemy with a die action stays in
 * the fight until that action has played out, so several tests step on before they look.
 */
namespace VarenClient.Tests;

public class EnemyDeathTests : EnemyTestBase
{
    private DataSystem Data => Fight.World.DataSystem;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_escape_counts_as_a_kill_of_its_type_but_gives_nothing(bool escapes, int rewards)
    {
        Builder.Setup.LootData = new() { CertainLootProps = [new() { EnemyId = EnemyId }] };
        Builder.AddSkill(
            10,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.HostileDie,
                ResultType = SkillResultType.Heal,
                ResultValue = 1,
            }
        );
        Builder.AddHero(10);
        var enemy = Spawn(ticks: 1);
        // Together with the loot data above, this makes a real death yield exactly one prop. The
        // single hit point below makes a heal from the HostileDie skill visible.
        enemy.HasCertainLoot = true;
        Fight.Hero.Attribute.CurHp = 1;

        if (escapes)
            enemy.DoEscape();
        // The second call must add nothing. After an escape even the first must not turn it into a
        // rewarded death.
        enemy.DoDie();
        enemy.DoDie();
        Fight.Step(2);

        Assert.Equal(1, Data.GetKilledCount(KilledCountType.Normal));
        Assert.Equal((rewards, rewards), (Data.LootList.Count, Data.GetEnemyKillCount(EnemyId)));
        Assert.Equal(!escapes, Fight.Hero.Attribute.CurHp > 1);
    }

    [Fact]
    public void The_die_action_plays_out_and_then_takes_the_living_sub_enemies_along()
    {
        AddSubEnemy();
        Stage.DieActionId = AddAction(Ticks(2), Ticks(1));
        Spawn(ticks: 1).DoDie();

        // The die action lasts three ticks, and parent and sub-enemy disappear together as the
        // third ends.
        Assert.Equal([2, 2, 0], Trace(3, () => Fight.All<EnemyEntity>().Count));
    }

    /// <summary>
    /// The sub-enemy dies from 400 and 600, 1000 in all. DamageWhenHit passes on each hit as it
    /// lands; DamageWhenDie passes on the whole 1000 at its death.
    /// </summary>
    [Theory]
    [InlineData(SubEnemyType.Irrelevant, 5000, 5000)]
    [InlineData(SubEnemyType.DamageWhenHit, 4600, 4000)]
    [InlineData(SubEnemyType.DamageWhenDie, 5000, 4000)]
    public void A_sub_enemy_passes_harm_to_its_parent_as_its_type_says(SubEnemyType type, int afterHit, int afterDeath)
    {
        AddSubEnemy(type);
        var parent = Spawn(ticks: 1);
        // Enough hit points for the parent to outlive the 1000 that may be passed to it.
        parent.Attribute.CurHp = parent.Attribute.MaxHp = 5000;

        Hit(parent.SubEnemyList[0], 400);
        Assert.Equal(afterHit, parent.Attribute.CurHp.ToInt());
        Hit(parent.SubEnemyList[0], 600);
        Fight.Step();
        Assert.Equal(afterDeath, parent.Attribute.CurHp.ToInt());
    }

    [Fact]
    public void A_frozen_corpse_drifts_with_the_map_until_the_freeze_ends()
    {
        Stage.DieActionId = AddAction(
            Ticks(1),
            new ActionPartInfo { Duration = 30, MoveParameter = new LVector2(900, 900) }
        );
        var enemy = Spawn(ticks: 1);

        Assert.True(enemy.TakeFreeze(150));

        // A freeze of 150 is five ticks. In each the corpse moves 21 to the left with the map, and
        // its height stays at 300, so the die action's own speed has no effect.
        Assert.Equal(5, Fight.StepUntil(() => enemy.IsDestroyed));
        Assert.Equal(new LVector2(1500 - 5 * 21, 300), enemy.Transform.Pos);
    }

    [Fact]
    public void A_frozen_corpse_whose_die_action_has_no_parts_is_removed()
    {
        Stage.DieActionId = AddAction();
        var enemy = Spawn(ticks: 1);

        enemy.TakeFreeze(150);
        Fight.Step();

        Assert.True(enemy.IsDestroyed);
    }

    [Fact]
    public void An_elite_resists_a_freeze_but_not_a_rush()
    {
        Record.EnemyType = EnemyType.Elite;
        var elite = Spawn(ticks: 1);

        // One check for two things: the freeze is refused, and the elite is still alive.
        Assert.False(elite.TakeFreeze(150) || elite.IsDead);
        elite.TakeRush();
        Assert.True(elite.IsDead);
    }

    [Fact]
    public void A_rush_stuns_a_boss_once_and_it_goes_on_with_its_next_action()
    {
        Record.EnemyType = EnemyType.Boss;
        var (stun, next) = (AddAction(Ticks(2)), AddAction(Ticks(9)));
        (Stage.StunActionId, Stage.ActionList) = (stun, [Hover, next, Hover]);
        var boss = Spawn(ticks: 1);

        boss.TakeRush();
        boss.TakeRush();

        // The second rush neither restarts nor lengthens the two-tick stun. Afterwards the list
        // moves on to its second entry instead of repeating Hover.
        Assert.Equal([stun, stun, next], Trace(3, () => boss.CurActionInfo!.ActionId));
    }

    [Fact]
    public void A_rush_does_not_bring_a_dying_boss_back()
    {
        Record.EnemyType = EnemyType.Boss;
        // Death and stun share one action, so only the removal after its two ticks tells whether
        // the rush interfered.
        Stage.DieActionId = Stage.StunActionId = AddAction(Ticks(2));
        var boss = Spawn(ticks: 1);

        boss.DoDie();
        boss.TakeRush();
        Fight.Step(2);

        Assert.True(boss.IsDestroyed);
    }

    /// <summary>
    /// An enemy that is not leaving is given up only at -3500, while a leaving one goes from -21
    /// on. Being far to the right ends only a leaving one.
    /// </summary>
    [Theory]
    [InlineData(-3499, false, false)]
    [InlineData(-3500, false, true)]
    [InlineData(-20, true, false)]
    [InlineData(-21, true, true)]
    [InlineData(50_000, true, true)]
    [InlineData(50_000, false, false)]
    public void It_escapes_far_to_the_left_or_past_the_terrain_when_it_is_leaving(int x, bool isLeaving, bool escapes)
    {
        Plays(new ActionPartInfo { Duration = Endless, IsEscape = isLeaving });
        var enemy = Fight.Spawn(EnemyId, x);

        Fight.Step();

        Assert.Equal(escapes, enemy.IsDestroyed);
    }

    [Fact]
    public void A_walker_dies_on_landing_if_it_should_and_escapes_where_there_is_no_floor()
    {
        (Record.MoveMode, Record.DieOnFloor) = (MoveMode.Land, true);
        var (overGround, overNothing) = (Spawn(), Fight.Spawn(EnemyId, x: -1000));

        Fight.StepUntil(() => overGround.IsDead);

        Assert.Equal(FightBuilder.FloorY, overGround.Transform.Pos.y.ToInt());
        Assert.True(overNothing.IsDestroyed);
        // Only the one that landed counts as a kill; the other has escaped.
        Assert.Equal(1, Data.GetEnemyKillCount(EnemyId));
        Assert.Contains("未找到地面", Assert.Single(Fight.Errors));
    }

    [Fact]
    public void A_clearing_spares_blocks_and_marked_enemies_and_the_counts_tell_them_apart()
    {
        Record.EnemyType = EnemyType.Boss;
        Builder.AddEnemy(2, EnemyType.Block).IgnoreRepeatEndCount = true;
        Builder.AddEnemy(3).IgnoreClear = true;
        var boss = Spawn();
        Fight.Spawn(2);
        Fight.Spawn(3);

        Enemies.ClearEnemy();

        // No step has run since the clearing, so the plain count still includes the dead boss.
        // With true first it is left out, and with false second the enemy marked
        // IgnoreRepeatEndCount goes too.
        Assert.Equal(
            (3, 2, 1),
            (Enemies.GetEnemyCount(false, false), Enemies.GetEnemyCount(true, true), Enemies.GetEnemyCount(true, false))
        );
        Assert.Same(boss, Enemies.GetBoss());
        // Arguments are evaluated from left to right, so the new boss exists before GetBoss is
        // asked, and it is preferred to the dead one.
        Assert.Same(Spawn(), Enemies.GetBoss());
    }
}
