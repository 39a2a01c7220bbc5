/*
 * Checks how loot is dealt to the enemies of a level at its start and handed out by GetLoot. Place
 * puts enemies into entry 2 of the terrain list and Loot builds the records, both before the fight
 * starts. The shuffle takes its draws from the fight's random service, so one test replays it with
 * a second service on the same seed and another counts the draws.
 */
namespace VarenClient.Tests;

public class LootTests
{
    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void Loot_goes_round_the_shuffled_enemies_of_its_id()
    {
        Place(1, 1, 7, 1, 1);
        m_Builder.Setup.LootData = new()
        {
            LootProps =
            [
                .. Enumerable.Range(1, 6).Select(item => Loot(0, item)),
                Loot(7, 70),
                Loot(9, 90),
                Loot(7, 71),
            ],
        };
        var twin = new RandomService();
        twin.StartFrom(m_Builder.Setup.RandomSeed);
        // A key is the entry index times 10000 plus the place in EnemyList, so enemy 7, placed
        // third in entry 2, has 20002.
        List<int> pool = [20000, 20001, 20002, 20003, 20004];
        using var fight = m_Builder.Start();

        // Six items for five carriers: the sixth goes to the first carrier again.
        foreach (var items in new List<int>[] { [1, 6], [2], [3], [4], [5] })
        {
            var key = pool[twin.Range(0, pool.Count)];
            pool.Remove(key);
            Assert.Equal(
                key == 20002 ? [.. items, 70, 71] : items,
                fight.Level.GetLoot(key, -1).Select(item => item.Id)
            );
        }
        Assert.Equal(["分配掉落失败，没有找到id为 9 的敌人"], fight.Errors);
    }

    [Fact]
    public void The_shuffle_draws_for_every_carrier_but_the_last_even_without_loot()
    {
        // Starting draws numbers for other things too, so that share is measured first and
        // subtracted. Of the five enemies added next, one takes no loot; four carriers need three
        // draws.
        var drawsOfAnEmptyLevel = DrawsAtStart();
        Place(1, 1, 1, 1, 2);
        m_Builder.AddEnemy(2).NoAssignLoot = true;

        Assert.Equal(3, DrawsAtStart() - drawsOfAnEmptyLevel);

        int DrawsAtStart()
        {
            using var fight = m_Builder.Load();
            return fight.DrawsOf(fight.Simulator.StartSimulate);
        }
    }

    [Fact]
    public void Certain_loot_follows_the_dealt_loot_and_drops_every_time()
    {
        Place(7);
        m_Builder.Setup.LootData = new() { LootProps = [Loot(7, 1)], CertainLootProps = [Loot(7, 2), Loot(-1, 3)] };
        using var fight = m_Builder.Start();

        // Key -1 leaves out the dealt loot and enemy id -1 the certain loot, even item 3, which is
        // listed under -1.
        Assert.Equal([1, 2], fight.Level.GetLoot(20000, 7).Select(item => item.Id));
        Assert.Equal([2], fight.Level.GetLoot(-1, 7).Select(item => item.Id));
        Assert.Equal([1], fight.Level.GetLoot(20000, -1).Select(item => item.Id));
    }

    private void Place(params int[] enemyIds)
    {
        foreach (var id in enemyIds)
            m_Builder.Level.TerrList[2].EnemyList.Add(new() { EnemyId = m_Builder.AddEnemy(id).EnemyId });
    }

    private static EnemyLoot Loot(int enemyId, int item) =>
        new()
        {
            EnemyId = enemyId,
            LootProp = new() { Id = item, Num = 1 },
        };
}
