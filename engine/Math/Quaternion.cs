/*
 * Represents rotations as quaternions, built from Euler angles or from an angle about an axis.
 * Products chain rotations, and the product with a Vector3 turns that vector. Turning vectors,
 * Angle and the spherical blend take unit length for granted. AngleAxis gives it for a usable
 * axis, and Normalize restores it. Since q and -q stand for the same rotation, Angle and the
 * blends allow for the sign before they measure or mix.
 */
namespace Vorrt;

/// <summary>A rotation. Euler angles are degrees applied about Z, then X, then Y.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Quaternion(float x, float y, float z, float w) { X = x; Y = y; Z = z; W = w; }

    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    public static Quaternion Euler(float x, float y, float z)
    {
        var qx = AngleAxis(x, Vector3.Right);
        var qy = AngleAxis(y, Vector3.Up);
        var qz = AngleAxis(z, Vector3.Forward);
        // The rightmost factor acts first, so this order gives Z, then X, then Y. EulerAngles
        // undoes exactly this order, so the two must change together.
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        // Sine and cosine of the half angle give unit length just when the axis has length 1. For
        // 90 degrees about Up the result is (0, 0.7071, 0, 0.7071).
        axis = axis.Normalized;
        var half = degrees * Mathf.Deg2Rad * 0.5f;
        var s = MathF.Sin(half);
        return new Quaternion(axis.X * s, axis.Y * s, axis.Z * s, MathF.Cos(half));
    }

    /// <summary>Euler angles read back in 0 up to 360 degrees.</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            // The formulas below hold for unit length, and an all-zero value becomes Identity
            // here.
            var q = Normalize(this);
            // The sine of the X angle. Near 1 or -1, X is within about 0.3 degrees of straight up
            // or down, where Y and Z turn about the same line, and rounding past 1 would make Asin
            // return NaN.
            var sinX = 2f * (q.W * q.X - q.Y * q.Z);
            float x, y, z;
            if (MathF.Abs(sinX) >= 0.99999f)
            {
                // Gimbal lock: fold the roll into the yaw.
                x = MathF.CopySign(MathF.PI / 2f, sinX);
                // Just the combined turn can be recovered here: Euler(90, 30, 10) reads back as
                // about (90, 20, 0), the same rotation.
                y = 2f * MathF.Atan2(q.Y, q.W);
                z = 0f;
            }
            else
            {
                x = MathF.Asin(sinX);
                y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
                z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
            }
            return new Vector3(WrapDegrees(x * Mathf.Rad2Deg), WrapDegrees(y * Mathf.Rad2Deg), WrapDegrees(z * Mathf.Rad2Deg));
        }
    }

    private static float WrapDegrees(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        // Adding 360 to a tiny negative such as -0.000001 rounds to 360 itself, which this turns
        // into 0 to keep the range half-open.
        return wrapped >= 360f ? 0f : wrapped;
    }

    public readonly Quaternion Inverse()
    {
        // Dividing by the squared length makes this a true inverse at other lengths too; at unit
        // length it just flips X, Y and Z. The value must not be all zeros.
        var inv = 1f / Dot(this, this);
        return new Quaternion(-X * inv, -Y * inv, -Z * inv, W * inv);
    }

    public static Quaternion Normalize(Quaternion q)
    {
        var length = MathF.Sqrt(Dot(q, q));
        return length < Mathf.Epsilon ? Identity : new Quaternion(q.X / length, q.Y / length, q.Z / length, q.W / length);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value makes q and -q count as no turn apart, and the cap keeps rounding
        // from pushing Acos into NaN. Turns under about 0.16 degrees come out as 0.
        var dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    /// <summary>Spherical interpolation with the rate clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        var dot = Dot(a, b);
        if (dot < 0f)
        {
            // Negating b keeps its rotation but makes the blend take the shorter way round.
            b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
            dot = -dot;
        }
        // Close to parallel, the sine divided by below nears zero, so a straight blend, brought
        // back to unit length, stands in for the arc.
        if (dot > 0.9995f) return Normalize(LerpRaw(a, b, t));
        var theta = MathF.Acos(Mathf.Clamp(dot, -1f, 1f));
        var sin = MathF.Sin(theta);
        // The weights follow the arc at an even rate. Halfway between Identity and 90 degrees
        // about Up, theta is 45 degrees and both weights are about 0.541, giving 45 degrees about
        // Up.
        var wa = MathF.Sin((1f - t) * theta) / sin;
        var wb = MathF.Sin(t * theta) / sin;
        return new Quaternion(a.X * wa + b.X * wb, a.Y * wa + b.Y * wb, a.Z * wa + b.Z * wb, a.W * wa + b.W * wb);
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathf.Clamp01(t);
        if (Dot(a, b) < 0f) b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
        // The straight blend cuts inside the arc, so its length must be restored. It costs less
        // than Slerp but does not turn at an even rate.
        return Normalize(LerpRaw(a, b, t));
    }

    private static Quaternion LerpRaw(Quaternion a, Quaternion b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t);

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var u = new Vector3(q.X, q.Y, q.Z);
        // A shorter form of q * v * inverse(q), valid for unit q. A quarter turn about Up takes
        // Forward to Right: t is (1.414, 0, 0), and the last two terms add (1, 0, 0) and (0, 0,
        // -1).
        var t = 2f * Vector3.Cross(u, v);
        return v + q.W * t + Vector3.Cross(u, t);
    }

    /// <summary>Rotations are equal when they turn by (almost) the same amount.</summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact by component, to agree with GetHashCode, so two values can be == and yet not Equals.
    /// </summary>
    public readonly bool Equals(Quaternion other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);
    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() => Invariant.Format($"({X:F5}, {Y:F5}, {Z:F5}, {W:F5})");
}
