/*
 * Supplies 2D vector arithmetic as a small mutable value type, with lengths, angles, blending and
 * stepping built on its operators. Clamped blending and the angle calculation lean on Mathf.
 * Implicit conversions let it mix with Vector3 by adding or dropping Z. Equality comes in two
 * kinds: the operators allow a small distance, while Equals and hashing are exact.
 */
namespace Vorrt;

/// <summary>A single-precision 2D vector.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float X;
    public float Y;

    public Vector2(float x, float y) { X = x; Y = y; }

    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Right => new(1f, 0f);

    /// <summary>
    /// Skips the square root, so it is the cheaper choice for comparing lengths.
    /// </summary>
    public readonly float SqrMagnitude => X * X + Y * Y;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>Unit length, or zero for a vector of length 0.00001 or less.</summary>
    public readonly Vector2 Normalized
    {
        get
        {
            var m = Magnitude;
            // The cut-off avoids dividing by zero and keeps a vector too short for a reliable
            // direction from being blown up to unit length.
            return m > 1E-05f ? this / m : Zero;
        }
    }

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;
    /// <summary>
    /// Clamping t keeps the result between a and b; LerpUnclamped runs past them, so t = 2 from 0
    /// to 3 gives 6.
    /// </summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>The unsigned angle in degrees between two vectors.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Mathf.AngleBetween(Dot(from, to), from.SqrMagnitude * to.SqrMagnitude);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Magnitude;
        // Lands on the target itself instead of overshooting. From (0, 0) to (3, 4) the distance
        // is 5, so a step of 2 gives (1.2, 1.6). The zero test matters for a negative step, which
        // moves away from the target and would otherwise divide by zero when already there.
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    public static Vector2 operator *(Vector2 a, float d) => new(a.X * d, a.Y * d);
    public static Vector2 operator *(float d, Vector2 a) => new(a.X * d, a.Y * d);
    public static Vector2 operator /(Vector2 a, float d) => new(a.X / d, a.Y / d);

    /// <summary>Vectors are equal when their squared distance is below 1e-10.</summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SqrMagnitude < 1E-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0f);
    /// <summary>
    /// Drops Z without a cast, so a Vector3 passed through a Vector2 comes back with Z at 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Exact, unlike ==, because nearly equal values would have different hash codes. Dictionaries
    /// and sets therefore tell apart vectors that == treats as the same.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    public override readonly string ToString() => Invariant.Format($"({X:F2}, {Y:F2})");
}
