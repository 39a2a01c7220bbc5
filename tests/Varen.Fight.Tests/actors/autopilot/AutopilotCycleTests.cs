/*
 * Steps the autopilot through a fight by hand and checks when it acts, when it rests, who may
 * switch it on and when it casts an assist skill. Its cycle shows in Status, which is Operate
 * while it may act and Wait while it rests. Where a test changes Builder, it does so before it
 * touches Fight. InputsOf gives the inputs made during an action as text, and an empty text means
 * that there were none.
 */
namespace VarenClient.Tests;

public class AutopilotCycleTests : AutopilotTestBase
{
    [Fact]
    public void It_takes_the_hero_up_to_an_enemy_and_stays_there()
    {
        Fight.Spawn(EnemyId, 1200, 600);
        StandOn(FightBuilder.FloorY);
        SwitchOn();

        // A single "Up" in 80 ticks means that the hero goes up once and then neither jumps again
        // nor drops back.
        Assert.Equal("Up", InputsOf(() => Fight.Step(80)));
        Assert.Equal(MiddleFloor, Fight.Hero.Transform.Pos.y.ToInt());
    }

    [Fact]
    public void It_rests_for_its_gap_give_or_take_a_tick_and_longer_after_a_manual_move()
    {
        StandOn(MiddleFloor);
        SwitchOn();
        var rests = new SortedSet<int>();
        for (var i = 0; i < 20; i++)
        {
            (Autopilot.Status, Autopilot.Mid.Danger) = (AutoFightStatus.Operate, true);
            // Status and Danger were just forced, so this update ends in a rest. It is not part of
            // the count, which starts with the next one.
            Autopilot.DoUpdate(Share(30));
            rests.Add(TicksOfRest());
        }
        // The set must hold all three lengths after 20 rounds and no other, so both the spread and
        // its bounds are checked.
        Assert.Equal([9, 10, 11], rests);

        Fight.Press(OperateType.Up);
        Assert.Equal(20, TicksOfRest());

        // Counts the updates until the autopilot leaves Wait, and gives 0 if it is not resting.
        int TicksOfRest()
        {
            var ticks = 0;
            for (; Autopilot.Status == AutoFightStatus.Wait; ticks++)
                Autopilot.DoUpdate(Share(30));
            return ticks;
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_local_autopilot_switches_on_and_only_where_the_level_allows(bool forbidden, bool isOn)
    {
        Builder.Level.DisableAutoFight = forbidden;
        Builder.AddHero();
        Builder.AddHero().PlayerIndex = 1;
        Builder.TeamA.Players.Add(new());
        Builder.Setup.PlayerCount = 2;

        SwitchOn();

        // The second hero has PlayerIndex 1 and stays off in both cases; the level's ban decides
        // for the first one alone.
        Assert.Equal([isOn, false], Fight.All<GamePlayer>().Select(player => player.AutoFight.IsAuto));
    }

    [Fact]
    public void A_humans_autopilot_does_not_cut_short_the_rest_of_an_AI_player()
    {
        StandOn(MiddleFloor);
        SwitchOn();
        // This player is created directly in the world and put into a rest, which the update below
        // must not end while it sets the human's autopilot to Operate.
        var rival = Fight.World.GameStateService.CreateEntity<GamePlayer>().AutoFight;
        (rival.IsAi, rival.Status) = (true, AutoFightStatus.Wait);

        Fight.World.CollisionSystem.DoUpdate(Share(30));

        Assert.Equal((AutoFightStatus.Operate, AutoFightStatus.Wait), (Autopilot.Status, rival.Status));
    }

    [Fact]
    public void Turning_round_with_every_hero_carried_off_leaves_the_probes_usable()
    {
        StandOn(MiddleFloor);
        SwitchOn();
        Fight.Hero.PositionBulletId = 77;

        Fight.World.AutoFightSystem.SetAttackDirection(true);
        Fight.World.CollisionSystem.DoUpdate(Share(30));

        // With its only hero carried off the autopilot has nobody to move. What matters is that
        // the updates run through without an exception and give no input.
        Assert.Equal("", InputsOf(() => Autopilot.DoUpdate(Share(30))));
    }

    /// <summary>
    /// The skill costs 2000 points, so 1999 is one short. The middle case has the points but no
    /// enemy, and both conditions must hold before anything is cast.
    /// </summary>
    [Theory]
    [InlineData(1999, true, "")]
    [InlineData(2000, false, "")]
    [InlineData(2000, true, "AssistSkill2")]
    public void It_casts_an_assist_skill_that_is_paid_for_and_has_a_target(int points, bool hasTarget, string inputs)
    {
        Builder.AddSkill(
            10,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.AssistSkill,
                TriggerSelector = 2,
                ResultType = SkillResultType.NoResult,
            }
        );
        // The id ties this slot to the skill added above, whose TriggerSelector of 2 matches the
        // second assist skill.
        Builder.TeamA.AssistSkill!.AssistSkill2 = 10;
        if (hasTarget)
            Spawn(ticks: 1);
        Fight.World.HeroSystem.TeamDataDic[EntityTeam.A].AssistSkiller.AddPoint(points);
        Autopilot.SetAutoAssist(true);

        Assert.Equal(inputs, InputsOf(() => Autopilot.DoUpdate(Share(30))));
    }
}
