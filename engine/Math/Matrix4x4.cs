/*
 * Holds a 4x4 transform as sixteen named floats and builds, combines, applies and inverts it. The
 * usual path starts at TRS, chains parent and child matrices with the * operator, then sends
 * positions through MultiplyPoint and directions through MultiplyVector. InverseAffine gives the
 * way back. The point methods and the inverse read just the top three rows, so they count on the
 * bottom row being 0, 0, 0, 1, as Identity and TRS leave it. The indexer reaches the same fields
 * by number, and Equals uses it to walk them.
 */
namespace Vorrt;

/// <summary>A column-vector affine matrix: points are transformed as M * p.</summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    /// <summary>
    /// The first digit is the row and the second the column, so M03, M13 and M23 hold the
    /// translation and the upper-left 3x3 block holds rotation and scale.
    /// </summary>
    public float M00, M01, M02, M03;
    public float M10, M11, M12, M13;
    public float M20, M21, M22, M23;
    public float M30, M31, M32, M33;

    /// <summary>
    /// A default matrix is all zeros and would collapse every point to the origin, so the diagonal
    /// has to be set here.
    /// </summary>
    public static Matrix4x4 Identity => new() { M00 = 1f, M11 = 1f, M22 = 1f, M33 = 1f };

    /// <summary>Translation, rotation and scale, applied scale first.</summary>
    public static Matrix4x4 TRS(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The formulas below turn a unit quaternion into a rotation matrix. The rotation is not
        // normalised here, so another length would distort the block.
        var q = rotation;
        float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z;
        float xy = q.X * q.Y, xz = q.X * q.Z, yz = q.Y * q.Z;
        float wx = q.W * q.X, wy = q.W * q.Y, wz = q.W * q.Z;
        // Each scale factor multiplies a whole column, which is what makes scale act before
        // rotation. With no rotation, scale 2 and position (1, 0, 0), the point (1, 0, 0) goes to
        // 2 * 1 + 1 = 3 on X.
        return new Matrix4x4
        {
            M00 = (1f - 2f * (yy + zz)) * scale.X,
            M01 = 2f * (xy - wz) * scale.Y,
            M02 = 2f * (xz + wy) * scale.Z,
            M03 = position.X,
            M10 = 2f * (xy + wz) * scale.X,
            M11 = (1f - 2f * (xx + zz)) * scale.Y,
            M12 = 2f * (yz - wx) * scale.Z,
            M13 = position.Y,
            M20 = 2f * (xz - wy) * scale.X,
            M21 = 2f * (yz + wx) * scale.Y,
            M22 = (1f - 2f * (xx + yy)) * scale.Z,
            M23 = position.Z,
            M33 = 1f,
        };
    }

    /// <summary>
    /// Adds the translation column, as if p had a fourth component of 1. There is no divide by a
    /// fourth result, so a projection matrix would not work through this method.
    /// </summary>
    public readonly Vector3 MultiplyPoint(Vector3 p) => new(
        M00 * p.X + M01 * p.Y + M02 * p.Z + M03,
        M10 * p.X + M11 * p.Y + M12 * p.Z + M13,
        M20 * p.X + M21 * p.Y + M22 * p.Z + M23);

    /// <summary>
    /// Leaves out the translation column, so a direction or offset is turned and scaled but not
    /// moved.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        M00 * v.X + M01 * v.Y + M02 * v.Z,
        M10 * v.X + M11 * v.Y + M12 * v.Z,
        M20 * v.X + M21 * v.Y + M22 * v.Z);

    // Written out rather than looped through the indexer: world matrices are multiplied for every drawn piece each frame.
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b) => new()
    {
        M00 = Dot(a.M00, a.M01, a.M02, a.M03, b.M00, b.M10, b.M20, b.M30),
        M01 = Dot(a.M00, a.M01, a.M02, a.M03, b.M01, b.M11, b.M21, b.M31),
        M02 = Dot(a.M00, a.M01, a.M02, a.M03, b.M02, b.M12, b.M22, b.M32),
        M03 = Dot(a.M00, a.M01, a.M02, a.M03, b.M03, b.M13, b.M23, b.M33),
        M10 = Dot(a.M10, a.M11, a.M12, a.M13, b.M00, b.M10, b.M20, b.M30),
        M11 = Dot(a.M10, a.M11, a.M12, a.M13, b.M01, b.M11, b.M21, b.M31),
        M12 = Dot(a.M10, a.M11, a.M12, a.M13, b.M02, b.M12, b.M22, b.M32),
        M13 = Dot(a.M10, a.M11, a.M12, a.M13, b.M03, b.M13, b.M23, b.M33),
        M20 = Dot(a.M20, a.M21, a.M22, a.M23, b.M00, b.M10, b.M20, b.M30),
        M21 = Dot(a.M20, a.M21, a.M22, a.M23, b.M01, b.M11, b.M21, b.M31),
        M22 = Dot(a.M20, a.M21, a.M22, a.M23, b.M02, b.M12, b.M22, b.M32),
        M23 = Dot(a.M20, a.M21, a.M22, a.M23, b.M03, b.M13, b.M23, b.M33),
        M30 = Dot(a.M30, a.M31, a.M32, a.M33, b.M00, b.M10, b.M20, b.M30),
        M31 = Dot(a.M30, a.M31, a.M32, a.M33, b.M01, b.M11, b.M21, b.M31),
        M32 = Dot(a.M30, a.M31, a.M32, a.M33, b.M02, b.M12, b.M22, b.M32),
        M33 = Dot(a.M30, a.M31, a.M32, a.M33, b.M03, b.M13, b.M23, b.M33),
    };

    /// <summary>
    /// One entry of a product: a row of the left matrix against a column of the right one. It
    /// follows that a * b applies b first, so a parent's matrix belongs on the left.
    /// </summary>
    private static float Dot(float a0, float a1, float a2, float a3, float b0, float b1, float b2, float b3) =>
        a0 * b0 + a1 * b1 + a2 * b2 + a3 * b3;

    public float this[int row, int column]
    {
        // Row and column fold into one number from 0 to 15, so row 2, column 3 gives 11, which is
        // M23. The range check is on that combined number.
        readonly get => (row * 4 + column) switch
        {
            0 => M00,
            1 => M01,
            2 => M02,
            3 => M03,
            4 => M10,
            5 => M11,
            6 => M12,
            7 => M13,
            8 => M20,
            9 => M21,
            10 => M22,
            11 => M23,
            12 => M30,
            13 => M31,
            14 => M32,
            15 => M33,
            _ => throw new ArgumentOutOfRangeException(nameof(row), "A matrix has four rows and four columns."),
        };
        set
        {
            switch (row * 4 + column)
            {
                case 0: M00 = value; break;
                case 1: M01 = value; break;
                case 2: M02 = value; break;
                case 3: M03 = value; break;
                case 4: M10 = value; break;
                case 5: M11 = value; break;
                case 6: M12 = value; break;
                case 7: M13 = value; break;
                case 8: M20 = value; break;
                case 9: M21 = value; break;
                case 10: M22 = value; break;
                case 11: M23 = value; break;
                case 12: M30 = value; break;
                case 13: M31 = value; break;
                case 14: M32 = value; break;
                case 15: M33 = value; break;
                default: throw new ArgumentOutOfRangeException(nameof(row), "A matrix has four rows and four columns.");
            }
        }
    }

    /// <summary>The inverse of an affine matrix; a singular one gives zeros.</summary>
    public readonly Matrix4x4 InverseAffine()
    {
        // Determinant of the upper-left 3x3 block, expanded along its first row.
        var det = M00 * (M11 * M22 - M12 * M21) - M01 * (M10 * M22 - M12 * M20) + M02 * (M10 * M21 - M11 * M20);
        // Dividing by a determinant this small would blow up. The result is then all zeros, M33
        // included, so a caller can compare it with default to notice.
        if (MathF.Abs(det) < 1E-20f) return default;
        var inv = 1f / det;
        // The transposed cofactors of the 3x3 block over the determinant. Scale 2 on each axis has
        // determinant 8, so M00 becomes 4 / 8 = 0.5.
        var r = new Matrix4x4
        {
            M00 = (M11 * M22 - M12 * M21) * inv,
            M01 = (M02 * M21 - M01 * M22) * inv,
            M02 = (M01 * M12 - M02 * M11) * inv,
            M10 = (M12 * M20 - M10 * M22) * inv,
            M11 = (M00 * M22 - M02 * M20) * inv,
            M12 = (M02 * M10 - M00 * M12) * inv,
            M20 = (M10 * M21 - M11 * M20) * inv,
            M21 = (M01 * M20 - M00 * M21) * inv,
            M22 = (M00 * M11 - M01 * M10) * inv,
            M33 = 1f,
        };
        // The inverse translation is the old one, negated and passed through the inverted block,
        // so that block must be filled in first. With scale 2 and translation 6 on X, M03 becomes
        // -(0.5 * 6) = -3, and 8 maps back to 1.
        r.M03 = -(r.M00 * M03 + r.M01 * M13 + r.M02 * M23);
        r.M13 = -(r.M10 * M03 + r.M11 * M13 + r.M12 * M23);
        r.M23 = -(r.M20 * M03 + r.M21 * M13 + r.M22 * M23);
        return r;
    }

    public readonly bool Equals(Matrix4x4 other)
    {
        // Compares exactly, without the tolerance that the vectors' == has. Float.Equals also
        // counts NaN as equal to NaN.
        for (var i = 0; i < 16; i++)
            if (!this[i / 4, i % 4].Equals(other[i / 4, i % 4])) return false;
        return true;
    }

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 other && Equals(other);
    /// <summary>
    /// Hashes six of the entries. Equal matrices still hash alike, and those that differ elsewhere
    /// collide and are told apart by Equals.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(M00, M11, M22, M03, M13, M23);
    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);
    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);
}
