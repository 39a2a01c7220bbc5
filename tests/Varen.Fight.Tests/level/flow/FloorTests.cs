/*
 * Checks how the level finds the floor under a point, and how colliders and water change over
 * time. Start puts the given colliders into the ground piece, so their order is the index that a
 * landing reports. Land calls GetLandPosY and packs its many results into a Landing, which the
 * tests compare. Tests about time step the fight between two such calls.
 */
using static VarenClient.Tests.FightBuilder;

namespace VarenClient.Tests;

public class FloorTests
{
    /// <summary>
    /// The height reported where no collider lies under the point.
    /// </summary>
    private const int NoFloor = -10000;

    private readonly FightBuilder m_Builder = new();

    /// <summary>
    /// In the two rows at 150 both floors are within the reach of 40, so only the gap between them
    /// decides: 80 keeps the old floor, 81 gives it up for the higher one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 100 }, 60, -1, 100, 1)] // a step of 40 is climbed
    [InlineData(new[] { 0, 100 }, 59, -1, 0, 0)]
    [InlineData(new[] { 100, 100 }, 500, 1, 100, 0)] // of equal floors the first, even after the other
    [InlineData(new[] { 100, 180 }, 150, 0, 100, 0)] // the old floor is kept within 80
    [InlineData(new[] { 100, 181 }, 150, 0, 181, 1)]
    [InlineData(new[] { 100, 180 }, 100, 1, 180, 1)] // even when it is out of reach
    [InlineData(new[] { 100, -20, -20, 0 }, -500, -1, -20, 2)] // beneath them all, the last of the lowest
    public void A_mover_gets_the_highest_floor_in_reach(int[] floors, int y, int oldIndex, int height, int index)
    {
        using var fight = Start([.. floors.Select(floor => Floor(floor))]);

        var landing = Land(fight, 100, y, oldIndex);

        Assert.Equal((height, index), (landing.Height, landing.Index));
        Assert.Same(fight.Level.TerrEntities[0], landing.Terr);
    }

    /// <summary>
    /// Both ends belong to the floor. The collider runs on to 5000, but the piece ends at 4000 and
    /// cuts it off there.
    /// </summary>
    [Theory]
    [InlineData(99, NoFloor)]
    [InlineData(100, 0)]
    [InlineData(4000, 0)]
    [InlineData(4001, NoFloor)]
    public void A_floor_ends_with_its_collider_and_with_its_piece(int x, int height)
    {
        using var fight = Start(Floor(0, fromX: 100, toX: 5000), new ColliderInfo());

        var landing = Land(fight, x, 0);

        Assert.Equal(height, landing.Height);
        // Without a floor the height falls to NoFloor, whereas the lowest floor stays at the
        // largest value.
        Assert.Equal(height == NoFloor ? LFloat.MaxValue : height, landing.RealMin);
    }

    [Fact]
    public void A_floor_is_named_by_its_piece_and_its_place_in_it()
    {
        using var fight = Start(Floor(200), Floor(500));
        fight.Step();

        // The point at 5000 lies past the first piece, which ends at 4000. The index is the piece
        // times 100 plus the place in it: 1 * 100 + 1.
        Assert.Equal(101, Land(fight, 5000, 500).Index);
    }

    /// <summary>
    /// The collider stands at (10, 7), so x 11 is 1 within it: a third of the climb to 10 is 3.333,
    /// plus 7. At x 13 two points share one place and the later, higher one counts: 50 + 7. At x 17
    /// half of the fall from 50 is left: 25 + 7.
    /// </summary>
    [Theory]
    [InlineData(0, 7_000)]
    [InlineData(11, 10_333)]
    [InlineData(13, 57_000)]
    [InlineData(17, 32_000)]
    [InlineData(99, 7_000)]
    public void Heights_are_interpolated_between_points_and_level_beyond_them(int x, long rawHeight)
    {
        var collider = new ColliderInfo { ColliderPointList = [new(0, 0), new(3, 10), new(3, 50), new(11, 0)] };

        Assert.Equal(rawHeight, LevelSystem.CalColliderY(collider, new LVector2(10, 7), x)._val);
    }

    [Fact]
    public void Ropes_rails_water_and_the_ground_flag_filter_the_floors()
    {
        ColliderInfo sunken = Floor(-100),
            ledge = Floor(50),
            ground = Floor(200),
            rail = Floor(400),
            rope = Floor(700);
        sunken.IgnoreBelowWater =
            ledge.IgnoreMinFloor =
            ground.IsStandCollider =
            rail.IsRail =
            rope.IsSlidingRope =
                true;
        m_Builder.Level.EnableWaterLevel = true;
        using var fight = Start(rope, sunken, ground, rail, ledge);

        // A rope carries the mover 150 beneath itself, 700 - 150 = 550; with ropes ignored the
        // same collider is a plain floor at 700.
        Assert.True(Land(fight, 100, 900) is { Height: 550, IsRope: true, IsStand: false });
        Assert.Equal(700, Land(fight, 100, 900, ignoreRope: true).Height);
        // With useRail only rails count, so the higher rope is passed over. Without it the rail is
        // no floor, which is why the mover at 450 below lands on 200.
        Assert.Equal(400, Land(fight, 100, 900, useRail: true).Height);
        Assert.Equal(-100, Land(fight, 100, 0, keepSunken: true).Height);
        var onGround = Land(fight, 100, 450);
        Assert.True(onGround is { Height: 200, IsRope: false, IsStand: true });
        // The two minimums differ by the ledge, which Min leaves out and RealMin keeps. Both leave
        // out the sunken floor.
        Assert.Equal((200, 50), (onGround.Min.ToInt(), onGround.RealMin.ToInt()));

        Assert.Equal(50, fight.Level.GetRealMinFloor(100, noIgnoreBelowWater: false, useRail: false).ToInt());
        Assert.Equal(-100, fight.Level.GetRealMinFloor(100, noIgnoreBelowWater: true, useRail: false).ToInt());
        Assert.Equal(400, fight.Level.GetRealMinFloor(100, noIgnoreBelowWater: true, useRail: true).ToInt());
        // Here floors are counted from the lowest, starting at 1, and no flag hides one; 0 and 6
        // lie outside the five.
        Assert.Equal(
            [NoFloor, -100, 50, 200, 400, 700, NoFloor],
            Enumerable.Range(0, 7).Select(index => fight.Level.GetTargetFloor(100, index).ToInt())
        );
    }

    [Fact]
    public void A_delayed_collider_is_a_floor_from_its_creation_until_it_is_destroyed()
    {
        ColliderInfo late = Floor(500),
            onlyShownLate = Floor(800);
        late.DelayCreate = onlyShownLate.DelayCreate = onlyShownLate.CreateOnlyView = true;
        late.CreatePos = onlyShownLate.CreatePos = -42;
        using var fight = Start(Floor(200), late, onlyShownLate);
        var terr = fight.Level.TerrEntities[0];
        fight.Watch(terr);

        fight.Step(2);
        // The collider with CreateOnlyView is a floor before its creation is shown, while the
        // other one holds nobody yet.
        Assert.Equal((200, 800), (Land(fight, 100, 500).Height, Land(fight, 100, 800).Height));
        fight.Step(1);
        Assert.Equal(500, Land(fight, 100, 500).Height);
        fight.Step(1);
        Assert.Equal([late, onlyShownLate], fight.Asked<ColliderInfo>(nameof(IEntityView.PlayTerrCreate)));
        terr.ColliderExtraDataList[1].HasDestroy = true;
        Assert.Equal(200, Land(fight, 100, 500).Height);
    }

    /// <summary>
    /// Each check is five ticks, half a move. In turn, the lift rises by 100, sinks by 40 and stays
    /// at 560. A repeating move swings between 600 and 500 and never lets the second one begin.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 550, 600, 580, 560, 560 })]
    [InlineData(true, new[] { 550, 600, 550, 500, 550 })]
    public void A_collider_runs_its_moves_in_turn_or_swings_on_one(bool swings, int[] heights)
    {
        var lift = Floor(500);
        var tenTicks = LFloat.FromRaw(300);
        lift.MoveInfoList =
        [
            new()
            {
                MoveRange = new(0, 100),
                MoveDuration = tenTicks,
                MoveRepeat = swings,
            },
            new() { MoveRange = new(0, -40), MoveDuration = tenTicks },
        ];
        using var fight = Start(Floor(200), lift);

        foreach (var height in heights)
        {
            fight.Step(5);
            Assert.Equal(height, Land(fight, 100, 900).Height);
        }
    }

    /// <summary>
    /// A rise of 100 in one second is 3 a tick, and 1000 ms need 34 ticks of 30 ms, so the water
    /// stops at 102. A change over 0 seconds leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 102)]
    [InlineData(0, 0)]
    public void The_water_moves_in_whole_ticks_and_then_stays(int seconds, int surface)
    {
        m_Builder.Level.EnableWaterLevel = true;
        using var fight = m_Builder.Start();
        fight.Level.WaterLevelChange(100, seconds);
        fight.Step(50);

        Assert.Equal(new LFloat(surface), fight.Level.GetWaterLevel());
        // The surface itself still counts as in the water; the smallest step above it does not.
        Assert.True(fight.Level.CheckInWater(surface));
        Assert.False(fight.Level.CheckInWater(surface + LFloat.EPSILON));
    }

    private TestFight Start(params ColliderInfo[] colliders)
    {
        m_Builder.Ground.ColliderInfoList = [.. colliders];
        return m_Builder.Start();
    }

    /// <summary>
    /// An oldIndex of -1 means that the mover comes from no floor, so nothing is kept for it.
    /// </summary>
    private static Landing Land(
        TestFight fight,
        int x,
        int y,
        int oldIndex = -1,
        bool ignoreRope = false,
        bool keepSunken = false,
        bool useRail = false
    )
    {
        var height = fight.Level.GetLandPosY(
            new LVector2(x, y),
            out var min,
            out var isRope,
            oldIndex,
            out var index,
            ignoreRope,
            out var realMin,
            keepSunken,
            useRail,
            out var isStand,
            out var terr
        );
        return new Landing(height, index, min, realMin, isRope, isStand, terr);
    }

    private sealed record Landing(
        int Height,
        int Index,
        LFloat Min,
        LFloat RealMin,
        bool IsRope,
        bool IsStand,
        TerrEntity? Terr
    );
}
