/*
 * Drops props into a running fight and checks what they change in the world or ask of the host.
 * Each test puts its records on m_Builder before Start, then drops the prop and compares the world
 * state or the recorded host calls. Effects that one predicate can tell are rows of the Effects
 * table and share a single theory. Props that hand on an id or look up a record go through Take,
 * which gives them InstanceId.
 */
namespace VarenClient.Tests;

public class PropEffectTests
{
    /// <summary>
    /// Take passes this as the prop's instance parameter, and the fight show and the assist hero
    /// are registered under the same number so that the prop finds them.
    /// </summary>
    private const int InstanceId = 42;
    /// <summary>
    /// The two parts differ, so a row that compares with the pair also notices swapped components.
    /// </summary>
    private static readonly LVector2 Pair = new(900, 300);

    // Each prop has the parameter 3, the pair above and the selector of its row.
    private static readonly (PropType Type, int Selector, Func<WorldSystem, bool> Holds)[] Effects =
    [
        (PropType.SpeedChange, 0, world => world.LevelSystem.MapRollSpeedRatioTarget == 3),
        (PropType.SpeedChange, 1, world => world.LevelSystem.MapRollSpeedRatioTarget == 5),
        (PropType.SpeedChange, 2, world => world.LevelSystem.MapRollSpeedRatioTarget == 6),
        (PropType.SpeedStop, 0, world => world.LevelSystem.MapRollSpeedRatioTarget == 0),
        (
            PropType.SlidingRopeRatio,
            0,
            world =>
                new LVector2(world.LevelSystem.SlidingRopeMapRatio, world.LevelSystem.SlidingRopeOverMapRatio) == Pair
        ),
        (PropType.WaterLevelChange, 0, world => world.LevelSystem.GetWaterLevel() == 3),
        (PropType.FightVictory, 0, world => world.LevelSystem.IsVictory),
        (PropType.EndLevel, 0, world => world.ProcedureSystem.VictoryTeam == 1),
        (PropType.BackgroundSpeedChange, 1, world => world.BackgroundSystem.GetLayerSpeed(2) == 6),
        (PropType.AerialVehicleBound, 0, world => world.HeroSystem.AerialVehicleBound == Pair),
        (PropType.WaterBound, 0, world => world.HeroSystem.WaterBound == Pair),
        (PropType.AllowOp, 1, world => !world.HeroSystem.GetAllowOperate()),
        (PropType.HeroJump, 0, world => Leader(world).HeroState == HeroStateType.Jumping),
        (
            PropType.Spring,
            0,
            world => Leader(world).HeroState != HeroStateType.Running && world.PropSystem.PropEntities.Count == 1
        ),
        (PropType.AttackDirection, 1, world => world.HeroSystem.GetReverseAttack(EntityTeam.A)),
        (
            PropType.GetAerialVehicle,
            8,
            world => world.HeroSystem.GetVehicle(0) is { Mode: TeamMode.AerialVehicle, PrefabName: "vehicle_8" }
        ),
        (PropType.GetRideVehicle, 8, world => world.HeroSystem.GetVehicle(0) is { Mode: TeamMode.RideVehicle }),
        (
            PropType.AssistSkillChargePoint,
            0,
            world => world.HeroSystem.GetTeamData(EntityTeam.A)!.AssistSkiller.Point == 3
        ),
        (PropType.BattlePlanePos, 0, world => world.AirBattleSystem.GetBattlePlane(0)!.Transform.Pos == Pair),
        (PropType.AirBattleBound, 0, world => world.AirBattleSystem.HBound == Pair),
        (PropType.AirBattleBound, 1, world => world.AirBattleSystem.VBound == Pair),
        (PropType.AirBattleUltraSkill, 0, world => world.AirBattleSystem.CanUltraSkill),
        (PropType.AirBattlePoint, 0, world => world.AirBattleSystem.GetBattlePlane(0)!.Point == 3),
    ];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so changes to the builder do
    /// not leak from one case into another.
    /// </summary>
    private readonly FightBuilder m_Builder = new();

    /// <summary>
    /// Only the type and the selector go into the theory data; the test finds the predicate again
    /// by that pair.
    /// </summary>
    public static TheoryData<PropType, int> EffectRows => [.. Effects.Select(effect => (effect.Type, effect.Selector))];

    [Theory]
    [MemberData(nameof(EffectRows))]
    public void A_prop_changes_what_its_kind_names(PropType type, int selector)
    {
        // Single throws when no row or more than one row matches, so a pair of type and selector
        // may stand in the table only once.
        var holds = Effects.Single(effect => effect.Type == type && effect.Selector == selector).Holds;
        // With OnStart the prop takes itself, so no hero has to reach it.
        var info = m_Builder.AddProp(type, PropGetType.OnStart);
        (info.PropSelector, info.PropParameter, info.PropParameter2) = (selector, 3, Pair);
        m_Builder.Level.EnableWaterLevel = type == PropType.WaterLevelChange;
        m_Builder.Tuning.AirBattleInitMaxPoint = 100;
        // This relies on the order of the enum: BattlePlanePos and the types at or above it run in
        // air battle mode, the lower ones do not. A type added at the end of the enum would get
        // that mode here too.
        if (type >= PropType.BattlePlanePos)
            m_Builder.Level.LevelSpecialMode = LevelSpecialMode.AirBattle;
        using var fight = m_Builder.Start();
        fight.Step(20);
        // The SpeedChange rows start from this ratio of 2 and have the parameter 3: selector 0
        // replaces it and gives 3, selector 1 adds and gives 5, selector 2 multiplies and gives 6.
        // SpeedStop also needs a ratio other than 0 to start from.
        fight.Level.SetMapRollChange(2);
        // The predicate must be false first, or the row would pass without the prop having done
        // anything.
        Assert.False(holds(fight.World));

        fight.DropProp(info);

        // One tick is the limit, so an effect that comes later fails the row.
        fight.StepUntil(() => holds(fight.World), maxTicks: 1);
    }

    [Theory]
    [InlineData(PropType.Timeline, nameof(IViewService.PlayTimeline))]
    [InlineData(PropType.Story, nameof(IViewService.PlayStory))]
    [InlineData(PropType.CustomStory, nameof(IViewService.ShowCustomStory))]
    [InlineData(PropType.Bubble, nameof(IViewService.PlayBubble))]
    [InlineData(PropType.Guide, nameof(IViewService.EnterGuide))]
    [InlineData(PropType.Video, nameof(IViewService.PlayVideo))]
    [InlineData(PropType.ToneSnapshot, nameof(IAudioService.ApplyDspBusSnapshot))]
    [InlineData(PropType.PlaySound, nameof(IAudioService.PlaySound))]
    public void A_prop_hands_its_id_to_the_host(PropType type, string call)
    {
        using var fight = Take(type);

        // The expected list has one element, so a repeated request fails as well as a wrong id.
        Assert.Equal([InstanceId], fight.Asked<int>(call));
    }

    [Theory]
    [InlineData(PropType.SpecialBall, SkillTriggerType.SpecialBall, false)]
    [InlineData(PropType.SpecialBall, SkillTriggerType.SpecialBall, true)]
    [InlineData(PropType.SkillBall, SkillTriggerType.Ball, false)]
    public void A_ball_fires_the_skills_of_the_side_that_takes_it(PropType type, SkillTriggerType trigger, bool byEnemy)
    {
        const int EveryHero = 4;
        var ball = m_Builder.AddProp(type);
        ball.PropSelector = EveryHero;
        // The hero and the enemy both carry skill 50, so either side could fire it, and the team
        // of the resulting box tells which one did.
        m_Builder
            .AddSkill(
                50,
                new SkillPartInfo
                {
                    TriggerType = trigger,
                    TriggerSelector = EveryHero,
                    BulletId = 9,
                }
            )
            .SkillType = SkillType.Ultra;
        // The delay keeps the box waiting, so that it is still there to be counted two ticks after
        // the ball is taken.
        m_Builder.Add(new BulletInfo { BulletId = 9, BoxInfoList = [new() { ActiveDelay = 1000 }] });
        m_Builder.AddHero(50);
        m_Builder.AddEnemy(1, EnemyType.Normal, 50);
        using var fight = m_Builder.Start();
        var enemy = fight.Spawn(1);
        fight.Step(2);
        BaseEntity taker = byEnemy ? enemy : fight.Hero;

        // Calling TriggerPropGet directly chooses the taker, wherever the ball and the entity
        // stand.
        fight.DropProp(ball).TriggerPropGet(taker);
        fight.Step(2);

        // Exactly one box is expected, so the test also fails when the other side fires along with
        // the taker.
        Assert.Equal([taker.EntityTeam], fight.All<BulletBoxEntity>().Select(box => box.EntityTeam));
    }

    [Fact]
    public void A_fight_show_holds_the_heroes_for_its_length()
    {
        m_Builder.Add(
            new FightShowInfo
            {
                FightShowId = InstanceId,
                HeroBeIgnored = true,
                ContentList = [new() { Duration = 500 }],
            }
        );
        using var fight = Take(PropType.FightShow);

        // The remaining time is one more than the Duration of the content: 500 gives 501.
        Assert.Equal((501, true), (fight.World.HeroSystem.FightShowRemainTime, fight.Hero.IsBeIgnored()));
        Assert.Equal([InstanceId], fight.Asked<int>(nameof(IViewService.PlayFightShow)));
    }

    [Fact]
    public void A_warning_starts_the_boss_music_of_the_level()
    {
        m_Builder.Level.BossMusicId = 9;

        using var fight = Take(PropType.Warning);

        Assert.Single(fight.Host.CallsTo(nameof(IViewService.ShowWarning)));
        // Only the last request is compared, because other music may have been asked for before
        // the warning.
        Assert.Equal(9, fight.Asked<int>(nameof(IAudioService.PlayMusic))[^1]);
    }

    [Fact]
    public void Clearing_the_boss_info_ends_the_berserk_effect_and_lets_it_show_again()
    {
        var clear = m_Builder.AddProp(PropType.ClearBossInfo, PropGetType.OnStart);
        m_Builder.Tuning.BerserkScreenEffectId = m_Builder.AddEffect(9);
        m_Builder.AddEnemy(1, EnemyType.Boss);
        using var fight = m_Builder.Start();
        var boss = fight.Spawn(1);
        boss.EnterBerserk();
        // The box has to exist before the clearing, or the check for an empty list below would
        // prove nothing.
        Assert.Single(fight.All<BulletBoxEntity>());

        fight.DropProp(clear);

        Assert.Empty(fight.All<BulletBoxEntity>());
        Assert.Single(fight.Host.CallsTo(nameof(IViewService.ClearBossInfo)));
        // The same boss enters berserk a second time. A new box shows that the prop removed more
        // than the visible effect: it also made the boss able to show it again.
        boss.EnterBerserk();
        Assert.Single(fight.All<BulletBoxEntity>());
    }

    [Fact]
    public void An_assist_hero_drops_in_at_its_place_in_the_row()
    {
        m_Builder.Add(new HeroInfo { HeroId = 7 });
        // The key is the prop's instance parameter, while HeroId inside the record points to the
        // hero added above, so 42 leads to hero 7.
        m_Builder.Config.AssistHeroDic[InstanceId] = new()
        {
            HeroId = 7,
            MaxHp = 10,
            CurHp = 10,
            AssistAnimName = "wave",
        };
        using var fight = Take(PropType.HeroAssist);

        // The leader is looked up after the prop has acted, so the assist hero is expected to be
        // the first valid hero of team A by now.
        var leader = Leader(fight.World);
        Assert.Equal(
            (7, new LVector2(-1000, 500), "wave"),
            (leader.HeroInfoId, leader.Transform.Pos, leader.CustomAnimName)
        );
        Assert.Equal([InstanceId], fight.Asked<int>(nameof(IViewService.PlayHeroShow)));
    }

    [Theory]
    [InlineData(PropType.FightShow)]
    [InlineData(PropType.HeroAssist)]
    [InlineData(PropType.CameraEvent)]
    public void A_prop_whose_record_is_missing_is_logged_and_used_up(PropType type)
    {
        // This test registers no record under 42, so the lookup finds nothing. The prop must log
        // an error and still disappear, without throwing.
        using var fight = Take(type);

        Assert.NotEmpty(fight.Errors);
        Assert.Empty(fight.All<PropEntity>());
    }

    [Fact]
    public void During_a_rush_only_the_leader_takes_another_rush_ball()
    {
        var ball = m_Builder.AddProp(PropType.RushBall);
        m_Builder.AddHero();
        m_Builder.AddHero();
        using var fight = m_Builder.Start();
        // Both balls are dropped before either is taken, so the second one is already there when
        // the rush begins.
        var (first, second) = (fight.DropProp(ball), fight.DropProp(ball));
        var follower = fight.All<HeroEntity>()[1];

        // The follower's first ball starts the rush and is used up. With the rush on, the second
        // ball does not react to the same follower and stays alive until the leader takes it.
        first.TriggerPropGet(follower);
        second.TriggerPropGet(follower);
        Assert.Equal((true, true, false), (fight.World.HeroSystem.IsRush(), first.IsDead, second.IsDead));
        second.TriggerPropGet(fight.Hero);
        Assert.True(second.IsDead);
        Assert.Empty(fight.Errors);
    }

    /// <summary>
    /// Starts a fight and drops one prop that takes itself. Records and level settings the prop
    /// needs must be on m_Builder before the call, and the caller disposes the fight. No tick is
    /// stepped here, so callers that check at once rely on the prop having acted when DropProp
    /// returns.
    /// </summary>
    private TestFight Take(PropType type)
    {
        var info = m_Builder.AddProp(type, PropGetType.OnStart);
        // The selector becomes 43 and the instance parameter 42, so a prop that read its id from
        // the selector would show up with the wrong number.
        info.PropSelector = InstanceId + 1;
        var fight = m_Builder.Start();
        fight.DropProp(info, instanceParameter: InstanceId);
        return fight;
    }

    /// <summary>
    /// Assumes that team A has a valid hero; without one the result is null and the callers fail
    /// when they use it.
    /// </summary>
    private static HeroEntity Leader(WorldSystem world) => world.HeroSystem.GetFirstValidHero(EntityTeam.A)!;
}
