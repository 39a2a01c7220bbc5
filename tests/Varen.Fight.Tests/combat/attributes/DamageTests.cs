/*
 * Checks how damage and healing travel through a fighter: buffs that end on a hit, armor, deadly
 * hits, loss of hit points, credit in the fight contribution, trigger events and the number shown
 * on screen. Most tests lay buffs or listeners first, send one hit or heal through the arena, then
 * compare hit points with what was booked and announced, since these amounts can differ. Death is
 * settled only by a later update, so the order of hit, heal and update matters.
 */
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class DamageTests : BuffArena
{
    /// <summary>
    /// Credit is bounded by 0 and the hit points there were: -5 counts as 0 and 5000 as 1000. With
    /// CannotDie the foe loses only 999 and keeps 1, yet 1000 is still counted, and the number
    /// shown follows the count.
    /// </summary>
    [Theory]
    [InlineData(30, false, 970, 30)]
    [InlineData(-5, false, 1000, 0)]
    [InlineData(5000, false, 0, 1000)]
    [InlineData(5000, true, 1, 1000)]
    public void A_hit_counts_for_what_it_takes(int damage, bool cannotDie, int hpLeft, int counted)
    {
        if (cannotDie)
            Lay(Foe, Part(BuffType.CannotDie));

        Hit(Foe, damage);

        Is(hpLeft, Foe.CurHp);
        Is(counted, ContributionOf(Hero).Damage);
        Assert.Equal(
            [EmitNumberStyle.Normal, counted, true, LVector2.zero],
            Fight.Host.CallsTo("ShowEmitNumber").Single()
        );
    }

    /// <summary>
    /// Damage uses up the older armor first. A hit of 30 empties it without a break because nothing
    /// is left over; 60 leaves 30 over, so one break is heard and the newer armor falls from 50 to
    /// 20. At 100 both break and 20 reach the hit points.
    /// </summary>
    [Theory]
    [InlineData(30, false, 0, 50, 1000, 0)]
    [InlineData(60, false, 0, 20, 1000, 1)]
    [InlineData(100, false, 0, 0, 980, 2)]
    [InlineData(60, true, 30, 50, 940, 0)]
    public void Armor_absorbs_in_order_and_breaks_only_when_the_hit_gets_through(
        int damage,
        bool ignoreArmor,
        int first,
        int second,
        int hpLeft,
        int breaks
    )
    {
        var older = (ArmorBuff)Lay(Hero, Part(BuffType.Armor, 30))!;
        var newer = (ArmorBuff)Lay(Hero, Part(BuffType.Armor, 50))!;
        var heard = Hear((Hero, ArmorBreak));

        Hit(Hero, damage, ignoreArmor);

        Assert.Equal(
            (first, second, hpLeft, breaks),
            (older.Armor.ToInt(), newer.Armor.ToInt(), Hero.CurHp.ToInt(), heard.Count)
        );
        // The holder's record books the full hit, including what armor absorbed.
        Is(damage, ContributionOf(Hero).TakeDamage);
    }

    /// <summary>
    /// The first armor takes 30 of the 100 and its break runs the action in the middle of the hit.
    /// The remaining 70 go straight to the hit points, giving 930; it would be 980 if the ended
    /// armor still absorbed its 50, and 1000 if the new 500 joined in.
    /// </summary>
    [Fact]
    public void Armor_that_a_break_ends_or_adds_takes_no_part_in_that_hit()
    {
        Lay(Hero, Part(BuffType.Armor, 30));
        var doomed = Lay(Hero, Part(BuffType.Armor, 50))!;
        On(
            Hero,
            ArmorBreak,
            () =>
            {
                doomed.BuffEnd();
                Lay(Hero, Part(BuffType.Armor, 500));
            }
        );

        Hit(Hero, 100);

        Is(930, Hero.CurHp);
        Is(500, Hero.TotalArmor);
    }

    /// <summary>
    /// Whether a hit is deadly is judged after armor. Of 1029.999, armor takes 30 and 999.999 get
    /// through, so the event stays silent and 0.001 is left. At 1030 exactly 1000 get through, the
    /// event lays IgnoreDamage before the loss, and all hit points stay.
    /// </summary>
    [Theory]
    [InlineData(1029.999, 0.001)]
    [InlineData(1030, 1000)]
    public void A_skill_can_answer_a_deadly_hit_by_cancelling_it(double damage, double hpLeft)
    {
        Lay(Hero, Part(BuffType.Armor, 30));
        On(Hero, TakeDeadlyDamage, () => Lay(Hero, Part(BuffType.IgnoreDamage, 100)));
        Hit(Hero, damage);
        Is(hpLeft, Hero.CurHp);
    }

    /// <summary>
    /// The event carries 1500 although the foe had only 1000 to lose. The second hit meets a foe
    /// with no hit points that no update has yet declared dead, and it must still stay silent.
    /// </summary>
    [Fact]
    public void The_killing_hit_is_announced_in_full_and_later_hits_not_at_all()
    {
        var heard = Hear((Foe, AfterTakeDamageByDamageType));
        Assert.Equal(1500, AmountWith(Foe, AfterTakeDamageByDamageType, () => Hit(Foe, 1500)));
        Hit(Foe, 10);
        Assert.Single(heard);
    }

    /// <summary>
    /// Armor that lasts until TakeDamage goes before absorption, so all 100 are lost. Only buffs
    /// with that duration type end; the one waiting for SwitchStage stays.
    /// </summary>
    [Fact]
    public void Buffs_that_last_until_a_hit_end_before_it_lands()
    {
        Lay(Hero, Part(BuffType.Armor, 500, until: DurationType.TakeDamage));
        var bystander = Lay(Hero, Part(BuffType.PureDamage, until: DurationType.SwitchStage))!;
        Hit(Hero, 100);
        Is(900, Hero.CurHp);
        Assert.Equal([bystander], Hero.BuffList);
    }

    [Fact]
    public void A_callback_takes_the_place_of_the_loss_of_hit_points()
    {
        Foe.TakeRealDamageCallback = (damage, _, _, _, _, _) => damage / 2;
        Is(50, Foe.TakeRealDamage(100, DamageType.Normal, LVector2.zero, null, 0, ignoreArmor: false));
        Is(1000, Foe.CurHp);
    }

    [Fact]
    public void An_assist_skiller_gets_credit_under_no_name()
    {
        var skiller = Fight.World.HeroSystem.TeamDataDic[EntityTeam.A].AssistSkiller;
        Foe.TakeDamage(40, DamageType.Crit, LVector2.zero, skiller, SkillId, ignoreArmor: false, ignoreTrigger: false);
        var booked = ContributionOf(skiller.Attribute);
        Assert.Equal(("", EntityType.AssistSkiller, 40), (booked.Name, booked.EntityType, booked.Damage.ToInt()));
    }

    /// <summary>
    /// Points are earned by the hit and not by its size, so 0 damage still adds the configured
    /// 0.25.
    /// </summary>
    [Fact]
    public void Even_an_empty_hit_on_a_hero_earns_assist_points()
    {
        var skiller = Fight.World.HeroSystem.TeamDataDic[EntityTeam.A].AssistSkiller;
        Hero.FightConfig.AssistSkillTakeDamagePoint = Num(0.25);
        Hit(Hero, 0);
        Is(0.25, skiller.Point);
    }

    /// <summary>
    /// The hit at tick 0 starts a flash of 150 and a cooldown of 300. Updates of 100 take the flash
    /// to 50 and then -50, and the next one sets it to 0. The hits at ticks 1 and 2 fall within the
    /// cooldown; the one at tick 3 starts a new flash, hence two sounds.
    /// </summary>
    [Fact]
    public void A_hero_flashes_and_sounds_once_for_each_cooldown()
    {
        (Hero.FightConfig.HeroFlashDuration, Hero.FightConfig.HeroFlashCdTime) = (150, 300);
        Fight.Watch(Hero.Entity);
        var flash = new List<int>();

        for (var tick = 0; tick < 4; tick++)
        {
            Hit(Hero, 1);
            Update(Hero);
            flash.Add(Hero.FlashRemainTime);
        }

        Assert.Equal([50, -50, 0, 50], flash);
        Assert.Equal(2, Fight.Host.CallsTo("PlaySound").Count);
    }

    /// <summary>
    /// Of the 50 healed, 10 fit under the maximum of 1000 and are booked for both sides, while the
    /// other 40 arrive as the overdose amount. Hear registers the events in another order than
    /// expected below, so the list shows the order of firing.
    /// </summary>
    [Fact]
    public void An_overheal_shows_in_full_counts_in_part_and_announces_the_excess()
    {
        Mate.CurHp = 990;
        var heard = Hear((Mate, AfterTakeHeal), (Hero, AfterGiveHealOverdose), (Hero, AfterGiveHeal));

        Assert.Equal(40, AmountWith(Hero, AfterGiveHealOverdose, () => Heal(Mate, 50)));

        Is(1000, Mate.CurHp);
        Is(10, ContributionOf(Hero).Heal);
        Is(10, ContributionOf(Mate).TakeHeal);
        Assert.Equal([AfterGiveHeal, AfterTakeHeal, AfterGiveHealOverdose], heard);
        Assert.Equal([EmitNumberStyle.Heal, 50, false, LVector2.zero], Fight.Host.CallsTo("ShowEmitNumber").Single());
    }

    /// <summary>
    /// A hit of 1000 leaves 0 hit points but not yet death, which the update decides. One healed
    /// point in between saves the fighter, unless CannotHeal blocks it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heal_before_the_next_update_saves_a_fighter_that_can_be_healed(bool cannotHeal)
    {
        if (cannotHeal)
            Lay(Mate, Part(BuffType.Control, 100, selector: (int)ControlType.CannotHeal));
        Hit(Mate, 1000);
        Assert.False(Mate.Entity.IsDead);

        Heal(Mate, 1);
        Update(Mate);

        Assert.Equal(cannotHeal, Mate.Entity.IsDead);
    }

    /// <summary>
    /// The giver is the hero each time, so giver events and healing credit belong to Hero.
    /// </summary>
    private void Heal(CAttribute fighter, int amount) => fighter.TakeHeal(amount, LVector2.zero, Hero.Entity, Skill);
}
