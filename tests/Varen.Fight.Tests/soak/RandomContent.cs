/*
 * Builds the input for one fight on generated rules: a sample set-up whose teams get random
 * skills, and a config in which random records take precedence over the sample's. Make draws one
 * RandomRecords and hands it to every step, so that they share its theme and its rarity of
 * extremes. The ids given to heroes and rules are drawn from the same 1 to RandomRecords.LastId
 * under which ConfigWith files the random tables, and so they lead to records. The level is
 * deep-copied before Populate changes it, because it comes out of the sample's tables.
 */
namespace VarenClient.Tests;

/// <summary>A sample level and its teams, with random skills, bullets, enemies, props and terrain mixed in.</summary>
internal sealed record RandomContent(FightServerConfig Config, FightConstData Setup)
{
    private const int Seconds = 15;

    public static RandomContent Make(Random random)
    {
        // Two of the four choices draw as good as no extremes, the others one number in 500 or in
        // 50.
        var records = new RandomRecords(random, extremeOneIn: random.Pick([int.MaxValue, int.MaxValue, 500, 50]));
        var setup = SampleContent.Setup(random.Pick(SampleContent.LevelIds), random.Next());
        setup.LevelDefeatTime = Seconds;
        setup.TeamList.ForEach(team => Equip(team, records, random));

        var level = RecordFields.DeepCopy(SampleContent.Tables.Find<LevelInfo>(setup.LevelId)!);
        Populate(level, records, random);
        return new RandomContent(ConfigWith(level, records), setup);
    }

    private static void Equip(FightTeamData team, RandomRecords records, Random random)
    {
        const int everyEnemy = 6;
        team.HeroList.ForEach(hero => hero.AddSkill(records.AnyId(), lv: random.Next(1, 4)));
        team.RuleList.Add(Rule(AdditionRuleType.AddSkill, everyEnemy, records.AnyId()));
        team.RuleList.Add(Rule(random.Pick(Enum.GetValues<AdditionRuleType>()), records.AnyId(), 1));
        team.AssistSkill?.AssistSkill2 = records.AnyId();
        team.AssistSkill?.ExtraSkill = records.AnyId();
    }

    private static FightAdditionalRule Rule(AdditionRuleType type, int first, int second) =>
        new()
        {
            RuleType = type,
            RuleValue1 = first,
            RuleValue2 = second,
        };

    private static void Populate(LevelInfo level, RandomRecords records, Random random)
    {
        // The or only ever switches water on: a level that has it keeps it.
        level.EnableWaterLevel |= random.OneIn(5);
        level.StartPropList.Add(records.Make<LevelStartPropInfo>());
        foreach (var piece in level.TerrList.Take(4))
        {
            var other = records.Make<LevelTerrInfo>();
            piece.EnemyList.AddRange(other.EnemyList);
            piece.PropList.AddRange(other.PropList);
        }
        // Two levels in three get no extra piece, and one in nine gets two or more. Inserting at 1
        // keeps the level's own first piece in front, and needs a list that is not empty.
        while (random.OneIn(3))
        {
            var piece = records.Make<LevelTerrInfo>();
            (piece.TerrId, piece.RepeatStart, piece.RepeatEnd) = (records.AnyId(), random.OneIn(2), random.OneIn(2));
            level.TerrList.Insert(1, piece);
        }
    }

    private static FightServerConfig ConfigWith(LevelInfo level, RandomRecords records)
    {
        var sample = SampleContent.Config;
        // The order matters: DistinctBy keeps the first record of each type and id, so these
        // displace the sample's of the same key, and the rest of the sample's stay available.
        IEnumerable<BaseInfo> firstChoice =
        [
            level,
            .. records.MakeTable<SkillInfo>(),
            .. records.MakeTable<BulletInfo>(),
            .. records.MakeTable<EnemyInfo>(),
            .. records.MakeTable<PropInfo>(),
            .. records.MakeTable<TerrInfo>(),
        ];
        // A copy, so that the random attributes for the ids 1 to 6 do not overwrite the sample's
        // own.
        var attributes = new Dictionary<int, EnemyAttributeData>(sample.EnemyAttributeDataDic);
        for (var id = 1; id <= RandomRecords.LastId; id++)
            attributes[id] = records.Make<EnemyAttributeData>();

        return new FightServerConfig
        {
            FightConfig = sample.FightConfig,
            InfoList = [.. firstChoice.Concat(sample.InfoList).DistinctBy(info => (info.GetType(), info.GetId()))],
            AssistHeroDic = sample.AssistHeroDic,
            EnemyAttributeDataDic = attributes,
            LevelDifficultyDataDic = sample.LevelDifficultyDataDic,
        };
    }
}
