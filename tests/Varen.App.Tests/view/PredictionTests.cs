/*
 * Checks the prediction of local heroes in a lockstep fight, where the simulation advances on
 * server frames while the view already answers the keys. The constructor chooses the mode, which
 * Load copies, so it must be set before Join. Join loads the fight, starts the simulation and
 * serves ten frames; after that Serve drives everything, one empty server frame per tick. Tests
 * compare Hero, the fight's own state, with Predicted and the views.
 */
namespace VarenClient.Tests;

public sealed class PredictionTests : ShownFightTestBase
{
    /// <summary>
    /// Number of the next server frame. It runs on across calls of Serve, so the simulation gets
    /// its frames from 0 without a gap or a repeat.
    /// </summary>
    private int m_NextFrame;

    public PredictionTests() => Plan.Mode = FightMode.Multi;

    private static LocalHero Predicted => Scene.GetLocalHero(Hero.EntityId)!;

    [Fact]
    public void The_local_heroes_jump_before_the_fight_has_heard_of_it_and_the_fight_is_untouched()
    {
        Plan.AddHero();
        Plan.AddHero();
        var logic = Join();
        Host.UpCallback();
        // The served frames carry no input, so only the prediction can jump and the fight's hero
        // keeps running on the floor.
        Serve(2);

        var follower = ViewOf<HeroView>(All<HeroEntity>()[1]);
        Assert.Equal((FightBuilder.FloorY, HeroStateType.Running), (Hero.Transform.Pos.y.ToInt(), Hero.HeroState));
        Assert.True(HeroView.Node.Position.Y > FightBuilder.FloorY + 50);
        Assert.Equal(("jump_up_pre1", FightBuilder.FloorY), (HeroView.Puppet!.Clip, (int)follower.Node.Position.Y));
        // The second hero had not left the floor after two frames; three more and it jumps too,
        // trailing the first.
        Serve(3);
        Assert.Equal(AnimationStateType.JumpUp, follower.LocalHero.LocalAnimationState);

        Plan.Mode = FightMode.Replay;
        using var twin = Plan.Start();
        // The twin plays the same plan without views or key presses up to the same tick, so an
        // equal hash shows that the prediction left the fight alone.
        twin.Step(World.Tick);
        Assert.Equal(twin.Simulator.CalcHash(), logic.SimulatorService.CalcHash());
    }

    [Fact]
    public void A_drop_on_the_lowest_floor_is_a_slide_and_reversed_controls_swap_the_keys()
    {
        Join();
        World.HeroSystem.GetTeamData(EntityTeam.A)!.ReverseOperateTime = 100;
        // With the controls reversed, the up key acts as a drop.
        Host.UpCallback();
        Serve(14);
        Assert.True(HeroView.Node.Find("SlideDust")!.Active);
        Serve(1);
        Assert.NotEqual(AnimationStateType.Slide, Predicted.LocalAnimationState);
    }

    [Theory]
    [InlineData(499, 499)]
    [InlineData(500, FightBuilder.FloorY)]
    public void A_prediction_that_settles_far_from_the_hero_is_corrected(int ledge, int expected)
    {
        Plan.Ground.ColliderInfoList.Add(FightBuilder.Floor(ledge));
        Join();
        // Moves only the prediction. At 499 it stays on the ledge; one unit higher it is put back
        // on the hero's floor.
        Predicted.LocalTransform.Pos.y = ledge;
        Serve(1);

        Assert.Equal(expected, Predicted.LocalTransform.Pos.y.ToInt());
    }

    [Fact]
    public void A_swimmer_is_shown_where_it_swims_rather_than_running_on_the_sea_bed()
    {
        Plan.Level.EnableWaterLevel = true;
        Plan.Level.WaterLevel = 900;
        Join();
        // Only the fight's hero is moved, below the water level of 900; the prediction has to take
        // over its height and animation.
        Hero.Transform.Pos.y = 400;
        Serve(20);

        Assert.Equal(
            (400, Hero.AnimationState),
            (Predicted.LocalTransform.Pos.y.ToInt(), Predicted.LocalAnimationState)
        );
    }

    [Fact]
    public void A_shadow_copy_is_black_and_its_instance_serves_an_ordinary_hero_afterwards()
    {
        Join();
        // Kept in variables because HeroView follows the hero's current EntityView, which changes
        // below.
        var (hero, own, copyId) = (Hero, HeroView, Hero.EntityId + HeroView.ShadowDancerIdOffset);
        GameEntry.Entity.ShowEntity(copyId, EntityType.Hero, hero.PrefabName, hero);
        Serve(2);
        var copy = (HeroView)GameEntry.Entity.GetGameEntity(copyId)!;
        Assert.Equal((Color.Black, 10, false), (copy.Puppet!.Color, copy.Puppet.Order, HeadBarOf(copy).Visible));
        Assert.Same(own, hero.EntityView);

        GameEntry.Entity.HideEntity(own);
        GameEntry.Entity.HideEntity(copy);
        Assert.Equal((null, null), (Scene.GetLocalHero(hero.EntityId), own.LocalHero));
        Serve(1);
        World.ViewService.RequestAddView(hero);
        Serve(1);
        // The new view reuses the copy's instance, so colour, order and local hero must all have
        // been reset.
        Assert.Same(copy, hero.EntityView);
        Assert.Equal((Color.White, 100, Predicted), (copy.Puppet.Color, copy.Puppet.Order, copy.LocalHero));
    }

    private GameLogic Join()
    {
        var logic = Load();
        Tick(10);
        logic.SimulatorService.StartSimulate();
        Serve(10);
        return logic;
    }

    /// <summary>A server that has heard no input.</summary>
    private void Serve(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            // The frame is handed over before the clock moves, so that the tick which falls due
            // finds it.
            World.SimulatorService.OnServerFrame(new ServerFrame { Tick = m_NextFrame++ });
            Clock.Milliseconds += FightBuilder.TickMs;
            Tick();
        }
    }
}
