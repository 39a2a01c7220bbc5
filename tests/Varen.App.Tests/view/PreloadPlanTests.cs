namespace VarenClient.Tests;

public sealed class PreloadPlanTests : ShownFightTestBase
{
    [Fact]
    public void Enemies_are_counted_over_three_sections_and_an_unknown_ai_is_skipped()
    {
        Plan.AddEnemy(7).PrefabName = "bee";
        Plan.AddEnemy(8).PrefabName = "odd";
        Plan.Level.TerrList = [.. ((int[])[2, 0, 3, 4]).Select(Section)];
        Plan.Level.TerrList[0].EnemyList.Add(new() { EnemyId = 8, AiTypeId = 9 });

        var counts = Counts();
        Assert.Equal((7, 1), (counts["bee"], counts["odd"]));
        Assert.Contains("敌人8 - 没有找到指定的Ai信息 AiTypeId:9", App.Errors);

        static LevelTerrInfo Section(int bees) =>
            new()
            {
                TerrId = 1,
                EnemyList = [.. Enumerable.Range(0, bees).Select(_ => new LevelEnemyInfo { EnemyId = 7 })],
            };
    }

    // Three sections in a row hold two; the run's next round brings one again while the two of this round may still
    // be there, and that one more is pre-shown in a step of its own.
    [Fact]
    public void A_repeating_run_adds_what_its_next_round_brings_again_to_the_count_of_three_sections()
    {
        Plan.AddEnemy(7).PrefabName = "bee";
        Plan.Level.TerrList =
        [
            new()
            {
                TerrId = 1,
                RepeatStart = true,
                EnemyList = [new() { EnemyId = 7, BornWhenRepeat = true }],
            },
            new() { TerrId = 1, EnemyList = [new() { EnemyId = 7 }] },
            new() { TerrId = 1, RepeatEnd = true },
        ];

        Assert.Equal([2, 1], Shows("bee"));
    }

    // A box is alive for 95 ms: with no gap, 95 / 30 + 1 = 4 of its combo are in the air.
    [Theory]
    [InlineData(SkillTriggerType.Die, 1, 100, 10)]
    [InlineData(SkillTriggerType.Auto, 3, 100, 48)]
    [InlineData(SkillTriggerType.Auto, 3, 2, 24)]
    [InlineData(SkillTriggerType.Auto, 10, 100, 100)]
    [InlineData(SkillTriggerType.Auto, 40, 100, 200)]
    [InlineData(SkillTriggerType.Auto, int.MaxValue, 100, 300)]
    [InlineData(SkillTriggerType.Part, 3, 100, 20)]
    public void Bullets_are_counted_by_flight_time_and_cadence(
        SkillTriggerType trigger,
        int casts,
        int combo,
        int expected
    )
    {
        AddBullet(1, "dart").ComboNum = combo;
        Plan.AddSkill(
            5,
            new SkillPartInfo
            {
                TriggerType = trigger,
                BulletId = 1,
                CastCount = casts,
            }
        );
        Plan.AddHero(5);

        Assert.Equal(expected, Counts()["dart"]);
    }

    // A dart is alive for 95 ms, 95 / 30 + 1 = 4 of its combo at once, and each makes a spark in the same 95 ms: one
    // cast, 30 ms apart, 4 times over. Two hold the skill. Ignoring a bullet's life counts the whole combo, in the
    // sparks too, and the count returned is the darts' alone.
    [Theory]
    [InlineData(false, 5, 8, 32)]
    [InlineData(true, 5, 10, 40)]
    [InlineData(false, 3, 6, 24)]
    [InlineData(true, 3, 6, 24)]
    public void A_count_that_ignores_the_life_of_a_bullet_takes_its_whole_combo(
        bool ignoreBulletLife,
        int combo,
        int darts,
        int sparks
    )
    {
        BulletBoxInfo Box(string prefab, int makes) =>
            new()
            {
                PrefabName = prefab,
                ComboNum = combo,
                PathInfoList =
                [
                    new()
                    {
                        FlyDuration = 95,
                        CreateBulletCount = makes,
                        CreateBulletId = 2,
                    },
                ],
            };
        BulletInfo[] bullets =
        [
            new() { BulletId = 1, BoxInfoList = [Box("dart", 1)] },
            new() { BulletId = 2, BoxInfoList = [Box("spark", 0)] },
        ];
        var counter = new BulletCounter(id => Array.Find(bullets, bullet => bullet.BulletId == id));

        var counted = counter.CalBulletCount(1, ignoreBulletLife, false, 1, 0, 0, skillCountRatio: 2);

        Assert.Equal((darts, darts, sparks), (counted, counter.Prefabs["dart"], counter.Prefabs["spark"]));
    }

    // Four of a combo fly at once, and no fewer than ten are pre-shown for a walked bullet; a later step adds the
    // earlier rounds of the combo that may still be in the air when the next comes.
    [Theory]
    [InlineData(3, 30, new[] { 10, 2 })]
    [InlineData(5, 0, new[] { 10, 6 })]
    [InlineData(3, 60, new[] { 10 })]
    [InlineData(1, 30, new[] { 10 })]
    public void A_box_that_fires_in_rounds_gets_those_still_in_the_air_after_its_count(
        int rounds,
        int delay,
        int[] shows
    )
    {
        var box = AddBullet(1, "dart");
        (box.ComboNum, box.LoopCount, box.LoopDelay) = (5, rounds, delay);
        Plan.AddSkill(5, new SkillPartInfo { TriggerType = SkillTriggerType.Die, BulletId = 1 });
        Plan.AddHero(5);

        Assert.Equal(shows, Shows("dart"));
    }

    [Fact]
    public void Bullets_and_parts_that_lead_back_to_themselves_are_counted_once()
    {
        var seed = AddBullet(1, "seed");
        (seed.PilotBulletId, seed.PathInfoList[0].CreateBulletCount, seed.PathInfoList[0].CreateBulletId) = (1, 3, 2);
        AddBullet(2, "sprout").PilotBulletId = 1;
        AddBullet(3, "bullet_empty");
        Plan.AddSkill(
            5,
            new SkillPartInfo
            {
                BulletId = 1,
                EffectBulletId = 3,
                PickerType = SkillPickerType.FromTrigger,
                TriggerPartList = [1],
            }
        );
        Plan.AddHero(5);

        var counts = Counts();
        Assert.Equal(12, counts["sprout"]);
        Assert.DoesNotContain("bullet_empty", counts.Keys);
    }

    [Fact]
    public void A_suit_gets_as_many_of_its_bullets_as_those_it_replaces()
    {
        AddBullet(1, "dart");
        AddBullet(2, "glow");
        Plan.AddSkill(
            5,
            new SkillPartInfo
            {
                BulletId = 1,
                EffectBulletId = 2,
                PickerType = SkillPickerType.AllEnemy,
            }
        );
        Plan.AddHero(5);
        Plan.AddHero(5).HeroSuit = 9;
        var swap = new BulletPrefabReplaceInfo { OriginPrefab = "glow", NewPrefab = "gold" };
        Plan.Add(
            new HeroInfo
            {
                HeroId = 1002,
                SuitReplaceInfoList = [new() { SuitId = 9, BulletPrefabReplaceInfoList = [swap] }],
            }
        );

        var counts = Counts();
        Assert.Equal((20, 20, 1), (counts["glow"], counts["gold"], counts["hero_9"]));
    }

    private BulletBoxInfo AddBullet(int id, string prefab)
    {
        var box = new BulletBoxInfo { PrefabName = prefab, PathInfoList = [new() { FlyDuration = 95 }] };
        Plan.Add(new BulletInfo { BulletId = id, BoxInfoList = [box] });
        return box;
    }

    /// <summary>The number of pre-shows of each template, whichever step asked for them.</summary>
    private Dictionary<string, int> Counts() =>
        Views()
            .GroupBy(each => each.PrefabName)
            .ToDictionary(group => group.Key, group => group.Sum(each => each.Count));

    /// <summary>The pre-shows of one template, step by step.</summary>
    private int[] Shows(string prefabName) =>
        [.. Views().Where(each => each.PrefabName == prefabName).Select(each => each.Count)];

    private List<(EntityType Type, string PrefabName, int Count)> Views()
    {
        Open();
        using var walked = Plan.Load();
        return new PreloadPlan(Plan.Level, walked.Logic.ServiceContainer).Views;
    }
}
