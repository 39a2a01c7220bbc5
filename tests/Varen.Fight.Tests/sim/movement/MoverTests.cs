/*
 * Checks how CMover moves, lands, drops through floors and holds to ropes, in exact fixed-point
 * positions. A test prepares its floors in the builder, calls Place once to start a fight and
 * attach the mover, sets speeds, and then calls Step, which updates the mover alone and not the
 * fight around it.
 */
namespace VarenClient.Tests;

public sealed class MoverTests : IDisposable
{
    private const int Ground = FightBuilder.FloorY;

    private readonly FightBuilder m_Builder = new();
    private readonly CMover m_Mover = new();
    private TestFight? m_Fight;

    private LVector2 Pos => m_Mover.Entity.Transform.Pos;

    public void Dispose() => m_Fight?.Dispose();

    /// <summary>
    /// In 0.1 s the speed grows from 100 to 110 before it is applied, so x gains 11 and not 10.
    /// Gravity likewise gives -100 first, so y loses 10, even when CanMove is false and x stays.
    /// </summary>
    [Theory]
    [InlineData(MoveMode.Air, true, 1011, 1000)]
    [InlineData(MoveMode.Air, false, 1000, 1000)]
    [InlineData(MoveMode.Land, true, 1011, 990)]
    [InlineData(MoveMode.Land, false, 1000, 990)]
    [InlineData((MoveMode)2, true, 1000, 1000)]
    public void Speed_changes_first_and_only_land_movers_fall(MoveMode mode, bool canMove, int x, int y)
    {
        Place(1000);
        (m_Mover.Mode, m_Mover.CanMove, m_Mover.Gravity) = (mode, canMove, -1000);
        m_Mover.SetSpeedX(100);
        m_Mover.SetAccelerationX(100);
        Step(ms: 100);
        Assert.Equal(new LVector2(x, y), Pos);
    }

    /// <summary>
    /// A mover 50 below its resting height is lifted to it, while an upward speed of 1 is enough to
    /// prevent a landing from 5 above.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(31, 0, false)]
    [InlineData(-50, -100, true)]
    [InlineData(5, 1, false)]
    public void It_lands_from_30_above_its_resting_height_unless_rising(int above, int speedY, bool lands)
    {
        Place(Ground + 7 + above);
        var landings = 0;
        m_Mover.GroundDistance = 7;
        m_Mover.OnFloorEvent = () => landings++;
        m_Mover.SetSpeedY(speedY);
        Step();
        Assert.Equal(lands ? 1 : 0, landings);
        Assert.Equal(lands, Pos.y == Ground + 7 && m_Mover.GetSpeed().y == 0);
    }

    /// <summary>
    /// 300 ms are ten steps of 30 ms and the eleventh still passes, so the floor at 600 catches the
    /// mover in step 12. The lowest floor cannot be fallen through and catches it in step 1.
    /// </summary>
    [Theory]
    [InlineData(600, 12)]
    [InlineData(Ground, 1)]
    public void Falling_through_passes_upper_floors_for_one_step_more_than_its_duration(int y, int firstLanding)
    {
        m_Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(600));
        Place(y);
        var landed = false;
        m_Mover.OnFloorEvent = () => landed = true;
        m_Mover.SetFallingThroughDuration(300);
        m_Mover.SetFallingThrough();
        Step(times: firstLanding - 1);
        Assert.False(landed);
        Step();
        Assert.True(landed);
    }

    [Theory]
    [InlineData(29, Ground)]
    [InlineData(30, Ground + 30)]
    public void A_sample_point_carries_it_onto_a_floor_at_least_30_higher(int rise, int floor)
    {
        // The raised floor begins at x 1050, beyond the mover at 1000, so only the sample point at
        // 1000 + 100 finds it.
        m_Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(Ground + rise, fromX: 1050));
        Place(Ground);
        m_Mover.SetMultiFloorPoint([new LVector2(100, 0)]);
        m_Mover.CalFloor();
        Assert.Equal(new LFloat(floor), m_Mover.CurrentFloor);
    }

    [Fact]
    public void It_clings_to_a_steep_rope_until_it_jumps_clear()
    {
        m_Builder.Tuning.SlidingRopeHeight = 0;
        // The rope drops one unit for each unit of x: it is at y 1000 where x is 1000, and at 900
        // where x is 1100.
        m_Builder.Ground.ColliderInfoList.Add(
            new() { IsSlidingRope = true, ColliderPointList = [new(900, 1100), new(1500, 500)] }
        );
        Place(1000);
        Step();
        Assert.True(m_Mover.OnSlidingRope);

        m_Mover.Entity.Transform.Pos.x += 100;
        Step();
        Assert.Equal(new LVector2(1100, 900), Pos);

        // Two steps of 30 ms at speed 1000 lift it by 30 each, from 900 to 960.
        m_Mover.SetSpeedY(1000);
        Step(times: 2);
        Assert.False(m_Mover.OnSlidingRope);
        Assert.Equal(new LFloat(960), Pos.y);
    }

    [Fact]
    public void Without_a_floor_it_tells_its_owner_and_keeps_falling()
    {
        Place(Ground);
        var reports = 0;
        m_Mover.Entity.Transform.Pos.x = -5000;
        m_Mover.GetFloorErrorEvent = () => reports++;
        m_Mover.SetSpeedY(-1000);
        Step(times: 2);
        Assert.Equal((2, new LFloat(Ground - 60)), (reports, Pos.y));
    }

    /// <summary>
    /// Dispose releases only the last fight, so a test may call this just once.
    /// </summary>
    private void Place(int y)
    {
        m_Fight = m_Builder.Start();
        var entity = m_Fight.World.GameStateService.CreateEntity<BaseEntity>();
        entity.Transform.Pos = new LVector2(1000, y);
        entity.RegisterComponent(m_Mover);
        entity.DoStart();
    }

    private void Step(int times = 1, int ms = 30)
    {
        for (var i = 0; i < times; i++)
            m_Mover.DoUpdate(LFloat.FromRaw(ms));
    }
}
