/*
 * Exercises control buffs such as stuns: when they land, how long they hold, what refuses or
 * purges them and which triggers they raise. A test takes a part from Stun or Part, adjusts it,
 * puts it on a fighter with Lay and steps time with Update; the durations here fit 100 ms a step.
 * Lay gives null for a refused buff, while a purge or expiry shows after an Update.
 */
using static VarenClient.SkillTriggerType;

namespace VarenClient.Tests;

public class ControlTests : BuffArena
{
    private bool IsStunned => Foe.CheckInControl(ControlType.Stun);

    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.001, false)]
    public void A_chance_equal_to_the_roll_lands(double margin, bool lands)
    {
        // The margin is measured from the coming roll: 0 makes chance and roll equal, which lands,
        // and -0.001 falls just short. The draw is spent either way.
        var part = Stun();
        part.ResultValue = NextRoll + Num(margin);
        Assert.Equal(1, Fight.DrawsOf(() => Lay(Foe, part, Hero)));
        Assert.Equal(lands, IsStunned);
    }

    [Fact]
    public void A_control_holds_until_the_last_of_its_buffs_ends()
    {
        // Nothing is stunned yet, so this removal has no match. If it left a debt, the two stuns
        // below would no longer outlast the end of the first.
        Foe.OnControlRemoved(ControlType.Stun);
        Lay(Foe, Stun(100), Hero);
        Lay(Foe, Stun(200), Hero);
        Update(Foe);
        Assert.True(IsStunned);
        Assert.False(Foe.CheckInControl(ControlType.Silence));
        Update(Foe);
        Assert.False(IsStunned);
    }

    /// <summary>
    /// After 5 updates the first stun has 2000 - 500 = 1500 ms left, so 1500 adds nothing while
    /// 1501 counts as a second control and brings the time to 2000 + 1501 = 3501. After 15 more
    /// updates that one still has 1 ms to run.
    /// </summary>
    [Theory]
    [InlineData(1500, 1, 2000)]
    [InlineData(1501, 2, 3501)]
    public void A_second_hit_counts_only_if_it_outlasts_the_first(int time, int controls, int controlTime)
    {
        var part = Stun(2000);
        Lay(Foe, part, Hero);
        Update(Foe, 5);
        part.ResultDuration = time;

        Lay(Foe, part, Hero);

        Is(controls, ContributionOf(Hero).Control);
        Is(controlTime, ContributionOf(Hero).ControlTime);
        Update(Foe, 15);
        Assert.Equal(controls == 2, IsStunned);
        Update(Foe);
        Assert.False(IsStunned);
    }

    [Theory]
    [InlineData(BossId)]
    [InlineData(BlockId)]
    public void Bosses_and_blocks_take_only_infinite_controls(int enemyId)
    {
        var enemy = Fight.Spawn(enemyId).Attribute;
        Assert.Equal(0, Fight.DrawsOf(() => Assert.Null(Lay(enemy, Stun(), Hero))));

        // Listening starts after the refused stun, so the single trigger belongs to the endless
        // one, which raises it although it lands.
        var heard = Hear((Hero, ControlBeIgnored));
        Lay(enemy, Stun(ms: null), Hero);
        Assert.True(enemy.CheckInControl(ControlType.Stun));
        Assert.Single(heard);
    }

    /// <summary>
    /// Selector 0 also stops the holder's own controls, and selector 1 lets those through. An
    /// unpurgeable control passes selector 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, true)]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    public void Immunity_keeps_new_controls_off(int selector, bool isOwn, bool cannotPurge, bool lands)
    {
        Lay(Foe, Part(BuffType.IgnoreControl, selector: selector));
        var part = Stun();
        part.CannotPurge = cannotPurge;
        Lay(Foe, part, isOwn ? Foe : Hero);
        Assert.Equal(lands, IsStunned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Immunity_purges_running_controls_at_the_next_update(bool cannotPurge)
    {
        // The flag is set after laying and still decides the outcome, because it is read when the
        // purge happens.
        Lay(Foe, Stun(), Hero)!.BelongPartInfo.CannotPurge = cannotPurge;
        Foe.RemoveControl(ControlType.Silence);
        Update(Foe);
        Lay(Foe, Part(BuffType.IgnoreControl));
        Assert.True(IsStunned);
        Update(Foe);
        Assert.Equal(cannotPurge, IsStunned);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData((int)ControlType.Stun, false)]
    [InlineData((int)ControlType.Silence, true)]
    public void A_cursed_giver_fails_even_with_unpurgeable_controls(int cursedType, bool lands)
    {
        Lay(Hero, Part(BuffType.ControlBeIgnored, selector: cursedType));
        var part = Stun();
        part.CannotPurge = true;
        Lay(Foe, part, Hero);
        Assert.Equal(lands, IsStunned);
    }

    [Fact]
    public void A_control_is_announced_before_it_takes_hold()
    {
        // Listeners are registered in the reverse of the expected order, so the result reflects
        // the order of raising.
        var heard = Hear((Hero, GiveDebuff), (Mate, HostileTakeControl), (Foe, TakeControl), (Hero, GiveControl));
        Lay(Foe, Stun(), Hero);
        Assert.Equal([GiveControl, TakeControl, HostileTakeControl, GiveDebuff], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_control_that_is_ended_while_it_starts_neither_sticks_nor_lifts_another(bool wasStunned)
    {
        if (wasStunned)
            Lay(Foe, Stun(), Hero);
        // Registered after the first stun, so the hit falls while the second one starts and ends
        // it at once. Lay still returns that buff, and an earlier stun must keep its hold.
        On(Hero, GiveControl, () => Hit(Foe, 1));
        var part = Stun();
        part.ResultDurationType = DurationType.TakeDamage;

        Assert.True(Lay(Foe, part, Hero)!.IsEnd);

        Assert.Equal(wasStunned, IsStunned);
        Update(Foe, 10);
        Assert.False(IsStunned);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void An_unknown_kind_of_control_is_logged_and_refused(int kind)
    {
        Assert.Null(Lay(Foe, Part(BuffType.Control, 100, selector: kind), Hero));
        Assert.Single(Fight.Errors);
    }

    [Fact]
    public void A_lock_lasts_as_long_as_its_target()
    {
        Hero.SetBuff(Hero, Foe, Skill, Part(BuffType.LockTarget), 1, 0, out _, out _);
        Update(Hero);
        Assert.Equal((true, false), (Hero.CheckLocked(Foe.Entity.EntityId), Hero.CheckLocked(Hero.Entity.EntityId)));

        // The hit takes all of Foe's 1000 health. Foe is updated before Hero, whose own update
        // then drops the lock.
        Hit(Foe, 1000);
        Update(Foe);
        Update(Hero);
        Assert.Empty(Hero.BuffList);
    }

    private SkillPartInfo Stun(int? ms = 1000) => Part(BuffType.Control, 100, selector: (int)ControlType.Stun, ms: ms);
}
