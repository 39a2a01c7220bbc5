/*
 * Exercises buffs that change stats, the range buffs that enlarge them, and the counter, energy
 * and record buffs that hold a number. Tests lay a part on a fighter and read the stat or number
 * back, with Update bringing expiry, purges and payouts. Attack starts at 100, so an expected
 * value shows directly what was added. Some tests lay or hit from inside a trigger, to catch a
 * buff that is still starting.
 */
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class StatBuffTests : BuffArena
{
    /// <summary>
    /// Amounts of 10, 20 and 40 are laid in turn. No limit gives 10 + 20 + 40 = 70, a limit of 1
    /// keeps 40 and a limit of 2 keeps 20 + 40. Both negative values keep the first 10, but just -1
    /// makes Lay return null.
    /// </summary>
    [Theory]
    [InlineData(0, 170, 3)]
    [InlineData(1, 140, 1)]
    [InlineData(2, 160, 2)]
    [InlineData(-1, 110, 1)]
    [InlineData(-2, 110, 1)]
    public void Stacks_keep_the_newest_amounts_and_the_end_takes_them_all_back(int stacks, int atk, int shown)
    {
        var part = Part(BuffType.ChangeAttr, 10, selector: AtkCode, ms: 100, stacks: stacks);
        var buff = Lay(Hero, part)!;
        part.ResultValue = 20;
        Lay(Hero, part);
        part.ResultValue = 40;
        Assert.Equal(stacks == -1, Lay(Hero, part) is null);

        Assert.Equal((atk, shown), (Hero.Atk.ToInt(), buff.ShowNum));
        Update(Hero);
        Is(100, Hero.Atk);
    }

    [Fact]
    public void A_stat_change_that_is_ended_while_it_starts_leaves_nothing_behind()
    {
        // The hit ends the buff while it is still being laid, so it must be gone without an Update
        // and its 30 must not stay on the stat.
        On(Hero, GiveChangeAttr, () => Hit(Hero, 1));
        Lay(Hero, Part(BuffType.ChangeAttr, 30, selector: AtkCode, until: DurationType.TakeDamage));
        Assert.Empty(Hero.BuffList);
        Is(100, Hero.Atk);
    }

    [Fact]
    public void A_stat_change_that_is_stacked_while_it_starts_keeps_to_its_limit()
    {
        var part = Part(BuffType.ChangeAttr, 30, selector: AtkCode, ms: 100);
        var isFirst = true;
        On(
            Hero,
            GiveChangeAttr,
            () =>
            {
                // Laying the part again raises this trigger again; without the flag the handler
                // would call itself without end.
                if (!isFirst)
                    return;
                isFirst = false;
                Lay(Hero, part);
            }
        );

        Lay(Hero, part);

        // One amount of 30 counts, not two, and the update takes back exactly that.
        Is(130, Hero.Atk);
        Update(Hero);
        Is(100, Hero.Atk);
    }

    /// <summary>
    /// An amount below zero is refused unless the part is unpurgeable or marked as no debuff; a
    /// gain passes.
    /// </summary>
    [Theory]
    [InlineData(-10, false, false, 100)]
    [InlineData(-10, true, false, 90)]
    [InlineData(-10, false, true, 90)]
    [InlineData(10, false, false, 110)]
    public void Immunity_stops_only_purgeable_debuffs(int amount, bool cannotPurge, bool notDebuff, int atk)
    {
        Lay(Hero, Part(BuffType.IgnoreBadAttr));
        var part = Part(BuffType.ChangeAttr, amount, selector: AtkCode);
        (part.CannotPurge, part.NotDebuff) = (cannotPurge, notDebuff);
        Lay(Hero, part, Foe);
        Is(atk, Hero.Atk);
    }

    [Theory]
    [InlineData(0, 96)]
    [InlineData(1, 98)]
    [InlineData(2, 95)]
    [InlineData(3, 97)]
    public void A_purge_takes_the_chosen_kind_at_the_next_update(int kind, int atk)
    {
        // The start is 100 - 1 + 2 - 4 = 97, and the sizes make each outcome distinct. Kind 0
        // takes the -1 and the 2, kind 1 the loss, kind 2 the gain and kind 3 nothing. The -4 is
        // unpurgeable and stays.
        Lay(Hero, Part(BuffType.ChangeAttr, -1, selector: AtkCode));
        Lay(Hero, Part(BuffType.ChangeAttr, 2, selector: AtkCode));
        Lay(Hero, Part(BuffType.ChangeAttr, -4, selector: AtkCode))!.BelongPartInfo.CannotPurge = true;

        Hero.RemoveChangeAttr(kind);
        Is(97, Hero.Atk);
        Update(Hero);
        Is(atk, Hero.Atk);
    }

    [Fact]
    public void A_givers_range_buff_enlarges_the_amount_and_compounds_the_lifetime()
    {
        Lay(Hero, Part(BuffType.ChangeAttrRange, 100, 2, 2, 0.5, 0.5));
        var part = Part(BuffType.ChangeAttr, 10, selector: AtkCode, ms: 2000);
        // The extra 0.5 applies to the lifetime reached so far: 2000 * 1.5 = 3000, then 3000 * 1.5
        // = 4500. The amount is just doubled, from 10 to 20.
        Assert.Equal(3000, Lay(Mate, part, Hero)!.TotalDuration);
        Assert.Equal(4500, Lay(Mate, part, Hero)!.TotalDuration);
        Is(120, Mate.Atk);
    }

    /// <summary>
    /// An affected change costs one draw for the chance and, if that succeeds, one for each of the
    /// two ranges. Sign 1 takes zero and above, sign 2 below zero. Flag 0 fits any change, another
    /// flag has to be in the list passed in.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, -10, 3)]
    [InlineData(0, 0, 0, 10, 1)]
    [InlineData(100, 1, 0, 0, 3)]
    [InlineData(100, 1, 0, -10, 0)]
    [InlineData(100, 2, 0, 0, 0)]
    [InlineData(100, 2, 0, -10, 3)]
    [InlineData(100, 0, 5, 10, 3)]
    [InlineData(100, 0, 6, 10, 0)]
    public void A_range_buff_draws_only_for_the_changes_that_it_affects(
        int chance,
        int sign,
        int flag,
        int amount,
        int draws
    )
    {
        Lay(Hero, Part(BuffType.ChangeAttrRange, chance, 2, 3, 0, 1, selector: sign))!.BelongPartInfo.ResultSelector2 =
            flag;
        Assert.Equal(draws, Fight.DrawsOf(() => Hero.CheckAttrRange(amount, out _, [5])));
    }

    [Fact]
    public void Bounds_the_wrong_way_round_are_logged_and_drawn_once()
    {
        Lay(Hero, Part(BuffType.ChangeAttrRange, 100, 3, 2));
        // One draw is for the chance and one for the factor, which still falls between 2 and 3.
        // The lifetime bounds are equal and cost none.
        Assert.Equal(2, Fight.DrawsOf(() => Assert.InRange(Hero.CheckAttrRange(10, out _, []).ToInt(), 20, 29)));
        Assert.Single(Fight.Errors);
    }

    [Fact]
    public void A_counter_is_capped_when_added_to_and_ends_at_zero()
    {
        var part = Part(BuffType.Counting, 2);
        var announced = new List<int>();
        // The count is read inside the trigger, so 1, 2, 2 shows that it is already raised and
        // capped at that moment.
        On(Hero, TakeCountingBuff, () => announced.Add(Hero.GetBuffCounting(SkillId, 0)), selector: SkillId);
        var buff = Lay(Hero, part)!;
        Lay(Hero, part);
        Lay(Hero, part);
        Assert.Equal([1, 2, 2], announced);

        // Setting passes over the cap of 2. Adding -5 then takes the count below zero, and the
        // buff ends at the next update.
        Hero.SetBuffCounting(SkillId, 4, 0);
        Assert.Equal(4, buff.ShowNum);
        Hero.AddBuffCounting(SkillId, -5, 0);
        Update(Hero);
        Assert.True(buff.IsEnd);
    }

    [Fact]
    public void Energy_is_clamped_when_added_but_not_when_set()
    {
        var buff = Lay(Hero, Part(BuffType.Energy, 10, selector: 1));
        Assert.Same(buff, Hero.Entity.EnergyBuff);
        Hero.AddEnergy(SkillId, 15);
        Is(10, Hero.GetEnergy(SkillId));
        Is(0, Hero.GetEnergy(SkillId + 1));
        Hero.AddEnergy(SkillId, -15);
        Is(0, Hero.GetEnergy(SkillId));
        Hero.SetEnergy(SkillId, 15);
        Is(15, Hero.GetEnergy(SkillId));
    }

    [Fact]
    public void A_record_pays_out_one_share_an_update()
    {
        var reward = Part(BuffType.Counting);
        // The record finds its reward by skill and part id, so the part has to be in the skill's
        // list before the first update.
        Skill.SkillPartInfoList.Add(reward);
        var record = LayRecord(SkillId, reward.SkillPartId);

        // A payout costs 500: 1200 falls to 700, then to 200, which is too little for a third.
        foreach (var (left, paid) in new[] { (700, 1), (200, 2), (200, 2) })
        {
            Update(Hero);
            Assert.Equal((left, paid), (record.Value.ToInt(), Hero.GetBuffCounting(SkillId, 0)));
        }
    }

    /// <summary>
    /// The first row names an unknown skill, the second a known skill without that part. The 500 is
    /// deducted in both cases.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(SkillId)]
    public void A_record_whose_skill_or_part_is_missing_logs_it_and_goes_on(int skillId)
    {
        var record = LayRecord(skillId, partId: 99);
        Update(Hero);
        Is(700, record.Value);
        Assert.Single(Fight.Errors);
    }

    private RecordBuff LayRecord(int skillId, int partId)
    {
        var part = Part(BuffType.Record, 0.5);
        (part.ResultSelector3, part.ResultSelector4) = (skillId, partId);
        var record = (RecordBuff)Lay(Hero, part)!;
        // The value is recorded under the test skill whatever skillId says; that argument just
        // tells the payout where to look.
        Hero.RecordValue(SkillId, 1200);
        return record;
    }
}
