/*
 * Fixes the edge rules and setters of LRect. Lower edges belong to the rectangle and upper ones do
 * not, so neighbours that share an edge do not overlap.
 */
using VarenClient.Collision2D;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class LRectTests
{
    private static readonly LRect Square = new(0, 0, 2, 2);

    [Fact]
    public void The_upper_edges_are_outside()
    {
        Assert.True(Square.Contains(LVector2.zero));
        Assert.False(Square.Contains(new LVector2(2, 1)));
        Assert.False(Square.Overlaps(new(0, 2, 2, 2)));
    }

    [Fact]
    public void An_inside_out_rectangle_overlaps_only_when_allowed()
    {
        // Its minimum is 3 and its maximum 1 on both axes; only after swapping them does it cover
        // 1 to 3 and meet the square.
        var inverted = LRect.MinMaxRect(3, 3, 1, 1);
        Assert.Equal((false, true), (Square.Overlaps(inverted, false), Square.Overlaps(inverted, true)));
    }

    [Fact]
    public void The_centre_moves_the_whole_and_the_position_only_a_corner()
    {
        // CreateRect takes a centre and half the size, so the size stays 2 by 2.
        Assert.Equal(LRect.CreateRect(new(5, 7), LVector2.one), Square with { center = new(5, 7) });
        // Setting the position keeps the far corner at 2, so the size shrinks to 1.5.
        Assert.Equal("(x:0.5, y:0.5, width:1.5, height:1.5)", (Square with { position = LVector2.half }).ToString());
        Assert.Equal(Raw(500, 2000), LRect.NormalizedToPoint(Square, Raw(250, 1000)));
    }
}
