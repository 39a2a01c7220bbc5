/*
 * Checks how an enemy moves through its list of AI stages: what ends a stage, which stage follows,
 * and what goes with it, such as skills, energy, skin and berserk. Tests shape the first stage,
 * append more with AddStage and then spawn, after which CurStageIndex tells where the enemy is.
 * Actions last whole ticks, so a change can be pinned to an exact tick. The berserk tests share
 * SpawnBoss, which must come after their own changes to the stages because it starts the fight.
 */
namespace VarenClient.Tests;

public class EnemyStageTests : EnemyTestBase
{
    [Theory]
    [InlineData(StageSwitchType.RepeatCount, 2000, 10)]
    [InlineData(StageSwitchType.Time, 90, 5)]
    [InlineData(StageSwitchType.Time, 60, 2)]
    public void Counts_and_times_switch_only_as_an_action_ends(StageSwitchType type, int thousandths, int ticks)
    {
        (Stage.SwitchType, Stage.SwitchParameter) = (type, Share(thousandths));
        // The two actions last 2 and 3 ticks, so one round takes 5 and two rounds take 10. A time
        // of 0.09 s runs out in tick 3, inside the second action, and waits for its end at 5; 0.06
        // s runs out just as the first action ends at 2.
        Stage.ActionList = [AddAction(Ticks(2)), AddAction(Ticks(1), Ticks(2))];
        AddStage();
        var enemy = Spawn();

        Assert.Equal(ticks, Fight.StepUntil(() => enemy.CurStageIndex == 1));
    }

    [Theory]
    [InlineData(StageSwitchType.HpPer)]
    [InlineData(StageSwitchType.EnemyDie)]
    [InlineData(StageSwitchType.WeakPointBreak)]
    [InlineData(StageSwitchType.BySkill)]
    [InlineData(StageSwitchType.SubEnemyLeft)]
    [InlineData(StageSwitchType.ByParent)]
    public void A_signal_cuts_the_action_short_and_the_other_signals_do_not(StageSwitchType type)
    {
        (Stage.SwitchType, Stage.SwitchParameter, Stage.SwitchSelector) = (type, Share(500), 2);
        Builder.AddEnemy(2);
        AddSubEnemy();
        AddStage();
        var enemy = Spawn(ticks: 1);
        // Built after the spawn, since several entries bind to the living enemy or its sub enemy.
        // The sub enemy has id 100, so its death does not pass for that of enemy 2, which the
        // selector names; an escape of enemy 2 does count.
        var signals = new Dictionary<StageSwitchType, Action>
        {
            [StageSwitchType.HpPer] = () => Hit(enemy, 500),
            [StageSwitchType.EnemyDie] = () => Fight.Spawn(2).DoEscape(),
            [StageSwitchType.WeakPointBreak] = enemy.TakeWeakPointBreak,
            [StageSwitchType.BySkill] = enemy.SwitchStageBySkill,
            [StageSwitchType.SubEnemyLeft] = enemy.SubEnemyList[0].DoDie,
            [StageSwitchType.ByParent] = enemy.SwitchStageByParent,
        };

        // The five foreign signals come first and together, so a stage that listened to a wrong
        // one would already have left index 0.
        foreach (var other in signals.Where(signal => signal.Key != type))
            other.Value();
        Fight.Step();
        Assert.Equal(0, enemy.CurStageIndex);

        signals[type]();
        Fight.Step();
        Assert.Equal(1, enemy.CurStageIndex);
    }

    [Fact]
    public void After_a_repeat_count_switch_the_new_stage_is_tested_in_the_same_tick()
    {
        Plays(Ticks(1));
        Stage.SwitchType = StageSwitchType.RepeatCount;
        // An HpPer of one is met at full health, so this stage ends as soon as it is tested. Index
        // 2 after a single tick shows that no tick passes between the two switches.
        var second = AddStage();
        (second.SwitchType, second.SwitchParameter) = (StageSwitchType.HpPer, LFloat.one);
        AddStage();

        Assert.Equal(2, Spawn(ticks: 1).CurStageIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Past_the_last_stage_it_restarts_or_escapes(bool loops)
    {
        Ai.AiStageLoop = loops;
        (Stage.StartActionId, Stage.RestartActionId) = (AddAction(Ticks(5)), AddAction(Ticks(5)));
        AddStage();
        var enemy = Spawn(ticks: 1);
        Assert.Equal(EnemyStatus.StartStage, enemy.EnemyStatus);

        // There are two stages, so the second call goes past the end. A loop then plays the
        // restart action, not the start action again.
        enemy.EndStage();
        enemy.EndStage();

        Assert.Equal((!loops, loops), (enemy.IsDestroyed, enemy.EnemyStatus == EnemyStatus.RestartStage));
    }

    [Fact]
    public void A_full_gauge_jumps_to_its_stage_and_energy_is_never_owed()
    {
        (Stage.Energy, Stage.EnergyLogicInfoList) = (10, [new() { Value = 2 }]);
        AddStage();
        AddStage().SkinName = "angry";
        var enemy = Spawn(ticks: 1);
        Fight.Watch(enemy);

        // If the loss were owed, the gauge would stand at 5 after the next call and not reach 10.
        // It stops at 0 instead, fills, and is emptied by the jump to stage 2.
        enemy.AddEnergy(-5);
        enemy.AddEnergy(10);
        Fight.Step();

        Assert.Equal((2, LFloat.zero), (enemy.CurStageIndex, enemy.CurEnergy));
        Assert.Equal(["angry"], Assert.Single(Fight.Host.CallsTo("ChangeSkin")));
    }

    [Fact]
    public void The_skills_of_a_stage_end_with_it()
    {
        Builder.AddSkill(
            10,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.SpecialBall,
                TriggerSelector = 4,
                ResultType = SkillResultType.AddEnemyEnergy,
                ResultValue = 1,
            }
        );
        Stage.CommonSkillList = [10];
        AddStage();
        var enemy = Spawn(ticks: 1);

        // The readings show that the skill works in stage 0, is gone in stage 1, and is back after
        // the loop. The last reading is 1, not 2, so energy starts afresh and the skill is not
        // granted twice.
        Assert.Equal(1, EnergyAfterBall());
        enemy.EndStage();
        Assert.Equal(0, EnergyAfterBall());
        enemy.EndStage();
        Assert.Equal(1, EnergyAfterBall());

        int EnergyAfterBall()
        {
            Enemies.GetSpecialBall(4);
            Fight.Step(3);
            return enemy.CurEnergy.ToInt();
        }
    }

    /// <summary>
    /// One tick activates the boss and one second takes 34 ticks of 30 ms, hence 35. A pause over
    /// the following part of 270 ms adds its 9 ticks, hence 44.
    /// </summary>
    [Theory]
    [InlineData(false, 35)]
    [InlineData(true, 44)]
    public void A_boss_and_its_sub_enemy_go_berserk_when_the_countdown_ends(bool pauses, int ticks)
    {
        var boss = SpawnBoss(new ActionPartInfo { Duration = 270, PauseBerserkCountdown = pauses });

        Assert.Equal(ticks, Fight.StepUntil(boss.IsInBerserk));

        Assert.True(boss.SubEnemyList[0].IsInBerserk());
        Assert.Equal([EnemyStatus.BerserkStart, EnemyStatus.BerserkRepeat], Trace(2, () => boss.EnemyStatus));
        // Boss and sub enemy both go berserk, yet the screen effect appears once.
        Assert.Single(Fight.All<BulletEntity>());
    }

    /// <summary>
    /// Without BerserkCanEndStage the call to EndStage has no effect. With it the boss moves on and
    /// stays berserk, unless the next stage has NoBerserk.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(true, false, 1, true)]
    [InlineData(true, true, 1, false)]
    public void Berserk_holds_the_stage_unless_it_may_end_and_then_carries_over(
        bool canEnd,
        bool nextIsCalm,
        int stage,
        bool berserk
    )
    {
        Stage.BerserkCanEndStage = canEnd;
        AddStage().NoBerserk = nextIsCalm;
        var boss = SpawnBoss(Ticks(1));
        Fight.StepUntil(boss.IsInBerserk);

        boss.EndStage();
        Fight.Step();

        Assert.Equal((stage, berserk), (boss.CurStageIndex, boss.IsInBerserk()));
    }

    /// <summary>Its first tick starts a countdown of one second.</summary>
    private EnemyEntity SpawnBoss(ActionPartInfo afterActivation)
    {
        (Record.EnemyType, Ai.BerserkTime) = (EnemyType.Boss, 1);
        Stage.StartActionId = AddAction(new ActionPartInfo { Duration = 30, BossActive = true }, afterActivation);
        (Stage.BerserkStartActionId, Stage.BerserkRepeatActionId) = (AddAction(Ticks(3)), AddAction(Ticks(1)));
        Builder.Tuning.BerserkScreenEffectId = Builder.AddDrifter(50, LVector2.zero);
        AddSubEnemy();
        return Spawn();
    }
}
