/*
 * Measures what a hero's idle skills cost: a tick of cooldowns, two events that should set nothing
 * off, and the damage formula alone. Start builds the arena once and the benchmarks share it, so a
 * call must leave it as it was.
 */
namespace VarenClient.Bench;

/// <summary>A hero with ten skills of three parts each, while none of them casts.</summary>
public class SkillBenchmarks
{
    private SkillArena m_Arena = null!;
    private CSkiller m_Skiller = null!;
    private SkillInfo m_Strike = null!;

    [GlobalSetup]
    public void Start()
    {
        m_Arena = new SkillArena(builder => builder.RecordsCalls = false);
        m_Skiller = m_Arena.A.Skiller;
        for (var i = 0; i < 10; i++)
            m_Arena.Give(m_Arena.A, SkillType.General, Cooling(), Cooling(), SkillArena.Probe(SkillTriggerType.Part));
        // Only defined, not given to the hero: DamageFormula hands it to CalDamage itself.
        m_Strike = m_Arena.Define(SkillType.General, new SkillPartInfo { ResultValue2 = 1 });
    }

    [GlobalCleanup]
    public void Stop() => m_Arena.Dispose();

    [Benchmark, NoAllocation]
    public void CoolingTick()
    {
        // This step and the time handed back below must be equal, or the difference would add up
        // over many calls.
        m_Skiller.DoUpdate(SkillArena.Tick);

        // Takes the time back, so that the skills are still cooling after any number of ticks.
        m_Skiller.CutDownCd(SkillType.Undefined, -FightBuilder.TickMs);
    }

    [Benchmark, NoAllocation]
    public bool UnwantedEvent() =>
        m_Skiller.TriggerSkill(SkillTriggerType.AfterTakeHeal, [m_Skiller.Entity.EntityId], 1, 50);

    /// <summary>
    /// Uses the trigger type of the probes that Start gave out, so only the selector can rule them
    /// out.
    /// </summary>
    [Benchmark, NoAllocation]
    public bool EventThatNoSelectorMatches() =>
        m_Skiller.TriggerSkill(SkillTriggerType.Part, [m_Skiller.Entity.EntityId], selector: 99);

    [Benchmark, NoAllocation]
    public LFloat DamageFormula() =>
        m_Arena.World.SkillSystem.CalDamage(
            m_Arena.A.Attribute,
            m_Arena.X.Attribute,
            m_Strike,
            m_Strike.SkillPartInfoList[0],
            1,
            out _,
            isDot: false,
            LFloat.zero
        );

    private static SkillPartInfo Cooling() => new() { CdTime = 5000 };
}
