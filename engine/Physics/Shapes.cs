namespace Vorrt;

/// <summary>Tests on convex quadrilaterals given as four corners in order.</summary>
internal static class Shapes
{
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        // Inside a convex shape, the point lies on the same side of every edge.
        var sign = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            var side = cross > 0f ? 1 : cross < 0f ? -1 : 0;
            if (side == 0) continue;
            if (sign == 0) sign = side;
            else if (side != sign) return false;
        }
        return sign != 0;
    }

    /// <summary>Separating axes: the shapes overlap unless some edge normal keeps them apart.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !IsFlat(a) && !IsFlat(b) && !Separates(a, a, b) && !Separates(b, a, b);

    /// <summary>A shape without area (a box of zero size) touches nothing.</summary>
    private static bool IsFlat(ReadOnlySpan<Vector2> corners)
    {
        var u = corners[1] - corners[0];
        var v = corners[3] - corners[0];
        return MathF.Abs(u.X * v.Y - u.Y * v.X) < 1e-12f;
    }

    private static bool Separates(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[(i + 1) % edges.Length] - edges[i];
            var axis = new Vector2(-edge.Y, edge.X);
            if (axis.SqrMagnitude == 0f) continue;
            var (minA, maxA) = Project(a, axis);
            var (minB, maxB) = Project(b, axis);
            if (maxA <= minB || maxB <= minA) return true;
        }
        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var corner in corners)
        {
            var d = Vector2.Dot(corner, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }
}
