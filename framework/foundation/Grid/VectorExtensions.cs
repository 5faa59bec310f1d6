using Vorrt;

namespace Quorvin;

/// <summary>Rotation and the full clockwise angle from the y axis of a 2-vector.</summary>
public static class Vector2Extensions
{
    private const float DegToRad = 0.017453292f;
    private const float HalfPi = 1.5707964f;
    private const float Pi = 3.1415927f;
    private const float ThreeHalvesPi = 4.712389f;
    private const float TwoPi = 6.2831855f;

    public static Vector2 Rotate(this Vector2 v, float degrees) => RotateRadians(v, degrees * DegToRad);

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 RotateRadians(this Vector2 v, float radians)
    {
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.Y * cos + v.X * sin);
    }

    /// <summary>Radians from 0 to 2π, clockwise from the positive y axis; zero for the zero vector.</summary>
    public static float FullAngleFromYAxis(this Vector2 vec)
    {
        var n = vec.Normalized;
        var sx = Sign(n.X, 1);
        var sy = Sign(n.Y, 3);
        return (sx + sy) switch
        {
            1 => HalfPi,
            -3 => Pi,
            -1 => ThreeHalvesPi,
            4 => ChordAngle(Vector2.Up, n),
            -2 => Pi - ChordAngle(Vector2.Down, n),
            -4 => Pi + ChordAngle(Vector2.Down, n),
            2 => TwoPi - ChordAngle(Vector2.Up, n),
            _ => 0f,
        };
    }

    private static int Sign(float value, int unit) =>
        value >= -MathUtils.Epsilon && value <= MathUtils.Epsilon ? 0 : value > 0f ? unit : -unit;

    /// <summary>The angle between two unit vectors, from the chord between them.</summary>
    private static float ChordAngle(Vector2 axis, Vector2 n) => 2f * MathF.Asin((axis - n).Magnitude / 2f);
}

/// <summary>The signed angle from up and translation of a 3-vector.</summary>
public static class Vector3Extensions
{
    /// <summary>Degrees from up, negated, from -360 (exclusive) to 0; left of up counts the long way round.</summary>
    public static float Angle2(this Vector3 vec)
    {
        var angle = Vector3.Angle(Vector3.Up, vec);
        return vec.X < 0f ? -(360f - angle) : -angle;
    }

    public static Vector3 Translate(this Vector3 vec1, Vector3 vec2) => vec1 + vec2;
}
