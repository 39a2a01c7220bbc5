/*
 * Checks what damage, heals, shields and buffs do when they land: the hit points they change, the
 * triggers they raise and the effects they show. Probe parts act as listeners, and the arena's
 * list of results records what they heard and in which order. Some tests apply a result directly,
 * others give a fighter a skill and fire it. RaiseShield provides a shield bullet as the target
 * for the tests that need one.
 */
using static VarenClient.SkillTriggerType;
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class HitResultTests : IDisposable
{
    private readonly SkillArena m_Arena = new();

    /// <summary>
    /// Filtering by type keeps the boxes of other bullets, such as a raised shield, out of the
    /// count.
    /// </summary>
    private int Effects => m_Arena.Fight.All<BulletBoxEntity>().Count(box => box.BulletType == BulletType.Effect);

    /// <summary>
    /// The first result is the strike itself, so it is skipped. The query reads the arena's list
    /// when it is enumerated, so it must be used after the skill has fired.
    /// </summary>
    private IEnumerable<(SkillTriggerType, string, int)> Heard =>
        m_Arena
            .Results.Skip(1)
            .Select(each =>
                (each.BelongPartInfo.TriggerType, m_Arena.NamesOf(each.TargetIdList), each.CustomVal.ToInt())
            );

    public void Dispose() => m_Arena.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damage_tells_both_sides_before_and_after_unless_it_is_quiet(bool quiet)
    {
        var strike = Probe(picker: SkillPickerType.FromTrigger);
        (strike.ResultType, strike.ResultValue, strike.IgnoreTrigger) = (SkillResultType.Damage, Fixed(70.9), quiet);
        // The later events are listed first on purpose of contrast with the expected order: the
        // order heard must follow the course of the hit, not the order of the parts in the skill.
        SkillTriggerType[] giving =
        [
            AfterGiveDamageThisSkill,
            AfterGiveDamageBySkillType,
            AfterGiveDamageByDamageType,
            GiveDamageThisSkill,
            GiveDamageBySkillType,
        ];
        m_Arena.Give(m_Arena.X, Listener(AfterTakeDamageByDamageType), Listener(TakeDamageBySkillType));

        m_Arena.Fire(m_Arena.Give(m_Arena.A, [strike, .. giving.Select(Listener)]), "X");

        (SkillTriggerType, string, int)[] events =
        [
            (GiveDamageBySkillType, "X", 0),
            (GiveDamageThisSkill, "X", 0),
            (TakeDamageBySkillType, "A", 0),
            (AfterTakeDamageByDamageType, "A", 70),
            (AfterGiveDamageByDamageType, "X", 70),
            (AfterGiveDamageBySkillType, "X", 70),
            (AfterGiveDamageThisSkill, "X", 70),
        ];
        // Hit points are lost in full, 1000 - 70.9, whether or not the strike is quiet.
        Assert.Equal(Fixed(929.1), m_Arena.X.Attribute.CurHp);
        // Listeners before the damage get 0, and those after it get 70.9, cut to 70 by Heard. The
        // giver's listeners are pointed at X and the taker's at A, so each side hears of the
        // other.
        Assert.Equal(quiet ? [] : events, Heard);
    }

    [Theory]
    [InlineData(SkillResultType.DamagePer, 0, 0, 450)]
    [InlineData(SkillResultType.DamagePer, 0, 1, 400)]
    [InlineData(SkillResultType.LossHp, 0, 0, 450)]
    [InlineData(SkillResultType.LossHp, 1, 0, 400)]
    [InlineData(SkillResultType.LossHp, 2, 0, 500)]
    [InlineData(SkillResultType.HealPer, 2, 0, 550)]
    public void Shares_of_hit_points_pass_armor_only_where_they_should(
        SkillResultType type,
        int basis,
        int pierce,
        int hp
    )
    {
        m_Arena.X.Attribute.CurHp = 500;
        m_Arena.Apply(Buff(BuffType.Armor, 50), m_Arena.X, m_Arena.X);
        // LossHp reads its share from ResultValue, the other types from ResultValue2. DamagePer
        // takes 100, a tenth of the full 1000, and the armor absorbs 50 of it unless
        // ResultSelector3 is 1. LossHp with basis 1 takes the whole 100 past the armor, and basis
        // 2 takes nothing. HealPer with basis 2 restores a tenth of the 500 missing.
        var part = new SkillPartInfo
        {
            ResultType = type,
            ResultSelector = basis,
            ResultSelector3 = pierce,
        };
        (type == SkillResultType.LossHp ? ref part.ResultValue : ref part.ResultValue2) = Fixed(0.1);

        m_Arena.Apply(part, m_Arena.A, m_Arena.X);

        Assert.Equal(Fixed(hp), m_Arena.X.Attribute.CurHp);
    }

    [Theory]
    [InlineData(SkillResultType.Damage, 'A', 30)] // half of 100 attack against the owner's 40 defence
    [InlineData(SkillResultType.DamagePer, 'A', 100)]
    [InlineData(SkillResultType.Damage, 'X', 0)]
    public void A_shield_takes_the_hit_unless_its_owner_deals_it(SkillResultType type, char attacker, int damage)
    {
        var shield = RaiseShield(m_Arena.X);
        m_Arena.X.Attribute.Def = 40;

        m_Arena.Apply(
            new()
            {
                ResultType = type,
                ResultValue2 = Fixed(0.5),
                EffectBulletId = BulletId,
            },
            m_Arena[attacker],
            shield
        );

        // DamagePer takes half of the shield's own 200. A hit by the owner costs the shield
        // nothing, yet it still counts as landed and shows its effect.
        Assert.Equal((Fixed(200 - damage), 1), (shield.ShieldCurHp, Effects));
        // The contribution and the numbers shown must agree with what the shield lost, so a
        // blocked hit by the owner adds nothing to either.
        Assert.Equal(Fixed(damage), m_Arena.World.DataSystem.GetFightContribution()[m_Arena.A.StatisticId].ShieldAtk);
        Assert.Equal(damage, m_Arena.Fight.Host.CallsTo("ShowEmitNumber").Sum(args => (int)args[1]!));
    }

    [Fact]
    public void Damage_fails_where_nothing_can_take_it()
    {
        // The shield has to go up before the attributes are removed, because it is the owner's
        // skill that raises it.
        var shield = RaiseShield(m_Arena.X);
        m_Arena.X.UnregisterComponent(m_Arena.X.Attribute);

        m_Arena.Apply(new() { EffectBulletId = BulletId }, m_Arena.A, m_Arena.X);
        m_Arena.Apply(new() { EffectBulletId = BulletId }, m_Arena.A, shield);

        // Even a hit for nothing shows an effect when it lands, so a count of 0 means that both
        // results failed. The shield fails too, as its owner no longer has attributes.
        Assert.Equal((Fixed(200), 0), (shield.ShieldCurHp, Effects));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_heal_repeats_at_its_gap_and_ends_a_tick_after_the_last(bool onlyFirstEffect, int effects)
    {
        var heal = new SkillPartInfo
        {
            ResultType = SkillResultType.Heal,
            ResultValue = 1,
            ResultCount = 3,
            ResultGap = 75,
        };
        (heal.EffectBulletId, heal.OnlyFirstEffect, m_Arena.B.Attribute.CurHp) = (BulletId, onlyFirstEffect, 10);
        m_Arena.Apply(heal, m_Arena.A, m_Arena.B);

        List<int> hp = [];
        // The limit of 20 ends the loop if the heal never leaves the list.
        while (m_Arena.Results.Count > 0 && hp.Count < 20)
        {
            m_Arena.World.SkillSystem.DoUpdate(Tick);
            hp.Add(m_Arena.B.Attribute.CurHp.ToInt());
        }

        // The gap of 75 is longer than one tick but not than two, so heals fall on updates 1, 3
        // and 5. The sixth update changes nothing and just removes the finished result.
        Assert.Equal([11, 11, 12, 12, 13, 13], hp);
        Assert.Equal(effects, Effects);
    }

    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 1)]
    [InlineData(-1, false, 1)]
    public void A_buff_shows_its_effect_when_it_lands_and_if_wanted_when_it_stacks(
        int stacks,
        bool quietStack,
        int effects
    )
    {
        var part = Buff(BuffType.ChangeAttr, 1, selector: 1);
        (part.TriggerType, part.StackCount, part.NoEffectWhenStack, part.EffectBulletId) = (
            ExtraSkill,
            stacks,
            quietStack,
            BulletId
        );
        var skill = m_Arena.Give(m_Arena.A, part);

        m_Arena.Fire(skill);
        m_Arena.Fire(skill);

        // Firing twice lands the buff and then stacks it, which gives two effects unless the
        // stacking is quiet. With a stack count of -1 the second firing shows none.
        Assert.Equal(effects, Effects);
    }

    /// <summary>
    /// The target comes from the event itself, which lets Heard report whom the trigger pointed at.
    /// </summary>
    private static SkillPartInfo Listener(SkillTriggerType type) => Probe(type, SkillPickerType.FromTrigger);

    private BulletEntity RaiseShield(BaseEntity owner)
    {
        var part = Probe(picker: SkillPickerType.Bullet);
        (part.ResultType, part.ResultValue, part.BulletId) = (SkillResultType.Shield, 200, BulletId);
        m_Arena.Fire(m_Arena.Give(owner, part));
        // The shield is a bullet, and it is looked up after a step of the fight. It must be the
        // one bullet there, so call this once per test and before other bullets are fired.
        m_Arena.Fight.Step();
        return Assert.Single(m_Arena.Fight.All<BulletEntity>());
    }
}
