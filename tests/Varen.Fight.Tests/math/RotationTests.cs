/*
 * Checks quaternions and 3x3 matrices against each other by converting one rotation through
 * several forms and back. Table lookups and truncation make results slightly inexact, so most
 * comparisons go through AssertSame, which allows a small error. Exact expectations are kept for
 * single turns, the looking-down case and the matrix layout.
 */
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class RotationTests
{
    [Fact]
    public void A_quarter_turn_about_y_takes_forward_to_right()
    {
        var turn = LQuaternion.Euler(0, 90, 0);
        // The sine and cosine of 45 degrees would both be 707; the half angle is cut down to a
        // table step, which lowers one and raises the other.
        Assert.Equal(new LQuaternion(0, 706, 0, 708), turn);
        Assert.Equal(Raw(999, 0, 4), turn * LVector3.forward);
        Assert.Equal(turn, LQuaternion.identity * turn);
    }

    [Theory]
    [InlineData(20, 40, 60)]
    [InlineData(340, 170, 10)]
    [InlineData(10, 20, 175)]
    [InlineData(15, 185, 170)]
    public void Euler_angles_matrices_and_axes_describe_the_same_rotation(int x, int y, int z)
    {
        var rotation = LQuaternion.Euler(x, y, z);
        rotation.ToAngleAxis(out var angle, out var axis);

        // The angles are subtracted without wrapping, so 340 must come back as about 340 and not
        // as -20.
        Assert.True((rotation.eulerAngles - new LVector3(x, y, z)).magnitude < 2);
        AssertSame(rotation, LQuaternion.MatrixToQuaternion(LQuaternion.QuaternionToMatrix(rotation)));
        AssertSame(rotation, LQuaternion.AngleAxis(angle, axis));
        AssertSame(rotation, LQuaternion.LookRotation(rotation * LVector3.forward, rotation * LVector3.up));
        AssertSame(LQuaternion.identity, rotation * LQuaternion.Inverse(rotation));
    }

    [Fact]
    public void Looking_straight_down_puts_the_whole_turn_in_the_heading()
    {
        var matrix = new LMatrix33(LVector3.back, LVector3.right, LVector3.down);
        // The result is in radians, a quarter turn each for pitch and heading. Looking straight
        // down, heading and roll turn about the same line, so only their combination is known, and
        // the roll is set to 0.
        Assert.Equal(Raw(1571, 1571, 0), LQuaternion.MatrixToEuler(matrix));
    }

    [Fact]
    public void Blends_take_the_short_way()
    {
        // 240 degrees one way is 120 the other way, so a quarter of the blend is -30 and half is
        // -60.
        var (start, end) = (LQuaternion.identity, LQuaternion.Euler(0, 240, 0));
        AssertSame(LQuaternion.Euler(0, -30, 0), LQuaternion.Slerp(start, end, Raw(250)));
        AssertSame(LQuaternion.Euler(0, -60, 0), LQuaternion.Lerp(start, end, LFloat.half));
        AssertSame(LQuaternion.Euler(0, -40, 0), LQuaternion.RotateTowards(start, end, 40));
        // A limit beyond the remaining 120 degrees stops at the end instead of overshooting.
        AssertSame(end, LQuaternion.RotateTowards(start, end, 500));
    }

    [Fact]
    public void Matrices_are_stored_by_column_and_multiply_by_row()
    {
        var matrix = LMatrix33.identity;
        matrix.SetRow(0, new(1, 2, 3));

        // Index 6 is column 2, row 0, because three entries are stored per column. The field m01
        // holds the raw integer, while the indexer returns a number.
        Assert.Equal((2000, new LFloat(3)), (matrix.m01, matrix[6]));
        Assert.Equal(new LVector3(6, 1, 1), matrix * LVector3.one);
        // Row 0 is 1 * (1, 2, 3) + 2 * (0, 1, 0) + 3 * (0, 0, 1).
        Assert.Equal(new LVector3(1, 4, 6), (matrix * matrix).GetRow(0));
        Assert.Equal("Invalid row index!", Assert.Throws<IndexOutOfRangeException>(() => matrix.GetRow(3)).Message);
    }

    /// <summary>
    /// Compares what the rotations do to two axes, since a quaternion and its negative have
    /// different components but turn alike. Two axes that are not parallel settle a rotation
    /// completely.
    /// </summary>
    private static void AssertSame(LQuaternion expected, LQuaternion actual)
    {
        foreach (var axis in (LVector3[])[LVector3.right, LVector3.up])
            Assert.True((expected * axis - actual * axis).magnitude < Raw(40), $"{actual} is not {expected}");
    }
}
