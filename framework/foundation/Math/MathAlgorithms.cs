using Vorrt;

namespace Quorvin;

/// <summary>A square-ring walk around a grid cell and the distance from a point to a segment.</summary>
public static class MathAlgorithms
{
    /// <summary>Called for each cell of the walk; set stop to end it.</summary>
    public delegate void Action2D(int x, int y, ref bool stop);

    public static void Maze(int centerX, int centerY, Action2D action) => Maze(centerX, centerY, 0, int.MaxValue, action);

    /// <summary>
    /// Visits square rings around the centre, nearest first, each ring in four edges; a corner closes one
    /// edge and opens the next, so a ring of radius r makes 8r + 4 calls.
    /// </summary>
    public static void Maze(int centerX, int centerY, int minRadius, int maxRadius, Action2D action)
    {
        if (minRadius > maxRadius) return;
        var stop = false;
        var radius = minRadius;
        if (minRadius <= 0)
        {
            action(centerX, centerY, ref stop);
            if (stop) return;
            radius = 1;
        }
        // A long counter, so that a walk up to int.MaxValue ends instead of wrapping.
        for (long r = radius; r <= maxRadius; r++)
        {
            var ring = (int)r;
            for (var dx = -ring; dx <= ring; dx++)
                if (Visit(centerX + dx, centerY - ring, action, ref stop)) return;
            for (var dy = -ring; dy <= ring; dy++)
                if (Visit(centerX + ring, centerY + dy, action, ref stop)) return;
            for (var dx = ring; dx >= -ring; dx--)
                if (Visit(centerX + dx, centerY + ring, action, ref stop)) return;
            for (var dy = ring; dy >= -ring; dy--)
                if (Visit(centerX - ring, centerY + dy, action, ref stop)) return;
        }
    }

    private static bool Visit(int x, int y, Action2D action, ref bool stop)
    {
        action(x, y, ref stop);
        return stop;
    }

    public static float SegmentDistance(Vector3 a, Vector3 b, Vector3 p)
    {
        var d = b - a;
        var lengthSquared = d.SqrMagnitude;
        if (lengthSquared == 0f) return (p - a).Magnitude;
        var s = Vector3.Dot(p - a, d) / lengthSquared;
        var nearest = s < 0f ? a : s > 1f ? b : a + d * s;
        return (p - nearest).Magnitude;
    }
}
