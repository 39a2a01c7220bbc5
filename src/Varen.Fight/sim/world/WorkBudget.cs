using static System.FormattableString;

namespace VarenClient;

/// <summary>
/// Ends a fight whose records make it run away: triggers that fan out, enemies that summon their like. Work is counted
/// in steps of a few nanoseconds rather than timed, so the fight ends in the same tick on every machine. All that a
/// fight keeps costs steps on every tick, so this bounds its memory as well.
/// </summary>
public sealed class WorkBudget(WorldSystem world)
{
    public const int StepsPerSkillPart = 4;
    public const int StepsPerCast = 100;
    public const int StepsPerTarget = 100;
    public const int StepsPerUpdate = 20;
    public const int StepsPerCreation = 400;

    // Some 5,000 bullets among 20 fighters for good, and a burst of about a second's work.
    private const long StepsPerTick = 250_000;
    private const long Reserve = 100_000_000;

    private long m_Left = Reserve;
    private bool m_IsCounting;

    private IGameStateService Entities => world.GameStateService;

    /// <summary>The fighters that a cast or its result may have to look through.</summary>
    public int Crowd => Entities.GetEntities<HeroEntity>().Count + Entities.GetEntities<EnemyEntity>().Count;

    /// <param name="record">The record at work, if there is one.</param>
    /// <exception cref="FightException">Nothing is left.</exception>
    public void Spend(long steps, BaseInfo? record = null)
    {
        if (m_IsCounting && (m_Left -= steps) < 0)
            throw Overrun(record);
    }

    internal void SpendOnCurve(long points, BaseInfo? record = null) => Spend(points * points, record);

    // Taking it out of the list again means a search.
    internal void SpendOnCreation() => Spend(StepsPerCreation + Entities.EntityCount / 32);

    internal void BeginTick()
    {
        m_IsCounting = true;
        m_Left = Math.Min(m_Left + StepsPerTick, Reserve);
        // Whatever moves looks through the terrain for its floor.
        Spend((long)Entities.EntityCount * (StepsPerUpdate + Entities.GetEntities<TerrEntity>().Count));
    }

    /// <summary>What the host does between ticks is its own affair, and differs from one host to the next.</summary>
    internal void EndTick() => m_IsCounting = false;

    private FightException Overrun(BaseInfo? record)
    {
        m_IsCounting = false;
        var atWork = record is null ? "" : Invariant($" at {record.GetType().Name} {record.GetId()}");
        var ((kind, id), count) = RecordsOfEntities().CountBy(key => key).DefaultIfEmpty().MaxBy(group => group.Value);
        return new FightException(
            Invariant($"The fight has run away{atWork} in tick {world.Tick}; {count} entities come from {kind} {id}.")
        );
    }

    private IEnumerable<(string Kind, int Id)> RecordsOfEntities() =>
        [
            .. Of<SkillResultEntity>(nameof(SkillInfo), result => result.BelongSkillInfo.SkillId),
            .. Of<BulletBoxEntity>(nameof(BulletInfo), box => box.BulletId),
            .. Of<BulletEntity>(nameof(BulletInfo), bullet => bullet.BulletId),
            .. Of<EnemyEntity>(nameof(EnemyInfo), enemy => enemy.EnemyId),
            .. Of<HeroEntity>(nameof(HeroInfo), hero => hero.HeroInfoId),
            .. Of<PropEntity>(nameof(PropInfo), prop => prop.PropId),
            .. Of<TerrEntity>(nameof(TerrInfo), terr => terr.TerrId),
            .. Of<CameraEntity>(nameof(CameraInfo), camera => camera.CameraId),
        ];

    private IEnumerable<(string, int)> Of<T>(string kind, Func<T, int> idOf)
        where T : BaseEntity => Entities.GetEntities<T>().Select(entity => (kind, idOf(entity)));
}
