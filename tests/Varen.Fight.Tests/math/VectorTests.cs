/*
 * Pins the fixed-point and integer vectors: length, products, rotation, hashing, indexing and
 * conversion. Expected values are exact and include truncation losses, so reordering a sum and a
 * division fails here even when the mathematics is unchanged. Some similar operations differ on
 * purpose in the results below, such as the property and the method that normalise in 3D.
 */
using System.Drawing;
using System.Numerics;
using VarenClient.Collision2D;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class VectorTests
{
    /// <summary>
    /// The zero vector stays zero. So does a length of 40000 units, where the arithmetic overflows,
    /// so a caller cannot count on a unit vector for such large inputs.
    /// </summary>
    [Theory]
    [InlineData(3000, -4000, 600, -800)]
    [InlineData(1, 1, 709, 709)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(40000000, 0, 0, 0)]
    public void Normalising_gives_unit_length_until_the_squares_overflow(long x, long y, long unitX, long unitY) =>
        Assert.Equal(Raw(unitX, unitY), Raw(x, y).normalized);

    [Fact]
    public void The_two_ways_to_normalise_in_3D_differ_in_their_last_digits()
    {
        var vector = Raw(1, 1, 0);
        Assert.Equal(Raw(707, 707, 0), vector.normalized);
        // This changes the vector in place, while the property above returns a new value. The
        // exact component would be 707.
        vector.Normalize();
        Assert.Equal(Raw(709, 709, 0), vector);
    }

    [Fact]
    public void Lengths_and_products_divide_once_after_summing()
    {
        Assert.Equal((Raw(5000), Raw(25000)), (Raw(3000, 4000).magnitude, Raw(3000, 4000).sqrMagnitude));
        // Both products are 500 and sum to 1000 before the division, which gives 1. Dividing each
        // one first would give 0.
        Assert.Equal(Raw(1), LVector2.Dot(Raw(1, 1), LVector2.half));
        Assert.Equal(Raw(1), LVector2.Cross(Raw(1, -1), LVector2.half));
        Assert.Equal(new LVector3(-3, 6, -3), LVector3.Cross(new(1, 2, 3), new(4, 5, 6)));
    }

    [Fact]
    public void Rotation_is_counter_clockwise_and_truncates_each_product()
    {
        Assert.Equal(LVector2.up, LVector2.right.Rotate(90));
        // Each product is about 0.7 of a raw step and truncates to 0; summing first would leave 1
        // in y.
        Assert.Equal(Raw(0, 0), Raw(1, 1).Rotate(45));
    }

    /// <summary>
    /// One clockwise turn takes (x, y) to (y, -x), and a turn of -1 goes the other way, as three
    /// clockwise turns would.
    /// </summary>
    [Theory]
    [InlineData(LVector2.ROTATE_CW_90, 2, -1)]
    [InlineData(LVector2.ROTATE_CW_180, -1, -2)]
    [InlineData(LVector2.ROTATE_CW_360, 1, 2)]
    [InlineData(-1, -2, 1)]
    public void Quarter_turns_are_clockwise_and_wrap(int turns, int x, int y) =>
        Assert.Equal(new LVector2(x, y), LVector2.Rotate(new(1, 2), turns));

    /// <summary>
    /// The height of 9 is dropped and the rest is brought to unit length: (3, 4) becomes 0.6 and
    /// 0.8. A positive angle turns z toward x.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 800)]
    [InlineData(90, 800, -599)] // 1.570 radians: one table step short of a quarter turn.
    public void Turning_about_y_is_a_true_rotation(int degrees, long x, long z) =>
        Assert.Equal(Raw(x, 0, z), new LVector3(3, 9, 4).RotateY(degrees));

    [Fact]
    public void A_vector_without_length_is_at_a_right_angle_to_everything()
    {
        // The dot product with a zero vector is 0, whose arc cosine is a quarter turn. The result
        // is in degrees and falls slightly short of 90 through truncation.
        Assert.Equal(Raw(89942), LVector2.Angle(LVector2.zero, LVector2.up));
        Assert.Equal(Raw(179941), LVector2.Angle(new(0, -3), LVector2.up));
    }

    [Fact]
    public void Hashes_are_fixed_formulas_of_the_low_32_bits()
    {
        Assert.Equal(49157 + 2 * 98317, Raw((1L << 32) + 1, 2).GetHashCode());
        // The terms are each component times its own factor, so 38699326 is 2 * 19349663 and
        // 250478373 is 3 * 83492791.
        Assert.Equal(73856093 ^ 38699326 ^ 250478373, Raw(1, 2, 3).GetHashCode());
    }

    [Fact]
    public void Indexers_reach_each_component_and_name_a_bad_index()
    {
        var vector = new LVector3
        {
            [0] = 1,
            [1] = 2,
            [2] = 3,
        };
        Assert.Equal((new LVector3(1, 2, 3), new LFloat(3)), (vector, vector[2]));
        Assert.Equal(new LVector2(1, 2), new LVector2 { [0] = 1, [1] = 2 });
        // The message ends with the index itself, without a space.
        Assert.Equal("vector idx invalid2", Assert.Throws<IndexOutOfRangeException>(() => LVector2.one[2]).Message);
        Assert.Equal(
            "Invalid Vector2Int index addressed: -1!",
            Assert.Throws<IndexOutOfRangeException>(() => LVector2Int.one[-1]).Message
        );
    }

    [Fact]
    public void Grid_vectors_have_fixed_point_lengths_and_clamp_to_the_upper_bound_last()
    {
        Assert.Equal(
            (Raw(5000), Raw(1732)),
            (LVector2Int.Distance(new(4, 5), LVector2Int.one), LVector3Int.one.magnitude)
        );
        var cell = new LVector3Int(-5, 5, 0);
        cell.Clamp(new(0, 0, 9), new(3, 3, 3));
        // For z the lower bound lifts 0 to 9 and the upper bound then cuts it to 3.
        Assert.Equal(new LVector3Int(0, 3, 3), cell);
    }

    [Fact]
    public void Conversions_truncate_and_keep_their_axes()
    {
        // The height is dropped and z becomes the second component; -1.9 thousandths truncate to
        // -1.
        Assert.Equal(Raw(1500, -1), new Vector3(1.5f, 7, -0.0019f).ToLVector2XZ());
        Assert.Equal(new Vector3(1, 4, 2), new LVector2(1, 2).ToVector3XZ(4));
        // For -1.5, truncation gives -1 and the floor gives -2.
        Assert.Equal(
            (new LVector2Int(1, -1), new LVector2Int(1, -2)),
            (Raw(1500, -1500).ToLVector2Int(), Raw(1500, -1500).Floor())
        );
        Assert.Equal(new RectangleF(1, 2, 4, 8), new LRect(1, 2, 4, 8).ToRect());
        Assert.Equal((LVector2.down, LVector2.up), (LVector2.right.RightVec(), LVector2.right.LeftVec()));
    }
}
