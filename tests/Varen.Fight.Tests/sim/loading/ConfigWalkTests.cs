/*
 * Checks the walk that starts from a fight's setup and collects the records it can reach, such as
 * skills, bullets, props and enemies. A test first fills m_Builder with records that name each
 * other by id; Walk then builds new services, runs CheckLevel and returns the state service whose
 * sets the test reads. With loadsLater, records arrive through callbacks that Walk runs after
 * CheckLevel has returned. Errors logged on the way gather in m_Log.
 */
namespace VarenClient.Tests;

public sealed class ConfigWalkTests : IDisposable
{
    private readonly FightBuilder m_Builder = new();
    private readonly LoggedErrors m_Log = new();

    public void Dispose() => m_Log.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_reaches_every_record_whether_they_are_there_or_arrive_later(bool loadsLater)
    {
        var hero = FillLevel();
        // No record names skill 99, so it is the one record that must be absent; comparing with
        // the rest of InfoList catches both records missed and records taken in needlessly.
        var unused = m_Builder.AddSkill(99);

        var walk = Walk(loadsLater);

        Assert.Empty(m_Log.Messages);
        Assert.Equal(m_Builder.Config.InfoList.Except([unused]).ToHashSet(), walk.GetAllInfoList().ToHashSet());
        // The ids are sorted before comparing, since late loading can change the order in which
        // records are reached.
        Assert.Equal([1, 2], walk.TerrSet.Order());
        Assert.Equal([1, 2, 3, 4, 15], walk.PropSet.Order());
        Assert.Equal([(1, 0), (2, 0), (3, 0)], walk.EnemySet.Order());
        Assert.Equal([2, 10, 11, 12, 13, 14, 15, 16, 17], walk.SkillSet.Order());
        Assert.Equal([20, 21, 22, 23, 24, 25], walk.BulletSet.Order());
        Assert.Equal([30, 31], walk.CameraSet.Order());
        Assert.Equal([40, 41], walk.FightShowSet.Order());
        Assert.Equal(["growls"], walk.CueSheetSet);
        Assert.Equal([hero], walk.HeroSet);
    }

    [Fact]
    public void Records_are_listed_depth_first_and_a_cycle_is_walked_once()
    {
        m_Builder.AddSkill(
            2,
            Result(SkillResultType.AddSkill, 9),
            Result(SkillResultType.AddSkill, 2),
            Result(SkillResultType.AddSkill, 5)
        );
        m_Builder.AddSkill(9, Result(SkillResultType.AddSkill, 7));
        m_Builder.AddSkill(7, Result(SkillResultType.AddSkill, 9));
        m_Builder.AddSkill(5);
        var walk = Walk();
        // Skill 2 leads to 9 and 9 to 7 before 5 has its turn. The links from 7 back to 9 and from
        // 2 to itself add nothing, because those skills are already listed.
        Assert.Equal([2, 9, 7, 5], walk.SkillSet);
        Assert.Equal([1, 1, 1, 2, 9, 7, 5], walk.GetAllInfoList().Select(record => record.GetId()));
    }

    /// <summary>
    /// AddBuffById names its skill in the first selector, the other two results in the second.
    /// Under version 5 none of the three is followed; under version 6 all are.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 2 })]
    [InlineData(6, new[] { 2, 3, 4, 5 })]
    public void Skills_named_by_buff_results_are_walked_only_under_the_newer_rules(int version, int[] skills)
    {
        m_Builder.RulesVersion = version;
        m_Builder.AddSkill(
            2,
            Result(SkillResultType.AddBuffById, 3),
            Result(SkillResultType.ChangeEnergy, 0, 4),
            Result(SkillResultType.ChangeCounting, 0, 5)
        );
        AddSkills(3, 4, 5);
        Assert.Equal(skills, Walk().SkillSet);
    }

    /// <summary>
    /// Both buffs fill ResultSelector3, but only for the Record buff is it followed as a skill id;
    /// the Dot buff's 4 must stay out.
    /// </summary>
    [Fact]
    public void The_skill_that_a_record_buff_pays_with_is_walked()
    {
        m_Builder.AddSkill(
            2,
            new SkillPartInfo
            {
                ResultType = SkillResultType.AddBuff,
                BuffType = BuffType.Record,
                ResultSelector3 = 3,
            },
            new SkillPartInfo
            {
                ResultType = SkillResultType.AddBuff,
                BuffType = BuffType.Dot,
                ResultSelector3 = 4,
            }
        );
        AddSkills(3, 4);

        Assert.Equal([2, 3], Walk().SkillSet);
    }

    [Theory]
    [InlineData(LevelSpecialMode.None, new[] { 2 }, new int[0], new int[0])]
    [InlineData(LevelSpecialMode.Pvp, new[] { 2, 3, 4 }, new[] { 3, 5 }, new int[0])]
    [InlineData(LevelSpecialMode.Marble, new[] { 2 }, new int[0], new[] { 20 })]
    public void A_mode_brings_its_own_records(LevelSpecialMode mode, int[] skills, int[] aiTypes, int[] bullets)
    {
        // The tuning is filled alike for the three modes, so the mode alone decides what is
        // followed. In Pvp the AI group "3||5" yields the AI types 3 and 5 of enemy 1.
        var tuning = m_Builder.Tuning;
        m_Builder.Level.LevelSpecialMode = mode;
        (tuning.PvpSpecialSkill, tuning.PvpPropInfoList) = ([3], [new() { SkillId = 4 }]);
        (tuning.PvpPropEnemyId, tuning.PvpPropAiRuleList) = (1, [new() { AiGroupList = ["3||5"] }]);
        tuning.MarbleFinishBulletId = 20;
        m_Builder.AddEnemy(1).AiTypeList = [new() { AiTypeId = 3 }, new() { AiTypeId = 5 }];
        AddSkills(3, 4);
        AddBullet(20);

        var walk = Walk();

        Assert.Equal(skills, walk.SkillSet);
        Assert.Equal(aiTypes, walk.EnemySet.Select(pair => pair.AiTypeId));
        Assert.Equal(bullets, walk.BulletSet);
        Assert.Equal(mode == LevelSpecialMode.Pvp ? 1 : 0, m_Log.Messages.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_missing_is_logged_and_the_walk_goes_on(bool loadsLater)
    {
        m_Builder.Add(new PropInfo { PropId = 1, Type = PropType.HeroAssist });
        m_Builder.AddEnemy(1);
        m_Builder.Level.StartPropList = [new() { PropId = 8 }, new() { PropId = 1, InstanceParameter = 6 }];
        m_Builder.Level.TerrList[0].EnemyList = [new() { EnemyId = 1, AiTypeId = 4 }];

        Assert.Equal([2], Walk(loadsLater).SkillSet);
        // The messages say that AI 4 of enemy 1 does not exist, that no PropInfo was found for id
        // 8, and that no FightHeroData was found for id 6. Their order is free, but a further
        // message would fail the strict comparison.
        Assert.Equivalent(
            new[] { "敌人:1 AI:4 不存在", "没有找到id:8的PropInfo配置", "没有找到id:6的FightHeroData配置" },
            m_Log.Messages,
            strict: true
        );

        // Even with an unknown level the walk completes and still reaches skill 2, which therefore
        // does not depend on the level.
        m_Builder.Setup.LevelId = 404;
        Assert.Equal([2], Walk(loadsLater).SkillSet);
    }

    [Fact]
    public void A_chain_too_long_for_the_stack_ends_the_fight_and_not_the_process()
    {
        // Builds skills 3 to 200000, each naming the next, and the rush skill enters the chain at
        // 3. A real stack overflow cannot be caught in .NET and would kill the test process, so
        // the walk has to give up with a FightException before that.
        for (var id = 2; id < 200_000; id++)
            m_Builder.Config.InfoList.Add(
                new SkillInfo { SkillId = id + 1, SkillPartInfoList = [Result(SkillResultType.AddSkill, id + 2)] }
            );
        m_Builder.Tuning.RushSkillId = 3;
        Assert.Throws<FightException>(() => Walk());
    }

    /// <summary>Uses each way in which one record can name another.</summary>
    private FightHeroData FillLevel()
    {
        var piece = m_Builder.Level.TerrList[1];
        piece.RepeatEndLevelEnd = true;
        piece.EnemyList = [new() { EnemyId = 1 }];
        // The two kinds of prop differ in where they name their target: the camera event uses
        // PropSelector in its own record, the fight show uses InstanceParameter at the place where
        // the prop is put.
        piece.PropList = [new() { PropId = 1 }, new() { PropId = 2, InstanceParameter = 40 }];
        m_Builder.Level.StartPropList = [new() { PropId = 3, InstanceParameter = 1 }];
        // Prop 3 leads here through its InstanceParameter of 1, and from here to skill 10. Hero
        // 999 itself is not expected in HeroSet.
        m_Builder.Config.AssistHeroDic[1] = new FightHeroData { HeroId = 999, SkillList = [10] };
        m_Builder.Config.InfoList.AddRange(
            new PropInfo
            {
                PropId = 1,
                Type = PropType.CameraEvent,
                PropSelector = 30,
            },
            new PropInfo { PropId = 2, Type = PropType.FightShow },
            new PropInfo { PropId = 3, Type = PropType.HeroAssist },
            new PropInfo
            {
                PropId = 4,
                Type = PropType.Magnet,
                PropSelector = 20,
            },
            new PropInfo { PropId = 15 },
            new TerrInfo { TerrId = 2 },
            new CameraInfo { CameraId = 30 },
            new CameraInfo { CameraId = 31 },
            new FightShowInfo { FightShowId = 40 },
            new FightShowInfo { FightShowId = 41 }
        );
        AddBusyEnemy();
        AddSkills(10, 11, 12, 13, 15, 16, 17);
        // The hero's skill 14 is the way to prop 4, terrain 2, enemy 3 and bullet 21, and prop 4
        // leads on to bullet 20.
        m_Builder.AddSkill(
            14,
            Result(SkillResultType.ReleasePropAt, 4),
            Result(SkillResultType.CreateTerrAt, 2),
            Result(SkillResultType.CallEnemyAt, 3),
            new() { EffectBulletId = 21 }
        );
        // The path that names bullet 404 has no CreateBulletCount, so it must not be followed;
        // otherwise the missing record would be logged and the check for an empty log would fail.
        AddBullet(
            21,
            new()
            {
                PilotBulletId = 22,
                PathInfoList = [new() { CreateBulletId = 23, CreateBulletCount = 1 }, new() { CreateBulletId = 404 }],
                DestroyPath = new() { CreateBulletId = 24, CreateBulletCount = 1 },
            }
        );
        foreach (var id in (int[])[20, 22, 23, 24, 25])
            AddBullet(id);
        m_Builder.TeamA.AssistSkill!.ExtraSkill = 15;
        m_Builder.TeamA.Airship = new() { CannonList = [new() { Skill = 16 }] };
        m_Builder.TeamA.RuleList = [new() { RuleType = AdditionRuleType.AddSkill, RuleValue2 = 17 }];
        return m_Builder.AddHero(14);
    }

    private void AddBusyEnemy()
    {
        m_Builder.AddEnemy(2);
        m_Builder.AddEnemy(3);
        // Enemy 1 brings in skill 11 directly and reaches skills 12 and 13 through its actions.
        var enemy = m_Builder.AddEnemy(1, EnemyType.Boss, 11);
        enemy.CueSheet = "growls";
        enemy.ActionInfoList =
        [
            new()
            {
                ActionId = 1,
                ActionPartInfoList =
                [
                    new()
                    {
                        SkillId = 12,
                        CameraId = 31,
                        FightShowId = 41,
                    },
                ],
            },
            new() { ActionId = 2, ActionPartInfoList = [new() { SkillId = 13 }] },
        ];
        enemy.ActionChooseInfoList =
        [
            new()
            {
                // Neither 10001 nor 404 is an ActionId of this enemy, yet the log has to stay
                // empty.
                ChooseId = 1,
                ActionList = [new() { ActionId = 10001 }, new() { ActionId = 404 }, new() { ActionId = 1 }],
            },
        ];
        // Enemy 1 also lists itself as a sub-enemy, which gives the walk a cycle to survive.
        enemy.AiTypeList[0].SubEnemyList = [new() { EnemyId = 2 }, new() { EnemyId = 1 }];
        var stage = enemy.AiTypeList[0].AiStageList[0];
        (stage.ActionList, stage.RestartActionId, stage.DieEffectId) = ([10001], 2, 25);
    }

    private void AddSkills(params int[] ids) => Array.ForEach(ids, id => m_Builder.AddSkill(id));

    /// <summary>
    /// A bullet given no box still gets one empty box, so it exists but leads to no other record.
    /// </summary>
    private void AddBullet(int id, BulletBoxInfo? box = null) =>
        m_Builder.Add(new BulletInfo { BulletId = id, BoxInfoList = [box ?? new()] });

    private static SkillPartInfo Result(SkillResultType type, int selector, int selector2 = 0) =>
        new()
        {
            ResultType = type,
            ResultSelector = selector,
            ResultSelector2 = selector2,
        };

    private GameStateService Walk(bool loadsLater = false)
    {
        var services = new PureServicesContainer(new FightTables(m_Builder.Config));
        // The loader takes the plain config service before it is registered itself. Unless
        // loadsLater is set it stays unregistered, its Pending stays empty and the loop below does
        // nothing.
        var loader = new SlowLoader(services.GetService<IGameConfigService>());
        if (loadsLater)
            services.RegisterService(loader);
        var constants = services.GetService<IConstStateService>();
        (constants.ConstData, constants.TargetFightVersion) = (m_Builder.Setup, m_Builder.RulesVersion);
        // A new state service on each call keeps the sets of one walk out of the next, while m_Log
        // goes on gathering across calls.
        var walk = new GameStateService();
        walk.InitReference(services);
        walk.CheckLevel();
        // A record that arrives can name others and so queue more callbacks, which is why this
        // runs until none is left. TryPop takes the newest first, so records do not arrive in the
        // order they were asked for.
        while (loader.Pending.TryPop(out var arrive))
            arrive();
        return walk;
    }
}
