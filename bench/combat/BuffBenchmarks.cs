namespace VarenClient.Bench;

/// <summary>A hero who holds one buff of every kind, among them a dot that ticks in every update.</summary>
public class BuffBenchmarks
{
    private const int SkillId = 7;

    private static readonly LFloat TickTime = LFloat.FromRaw(FightBuilder.TickMs);

    private TestFight m_Fight = null!;
    private CAttribute m_Holder = null!;
    private BaseEntity m_Mate = null!;

    [GlobalSetup]
    public void LayBuffs()
    {
        var builder = new FightBuilder { RecordsCalls = false };
        var skill = builder.AddSkill(SkillId, [.. Enum.GetValues<BuffType>().Select(EndlessBuff)]);
        builder.AddHero();
        builder.AddHero();
        m_Fight = builder.Start();
        m_Holder = m_Fight.Hero.Attribute;
        var mate = m_Fight.All<HeroEntity>()[1];
        m_Mate = mate;

        // Nobody dies, however long the measurement runs.
        mate.Attribute.SetBuff(m_Holder, mate.Attribute, skill, EndlessBuff(BuffType.CannotDie), 1, 0, out _, out _);
        foreach (var part in skill.SkillPartInfoList)
            m_Holder.SetBuff(mate.Attribute, m_Holder, skill, part, 1, 0, out _, out _);
    }

    [GlobalCleanup]
    public void EndFight() => m_Fight.Dispose();

    [Benchmark, NoAllocation]
    public void Tick() => m_Holder.DoUpdate(TickTime);

    [Benchmark, NoAllocation]
    public void Hit() =>
        m_Holder.TakeDamage(
            10,
            DamageType.Normal,
            LVector2.zero,
            m_Mate,
            SkillId,
            ignoreArmor: false,
            ignoreTrigger: false
        );

    // The armor must outlast the measurement, and the rest takes a half as its chance, share or amount.
    private static SkillPartInfo EndlessBuff(BuffType type) =>
        new()
        {
            BuffType = type,
            ResultDurationType = DurationType.Infinite,
            ResultValue = type == BuffType.Armor ? int.MaxValue : LFloat.half,
            ResultSelector = 1,
            CannotPurge = true,
        };
}
