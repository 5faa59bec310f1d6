/*
 * Supplies four-component vector arithmetic in the same style as the smaller vectors, with
 * blending, length and two kinds of equality. W is treated like the other three components
 * throughout, with no special role as a homogeneous coordinate.
 */
namespace Vorrt;

/// <summary>A single-precision 4D vector.</summary>
public struct Vector4 : IEquatable<Vector4>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Vector4(float x, float y, float z, float w) { X = x; Y = y; Z = z; W = w; }

    public static Vector4 Zero => default;
    public static Vector4 One => new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Includes W, so two values that differ just in W are still a distance apart for ==.
    /// </summary>
    public readonly float SqrMagnitude => X * X + Y * Y + Z * Z + W * W;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>
    /// Holds t within 0 to 1 before blending, so the result stays between the two ends.
    /// </summary>
    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector4 LerpUnclamped(Vector4 a, Vector4 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t);

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);
    public static Vector4 operator *(Vector4 a, float d) => new(a.X * d, a.Y * d, a.Z * d, a.W * d);
    public static Vector4 operator /(Vector4 a, float d) => new(a.X / d, a.Y / d, a.Z / d, a.W / d);
    /// <summary>
    /// The limit is on the squared distance, which means a distance below 0.00001.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => (a - b).SqrMagnitude < 1E-10f;
    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);

    /// <summary>
    /// Exact where == is tolerant, in line with GetHashCode.
    /// </summary>
    public readonly bool Equals(Vector4 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);
    public override readonly bool Equals(object? obj) => obj is Vector4 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() => Invariant.Format($"({X:F2}, {Y:F2}, {Z:F2}, {W:F2})");
}
