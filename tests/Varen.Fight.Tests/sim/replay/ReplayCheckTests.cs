using System.Text;

namespace VarenClient.Tests;

public sealed class ReplayCheckTests : IDisposable
{
    private const int FlippedBit = 1 << 20;

    private readonly TempFolder m_Folder = new();

    public static TheoryData<int> Levels => SampleContent.Levels;

    public void Dispose() => m_Folder.Dispose();

    // Its records are only those that its fight met, so that a check of all their references would refuse it.
    [Theory, MemberData(nameof(Levels))]
    public void The_replay_of_each_sample_fight_loads(int level) =>
        Assert.Equal(level, ReplayCheck.Load(ReplayOf(level)).ConstData.LevelId);

    [Fact]
    public void A_bit_flipped_in_an_enemy_id_is_refused_by_its_field()
    {
        var replay = GameReplay.Format.Load(ReplayOf(1));
        var level = replay.InfoList.OfType<LevelInfo>().Single();
        var piece = level.TerrList.FindIndex(piece => piece.EnemyList.Count > 0);
        var enemyId = level.TerrList[piece].EnemyList[0].EnemyId ^= FlippedBit;

        AssertRefused(
            replay,
            $"configs/Level/Level_1.json: TerrList[{piece}].EnemyList[0].EnemyId: there is no EnemyInfo {enemyId}"
        );
    }

    // Its tables are whole, so a template that its enemy lacks is refused though no fight sought it yet.
    [Fact]
    public void A_bit_flipped_in_an_enemy_template_id_is_refused_by_its_field()
    {
        var replay = GameReplay.Format.Load(ReplayOf(1));
        var enemy = replay.InfoList.OfType<EnemyInfo>().First();
        var attributeId = enemy.AttributeId ^= FlippedBit;

        AssertRefused(
            replay,
            $"configs/Enemy/Enemy_{enemy.EnemyId}.json: AttributeId: there is no EnemyAttributeData {attributeId}"
        );
    }

    // No fight looks up the enemy that its loot names, so the replay does not carry an enemy that the level lacks.
    [Fact]
    public void The_replay_of_a_fight_whose_loot_names_an_enemy_of_another_level_loads()
    {
        const int OtherLevelsEnemy = 8003;
        var fight = Encoding.UTF8.GetString(SampleContent.RecordedFight(1));
        var looted = fight.Replace(
            "\"CertainLootProps\":[]",
            $"\"CertainLootProps\":[{{\"EnemyId\":{OtherLevelsEnemy}}}]",
            StringComparison.Ordinal
        );
        Assert.NotEqual(fight, looted);

        var replay = ReplayCheck.Load(ReplayOf(Encoding.UTF8.GetBytes(looted)));

        Assert.DoesNotContain(replay.InfoList, record => record is EnemyInfo { EnemyId: OtherLevelsEnemy });
    }

    [Fact]
    public void A_set_up_that_names_a_missing_hero_is_refused_as_a_report_would_be()
    {
        var replay = GameReplay.Format.Load(ReplayOf(1));
        var heroId = replay.ConstData.TeamList[0].HeroList[0].HeroId ^= FlippedBit;

        AssertRefused(
            replay,
            $"ConstData.TeamList[0].HeroList[0].HeroId: there is no HeroInfo {heroId}",
            inFolder: false
        );
    }

    private string ReplayOf(int level) => ReplayOf(SampleContent.RecordedFight(level));

    private string ReplayOf(byte[] report)
    {
        var name = m_Folder.PathOf("fight");
        SampleContent.Verify(report, replayName: name);
        return name + GameReplay.Extension;
    }

    /// <param name="inFolder">Whether the field lies in a record, named by its place in the content folder.</param>
    private void AssertRefused(GameReplay damaged, string problem, bool inFolder = true)
    {
        var file = m_Folder.PathOf("damaged.replay");
        GameReplay.Format.Save(file, damaged);

        var refusal = Assert.Throws<DataFileException>(() => ReplayCheck.Load(file));

        Assert.Equal(inFolder ? Path.Join(file, problem) : $"{file}: {problem}", refusal.Message);
    }
}
