/*
 * Works out what a tick of the dot costs its holder, and deals it. CalDamage runs at every start
 * and stack and leaves the amount for a single stack in m_Damage, with its type in m_DamageType.
 * TakeDamage, called when the countdown in BuffUpdate runs out, multiplies that amount by the
 * stacks held at that moment. A stack gained by time therefore raises the next tick without the
 * formula running again.
 */
namespace VarenClient;

public sealed partial class DotBuff
{
    private const int AttackFormula = 0;
    private const int FirstPercentFormula = 1;
    private const int SecondPercentFormula = 2;
    private const int IgnoresArmor = 1;

    private LFloat m_Damage; // of one stack
    private DamageType m_DamageType;
    private int m_DamageCount; // ticks since the last application

    private LFloat TickDamage => m_Damage * m_DotStackCount;

    private int SkillId => BelongSkillInfo.SkillId;

    private int SkillKind => (int)BelongSkillInfo.SkillType;

    // At every application. Skills hear of it before the formula runs, so what they do about it counts.
    private void CalDamage()
    {
        // Must come first: the duration, the triggers and the damage modifier below all read
        // DotType, and so does the tick countdown that BuffStart sets afterwards.
        DotType = (DotType)BelongPartInfo.ResultSelector;
        // Starts from the part's own duration each time, so extensions from earlier applications
        // do not compound.
        TotalDuration = Source.CheckDotTimeRange(new LFloat(BelongPartInfo.ResultDuration), DotType).ToInt();
        if (!BelongPartInfo.IgnoreTrigger)
            AnnounceApplication();

        RunFormula();
        m_Damage = Source.CheckDotDamageRange(m_Damage, DotType);
        if (!BelongPartInfo.IgnoreTrigger)
            Self.Entity.TriggerHostiles(SkillTriggerType.HostileTakeDot, (int)DotType);
    }

    private void RunFormula()
    {
        var formulas = World.SkillSystem;
        // An unknown selector keeps the amount and the damage type already held.
        m_Damage = BelongPartInfo.ResultSelector2 switch
        {
            AttackFormula => formulas.CalDamage(
                Source,
                Target,
                BelongSkillInfo,
                BelongPartInfo,
                SkillLv,
                out m_DamageType,
                isDot: true,
                CustomVal
            ),
            FirstPercentFormula or SecondPercentFormula => formulas.CalDamageDotPer(
                Source,
                Target,
                BelongSkillInfo,
                BelongPartInfo,
                SkillLv,
                out m_DamageType
            ),
            _ => m_Damage,
        };
    }

    private void AnnounceApplication()
    {
        Source.Entity.GetSkiller()?.AnnounceHit(BelongSkillInfo, EntityId);
        Source.Trigger(SkillTriggerType.GiveDot, [EntityId], (int)DotType);
        Target.Trigger(SkillTriggerType.TakeDamageBySkillType, [SourceEntityId], SkillKind);
        Self.Trigger(SkillTriggerType.TakeDot, [], (int)DotType);
    }

    private void TakeDamage()
    {
        m_DamageCount++;
        // Read once before the hit: skills that answer it may change the stack count, and the
        // announcement below must report the amount that was dealt.
        var damage = TickDamage;
        var ignoreArmor = BelongPartInfo.ResultSelector4 == IgnoresArmor;
        Self.TakeDamage(
            damage,
            m_DamageType,
            Target.Entity.BodyCenter,
            Source.Entity,
            SkillId,
            ignoreArmor,
            ignoreTrigger: false
        );
        if (!BelongPartInfo.IgnoreTrigger)
            Source.Entity.GetSkiller()?.AnnounceDamage(BelongSkillInfo, EntityId, damage.ToInt(), m_DamageType);
    }
}
