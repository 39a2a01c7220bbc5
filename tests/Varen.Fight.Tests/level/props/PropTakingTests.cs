/*
 * Checks when a prop is taken and by whom: by touch, by position, at the start of a level, through
 * a magnet or by an enemy. Coins serve as a counter, since AddCoin makes each take worth 5 and the
 * total read by Coins then tells how often the prop acted. Props slide left by 21 a tick, and the
 * expected positions and tick counts follow from that. Changes to a prop's info are made before
 * Start.
 */
namespace VarenClient.Tests;

public class PropTakingTests
{
    /// <summary>
    /// A prop dropped at this height meets a hero on the floor as it slides left.
    /// </summary>
    private const int BodyY = FightBuilder.FloorY + 100;

    private readonly FightBuilder m_Builder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touched_coin_counts_once_and_lingers_only_for_its_animation(bool animated)
    {
        var coin = AddCoin();
        (coin.SetGetAnimation, coin.GetSoundId) = (animated, 77);
        // With two heroes in the row, a coin that could still be taken after the first touch would
        // count twice.
        m_Builder.AddHero();
        m_Builder.AddHero();
        using var fight = m_Builder.Start();
        fight.Watch(fight.Hero);
        var prop = fight.DropProp(coin, 1500, BodyY);

        fight.StepUntil(() => prop.IsDead);
        // Without the animation the prop is dead and destroyed in the same tick. With it, the prop
        // is dead first and destroyed in a later tick.
        Assert.Equal(!animated, prop.IsDestroyed);
        fight.StepUntil(() => prop.IsDestroyed);

        Assert.Equal((5, 1), (Coins(fight), fight.World.DataSystem.GetPropGetCount(coin.PropId)));
        // Other sounds may be asked for, but 77 must occur exactly once.
        Assert.Single(fight.Asked<int>(nameof(IEntityView.PlaySound)), 77);
    }

    [Fact]
    public void A_prop_that_stays_acts_once_for_each_hero()
    {
        var coin = AddCoin();
        coin.AliveAfterGet = true;
        m_Builder.AddHero();
        m_Builder.AddHero();
        using var fight = m_Builder.Start();
        var prop = fight.DropProp(coin, 1500, BodyY);

        fight.StepUntil(() => prop.IsDestroyed);

        Assert.Equal(10, Coins(fight));
        // The prop goes once it has passed -2000. At 21 a tick the first position beyond that is
        // 1500 - 167 * 21 = -2007, and the range leaves room for one such step.
        Assert.InRange(prop.Transform.Pos.x.ToInt(), -2020, -2000);
    }

    [Theory]
    [InlineData(1200, 5)]
    [InlineData(0, 0)]
    public void A_waiting_prop_cannot_be_touched_before_it_is_active(int activeX, int coins)
    {
        var coin = AddCoin();
        (coin.DelayActive, coin.ActivePositionX) = (true, activeX);
        using var fight = m_Builder.Start();
        fight.DropProp(coin, 1500, BodyY);
        // In 100 ticks the coin slides from 1500 to 1500 - 2100 = -600, past both activation
        // points. At 1200 it has yet to reach the hero, at 0 it has already gone by.
        fight.Step(100);

        Assert.Equal(coins, Coins(fight));
    }

    [Theory]
    [InlineData(false, 81)] // 1700 at 21 a tick
    [InlineData(true, 54)] // and at 31.5
    public void A_prop_taken_by_position_comes_due_even_after_the_map_has_ended(bool ended, int ticks)
    {
        var coin = AddCoin(PropGetType.Pos);
        coin.GetPosX = 300;
        // The expected counts presume one constant pace from the first tick, so a map speed that
        // changes gradually must not come into play.
        m_Builder.Tuning.MapRollChangeTime = LFloat.zero;
        using var fight = m_Builder.Start();
        fight.DropProp(coin, 2000, BodyY);
        if (ended)
            fight.Level.SetTerrEnd();

        // The prop is due in the first tick that brings it to 300 or beyond, so the quotients
        // round up: 1700 / 21 = 80.95 gives 81, and 1700 / 31.5 = 53.97 gives 54.
        Assert.Equal(ticks, fight.StepUntil(() => Coins(fight) > 0));
    }

    [Theory]
    [InlineData(PropGetType.Bounding, 5)]
    [InlineData(PropGetType.OnStart, 10)]
    public void Start_props_are_given_in_the_first_tick_and_twice_when_they_also_take_themselves(
        PropGetType getType,
        int coins
    )
    {
        // The level gives the prop once, which makes 5 coins. An OnStart prop also takes itself,
        // which makes 10.
        m_Builder.Level.StartPropList = [new() { PropId = AddCoin(getType).PropId }];
        using var fight = m_Builder.Start();
        fight.Step(3);

        Assert.Equal(coins, Coins(fight));
        Assert.Empty(fight.Errors);
    }

    [Fact]
    public void A_magnet_sends_coins_flying_to_the_leader_and_leaves_other_props_alone()
    {
        var magnet = m_Builder.AddProp(PropType.Magnet, PropGetType.OnStart, id: 1);
        // The selector names the bullet whose box forms the magnetic field, here the one added
        // below with id 9.
        magnet.PropSelector = 9;
        var field = new BulletBoxInfo
        {
            BoundingHalfSize = new(2000, 2000),
            PathInfoList = [new() { FlyDuration = 5000 }],
        };
        m_Builder.Add(new BulletInfo { BulletId = 9, BoxInfoList = [field] });
        var (coin, other) = (AddCoin(), m_Builder.AddProp(PropType.None, id: 2));
        using var fight = m_Builder.Start();
        fight.Step(20);
        fight.DropProp(magnet);
        var flying = fight.DropProp(coin, 1500, 1000);
        var passing = fight.DropProp(other, 1500, 1000);

        // Both props start at a height of 1000, so a lower one shows the pull. The coin must not
        // count yet at that point, only when it arrives.
        fight.StepUntil(() => flying.Transform.Pos.y < 1000);
        Assert.Equal(0, Coins(fight));
        fight.StepUntil(() => Coins(fight) == 5, maxTicks: 20);
        Assert.Equal((1000, false), (passing.Transform.Pos.y.ToInt(), passing.IsDead));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void An_enemy_takes_the_props_that_are_meant_for_its_flag(int propFlag, bool taken)
    {
        var info = m_Builder.AddProp(PropType.None);
        (info.IsEnemyProp, info.EnemyPropFlag) = (true, propFlag);
        // The enemy's list holds only 4: a prop with flag 4 matches it, one with 5 does not, and
        // one with 0 is taken although 0 is not in the list.
        m_Builder.AddEnemy(1).EnemyFlag = [4];
        using var fight = m_Builder.Start();
        fight.Spawn(1, 1500, BodyY);
        var prop = fight.DropProp(info, 1700, BodyY);
        fight.Step(80);

        Assert.Equal(taken, prop.IsDead);
    }

    [Fact]
    public void A_land_prop_falls_to_its_height_above_the_floor()
    {
        var info = m_Builder.AddProp(PropType.None);
        (info.MoveMode, info.GroundDistance) = (MoveMode.Land, 25);
        using var fight = m_Builder.Start();
        var prop = fight.DropProp(info);
        fight.Step(40);

        // Without a given position the prop starts at x = 3000. It keeps sliding while it falls
        // and after it lands, so 40 ticks bring it to 2160.
        Assert.Equal(new LVector2(3000 - 40 * 21, FightBuilder.FloorY + 25), prop.Transform.Pos);
    }

    private PropInfo AddCoin(PropGetType getType = PropGetType.Bounding)
    {
        var coin = m_Builder.AddProp(PropType.Coin, getType);
        coin.PropParameter = 5;
        return coin;
    }

    private static int Coins(TestFight fight) => fight.World.DataSystem.GetCoinCount();
}
