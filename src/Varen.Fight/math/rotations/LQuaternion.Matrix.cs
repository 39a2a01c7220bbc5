/*
 * Converts rotations between quaternions, 3 by 3 matrices and Euler angles. A quaternion must come
 * in with length 1, and MatrixToQuaternion normalizes what goes out. It chooses between two
 * solvers by the trace, so that neither divides by a root near 0.
 */
namespace VarenClient.FixedPoint;

public partial record struct LQuaternion
{
    public static LMatrix33 QuaternionToMatrix(LQuaternion q)
    {
        var (xx, yy, zz) = (2 * q.x * q.x, 2 * q.y * q.y, 2 * q.z * q.z);
        var (xy, xz, yz) = (2 * q.x * q.y, 2 * q.x * q.z, 2 * q.y * q.z);
        var (wx, wy, wz) = (2 * q.w * q.x, 2 * q.w * q.y, 2 * q.w * q.z);
        // Each vector is where one axis lands: for a quarter turn about z (z = w = 0.707) the
        // first is (0.001, 0.999, 0).
        return new(
            new LVector3(1 - yy - zz, xy + wz, xz - wy),
            new LVector3(xy - wz, 1 - xx - zz, yz + wx),
            new LVector3(xz + wy, yz - wx, 1 - xx - yy)
        );
    }

    public static LQuaternion MatrixToQuaternion(LMatrix33 m)
    {
        var trace = m[0, 0] + m[1, 1] + m[2, 2];
        return Normalized(trace > 0 ? FromTrace(m, trace) : FromLargestDiagonal(m));
    }

    public static LMatrix33 LookRotationToMatrix(LVector3 viewVec, LVector3 upVec)
    {
        var forward = viewVec / viewVec.magnitude;
        // upVec need not be square to viewVec, only not parallel; the final up is a second cross
        // product.
        var right = LVector3.Cross(upVec, forward);
        right /= right.magnitude;
        return new(right, LVector3.Cross(forward, right), forward);
    }

    /// <summary>In radians, each from 0 to a full turn.</summary>
    public static LVector3 MatrixToEuler(LMatrix33 m)
    {
        var sinPitch = -m[1, 2];
        var pole = LMath.Sign(sinPitch);
        // At the poles yaw and roll turn about the same axis, so yaw takes it all and roll is 0.
        var euler =
            LMath.Abs(sinPitch) >= 1
                ? new LVector3(LMath.PIHalf * pole, LMath.Atan2(m[0, 1] * pole, m[0, 0]), LFloat.zero)
                : new LVector3(LMath.Asin(sinPitch), LMath.Atan2(m[0, 2], m[2, 2]), LMath.Atan2(m[1, 0], m[1, 1]));
        return new(Positive(euler.x), Positive(euler.y), Positive(euler.z));
    }

    /// <summary>
    /// The arcs stay within half a turn of 0, so one added turn is enough: -1.571 becomes 4.712.
    /// </summary>
    private static LFloat Positive(LFloat radians) => radians < 0 ? radians + LMath.PI2 : radians;

    private static LQuaternion FromTrace(LMatrix33 m, LFloat trace)
    {
        // The root is twice w: the identity has trace 3, root 2 and w 1.
        var root = LMath.Sqrt(trace + 1);
        var axis = new LVector3(m[2, 1] - m[1, 2], m[0, 2] - m[2, 0], m[1, 0] - m[0, 1]);
        return new(axis * (LFloat.half / root), root * LFloat.half);
    }

    private static LQuaternion FromLargestDiagonal(LMatrix33 m)
    {
        var i = m[0, 0] < m[1, 1] ? 1 : 0;
        if (m[i, i] < m[2, 2])
            i = 2;
        // The cyclic order keeps the sign of w right. A half turn about y has the diagonal -1, 1,
        // -1, so i = 1, root = 2 and y = 1.
        var (j, k) = ((i + 1) % 3, (i + 2) % 3);

        var root = LMath.Sqrt(m[i, i] - m[j, j] - m[k, k] + 1);
        var scale = LFloat.half / root;
        return new()
        {
            [i] = root * LFloat.half,
            [j] = (m[j, i] + m[i, j]) * scale,
            [k] = (m[k, i] + m[i, k]) * scale,
            w = (m[k, j] - m[j, k]) * scale,
        };
    }
}
