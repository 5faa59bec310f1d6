/*
 * Supplies the 3D vector that the matrix and quaternion code takes and returns for positions,
 * axes, scales and Euler angles. Lengths, blending and stepping are built from its operators, with
 * Mathf clamping the blend factor and working out angles. Lerp moves along a straight line, while
 * Slerp swings the direction and blends the length separately. The == operator allows a small
 * distance, whereas Equals and hashing compare exactly.
 */
namespace Vorrt;

/// <summary>A single-precision 3D vector.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float X;
    public float Y;
    public float Z;

    /// <summary>
    /// Z may be left out, which places a flat position at depth 0.
    /// </summary>
    public Vector3(float x, float y, float z = 0f) { X = x; Y = y; Z = z; }

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public float this[int index]
    {
        // Indexes 0, 1 and 2 stand for X, Y and Z, and others throw in both the getter and the
        // setter.
        readonly get => index switch { 0 => X, 1 => Y, 2 => Z, _ => throw new ArgumentOutOfRangeException(nameof(index), "Invalid Vector3 index.") };
        set
        {
            switch (index)
            {
                case 0: X = value; break;
                case 1: Y = value; break;
                case 2: Z = value; break;
                default: throw new ArgumentOutOfRangeException(nameof(index), "Invalid Vector3 index.");
            }
        }
    }

    public readonly float SqrMagnitude => X * X + Y * Y + Z * Z;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>Unit length, or zero for a vector of length 0.00001 or less.</summary>
    public readonly Vector3 Normalized
    {
        get
        {
            var m = Magnitude;
            // Callers get Zero instead of NaN for a vector with no usable direction. Slerp and
            // Quaternion.AngleAxis both pass through this case.
            return m > 1E-05f ? this / m : Zero;
        }
    }

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>
    /// Perpendicular to both inputs, and the order matters: Right cross Up is Forward, while Up
    /// cross Right is Back.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    /// <summary>
    /// Leaves t as given, so values outside 0 to 1 go past the ends. Slerp calls it after its own
    /// clamp.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    /// <summary>The unsigned angle in degrees between two vectors.</summary>
    public static float Angle(Vector3 from, Vector3 to) => Mathf.AngleBetween(Dot(from, to), from.SqrMagnitude * to.SqrMagnitude);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Magnitude;
        // The step never passes the target, and a distance of zero returns before the division.
        // From the origin to (0, 3, 4), a step of 1 gives (0, 0.6, 0.8).
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    /// <summary>Spherical interpolation of directions, interpolating their lengths linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Mathf.Clamp01(t);
        var lengthA = a.Magnitude;
        var lengthB = b.Magnitude;
        // A vector this short has no direction to swing, and dividing by its length could give
        // NaN, so the blend is a straight line.
        if (lengthA < 1E-6f || lengthB < 1E-6f) return LerpUnclamped(a, b, t);
        var from = a / lengthA;
        var to = b / lengthB;
        // Rounding can lift the dot product of two unit vectors just above 1, where Acos returns
        // NaN.
        var dot = Mathf.Clamp(Dot(from, to), -1f, 1f);
        var theta = MathF.Acos(dot) * t;
        // What remains of the second direction once its part along the first is removed: a unit
        // vector at right angles to it. For matching directions nothing remains, Normalized gives
        // Zero, and the sine term drops out.
        var relative = (to - from * dot).Normalized;
        var direction = from * MathF.Cos(theta) + relative * MathF.Sin(theta);
        // Direction and length join again here. Halfway from (2, 0, 0) to (0, 4, 0) the direction
        // is (0.707, 0.707, 0) and the length 3, so the result is about (2.12, 2.12, 0).
        return direction * Mathf.LerpUnclamped(lengthA, lengthB, t);
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.X / d, a.Y / d, a.Z / d);

    /// <summary>Vectors are equal when their squared distance is below 1e-10.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 1E-10f;
    /// <summary>
    /// Being the negation of ==, this is true whenever a component is NaN, even for a vector
    /// compared with itself, whereas Equals then says equal.
    /// </summary>
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Exact by component so that equal vectors share a hash code, which the tolerance of == could
    /// not promise.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() => Invariant.Format($"({X:F2}, {Y:F2}, {Z:F2})");
}
