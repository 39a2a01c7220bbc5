/*
 * Checks the airships of a fight between two teams: where they, their cannons and their heroes
 * stand, what a cannon takes from its team, and which setups are refused. The constructor gives
 * team A's ship a moving deck as its collider, while team B's stays on the resting ground at index
 * 0. Each test starts a fight from that setup, the last one after spoiling it.
 */
namespace VarenClient.Tests;

public sealed class AirshipTests
{
    private const int CannonSkill = 10;

    private readonly FightBuilder m_Builder = new();
    /// <summary>
    /// Both teams hold this same object, so a test that changes it before Start changes both ships.
    /// Slots count from 1: slot 2 is the position (300, 50).
    /// </summary>
    private readonly PvpAirShipCannon m_Cannon = new()
    {
        Skill = CannonSkill,
        Level = 3,
        Slot = 2,
    };

    public AirshipTests()
    {
        m_Builder.AddHero();
        m_Builder.AddHero();
        m_Builder.AddHero(m_Builder.AddTeamB()).Atk = 250;
        m_Builder.AddListener(CannonSkill, SkillTriggerType.Ball);
        m_Builder.Level.PvpEnvironment = "_night";
        m_Builder.Tuning.PvpCannonPos = [LVector2.zero, new LVector2(300, 50)];
        m_Builder.Tuning.PvpAirshipAColliderIndex = 1;

        var deck = FightBuilder.Floor(2000);
        deck.MoveInfoList = [new() { MoveRange = new LVector2(100, 200), MoveDuration = LFloat.FromRaw(600) }];
        m_Builder.Ground.ColliderInfoList.Add(deck);
        // The empty first cannon makes no entity, so each team has just one in the fight.
        foreach (var team in m_Builder.Setup.TeamList)
            team.Airship = new PvpAirShipData { AirshipSkinId = 7, CannonList = [new(), m_Cannon] };
    }

    [Fact]
    public void A_ship_follows_its_collider_and_takes_its_cannons_and_heroes_along()
    {
        using var fight = m_Builder.Start();

        fight.Step(10);
        // Ten ticks are 300 of the deck's 600 ms, so ship A has moved by half of (100, 200). Its
        // cannon is mirrored: 50 - 300 = -250 across and 100 + 50 = 150 up.
        Assert.Equal(
            [new LVector2(50, 100), LVector2.zero],
            fight.All<AirshipEntity>().Select(ship => ship.Transform.Pos)
        );
        Assert.Equal(
            [new LVector2(-250, 150), new LVector2(300, 50)],
            fight.All<AirshipCannonEntity>().Select(cannon => cannon.Transform.Pos)
        );

        // The heroes move before the ships do.
        fight.Step();
        // The heroes still stand by the ship's x of 50 from the tick before.
        Assert.Equal([50 - 750, 50 - 950, 750], fight.All<HeroEntity>().Select(hero => hero.Transform.Pos.x.ToInt()));
        Assert.Equal("airship_7_night", fight.All<AirshipEntity>()[0].PrefabName);
    }

    [Fact]
    public void A_cannon_has_its_teams_stats_and_shows_each_cast()
    {
        using var fight = m_Builder.Start();
        // The second cannon is team B's, whose hero has an attack of 250.
        var cannon = fight.All<AirshipCannonEntity>()[1];
        fight.Watch(cannon);

        cannon.Skiller.TriggerSkill(SkillTriggerType.Ball);

        Assert.Equal<LFloat>(250, cannon.Attribute.GetAttr(1));
        Assert.Equal(3, cannon.Skiller.GetSkill(CannonSkill)!.SkillLv);
        Assert.Equal(["attack"], Assert.Single(fight.Host.CallsTo(nameof(IEntityView.PlayAnimation))));
    }

    /// <summary>
    /// There are two positions and two colliders, so slots 0 and 3 and indices 2 and -1 lie just
    /// outside. Start itself must throw and name the bad setting.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Slot 0")]
    [InlineData(3, 0, "Slot 3")]
    [InlineData(1, 2, "PvpAirshipBColliderIndex")]
    [InlineData(1, -1, "PvpAirshipBColliderIndex")]
    public void A_slot_or_collider_that_is_not_there_is_refused(int slot, int colliderIndex, string message)
    {
        m_Cannon.Slot = slot;
        m_Builder.Tuning.PvpAirshipBColliderIndex = colliderIndex;

        Assert.Contains(message, Assert.Throws<FightException>(m_Builder.Start).Message);
    }
}
