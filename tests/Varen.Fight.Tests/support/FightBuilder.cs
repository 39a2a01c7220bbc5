namespace VarenClient.Tests;

/// <summary>
/// A small fight with its records in memory: one player, and an endless level with one floor and nothing on it.
/// Change what the test is about, then <see cref="Start"/> it.
/// </summary>
public sealed class FightBuilder
{
    public const int TickMs = 30;
    public const int FloorY = 200;
    public const int PieceWidth = 4000;

    private const int FirstHeroId = 1001;
    private const int EnemyTemplateId = 1001;
    private const int AlwaysLoadedSkillId = 2;

    public FightBuilder()
    {
        // Without the random offset, damage can be worked out by hand. It is still drawn.
        Tuning.DamageOffsetRate = LFloat.zero;
        Config.EnemyAttributeDataDic[EnemyTemplateId] = EnemyStats;
        Config.LevelDifficultyDataDic[1] = new LevelDifficultyData
        {
            AtkLv = 1,
            DefLv = 1,
            HpLv = 1,
        };
        Config.InfoList.AddRange(Level, Ground, new BackgroundInfo { BackgroundId = 1 });
        AddSkill(AlwaysLoadedSkillId);
        Setup.TeamList.Add(NewTeam(playerId: 0));
    }

    public FightServerConfig Config { get; } = new();

    public FightConstData Setup { get; } =
        new()
        {
            LevelId = 1,
            RandomSeed = 1,
            PlayerCount = 1,
        };

    public LevelInfo Level { get; } =
        new()
        {
            LevelId = 1,
            TerrList =
            [
                new() { TerrId = 1 },
                new()
                {
                    TerrId = 1,
                    RepeatStart = true,
                    RepeatEnd = true,
                    RepeatEndType = RepeatEndType.BySkill,
                },
                new() { TerrId = 1 },
            ],
        };

    public TerrInfo Ground { get; } =
        new()
        {
            TerrId = 1,
            TerrWidth = PieceWidth,
            ColliderInfoList = [Floor(FloorY)],
        };

    public EnemyAttributeData EnemyStats { get; } = new() { BaseHp = 1000, BaseAtk = 100 };

    public FightConfig Tuning => Config.FightConfig;

    public FightTeamData TeamA => Setup.TeamList[0];

    public int RulesVersion { get; set; } = 6;

    public FightMode Mode { get; set; } = FightMode.Client;

    /// <summary>The frames of a fight in replay mode.</summary>
    public List<ServerFrame> Frames { get; set; } = [];

    /// <summary>Recording allocates: switch it off to measure.</summary>
    public bool RecordsCalls { get; set; } = true;

    public static ColliderInfo Floor(int y, int fromX = 0, int toX = PieceWidth) =>
        new() { ColliderPointList = [new LVector2(fromX, y), new LVector2(toX, y)] };

    /// <summary>Adds a record, in place of any of the same kind and id.</summary>
    public T Add<T>(T record)
        where T : BaseInfo
    {
        Config.InfoList.RemoveAll(other => other is T && other.GetId() == record.GetId());
        Config.InfoList.Add(record);
        return record;
    }

    /// <summary>Parts without an id are numbered from 1.</summary>
    public SkillInfo AddSkill(int id, params SkillPartInfo[] parts)
    {
        foreach (var (index, part) in parts.Index().Where(entry => entry.Item.SkillPartId == 0))
            part.SkillPartId = index + 1;
        return Add(new SkillInfo { SkillId = id, SkillPartInfoList = [.. parts] });
    }

    /// <summary>A hero of team A with 1000 hit points and 100 attack. A fight without any gets one.</summary>
    public FightHeroData AddHero(params int[] skillIds) => AddHero(TeamA, skillIds);

    public FightHeroData AddHero(FightTeamData team, params int[] skillIds)
    {
        var heroId = FirstHeroId + Setup.TeamList.Sum(each => each.HeroList.Count);
        Add(new HeroInfo { HeroId = heroId, HeroName = $"Hero{heroId}" });
        var hero = new FightHeroData
        {
            HeroId = heroId,
            PlayerIndex = Setup.TeamList.TakeWhile(each => each != team).Sum(each => each.Players.Count),
            MaxHp = 1000,
            CurHp = 1000,
            Atk = 100,
        };
        foreach (var skillId in skillIds)
            hero.AddSkill(skillId);
        team.HeroList.Add(hero);
        return hero;
    }

    /// <summary>Makes it a versus fight, in an arena that reaches to both sides of the origin.</summary>
    public FightTeamData AddTeamB()
    {
        Level.LevelSpecialMode = LevelSpecialMode.Pvp;
        Ground.ColliderInfoList = [Floor(FloorY, fromX: -PieceWidth)];
        Ground.TerrMinX = -PieceWidth;
        Tuning.PvpStartPositionY = FloorY;
        var team = NewTeam(Setup.PlayerCount++);
        Setup.TeamList.Add(team);
        return team;
    }

    /// <summary>The record of an enemy that hovers where it is put, holds these skills and does nothing else.</summary>
    public EnemyInfo AddEnemy(int id, EnemyType type = EnemyType.Normal, params int[] skillIds) =>
        Add(
            new EnemyInfo
            {
                EnemyId = id,
                EnemyType = type,
                AttributeId = EnemyTemplateId,
                MoveMode = MoveMode.Air,
                BoundingHalfSize = new LVector2(50, 50),
                ActionInfoList = [new() { ActionId = 1, ActionPartInfoList = [new() { Duration = -1 }] }],
                AiTypeList =
                [
                    new()
                    {
                        AiStageLoop = true,
                        AiStageList = [new() { ActionList = [1], CommonSkillList = [.. skillIds] }],
                    },
                ],
            }
        );

    /// <summary>The fight, loaded and ready for tick 0.</summary>
    public TestFight Start()
    {
        var fight = Load();
        fight.Simulator.StartSimulate();
        return fight;
    }

    /// <summary>The fight with its services started, but not yet simulating.</summary>
    public TestFight Load(Action<IConstStateService>? adjust = null)
    {
        if (TeamA.HeroList.Count == 0)
            AddHero();
        return new TestFight(
            Config,
            RecordsCalls,
            constants =>
            {
                constants.FightMode = Mode;
                constants.UpdateDeltaTime = TickMs;
                constants.ConstData = Setup;
                constants.TargetFightVersion = RulesVersion;
                constants.GameReplay = new GameReplay { FrameRecord = Frames };
                adjust?.Invoke(constants);
            }
        );
    }

    private static FightTeamData NewTeam(int playerId) =>
        new()
        {
            Players = [new()],
            AssistSkill = new() { BelongPlayer = playerId },
        };
}
