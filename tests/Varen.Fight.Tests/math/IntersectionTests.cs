/*
 * Checks the 2D overlap, ray and segment tests at the exact distance where their answer flips,
 * mostly one raw step or a small margin to either side. Box sizes are half extents, and an
 * oriented box is given by its up vector or by an angle in degrees. Whether touching counts
 * differs between the shapes, so each rule is pinned separately. A randomised test also holds the
 * box tests to one another.
 */
using CsCheck;
using static VarenClient.Collision2D.Utils;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class IntersectionTests
{
    private static readonly LVector2 Origin = LVector2.zero;
    /// <summary>
    /// A unit vector from the 3-4-5 triangle, so the box's right axis is exactly (0.8, 0.6) and the
    /// limits below come out without rounding.
    /// </summary>
    private static readonly LVector2 Tilted = Raw(-600, 800);
    private static readonly LVector2[] Square = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];

    /// <summary>
    /// Half extents of 0.5 make the boxes touch at a distance of 1. The radii are a first filter:
    /// 499 + 499 is less than 1000, so the last row is rejected although the boxes touch.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 707, true)]
    [InlineData(1001, 0, 707, false)]
    [InlineData(0, -1001, 707, false)]
    [InlineData(1000, 0, 499, false)]
    public void Touching_boxes_overlap_unless_their_radii_reject_them(long x, long y, long radius, bool overlaps) =>
        Assert.Equal(overlaps, TestAABBAABB(Origin, Raw(radius), LVector2.half, Raw(x, y), Raw(radius), LVector2.half));

    /// <summary>
    /// The tilted box reaches 3 * 0.8 + 0.5 * 0.6 = 2.7 in x and 2.2 in y, so with the unit box the
    /// limits are 3.7 and 3.2. Along its own axes the limits are 4.4 and 1.9. Each false row breaks
    /// one limit alone: (3.7, 2.5) projects to 4.46 on the right axis, and (-1, 1.627) to 1.9016 on
    /// the up axis.
    /// </summary>
    [Theory]
    [InlineData(3500, 2000, true)]
    [InlineData(3701, 2000, false)]
    [InlineData(2000, 3201, false)]
    [InlineData(3700, 2500, false)]
    [InlineData(-1000, 1625, true)]
    [InlineData(-1000, 1627, false)]
    public void Each_of_the_four_axes_can_separate_a_tilted_box(long x, long y, bool overlaps) =>
        Assert.Equal(overlaps, TestAABBOBB(Origin, 9, LVector2.one, Raw(x, y), 9, Raw(3000, 500), Tilted));

    [Fact]
    public void Oriented_boxes_agree_with_the_simpler_test_in_either_order()
    {
        var position = Gen.Select(Gen.Long[-4000, 4000], Gen.Long[-4000, 4000], LVector2.FromRaw);
        var size = Gen.Select(Gen.Long[0, 2000], Gen.Long[0, 2000], LVector2.FromRaw);
        Gen.Select(position, size, size, Gen.Int[0, 359])
            .Sample(
                (offset, sizeA, sizeB, degrees) =>
                {
                    var up = LVector2.up.Rotate(degrees);
                    // A radius of 9 exceeds any distance generated here, so the radius filter
                    // cannot decide the outcome. Sizes may be zero, which covers boxes shrunk to a
                    // line or a point.
                    var overlaps = TestAABBOBB(Origin, 9, sizeA, offset, 9, sizeB, up);
                    Assert.Equal(overlaps, TestOBBOBB(Origin, 9, sizeA, LVector2.up, offset, 9, sizeB, up));
                    Assert.Equal(overlaps, TestOBBOBB(offset, 9, sizeB, up, Origin, 9, sizeA, LVector2.up));
                },
                iter: 2000
            );
    }

    [Fact]
    public void A_circle_that_only_touches_a_box_misses_it()
    {
        // The nearest corner is (1, 1), which lies 3 and 4 away, so the distance is exactly 5.
        Assert.False(TestCircleAABB(new(4, 5), 5, Origin, 9, LVector2.one));
        Assert.True(TestCircleAABB(new(4, 5), Raw(5001), Origin, 9, LVector2.one));
        // The point (4, 3) lies 5 along the tilted right axis, on the box's end. Its mirror image
        // is far outside, so a tilt in the wrong direction would swap these two answers.
        Assert.True(TestCircleOBB(new(4, 3), 1, Origin, 9, new(5, 1), Tilted));
        Assert.False(TestCircleOBB(new(4, -3), 1, Origin, 9, new(5, 1), Tilted));
    }

    /// <summary>
    /// The box is only two raw steps tall. Ending exactly on its near side at x = 1 is a hit, while
    /// stopping at 0.99 is a miss although the endless line would reach it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2000, 0, true)]
    [InlineData(0, 0, 1000, 0, true)]
    [InlineData(0, 0, 990, 0, false)]
    [InlineData(500, -1000, 500, 1000, false)]
    [InlineData(4000, 1000, 0, -1000, true)]
    [InlineData(0, 0, 4000, 1000, false)]
    public void Segments_hit_a_box_up_to_their_end(long x1, long y1, long x2, long y2, bool hits) =>
        Assert.Equal(hits, TestSegmentAABB(Raw(x1, y1), Raw(x2, y2), Raw(1000, -1), Raw(3000, 1)));

    [Fact]
    public void Rays_report_where_they_enter_a_box()
    {
        Assert.True(TestRayAABB(Origin, new(2, 0), new(5, -1), new(7, 1), out var entry));
        // The entry is a multiple of the direction, not a distance: 5 / 2 = 2.5.
        Assert.Equal(Raw(2500), entry);
        Assert.False(TestRayAABB(Origin, LVector2.left, new(5, -1), new(7, 1), out _));
        // Turned by 90 degrees, the box spans 5 to 7 in x instead of 3 to 9, so the segment ending
        // at 4 falls short.
        Assert.True(TestRayOBB(Origin, LVector2.right, new(6, 0), new(3, 1), 90, out entry));
        Assert.Equal(Raw(5000), entry);
        Assert.False(TestSegmentOBB(Origin, new(4, 0), new(6, 0), new(3, 1), 90));
    }

    [Fact]
    public void Lines_report_how_far_along_they_cross()
    {
        var (bottom, top) = (new LVector2(5, -1), new LVector2(5, 1));
        Assert.Equal(Raw(5000), TestRaySegment(Origin, LVector2.right, bottom, top));
        // A segment reports a fraction of its own length, 5 / 20, and a miss is reported as -1.
        Assert.Equal(Raw(250), TestSegmentSegment(Origin, new(20, 0), bottom, top));
        Assert.Equal(LFloat.negOne, TestSegmentSegment(Origin, new(4, 0), bottom, top));
        // In turn these run parallel to the segment, point away from it, and pass x = 5 at a
        // height of 5, above its top.
        Assert.All(
            [LVector2.up, LVector2.left, LVector2.one],
            miss => Assert.Equal(LFloat.negOne, TestRaySegment(Origin, miss, bottom, top))
        );
    }

    /// <summary>
    /// The second segment is given as a start and an offset. One that starts on the first segment
    /// counts when it goes up but not when it goes down, and one without length never crosses. The
    /// point is zero on a miss.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, true)]
    [InlineData(1, -2, true)]
    [InlineData(0, 2, true)]
    [InlineData(0, -2, false)]
    [InlineData(0, 0, false)]
    public void A_segment_end_counts_on_one_side_only(int startY, int height, bool crosses)
    {
        Assert.Equal(crosses, IntersectSegment(Origin, new(4, 0), new(1, startY), new(0, height), out var point));
        Assert.Equal(crosses ? LVector2.right : Origin, point);
    }

    [Fact]
    public void A_ray_finds_the_nearest_polygon_edge_and_a_miss_keeps_the_point()
    {
        var point = Origin;
        // The ray also crosses the far side at (4, 1); the nearer crossing at (0, 1) must win.
        Assert.True(TestRayPolygon(new(-3, 1), LVector2.right, Square, 4, ref point));
        Assert.False(TestRayPolygon(new(-3, 1), LVector2.left, Square, 4, ref point));
        Assert.Equal(LVector2.up, point);
    }

    /// <summary>
    /// Touching counts here, unlike the circle and box test: (-0.6, -0.8) is exactly 1 from the
    /// corner. At (2, 2) no edge is within reach, so that row needs the inside check.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000, true)]
    [InlineData(-600, -800, true)]
    [InlineData(1500, -1000, true)]
    [InlineData(1500, -1100, false)]
    [InlineData(5100, 2500, false)]
    [InlineData(-1100, 1500, false)]
    [InlineData(-9000, -9000, false)]
    public void A_circle_meets_a_polygon_at_a_corner_an_edge_or_inside(long x, long y, bool overlaps)
    {
        Assert.Equal(overlaps, TestCirclePolygon(Raw(x, y), 1, Square, 4));
        Assert.False(TestCirclePolygon(Raw(x, y), 1, Square, 0));
    }

    [Fact]
    public void A_point_in_a_notch_is_outside_the_polygon()
    {
        LVector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];
        Assert.True(IsPointInPolygon(new(1, 2), notched));
        // The notch reaches down to (2, 1), so (2, 2) is inside the outline's bounds but above the
        // notch.
        Assert.False(IsPointInPolygon(new(2, 2), notched));
        Assert.False(IsPointInPolygon(Origin, []));
    }
}
