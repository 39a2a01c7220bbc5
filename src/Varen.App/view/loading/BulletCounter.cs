namespace VarenClient;

/// <summary>Estimates how many instances of each bullet template are in the air at once.</summary>
internal sealed class BulletCounter(Func<int, BulletInfo?> findBullet)
{
    private const int TickLength = 30;
    private const int TeamSize = 5;
    private const int CrowdSize = 10;

    private readonly HashSet<int> m_BeingCounted = [];

    public Tally<string> Prefabs { get; } = [];

    /// <summary>
    /// Of each template, the instances of its boxes as counted in <see cref="Prefabs"/>, and besides them the earlier
    /// rounds of a box that fires its combo again and again, which may still be in the air when the next comes.
    /// </summary>
    public Tally<string> WithEarlierRounds { get; } = [];

    public void AddSkill(SkillInfo skill, int holders)
    {
        foreach (var part in skill.SkillPartInfoList)
        {
            if (part.BulletId == 0 || (part.TriggerType == SkillTriggerType.Part && TriggerOf(part, skill) is null))
                continue;
            var isFrequent = part.TriggerType is SkillTriggerType.Auto or SkillTriggerType.EnemyInRange;
            var bullets = CalBulletCount(
                part.BulletId,
                ignoreBulletLife: false,
                isFrequent,
                part.CastCount,
                part.CastGapTime,
                part.CdTime,
                holders
            );
            AddExtra([part.EffectBulletId], CalSkillEffectCount(part, bullets, holders, skill));
        }
    }

    public void AddExtra(int[] bulletIds, int count)
    {
        foreach (var box in bulletIds.SelectMany(id => findBullet(id)?.BoxInfoList ?? []))
            Prefabs.Increase(box.PrefabName, count);
    }

    /// <summary>Counts a bullet and those that it makes. One that leads back to itself is counted once.</summary>
    /// <param name="ignoreBulletLife">Counts a box's whole combo, however soon its first bullets are gone.</param>
    /// <param name="frequentlyCast">
    /// Fired again and again: so many casts so far apart, then a rest, in milliseconds; else the cadence is not read.
    /// </param>
    /// <param name="skillCountRatio">How many hold the skill that fires it.</param>
    /// <returns>How many were counted for its own boxes.</returns>
    public int CalBulletCount(
        int bulletId,
        bool ignoreBulletLife,
        bool frequentlyCast,
        int castCount,
        int castGapTime,
        int cdTime,
        int skillCountRatio
    )
    {
        var cadence = (castCount, castGapTime, cdTime);
        return Count(bulletId, new Casting(ignoreBulletLife, frequentlyCast, cadence, skillCountRatio));
    }

    private int Count(int bulletId, Casting casting)
    {
        if (findBullet(bulletId) is not { } bullet || !m_BeingCounted.Add(bulletId))
            return 0;

        var total = bullet.BoxInfoList.Sum(box => (long)CountBox(box, casting));
        m_BeingCounted.Remove(bulletId);
        return Tally.Limited(total);
    }

    private static SkillPartInfo? TriggerOf(SkillPartInfo part, SkillInfo skill) =>
        skill.SkillPartInfoList.Find(each => each.TriggerPartList.Contains(part.SkillPartId));

    private static int CalSkillEffectCount(SkillPartInfo part, int bullets, int holders, SkillInfo skill)
    {
        var picker = part;
        // More steps than there are parts can only be a circle.
        for (var left = skill.SkillPartInfoList.Count; picker?.PickerType == SkillPickerType.FromTrigger; left--)
            picker = left > 0 ? TriggerOf(picker, skill) : null;

        return picker?.PickerType switch
        {
            null => 0,
            SkillPickerType.AllHero
            or SkillPickerType.HeroClass
            or SkillPickerType.HeroRandom
            or SkillPickerType.SubEnemy => holders * TeamSize,
            SkillPickerType.AllEnemy or SkillPickerType.AllHostile => holders * CrowdSize,
            SkillPickerType.Bullet => bullets,
            SkillPickerType.HpMinHero => (picker.PickerParam * holders).ToInt(),
            _ => holders,
        };
    }

    private static long OrOneTick(long time) => time == 0 ? TickLength : time;

    private static long RoundsInTheAir(BulletBoxInfo box, long flight) =>
        Math.Clamp(flight / OrOneTick(box.LoopDelay) + 1, 1, Math.Max(box.LoopCount, 1));

    private int CountBox(BulletBoxInfo box, Casting casting)
    {
        foreach (var path in box.PathInfoList.Where(path => path.CreateBulletCount > 0))
            Count(
                path.CreateBulletId,
                casting with
                {
                    FrequentlyCast = true,
                    Cadence = (path.CreateBulletCount, path.CreateBulletGapTime, 0),
                }
            );
        Count(box.PilotBulletId, casting);

        var flight = box.PathInfoList.Sum(path => (long)path.FlyDuration);
        var alive = flight / OrOneTick(box.GapTime) + 1;
        alive = casting.IgnoreBulletLife || alive > box.ComboNum ? box.ComboNum : alive;
        if (casting is { FrequentlyCast: true, Cadence: var (castCount, castGapTime, cdTime) })
        {
            long casts = castCount == 0 ? 1 : castCount;
            alive = Tally.Product(alive * casts, flight / OrOneTick(casts * castGapTime + cdTime) + 1);
        }

        var count = Tally.Product(alive, casting.SkillCountRatio);
        Prefabs.Increase(box.PrefabName, count);
        WithEarlierRounds.Increase(box.PrefabName, Tally.Product(count, RoundsInTheAir(box, flight)));
        return count;
    }

    /// <summary>
    /// How a bullet is fired. Its cadence, so many casts so far apart and then a rest, in milliseconds, counts only
    /// where it is fired frequently.
    /// </summary>
    private readonly record struct Casting(
        bool IgnoreBulletLife,
        bool FrequentlyCast,
        (int CastCount, int CastGapTime, int CdTime) Cadence,
        int SkillCountRatio
    );
}
