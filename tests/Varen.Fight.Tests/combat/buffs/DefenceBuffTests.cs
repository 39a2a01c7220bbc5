/*
 * Exercises the buffs that protect a fighter: armor, shields, ignored hits, and damage shared with
 * mates or transferred to the buff's giver. Tests lay buffs with Lay, strike with Hit and compare
 * health, which starts at 1000. Sharing is worked out before transferring, so the order of these
 * two steps shapes the expected numbers. Spent or cleaned buffs leave BuffList at the holder's
 * next Update.
 */
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class DefenceBuffTests : BuffArena
{
    [Fact]
    public void Stacked_armor_is_capped_but_counts_in_full()
    {
        // Two layers of 100 stop at a total of 150, yet the giver is credited with the full 200.
        var part = Part(BuffType.Armor, 100, v3: 1.5, selector: AtkCode);
        var heard = Hear((Mate, AfterTakeArmor), (Hero, AfterGiveArmor));
        Lay(Mate, part, Hero);
        Lay(Mate, part, Hero);

        Is(150, Mate.TotalArmor);
        Is(200, ContributionOf(Hero).AddArmor);
        Assert.Equal([AfterGiveArmor, AfterTakeArmor, AfterGiveArmor, AfterTakeArmor], heard);
        Assert.Equal(
            (true, false),
            (Mate.CheckHasArmorBySource(Hero.Entity.EntityId), Mate.CheckHasArmorBySource(Mate.Entity.EntityId))
        );
    }

    [Fact]
    public void Leftover_armor_is_reported_and_the_last_armor_takes_dependent_buffs_with_it()
    {
        Lay(Mate, Part(BuffType.Armor, 30, ms: 100), Hero);
        Lay(Mate, Part(BuffType.Armor, 50), Hero);
        var dependent = Lay(Mate, Part(BuffType.PureDamage, until: DurationType.ArmorClear))!;

        // The 30 armor runs out unused in this update and is reported to its giver. The dependent
        // buff stays, since 50 armor is left.
        Assert.Equal(30, AmountWith(Hero, GiveArmorOverTime, () => Update(Mate)));
        Mate.CleanArmor();
        // Cleaning takes effect at the next update: until then the armor is still found and the
        // dependent buff runs on.
        Assert.Equal((true, false), (Mate.CheckHasArmor(), dependent.IsEnd));

        Update(Mate);
        Assert.Empty(Mate.BuffList);
    }

    [Theory]
    [InlineData(BuffType.ArmorRange, 175, 120)]
    [InlineData(BuffType.ShieldRange, 110, 185)]
    public void A_range_buff_adds_a_factor_and_shares_of_its_own_givers_stats(BuffType type, int armor, int shield)
    {
        (Hero.ArmorIncrease, Hero.ShieldIncrease, Mate.Atk, Mate.Def) = (Num(0.1), Num(0.2), 50, 25);
        // The factor 1.5 adds 0.5 to Hero's own increase, and Mate's stats add 0.1 * 50 + 0.4 * 25
        // = 15. Armor gives 100 * (1 + 0.1 + 0.5) + 15 = 175, shield 100 * (1 + 0.2 + 0.5) + 15 =
        // 185; the type not buffed gets just Hero's increase.
        var part = Part(type, 100, 1.5, 1.5, 0.1, 0.4, selector: AtkCode);
        part.ResultSelector2 = 2;
        Lay(Hero, part, Mate);
        Is(armor, Hero.CheckArmorRange(100));
        Is(shield, Hero.CheckShieldRange(100));
    }

    [Fact]
    public void Free_hits_for_shields_add_up_in_whole_numbers()
    {
        // Each value is cut to a whole number before adding: 1 + 2 = 3, where the plain sum 4.8
        // would give 4.
        Lay(Hero, Part(BuffType.ShieldIgnoreDamage, 1.9));
        Lay(Hero, Part(BuffType.ShieldIgnoreDamage, 2.9));
        Assert.Equal(3, Hero.CheckShieldIgnoreDamage());
    }

    [Fact]
    public void Every_ignore_buff_rolls_and_spends_a_charge_on_the_same_hit()
    {
        Lay(Hero, Part(BuffType.IgnoreDamage, 100, 1));
        Lay(Hero, Part(BuffType.IgnoreDamage, 100, 2));

        // Both buffs roll on the first hit and lose a charge, so one is left for the second hit
        // and none for the third, which costs 10 health.
        var draws = Enumerable.Range(0, 3).Select(_ => Fight.DrawsOf(() => Hit(Hero, 10))).ToList();

        Assert.Equal([2, 1, 0], draws);
        Is(990, Hero.CurHp);
        Update(Hero);
        Assert.Empty(Hero.BuffList);
    }

    [Theory]
    [InlineData(0, 990)]
    [InlineData(0.001, 1000)]
    public void Ignoring_takes_a_chance_above_the_roll_and_without_charges_never_runs_out(double margin, int hpLeft)
    {
        // The second value is left out, so there is no charge to use up. A chance equal to the
        // roll fails here, unlike that of a control.
        var buff = Lay(Hero, Part(BuffType.IgnoreDamage))!;
        buff.BelongPartInfo.ResultValue = NextRoll + Num(margin);
        Hit(Hero, 10);
        Update(Hero);
        Assert.Equal((hpLeft, false), (Hero.CurHp.ToInt(), buff.IsEnd));
    }

    [Fact]
    public void The_first_sharing_buff_comes_off_the_hit_and_the_first_transfer_off_the_rest()
    {
        Lay(Hero, Part(BuffType.TransferDamage, 0.3, 0.5), Third);
        Lay(Hero, Part(BuffType.TransferDamage, 1), Third);
        Lay(Hero, Part(BuffType.ShareTakeDamage, 0.5));
        Lay(Hero, Part(BuffType.ShareTakeDamage, 1));

        // Half of 200 is shared, 50 to each mate. Of the 100 left, 0.3 is transferred: Hero takes
        // 70 and Third 30 * 1.5 = 45 more. The second buff of each type has no effect.
        Hit(Hero, 200);

        Is(1000 - 70, Hero.CurHp);
        Is(1000 - 50, Mate.CurHp);
        Is(1000 - 50 - 45, Third.CurHp);
    }

    [Fact]
    public void A_share_without_mates_is_lost_and_a_dead_giver_takes_nothing_over()
    {
        Lay(Hero, Part(BuffType.ShareTakeDamage, 0.4));
        Lay(Foe, Part(BuffType.ShareTakeDamage, 0.4));
        Lay(Hero, Part(BuffType.TransferDamage, 1), Mate);
        // With both mates dead, the shared 40 still comes off the hit but reaches nobody, so 60
        // remains for Hero, as for Foe.
        Mate.Entity.DoDie();
        Third.Entity.DoDie();

        Hit(Hero, 100);
        Hit(Foe, 100);

        Is(940, Hero.CurHp);
        Is(940, Foe.CurHp);
    }

    [Theory]
    [InlineData(BuffType.ShareTakeDamage)]
    [InlineData(BuffType.TransferDamage)]
    public void A_negative_share_passes_nothing_on(BuffType type)
    {
        Lay(Hero, Part(type, -1), Mate);
        Hit(Hero, 100);
        Is(900, Hero.CurHp);
        Is(1000, Mate.CurHp);
    }

    [Fact]
    public void Damage_passed_to_a_fighter_without_a_box_shows_at_its_position()
    {
        var assist = Fight.World.HeroSystem.TeamDataDic[EntityTeam.A].AssistSkiller;
        Lay(Hero, Part(BuffType.TransferDamage, 1), assist.Attribute);
        assist.Transform.Pos = new LVector2(3, 4);
        LVector2? shownAt = null;
        assist.Attribute.TakeRealDamageCallback = (damage, _, pos, _, _, _) =>
        {
            // Returning the damage unchanged lets the hit go on as it would without the callback.
            shownAt = pos;
            return damage;
        };

        Hit(Hero, 100);

        Assert.Equal(new LVector2(3, 4), shownAt);
    }
}
