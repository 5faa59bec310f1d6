/*
 * Finds points and derivatives on a chain of Bezier segments from a fraction of the chain's
 * length. The lookups share TryFind, which turns the fraction into a segment and a local
 * parameter, and fall back to an end of the chain when it finds none. Lengths are read as stored,
 * so the segment lengths and the total must be brought up to date before a lookup.
 */
using Vorrt;

namespace Quorvin;

/// <summary>The spline walk shared by the quadratic and the cubic splines.</summary>
internal static class BezierSpline
{
    public static Vector3 Start<T>(List<T> segments) where T : IBezierSegment =>
        segments.Count == 0 ? Vector3.Zero : segments[0].Start;

    public static Vector3 End<T>(List<T> segments) where T : IBezierSegment =>
        segments.Count == 0 ? Vector3.Zero : segments[^1].End;

    public static Vector3 StartDerivative1<T>(List<T> segments) where T : IBezierSegment =>
        segments.Count == 0 ? Vector3.Zero : segments[0].DerivativeAt(0f);

    public static Vector3 EndDerivative1<T>(List<T> segments) where T : IBezierSegment =>
        segments.Count == 0 ? Vector3.Zero : segments[^1].DerivativeAt(1f);

    /// <summary>
    /// Finds the segment holding the fraction t of the total length and its local curve parameter. A point
    /// on a joint belongs to the earlier segment; segments of no length are never chosen.
    /// </summary>
    public static bool TryFind<T>(List<T> segments, float totalLength, float t, out T segment, out float local) where T : IBezierSegment
    {
        // With lengths 2 and 6 and a total of 8, t = 0.5 gives distance 4; the second segment
        // spans 2 to 8, so local is (4 - 2) / 6, about 0.33.
        var distance = Mathf.Clamp01(t) * totalLength;
        var start = 0f;
        foreach (var candidate in segments)
        {
            var length = candidate.Length;
            // The negated test also skips a NaN length, and it keeps the division below from
            // dividing by zero.
            if (!(length > float.Epsilon)) continue;
            var end = start + length;
            if (start <= distance && distance <= end)
            {
                segment = candidate;
                local = (distance - start) / length;
                return true;
            }
            start = end;
        }
        segment = default!;
        local = 0f;
        return false;
    }

    public static Vector3 Value<T>(List<T> segments, float totalLength, float t) where T : IBezierSegment
    {
        if (segments.Count == 0) return Vector3.Zero;
        if (TryFind(segments, totalLength, t, out var segment, out var local)) return segment.PointAt(local);
        // Reached when all lengths are still zero, or when rounding puts the distance past the
        // last segment's end.
        return Mathf.Clamp01(t) < 0.5f ? segments[0].Start : segments[^1].End;
    }

    public static Vector3 Derivative1<T>(List<T> segments, float totalLength, float t) where T : IBezierSegment
    {
        if (segments.Count == 0) return Vector3.Zero;
        if (TryFind(segments, totalLength, t, out var segment, out var local)) return segment.DerivativeAt(local);
        return Mathf.Clamp01(t) < 0.5f ? segments[0].FirstLeg : segments[^1].LastLeg;
    }

    public static void ValueAndDerivative<T>(List<T> segments, float totalLength, float t, out Vector3 value, out Vector3 derivative1)
        where T : IBezierSegment
    {
        if (segments.Count == 0)
        {
            value = derivative1 = Vector3.Zero;
            return;
        }
        if (!TryFind(segments, totalLength, t, out var segment, out var local))
        {
            // Unlike Derivative1, this fallback evaluates the curve at its end, so the derivative
            // keeps its factor of 2 or 3.
            var early = Mathf.Clamp01(t) < 0.5f;
            segment = early ? segments[0] : segments[^1];
            local = early ? 0f : 1f;
        }
        value = segment.PointAt(local);
        derivative1 = segment.DerivativeAt(local);
    }
}
