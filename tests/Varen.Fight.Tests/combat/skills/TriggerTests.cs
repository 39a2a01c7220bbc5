/*
 * Pins down which events and which holder states start a skill part. Listen gives a holder one
 * probe part with a chosen trigger and selectors; the tests then either offer events through
 * TriggerSkill or let StartsByItself run one update and look for a result. Entities A and B serve
 * the general cases, and X those of an enemy. The accepted selectors in the rows are written as
 * text, in the order in which they are offered.
 */
using static VarenClient.SkillTriggerType;
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Holds as long as Listen gives the first skill in the arena, since ids are handed out in
    /// order.
    /// </summary>
    private const int OwnSkill = FirstSkillId;
    private const int Flag = 7;

    private readonly SkillArena m_Arena = new();

    public void Dispose() => m_Arena.Dispose();

    // Each event is offered with every one of these selectors, a second selector of 2, and one flag.
    [Theory]
    [InlineData(Die, 5, 5, "0 1 2 3 6 10")]
    [InlineData(Part, 0, 0, "1")]
    [InlineData(SkillTriggerType.Skill, 0, 0, "0 1 2 3 6")]
    [InlineData(BeforeSkill, Flag, 0, "0 1 2 3 6")]
    [InlineData(BeforeSkill, 8, 0, "")]
    [InlineData(SkillMainPart, 8, 0, "0 1 2 3 6")]
    [InlineData(GiveHeal, 0, 0, "0 1 2 3 6 10")]
    [InlineData(GiveHeal, 6, 0, "6")]
    [InlineData(SpecialBall, 0, 0, "0")]
    [InlineData(TakeCountingBuff, 3, 0, "3")]
    [InlineData(GiveDamageBySkillType, 6, 0, "2 3 6")]
    [InlineData(TakeDamageBySkillType, 1, Flag, "1")]
    [InlineData(TakeDamageBySkillType, 1, 2, "")]
    [InlineData(GiveDamageThisSkill, 0, 0, "10")]
    [InlineData(GiveDamageThisSkill, 1, 0, "0 1 2 3 6")]
    [InlineData(GiveDamageThisSkill, 2, 0, "")]
    [InlineData(AfterTakeDamageByDamageType, 2, Flag, "2")]
    [InlineData(AfterGiveDamageByDamageType, 0, 2, "")]
    [InlineData(AfterGiveDamageBySkillType, 6, 2, "2 3 6")]
    [InlineData(AfterGiveDamageBySkillType, 0, Flag, "")]
    [InlineData(AfterGiveDamageThisSkill, 5, 2, "10")]
    [InlineData(AfterGiveDamageThisSkill, 0, 3, "")]
    [InlineData(LossHpThisSkill, 0, 0, "10")]
    [InlineData(AfterTakeArmor, 2, 0, "")]
    public void Selectors_narrow_an_event(SkillTriggerType type, int wanted, int wanted2, string accepted)
    {
        // Zero often accepts any selector, as for GiveHeal, but SpecialBall takes it literally.
        // Wanted 6 for a skill type covers 2, 3 and 6. For the ThisSkill damage triggers 0 asks
        // for the own skill, 10, and 1 for the others. BeforeSkill compares its wanted value with
        // the flag: 7 passes and 8 does not. The second wanted value is compared with the flag by
        // TakeDamageBySkillType, but with selector2 by AfterGiveDamageBySkillType.
        Listen(m_Arena.A, type, wanted, wanted2);
        int[] selectors = [0, 1, 2, 3, 6, OwnSkill];

        // Where is lazy: the events are offered while string.Join walks the sequence, so it must
        // be walked once. One listener hears them all, and an earlier start must not block a later
        // one.
        var started = selectors.Where(selector =>
            m_Arena.A.Skiller.TriggerSkill(type, [], selector, 0, [Flag], selector2: 2)
        );

        Assert.Equal(accepted, string.Join(' ', started));
    }

    [Fact]
    public void Armor_triggers_can_ask_for_the_holders_own_armor()
    {
        // Wanted 1 limits the trigger to events whose selector is the holder's entity id.
        Listen(m_Arena.A, ArmorBreak, wanted: 1);
        Assert.True(m_Arena.A.Skiller.TriggerSkill(ArmorBreak, selector: m_Arena.A.EntityId));
        Assert.False(m_Arena.A.Skiller.TriggerSkill(ArmorBreak, selector: m_Arena.B.EntityId));
    }

    [Theory]
    [InlineData(SkillType.Ultra, ExtraSkill, new[] { BeforeSkill, ExtraSkill, SkillTriggerType.Skill, SkillMainPart })]
    [InlineData(SkillType.Auto, Auto, new[] { BeforeSkill, Auto, SkillTriggerType.Skill, SkillMainPart })]
    [InlineData(SkillType.Auto, ExtraSkill, new[] { BeforeSkill, ExtraSkill, SkillTriggerType.Skill })]
    [InlineData(SkillType.Ultra, Auto, new[] { BeforeSkill, Auto, SkillTriggerType.Skill })]
    [InlineData(SkillType.General, Auto, new[] { Auto })]
    public void Ultra_and_auto_skills_announce_themselves(
        SkillType type,
        SkillTriggerType trigger,
        SkillTriggerType[] heard
    )
    {
        // The listeners stand in the reverse of the expected order, so the result shows when the
        // events were sent and not how the parts are sorted.
        m_Arena.Give(m_Arena.A, Probe(SkillMainPart), Probe(SkillTriggerType.Skill), Probe(BeforeSkill));
        m_Arena.Fire(m_Arena.Give(m_Arena.A, type, Probe(trigger)));
        // Parts with an Auto trigger start in an update. The expected lists hold the cast itself
        // once, so Fire and DoUpdate together must not start it twice.
        m_Arena.A.Skiller.DoUpdate(Tick);
        Assert.Equal(heard, m_Arena.Results.Select(result => result.BelongPartInfo.TriggerType));
    }

    [Theory]
    [InlineData(SelfHpLow, 0.3, true)]
    [InlineData(SelfHpLow, 0.299, false)]
    [InlineData(EnergyTarget, 20, true)]
    [InlineData(EnergyTarget, 20.001, false)]
    [InlineData(EnemyInRange, 0, true)]
    [InlineData(None, 0, false)]
    public void Some_parts_start_from_the_holders_state(SkillTriggerType type, double threshold, bool starts)
    {
        // The returned gauge id doubles as the selector that EnergyTarget looks up. Both limits
        // are inclusive: 300 HP is a share of 0.3, which starts at 0.3 but not at 0.299, and 20
        // energy meets 20 but not 20.001.
        var gauge = m_Arena.Apply(Buff(BuffType.Energy, 100), m_Arena.A, m_Arena.A);
        m_Arena.A.Attribute.SetEnergy(gauge, 20);
        m_Arena.A.Attribute.CurHp = 300;
        Listen(m_Arena.A, type, gauge).TriggerParam = Fixed(threshold);
        Assert.Equal(starts, StartsByItself(m_Arena.A));
    }

    [Fact]
    public void A_trigger_outside_the_list_is_refused()
    {
        // Giving the skill succeeds; the unknown trigger throws when the update evaluates it.
        Listen(m_Arena.A, Kinds.PastTheLast<SkillTriggerType>());
        Assert.Throws<ArgumentOutOfRangeException>(() => StartsByItself(m_Arena.A));
    }

    [Theory]
    [InlineData(0, 0, 4, 5, true)]
    [InlineData(0, 0, 5, 6, false)]
    [InlineData(0, 0, 6, 5, false)]
    [InlineData(0, 1, 6, 5, true)]
    [InlineData(1, 0, 4, 5, true)]
    [InlineData(1, 1, 6, 5, true)]
    [InlineData(1, 1, 5, 5, false)]
    [InlineData(2, 0, 4, 5, false)]
    public void An_enemy_starts_a_part_by_crossing_a_line(int axis, int direction, int from, int to, bool starts)
    {
        // Axis 0 is x and 1 is y; direction 0 is rising and 1 falling. With the line at 5, a move
        // from 4 to 5 crosses it upward, since arriving on the line counts, whereas 5 to 6 starts
        // on it and does not count.
        Listen(m_Arena.X, PosChange, axis, direction).TriggerParam = 5;
        // Axis 2 moves along y here and must still not start.
        var along = axis == 0 ? new LVector2(1, 0) : new LVector2(0, 1);
        (m_Arena.X.LastPos, m_Arena.X.Transform.Pos) = (along * new LFloat(from), along * new LFloat(to));
        Assert.Equal(starts, StartsByItself(m_Arena.X));
    }

    [Fact]
    public void A_passive_part_starts_once_as_soon_as_it_is_enabled_whatever_its_cooldown()
    {
        var part = Probe(Passive);
        part.CdTime = 5000;
        var skill = m_Arena.Give(m_Arena.A, part);

        // The update while disabled must not use up the single start.
        skill.Enabled = false;
        Assert.False(StartsByItself(m_Arena.A));
        skill.Enabled = true;
        // The two calls run from left to right, and each runs an update of its own.
        Assert.Equal([true, false], [StartsByItself(m_Arena.A), StartsByItself(m_Arena.A)]);
    }

    [Fact]
    public void A_broken_weak_point_does_not_come_back()
    {
        Listen(m_Arena.X, Auto).ResultType = SkillResultType.WeakPoint;
        Assert.True(StartsByItself(m_Arena.X));
        m_Arena.X.WeakPointBreak = true;
        Assert.False(StartsByItself(m_Arena.X));
    }

    /// <summary>
    /// Callers set TriggerParam or ResultType on the returned part after the skill has been given,
    /// so the skill has to read this very object later on.
    /// </summary>
    private SkillPartInfo Listen(BaseEntity holder, SkillTriggerType type, int wanted = 0, int wanted2 = 0)
    {
        var part = Probe(type);
        (part.TriggerSelector, part.TriggerSelector2) = (wanted, wanted2);
        m_Arena.Give(holder, part);
        return part;
    }

    private bool StartsByItself(BaseEntity holder)
    {
        // Without this, a result from an earlier update would count as a start.
        m_Arena.ForgetResults();
        holder.GetSkiller()!.DoUpdate(Tick);
        return m_Arena.Results.Count > 0;
    }
}
