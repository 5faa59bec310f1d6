using Vorrt;

namespace Quorvin;

/// <summary>Projections, transformed boxes, fitting sizes and random directions.</summary>
public static partial class MathUtils
{
    /// <summary>The point moved onto the ray; a non-unit normal scales the offset.</summary>
    public static Vector3 CastOnRay(Vector3 origin, Vector3 normal, Vector3 pointToCast)
    {
        if (normal.SqrMagnitude <= Epsilon) return origin;
        return origin + normal * Vector3.Dot(normal, pointToCast - origin);
    }

    public static Vector3 CastOnLine(Vector3 linePointA, Vector3 linePointB, Vector3 pointToCast) =>
        CastOnRay(linePointA, AccurateNormalized(linePointB - linePointA), pointToCast);

    /// <summary>The projection onto the line, clamped into the segment's box; w is 0.</summary>
    public static Vector4 CastOnSegment(Vector3 a, Vector3 b, Vector3 pointToCast)
    {
        MinMax(out Vector3 min, out Vector3 max, [a, b]);
        var cast = Clamp(CastOnLine(a, b, pointToCast), min, max);
        return new Vector4(cast.X, cast.Y, cast.Z, 0f);
    }

    /// <summary>The axis-aligned box that holds the box after the transform.</summary>
    public static Bounds TransformBounds(Matrix4x4 matrix, Bounds box)
    {
        var c = box.Center;
        var w = matrix.M30 * c.X + matrix.M31 * c.Y + matrix.M32 * c.Z + matrix.M33;
        var center = matrix.MultiplyPoint(c);
        if (w != 0f && w != 1f) center /= w;
        var e = box.Extents;
        // Every corner is the centre plus or minus each axis's turned extent, so the half-size is their sum.
        var x = matrix.MultiplyVector(new Vector3(e.X, 0f, 0f)).Abs();
        var y = matrix.MultiplyVector(new Vector3(0f, e.Y, 0f)).Abs();
        var z = matrix.MultiplyVector(new Vector3(0f, 0f, e.Z)).Abs();
        return new Bounds(center, (x + y + z) * 2f);
    }

    /// <summary>The source scaled, keeping its aspect, to fit inside the target.</summary>
    public static Vector2 ScaleToFit(Vector2 source, Vector2 target) => ScaleToTarget(source, target, fill: false);

    /// <summary>The source scaled, keeping its aspect, to cover the target.</summary>
    public static Vector2 ScaleToFill(Vector2 source, Vector2 target) => ScaleToTarget(source, target, fill: true);

    private static Vector2 ScaleToTarget(Vector2 source, Vector2 target, bool fill)
    {
        if (MathF.Abs(source.X) <= Epsilon || MathF.Abs(source.Y) <= Epsilon) return source;
        var result = source;
        if (result.X != target.X) result = new Vector2(target.X, result.Y * (target.X / result.X));
        if (fill ? result.Y < target.Y : result.Y > target.Y) result = new Vector2(result.X * (target.Y / result.Y), target.Y);
        return result;
    }

    /// <summary>A random unit 2-vector from the engine's generator.</summary>
    public static Vector2 RandomNormal2()
    {
        var angle = EngineRandom.Range(-3.1415927f, 3.1415927f);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>A random unit 3-vector, uniform over the sphere, from the engine's generator.</summary>
    public static Vector3 RandomNormal3()
    {
        var z = EngineRandom.Range(-1f, 1f);
        var angle = EngineRandom.Range(-3.1415927f, 3.1415927f);
        var radius = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), z);
    }
}
