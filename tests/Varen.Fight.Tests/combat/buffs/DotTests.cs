/*
 * Exercises damage over time: ticks, stacking, triggers, armor, the giver's boosts, immunity and
 * purges. Dots are laid on Foe, mostly from Poison, and stepped by Update at 100 ms a step. Laying
 * a part that already runs adds to the running dot or is ignored, as its StackCount decides.
 * Damage is read from Foe's health, which starts at 1000, and removals are checked after a further
 * Update.
 */
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class DotTests : BuffArena
{
    /// <summary>
    /// Initial stacks of 0 mean one stack, whereas 0.5 is cut to none and deals nothing. In the
    /// last row an interval of 0 ticks at each update but the thirtieth, 29 * 10 = 290, and a stack
    /// period of 0.5 adds no stacks.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, 20)] // the tick at 3000 ms comes too late
    [InlineData(250, 0, 0, 90)] // every 300 ms: the overshoot is not carried over
    [InlineData(1000, 0, 3, 60)]
    [InlineData(1000, 0, 0.5, 0)]
    [InlineData(1000, 1000, 0, 50)] // two stacks at the first tick, three at the second
    [InlineData(0, 0.5, 0, 290)]
    public void A_dot_deals_each_of_its_stacks_at_every_interval(
        int interval,
        double stackPeriod,
        double initialStacks,
        int total
    )
    {
        var dot = Lay(Foe, Part(BuffType.Dot, 10, 0, interval, stackPeriod, initialStacks, ms: 3000, stacks: 0), Hero)!;
        Update(Foe, 30);
        Assert.True(dot.IsEnd);
        Is(1000 - total, Foe.CurHp);
    }

    /// <summary>
    /// The tick comes at the tenth update, so laying again at 900 ms does not restart the interval.
    /// Unlimited stacking gives 3 * 20 = 60 and a limit of 2 gives 2 * 20 = 40. With -1 and -2 the
    /// tick stays at 10, although the shared part now says 20.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(2, 40)]
    [InlineData(-1, 10)]
    [InlineData(-2, 10)]
    public void A_stack_reprices_all_stacks_and_keeps_the_rhythm(int stacks, int tick)
    {
        var part = Poison();
        part.StackCount = stacks;
        Lay(Foe, part, Hero);
        Update(Foe, 9);
        part.ResultValue = 20;
        Lay(Foe, part, Hero);
        Lay(Foe, part, Hero);

        Update(Foe);

        Is(1000 - tick, Foe.CurHp);
    }

    [Fact]
    public void A_dot_is_announced_when_it_is_laid_and_its_damage_at_each_tick()
    {
        var heard = Hear(
            (Mate, HostileTakeDot),
            (Foe, TakeDot),
            (Foe, TakeDamageBySkillType),
            (Hero, GiveDot),
            (Hero, GiveDamageBySkillType),
            (Hero, GiveDebuff),
            (Hero, AfterGiveDamageBySkillType),
            (Hero, AfterGiveDamageByDamageType),
            (Foe, AfterTakeDamageByDamageType)
        );
        var part = Poison();

        Lay(Foe, part, Hero);
        Assert.Equal(
            [GiveDebuff, GiveDamageBySkillType, GiveDot, TakeDamageBySkillType, TakeDot, HostileTakeDot],
            heard
        );

        heard.Clear();
        Update(Foe, 10);
        Assert.Equal([AfterTakeDamageByDamageType, AfterGiveDamageByDamageType, AfterGiveDamageBySkillType], heard);

        heard.Clear();
        // This silences the triggers of laying and the giver's triggers at the tick; the holder
        // still hears its own damage.
        part.IgnoreTrigger = true;
        Lay(Foe, part, Hero);
        Update(Foe, 10);
        Assert.Equal([AfterTakeDamageByDamageType], heard);
    }

    [Theory]
    [InlineData(0, 0, 1000)] // armor holds
    [InlineData(0, 1, 990)]
    [InlineData(1, 1, 890)] // 10 and the giver's attack
    [InlineData(2, 1, 940)] // 10 and the holder's
    [InlineData(3, 1, 1000)]
    public void The_part_chooses_the_formula_and_whether_armor_counts(int formula, int ignoresArmor, int hpLeft)
    {
        Foe.Atk = 50;
        Lay(Foe, Part(BuffType.Armor, 500));
        var part = Poison();
        (part.ResultSelector2, part.ResultSelector3, part.ResultSelector4) = (formula, AtkCode, ignoresArmor);
        // Multiplies the attack that the formula adds: 1 * 100 from Hero or 1 * 50 from Foe.
        // Formula 3 deals no damage at all here.
        part.ResultValue2 = formula == 0 ? 0 : 1;
        Lay(Foe, part, Hero);
        Update(Foe, 10);
        Is(hpLeft, Foe.CurHp);
    }

    [Theory]
    [InlineData(DotType.Undefined, 6000, 60)]
    [InlineData(DotType.Poison, 6000, 60)]
    [InlineData(DotType.Burn, 3000, 10)]
    public void The_givers_buffs_lengthen_strengthen_and_hasten_dots_of_their_type(
        DotType filter,
        int lifetime,
        int inOneSecond
    )
    {
        // A matching filter doubles the lifetime to 6000 ms and triples a tick to 30. The gap buff
        // fits two ticks into a second instead of one, hence 60. Undefined matches poison as well.
        Lay(Hero, Part(BuffType.DotRange, 100, 2, 2, 3, 3, selector: (int)filter));
        Lay(Hero, Part(BuffType.DotGap, 1, selector: (int)filter));
        Assert.Equal(lifetime, Lay(Foe, Poison(), Hero)!.TotalDuration);
        Update(Foe, 10);
        Is(1000 - inOneSecond, Foe.CurHp);
    }

    [Theory]
    [InlineData(DotType.Undefined, false, false)]
    [InlineData(DotType.Poison, false, false)]
    [InlineData(DotType.Poison, true, true)]
    [InlineData(DotType.Burn, false, true)]
    public void Immunity_refuses_new_dots_and_stacks_alike(DotType immunity, bool cannotPurge, bool lands)
    {
        // Two separate parts are needed: laying the first again tries to stack, and laying the
        // second tries to start a new dot.
        var (running, fresh) = (Poison(), Poison());
        running.CannotPurge = fresh.CannotPurge = cannotPurge;
        Lay(Foe, running, Hero);
        Lay(Foe, Part(BuffType.IgnoreDot, selector: (int)immunity));
        Assert.Equal((lands, lands), (Lay(Foe, running, Hero) is not null, Lay(Foe, fresh, Hero) is not null));
    }

    [Theory]
    [InlineData(DotType.Undefined, 0, false, true)]
    [InlineData(DotType.Poison, 0, true, false)]
    [InlineData(DotType.Burn, 0, false, false)]
    [InlineData(DotType.Poison, 1, false, false)]
    [InlineData(DotType.Poison, 2, false, false)]
    public void A_purge_tells_the_remover_what_was_still_to_come(
        DotType type,
        int selector,
        bool cannotPurge,
        bool purges
    )
    {
        var dot = Lay(Foe, Poison(), Hero)!;
        dot.BelongPartInfo.CannotPurge = cannotPurge;
        Update(Foe);

        // At 100 ms two ticks of 10 are still due, at 1000 and 2000 ms, which makes 20. The amount
        // is told during the call and stays null if nothing is purged.
        var told = AmountWith(Mate, AfterRemoveDot, () => Foe.RemoveDot(type, Mate.Entity, selector));
        Update(Foe);

        Assert.Equal((purges ? 20 : (int?)null, purges), (told, dot.IsEnd));
    }

    [Fact]
    public void Dots_are_counted_summed_and_worn_down_by_skill()
    {
        var heroId = Hero.Entity.EntityId;
        Lay(Foe, Part(BuffType.Dot, 1.9, v3: 1000, selector: (int)DotType.Burn, ms: 1000), Hero);
        Lay(Foe, Part(BuffType.Dot, 1.9, v3: 1000, v5: 2, selector: (int)DotType.Bleed, ms: 1000), Mate);
        Assert.Equal(
            (2, 1, false),
            (Foe.GetDotCount(DotType.Undefined), Foe.GetDotCount(DotType.Burn), Foe.CheckInDot(DotType.Poison))
        );
        Assert.Equal(
            (true, false),
            (Foe.CheckInCasterDot(heroId, DotType.Burn), Foe.CheckInCasterDot(heroId, DotType.Bleed))
        );
        // Stacks are 1 + 2 = 3. Damage left is cut to whole numbers for each dot, 1.9 to 1 and 3.8
        // to 3, which makes 4.
        Assert.Equal((3, 4), (Foe.GetDotStack(SkillId, heroId), Foe.GetDotLeftDamage(SkillId, heroId)));

        // One stack comes off each dot of the skill: Hero's had one and ends, Mate's keeps one of
        // two.
        Foe.RemoveBuffStack(SkillId);
        Update(Foe);
        Assert.Equal(1, Assert.Single(Foe.BuffList).ShowNum);

        // Selector 1 takes the remover's own dots, and this last one was given by Mate.
        Foe.RemoveDot(DotType.Undefined, Mate.Entity, selector: 1);
        Update(Foe);
        Assert.Empty(Foe.BuffList);
    }

    /// <summary>
    /// Deals 10 each second for 3000 ms, which is two ticks in practice, as the third would fall
    /// together with the end.
    /// </summary>
    private SkillPartInfo Poison() => Part(BuffType.Dot, 10, v3: 1000, selector: (int)DotType.Poison, ms: 3000);
}
