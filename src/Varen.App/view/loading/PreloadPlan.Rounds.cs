namespace VarenClient;

// What comes again and again may outnumber the counts of the other steps, which leave repeats out. These steps come
// after them and add only the difference, as pre-shows of their own.
internal sealed partial class PreloadPlan
{
    /// <summary>
    /// A repeating run of sections comes into view beside its next round, which brings again what is born again while
    /// what the last round left, such as a skill ball that nobody took, may still lie there.
    /// </summary>
    private void AddRepeatRounds(Tally<(int EnemyId, int AiTypeId)> enemies, Tally<int> props)
    {
        var runs = RepeatingRuns().ToList();
        foreach (var (key, count) in MostInRepeatRounds(runs, EnemiesOf))
            Add(EntityType.Enemy, EnemyPrefab(key), count - enemies.CountOf(key));
        foreach (var (id, count) in MostInRepeatRounds(runs, PropsOf))
            Add(EntityType.Prop, PropPrefab(id), count - props.CountOf(id));
    }

    private static Tally<TKey> MostInRepeatRounds<TKey>(
        List<List<LevelTerrInfo>> runs,
        Func<LevelTerrInfo, bool, IEnumerable<TKey>> keysOf
    )
        where TKey : notnull
    {
        var most = new Tally<TKey>();
        foreach (var run in runs)
        {
            // As many more rounds as make up three sections at the least.
            var rounds = Enumerable.Repeat(run, (SectionsInView - 2) / run.Count + 1).SelectMany(round => round);
            most.RaiseToEach(
                run.SelectMany(section => keysOf(section, false))
                    .Concat(rounds.SelectMany(section => keysOf(section, true)))
            );
        }
        return most;
    }

    private IEnumerable<List<LevelTerrInfo>> RepeatingRuns()
    {
        var sections = m_Level.TerrList;
        int? start = null;
        for (var i = 0; i < sections.Count; i++)
        {
            start = sections[i].RepeatStart ? i : start;
            if (sections[i].RepeatEnd && start is { } from)
                yield return sections[from..(i + 1)];
            start = sections[i].RepeatEnd ? null : start;
        }
    }

    /// <summary>
    /// A box may fire its combo in rounds, an earlier one still in the air when the next comes: each template gets as
    /// many as its boxes have in the air with their earlier rounds.
    /// </summary>
    private void AddEarlierRounds(BulletCounter bullets)
    {
        foreach (var (prefabName, withRounds) in bullets.WithEarlierRounds)
        {
            if (IsShown(prefabName))
                Add(EntityType.Bullet, prefabName, Clamped(withRounds) - Clamped(bullets.Prefabs.CountOf(prefabName)));
        }
    }
}
