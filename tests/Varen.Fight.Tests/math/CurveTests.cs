/*
 * Checks how a distance along a path becomes a point on it. CalcByDistance clamps the distance,
 * picks a section, then a piece between two of its points, and interpolates there. Section builds
 * the path data by hand, with border cases that show which section or piece was chosen.
 */
using VarenClient.Curve;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class CurveTests
{
    /// <summary>
    /// Distances are in thousandths. 11999 lies 1999 into the second section, and 499 / 1500 cut to
    /// 0.332 gives y = 498. 11400 lies 1400 in, but 1400 and 1500 are both 1 in whole units, so the
    /// later piece is chosen and carried on backwards: -100 / 1500 cut to -0.066 gives -99.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(2500, 2500, 0)]
    [InlineData(10000, 20000, 0)]
    [InlineData(11999, 21500, 498)]
    [InlineData(11400, 21500, -99)]
    [InlineData(99000, 21500, 1500)]
    public void Distances_are_clamped_and_choose_their_piece_in_whole_units(long distance, long x, long y)
    {
        // The gap between the sections shows which of them serves their border.
        var curve = new LCurveMath
        {
            CachedLength = 13,
            LSectionInfos =
            [
                Section(0, 10, (0, Raw(0, 0)), (10000, Raw(10000, 0))),
                Section(10, 13, (0, Raw(20000, 0)), (1500, Raw(21500, 0)), (3000, Raw(21500, 1500))),
            ],
        };
        Assert.Equal(Raw(x, y), curve.CalcByDistance(Raw(distance)));
    }

    [Fact]
    public void Empty_and_lengthless_paths_still_answer()
    {
        // The cases run from no section, through a section without points and one with a single
        // point, to two points at the same distance, where the first point is returned although
        // the piece has no length to divide by.
        Assert.Equal(LVector2.zero, PointOn());
        Assert.Equal(LVector2.zero, PointOn(Section(0, 5)));
        Assert.Equal(LVector2.up, PointOn(Section(0, 5, (0, LVector2.up))));
        Assert.Equal(LVector2.up, PointOn(Section(0, 0, (0, LVector2.up), (0, LVector2.down))));

        static LVector2 PointOn(params List<LCurveSection> sections) =>
            new LCurveMath { CachedLength = 5, LSectionInfos = sections }.CalcByDistance(1);
    }

    /// <summary>
    /// The borders are whole units along the path, while the distances of the points are
    /// thousandths counted from the start of their own section.
    /// </summary>
    private static LCurveSection Section(int start, int end, params (long Distance, LVector2 Position)[] points) =>
        new()
        {
            DistanceFromStartToOrigin = start,
            DistanceFromEndToOrigin = end,
            LSectionPoints =
            [
                .. points.Select(point => new LCurveSectionPoint
                {
                    DistanceToSectionStart = Raw(point.Distance),
                    Position = point.Position,
                }),
            ],
        };
}
