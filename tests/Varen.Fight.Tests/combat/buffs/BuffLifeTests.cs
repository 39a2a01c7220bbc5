/*
 * Follows buffs from creation to their end: the class made for each type, sharing and stacking,
 * the ways to expire, the events and icon refreshes on the way, and the state they dump and hash.
 * Tests lay parts on a fighter and let time pass through Update in steps of 100 ms. Several of
 * them end or add buffs while the holder is still walking its list, where Atk returning to exactly
 * 100 shows that an effect was taken back once.
 */
using System.Text;
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class BuffLifeTests : BuffArena
{
    [Fact]
    public void Every_type_makes_the_class_of_its_name()
    {
        Assert.All(Enum.GetValues<BuffType>(), type => Assert.Equal($"{type}Buff", ClassMadeFor(type)));
        Assert.Throws<ArgumentOutOfRangeException>(() => BuffFactory.CreateBuff(Kinds.PastTheLast<BuffType>()));

        static string ClassMadeFor(BuffType type)
        {
            // Turns a missing case into a text, so the failed comparison shows it beside the class
            // name that the new type needs.
            try
            {
                return BuffFactory.CreateBuff(type).GetType().Name;
            }
            catch (ArgumentOutOfRangeException)
            {
                return "none, for want of a case in BuffFactory.CreateBuff";
            }
        }
    }

    /// <summary>
    /// Hero lays twice and Mate once. Shared, that is one buff with a count of 3, found under any
    /// giver's id, even that of Third, who gave none. Kept apart, there are two buffs, and Mate's
    /// counts 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 3)]
    [InlineData(true, 2, 1)]
    public void Givers_share_one_buff_unless_the_part_keeps_them_apart(bool bySource, int buffs, int matesCount)
    {
        var part = Part(BuffType.Counting);
        part.BuffIdBySource = bySource;

        Lay(Foe, part, Hero);
        Lay(Foe, part, Mate);
        // Called directly because Lay drops the flag that tells a stack from a new buff.
        Assert.True(Foe.SetBuff(Hero, Foe, Skill, part, 1, 0, out var buff, out var isStack));

        Assert.True(isStack);
        Assert.Same(Foe.BuffList[0], buff);
        Assert.Equal(buffs, Foe.BuffList.Count);
        Assert.Equal(matesCount, Foe.GetBuffCounting(SkillId, Mate.Entity.EntityId));
        Assert.Equal(0, Foe.GetBuffCounting(SkillId + 1, Mate.Entity.EntityId));
        Assert.Equal(!bySource, Foe.CheckBuffExist(701, Third.Entity.EntityId));
    }

    /// <summary>
    /// The bounds are inclusive: one update of 100 ms ends a buff of 100 but not one of 101, and a
    /// limit of 300 is met at 300 but not at 301. An infinite buff survives although its duration
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData(DurationType.Time, 100, 1000, true)]
    [InlineData(DurationType.Time, 101, 1000, false)]
    [InlineData(DurationType.Infinite, 0, 1000, false)]
    [InlineData(DurationType.TakeDamage, 0, 1000, false)]
    [InlineData(DurationType.HpPerLow, 300, 300, true)]
    [InlineData(DurationType.HpPerLow, 300, 301, false)]
    [InlineData(DurationType.HpPerHigh, 800, 800, true)]
    [InlineData(DurationType.HpPerHigh, 800, 799, false)]
    public void An_update_ends_a_buff_by_time_or_by_hit_points(DurationType until, int duration, int hp, bool ends)
    {
        Hero.CurHp = hp;
        var buff = Lay(Hero, Part(BuffType.PureDamage, ms: duration, until: until))!;
        Update(Hero);
        Assert.Equal((ends, !ends), (buff.IsEnd, Hero.CheckPureDamage()));
    }

    /// <summary>
    /// The flag has no effect on PureDamage, whose time restarts at 0, while the other three stay
    /// at 100.
    /// </summary>
    [Theory]
    [InlineData(BuffType.PureDamage, 0)]
    [InlineData(BuffType.ChangeAttr, 100)]
    [InlineData(BuffType.Counting, 100)]
    [InlineData(BuffType.Dot, 100)]
    public void Only_buffs_with_stacks_of_their_own_can_keep_their_time_when_stacked(BuffType type, int elapsed)
    {
        var part = Part(type, selector: AtkCode, ms: 1000);
        part.NotRefreshDurationWhenStack = true;
        Lay(Hero, part);
        Update(Hero);
        Assert.Equal(elapsed, Lay(Hero, part)!.CurDuration);

        // The flag is read at each lay, so changing it on the same part affects the buff that is
        // already there.
        part.NotRefreshDurationWhenStack = false;
        Assert.Equal(0, Lay(Hero, part)!.CurDuration);
    }

    [Fact]
    public void A_buff_that_two_nested_walks_reach_ends_once()
    {
        Lay(Hero, Part(BuffType.Armor, 10, until: DurationType.ArmorClear));
        Lay(Hero, Part(BuffType.ChangeAttr, 30, selector: AtkCode, until: DurationType.ArmorClear));

        // Ending the armor buff leaves no armor, which starts a second walk for ArmorClear inside
        // the first. That inner walk ends the Atk buff; if the outer one ended it again, Atk would
        // drop to 70.
        Hero.CheckBuffEnd(DurationType.ArmorClear);

        Assert.Empty(Hero.BuffList);
        Is(100, Hero.Atk);
    }

    [Fact]
    public void An_update_skips_the_buffs_that_are_ended_or_added_during_it()
    {
        // Laid first, so its end raises the event while the Atk buff, due in the same update, is
        // still waiting.
        Lay(Hero, Part(BuffType.Armor, 10, ms: 100));
        var ended = Lay(Hero, Part(BuffType.ChangeAttr, 30, selector: AtkCode, ms: 100))!;
        On(
            Hero,
            GiveArmorOverTime,
            () =>
            {
                ended.BuffEnd();
                Lay(Hero, Part(BuffType.PureDamage, ms: 100));
            }
        );

        Update(Hero);

        Is(100, Hero.Atk);
        // Had the running update reached the new buff, its 100 ms would be used up and it would be
        // gone.
        Assert.Equal(0, Assert.IsType<PureDamageBuff>(Assert.Single(Hero.BuffList)).CurDuration);
    }

    /// <summary>
    /// A lowered stat is a debuff unless the part says otherwise. The holder listens as well as
    /// Mate, so a single HostileTakeDebuff shows that it does not reach both sides.
    /// </summary>
    [Theory]
    [InlineData(-10, false, true)]
    [InlineData(-10, true, false)]
    [InlineData(10, false, false)]
    public void A_debuff_is_announced_to_its_giver_and_to_the_holders_foes(int amount, bool notDebuff, bool isDebuff)
    {
        var part = Part(BuffType.ChangeAttr, amount, selector: AtkCode);
        part.NotDebuff = notDebuff;
        var heard = Hear((Mate, HostileTakeDebuff), (Foe, HostileTakeDebuff), (Hero, GiveDebuff));

        Lay(Foe, part, Hero);

        Assert.Equal(isDebuff ? [GiveDebuff, HostileTakeDebuff] : [], heard);
        Assert.Equal(isDebuff, Foe.CheckHasDebuff());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("sword", 3)]
    public void An_icon_is_refreshed_at_the_start_at_a_stack_and_at_the_end(string icon, int refreshes)
    {
        var part = Part(BuffType.ChangeAttr, 1, selector: AtkCode, ms: 100);
        part.BuffIcon = icon;
        Fight.Watch(Hero.Entity);
        Lay(Hero, part);
        Lay(Hero, part);
        // The second lay stacked onto the first buff; this update uses up its 100 ms and brings
        // the third refresh.
        Update(Hero);
        Assert.Equal(refreshes, Fight.Host.CallsTo("RefreshBuffIcon").Count);
    }

    /// <summary>
    /// Selector 1 is read by type: as Stun for Control, as the code of Atk for ChangeAttr. The
    /// latter hashes 4 terms, in line with its three plain fields and the one list entry, and its
    /// stack count is still 0 after the first lay.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Armor, "Armor:100\nCurDuration:0\nTotalDuration:500\n", 3)]
    [InlineData(BuffType.Control, "CurDuration:0\nTotalDuration:500\nType:Stun\n", 3)]
    [InlineData(BuffType.Dot, "CurDuration:0\nTotalDuration:500\nm_Damage:100\nm_DamageCount:0\n", 4)]
    [InlineData(
        BuffType.ChangeAttr,
        "CurDuration:0\nTotalDuration:500\nm_StackCount:0\nm_BuffValue Count:1\n[0:100]",
        4
    )]
    public void A_buff_dumps_and_hashes_its_state(BuffType type, string expected, int hashedTerms)
    {
        var buff = Lay(Hero, Part(type, 100, selector: 1, ms: 500))!;
        var (dump, index) = (new StringBuilder(), 0);
        buff.DumpStr(dump, "");
        buff.GetHash(ref index);
        Assert.Equal((expected, hashedTerms), (dump.ToString(), index));
    }
}
