/*
 * Pins down what an enemy is at its creation: health and shares taken from the difficulty, wounds
 * carried over, bad requests refused, a boss that waits, and sub enemies. Tests write the records
 * and the builder first, because the first use of Fight, also through Spawn or Enemies, starts the
 * fight. Stats are read before a tick has run; tests on waiting, refusal and sub enemies step the
 * fight first.
 */
using System.Text;

namespace VarenClient.Tests;

public class EnemySetupTests : EnemyTestBase
{
    private LevelDifficultyData Difficulty => Builder.Config.LevelDifficultyDataDic[1];

    /// <summary>
    /// BossHpRatio replaces HpRatio for a boss, but 0 means that it has none of its own. Health
    /// before the ratio is 1200 here, so HpRatio gives 1200 * 2 = 2400 and the boss ratio 1200 * 5
    /// = 6000.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, 0, 2400)]
    [InlineData(EnemyType.Normal, 5, 2400)]
    [InlineData(EnemyType.Boss, 0, 2400)]
    [InlineData(EnemyType.Boss, 5, 6000)]
    public void Stats_grow_with_the_difficulty_and_bosses_may_have_their_own_ratio(
        EnemyType type,
        int bossRatio,
        int hp
    )
    {
        Record.EnemyType = type;
        Builder.EnemyStats.AddHp = 100;
        (Difficulty.HpLv, Difficulty.HpRatio, Difficulty.BossHpRatio) = (3, 2, bossRatio);

        var stats = Spawn().Attribute;

        Assert.Equal((hp, hp), (stats.MaxHp.ToInt(), stats.CurHp.ToInt()));
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(6, 7, 250)]
    public void Dodge_and_damage_decrease_came_with_rules_version_6(int version, int dodge, int decrease)
    {
        Builder.RulesVersion = version;
        (Difficulty.DodgeLv, Difficulty.TakeDamageDecreaseLv) = (7, 25);

        // In version 6 the level 25 becomes 250 thousandths, a share of 0.25, while the dodge
        // level 7 stays 7.
        var stats = Spawn().Attribute;

        Assert.Equal((new LFloat(dodge), Share(decrease)), (stats.DodgeProbability, stats.TakeDamageDecrease));
    }

    [Fact]
    public void A_boss_carried_over_keeps_its_wounds_and_a_custom_template_gives_its_maximum()
    {
        Record.EnemyType = EnemyType.Boss;
        Builder.Setup.BossLeftHp = 120;
        Builder.Config.EnemyAttributeDataDic[7] = new EnemyAttributeData { BaseHp = 500 };

        Enemies.CreateEnemy(EnemyId, LVector2.zero, customAttributeId: 7);

        var stats = Enemies.BossEnemy!.Attribute;
        Assert.Equal((500, 120), (stats.MaxHp.ToInt(), stats.CurHp.ToInt()));
    }

    /// <summary>
    /// The rows fail in turn on an AI type that the record lacks, on an empty stage list and on an
    /// unknown enemy id.
    /// </summary>
    [Theory]
    [InlineData(EnemyId, 9, true)]
    [InlineData(EnemyId, 0, false)]
    [InlineData(99, 0, true)]
    public void An_enemy_without_record_ai_type_or_stages_is_logged_and_leaves_nothing(
        int id,
        int aiTypeId,
        bool hasStages
    )
    {
        // Only a boss could leave a reference in BossEnemy, so the last assertion needs this type.
        Record.EnemyType = EnemyType.Boss;
        if (!hasStages)
            Ai.AiStageList.Clear();

        Enemies.CreateEnemy(id, LVector2.zero, aiTypeId: aiTypeId);
        Fight.Step();

        Assert.Single(Fight.Errors);
        Assert.Empty(Fight.All<EnemyEntity>());
        Assert.Null(Enemies.BossEnemy);
    }

    [Fact]
    public void A_waiting_boss_drifts_in_untouchable_and_wakes_with_its_sub_enemy_and_its_music()
    {
        AddSubEnemy();
        (Record.EnemyType, Record.BossMusicId) = (EnemyType.Boss, 8);
        (Ai.OverrideBornPositionX, Ai.BornPositionX) = (true, 1400);
        Enemies.CreateEnemy(EnemyId, new LVector2(1500, 300), needWait: true, skewBornX: 58);
        var boss = Enemies.BossEnemy!;
        var sub = boss.SubEnemyList[0];

        // Two ticks of 21 take the boss from 1500 to 1458, which is 1400 + 58, the born position
        // plus its skew. It is still untouchable there and wakes in the third tick.
        Fight.Step(2);
        Assert.Equal((new LVector2(1458, 300), new LVector2(1468, 320)), (boss.Transform.Pos, sub.Transform.Pos));
        Assert.True(boss.IsBeIgnored() && boss.BoundingBox.NoNeed && sub.IsBeIgnored());

        Fight.Step();
        Assert.False(boss.IsBeIgnored() || boss.BoundingBox.NoNeed || sub.IsBeIgnored());
        Assert.Equal([8], Fight.Host.CallsTo("PlayMusic")[^1]);
    }

    [Fact]
    public void A_record_that_lists_itself_as_sub_enemy_goes_one_level_deep()
    {
        // Without a limit on depth, this record would create enemies without end.
        Ai.SubEnemyList.Add(new SubEnemyInfo { EnemyId = EnemyId });

        Spawn(ticks: 3);

        Assert.Equal(2, Fight.All<EnemyEntity>().Count);
        Assert.Contains("子敌人不可再拥有子敌人！ 1 ", Fight.Errors);
    }

    [Fact]
    public void A_followed_enemy_is_hashed_in_full_and_dumped_by_name()
    {
        AddSubEnemy();
        var parent = Spawn(ticks: 1);
        var sub = parent.SubEnemyList[0];
        var text = new StringBuilder();

        sub.DumpStr(text, "");

        Assert.Contains("FollowParent:VarenClient.EnemyEntity\n", text.ToString());
        // The index advances with what is hashed, so a sub enemy that takes in its whole parent
        // moves it twice as far.
        Assert.Equal(2 * WeightsOf(parent), WeightsOf(sub));

        static int WeightsOf(EnemyEntity enemy)
        {
            var index = 0;
            enemy.GetHash(ref index);
            return index;
        }
    }
}
