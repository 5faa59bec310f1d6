/*
 * Evaluates quadratic and cubic Bezier curves, measures them by summing chords, and looks up
 * splines by a fraction of their length. The length methods wrap the control points in a small
 * curve struct and pass it to ChordLength, directly for a whole curve or through RangeLength for
 * part of one. FastUpdateBezierSplineLength stores the results in the segments and the spline, and
 * the spline lookups hand those stored lengths to BezierSpline. Call it after building a spline or
 * moving its points, before any lookup.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Bezier points, derivatives and chord-sampled lengths, and the spline lookups.</summary>
public static partial class MathUtils
{
    /// <summary>
    /// The weights add up to 1; at t = 0.5 they are 0.25, 0.5 and 0.25. t is not clamped, so values
    /// outside 0 to 1 extend the curve past its ends.
    /// </summary>
    public static Vector3 BezierQuadratic(Vector3 a, Vector3 c1, Vector3 b, float t)
    {
        var u = 1f - t;
        return a * (u * u) + c1 * (u * 2f * t) + b * (t * t);
    }

    public static Vector3 BezierQuadraticWithClamp(Vector3 a, Vector3 c1, Vector3 b, float t) => BezierQuadratic(a, c1, b, Mathf.Clamp01(t));

    /// <summary>
    /// At t = 0.5 the weights are 0.125, 0.375, 0.375 and 0.125. As in the quadratic form, t is not
    /// clamped.
    /// </summary>
    public static Vector3 BezierCubic(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float t)
    {
        var u = 1f - t;
        return a * (u * (u * u)) + c1 * (u * u * 3f * t) + c2 * (t * t * (u * 3f)) + b * (t * t * t);
    }

    public static Vector3 BezierCubicWithClamp(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float t) =>
        BezierCubic(a, c1, c2, b, Mathf.Clamp01(t));

    /// <summary>
    /// Not normalised: the result is 2 * (c1 - a) at t = 0 and 2 * (b - c1) at t = 1, so its size
    /// depends on how far apart the points lie.
    /// </summary>
    public static Vector3 BezierQuadraticDerivative1(Vector3 a, Vector3 c1, Vector3 b, float t)
    {
        var u = 1f - t;
        return (c1 - a) * 2f * u + (b - c1) * 2f * t;
    }

    public static Vector3 BezierQuadraticDerivative1WithClamp(Vector3 a, Vector3 c1, Vector3 b, float t) =>
        BezierQuadraticDerivative1(a, c1, b, Mathf.Clamp01(t));

    /// <summary>
    /// Gives 3 * (c1 - a) at t = 0 and 3 * (b - c2) at t = 1. It is zero at an end whose control
    /// point coincides with it, so check before using it as a direction.
    /// </summary>
    public static Vector3 BezierCubicDerivative1(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float t)
    {
        var u = 1f - t;
        return (c1 - a) * 3f * (u * u) + (c2 - c1) * 6f * u * t + (b - c2) * 3f * (t * t);
    }

    public static Vector3 BezierCubicDerivative1WithClamp(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float t) =>
        BezierCubicDerivative1(a, c1, c2, b, Mathf.Clamp01(t));

    public static Vector3 BezierValue(BezierDataQuadratic segment, float t) =>
        BezierQuadratic(segment.start, segment.controlPoint1, segment.end, t);

    public static Vector3 BezierValue(BezierDataCubic segment, float t) =>
        BezierCubic(segment.start, segment.controlPoint1, segment.controlPoint2, segment.end, t);

    public static Vector3 BezierDerivative1(BezierDataQuadratic segment, float t) =>
        BezierQuadraticDerivative1(segment.start, segment.controlPoint1, segment.end, t);

    public static Vector3 BezierDerivative1(BezierDataCubic segment, float t) =>
        BezierCubicDerivative1(segment.start, segment.controlPoint1, segment.controlPoint2, segment.end, t);

    /// <summary>
    /// The count only sets the step 1 / segments and need not be whole: 2.5 gives a step of 0.4,
    /// with samples at 0.4, 0.8 and 1. More segments bring the sum closer to the true length at the
    /// cost of more evaluations.
    /// </summary>
    public static float FastBezierQuadraticLength(Vector3 a, Vector3 c1, Vector3 b, float segments = 10f) =>
        ChordLength(new QuadraticCurve(a, c1, b), 0f, 1f, WholeCurveStep(segments));

    public static float FastBezierCubicLength(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float segments = 10f) =>
        ChordLength(new CubicCurve(a, c1, c2, b), 0f, 1f, WholeCurveStep(segments));

    /// <summary>
    /// The count divides the requested range, not the whole curve, so a short range is sampled more
    /// finely.
    /// </summary>
    public static float FastBezierQuadraticRangeLength(Vector3 a, Vector3 c1, Vector3 b, float tBegin, float tEnd, float segments = 10f) =>
        RangeLength(new QuadraticCurve(a, c1, b), tBegin, tEnd, segments);

    public static float FastBezierCubicRangeLength(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float tBegin, float tEnd, float segments = 10f) =>
        RangeLength(new CubicCurve(a, c1, c2, b), tBegin, tEnd, segments);

    /// <summary>
    /// Overwrites the stored length, which does not follow later changes to the points.
    /// </summary>
    public static void FastUpdateBezierLength(BezierDataQuadratic segment, float segments = 10f) =>
        segment.length = FastBezierQuadraticLength(segment.start, segment.controlPoint1, segment.end, segments);

    public static void FastUpdateBezierLength(BezierDataCubic segment, float segments = 10f) =>
        segment.length = FastBezierCubicLength(segment.start, segment.controlPoint1, segment.controlPoint2, segment.end, segments);

    /// <summary>
    /// Each segment is measured before it is added, so the total agrees with the lengths TryFind
    /// walks over in the same order. An empty spline gets 0.
    /// </summary>
    public static void FastUpdateBezierSplineLength(BezierSplineQuadratic spline, float segments = 10f)
    {
        var total = 0f;
        foreach (var segment in spline.spline)
        {
            FastUpdateBezierLength(segment, segments);
            total += segment.length;
        }
        spline.length = total;
    }

    public static void FastUpdateBezierSplineLength(BezierSplineCubic spline, float segments = 10f)
    {
        var total = 0f;
        foreach (var segment in spline.spline)
        {
            FastUpdateBezierLength(segment, segments);
            total += segment.length;
        }
        spline.length = total;
    }

    /// <summary>
    /// t is a fraction of length, not of the segment count. While all lengths are still 0, the
    /// result is the spline's start for t below 0.5 and its end from there on.
    /// </summary>
    public static Vector3 BezierSplineValue(BezierSplineQuadratic spline, float t) => BezierSpline.Value(spline.spline, spline.length, t);
    public static Vector3 BezierSplineValue(BezierSplineCubic spline, float t) => BezierSpline.Value(spline.spline, spline.length, t);

    /// <summary>
    /// The derivative is taken by the segment's local parameter, not by t, so its size can jump at
    /// a joint even where the direction runs on smoothly.
    /// </summary>
    public static Vector3 BezierSplineDerivative1(BezierSplineQuadratic spline, float t) =>
        BezierSpline.Derivative1(spline.spline, spline.length, t);

    public static Vector3 BezierSplineDerivative1(BezierSplineCubic spline, float t) =>
        BezierSpline.Derivative1(spline.spline, spline.length, t);

    /// <summary>
    /// Searches for the segment once and uses it for both results, where separate calls would walk
    /// the list twice.
    /// </summary>
    public static void GetBezierSplineValueAndDerivative(BezierSplineQuadratic spline, float t, out Vector3 value, out Vector3 derivative1) =>
        BezierSpline.ValueAndDerivative(spline.spline, spline.length, t, out value, out derivative1);

    public static void GetBezierSplineValueAndDerivative(BezierSplineCubic spline, float t, out Vector3 value, out Vector3 derivative1) =>
        BezierSpline.ValueAndDerivative(spline.spline, spline.length, t, out value, out derivative1);

    /// <summary>A count of no use (zero, negative, not a number) measures one chord rather than none.</summary>
    private static float WholeCurveStep(float segments)
    {
        // Zero segments give an infinite step, which passes the test and makes ChordLength go
        // straight to the end; negative and NaN counts fail it and use 1.
        var step = 1f / segments;
        return step > 0f ? step : 1f;
    }

    private static float RangeLength<TCurve>(TCurve curve, float tBegin, float tEnd, float segments) where TCurve : struct, ICurve
    {
        tBegin = Mathf.Clamp01(tBegin);
        tEnd = Mathf.Clamp01(tEnd);
        Order(ref tBegin, ref tEnd);
        var step = (tEnd - tBegin) / segments;
        // An empty range gives 0, and so does a negative or NaN step. A count of zero over a real
        // range gives an infinite step and so one chord.
        return step > float.Epsilon ? ChordLength(curve, tBegin, tEnd, step) : 0f;
    }

    /// <summary>
    /// Sums chords from one parameter to the other. The last sample is the range's end itself, never past
    /// it, and a step too small to move the parameter jumps to the end instead of looping for ever.
    /// </summary>
    private static float ChordLength<TCurve>(TCurve curve, float from, float to, float step) where TCurve : struct, ICurve
    {
        var t = from;
        var previous = curve.At(from);
        var sum = 0f;
        do
        {
            var next = t + step;
            // From 0 to 1 by 0.4 this visits 0.4, 0.8 and then 1, as 1.2 would pass the end. The
            // loop stops because t either grows or becomes the end.
            t = next > t && next < to ? next : to;
            var point = curve.At(t);
            sum += (point - previous).Magnitude;
            previous = point;
        }
        while (t < to);
        return sum;
    }

    /// <summary>
    /// Used as a struct constraint rather than as a parameter type, so the curves are not boxed and
    /// one loop serves both kinds.
    /// </summary>
    private interface ICurve
    {
        Vector3 At(float t);
    }

    private readonly struct QuadraticCurve(Vector3 a, Vector3 c1, Vector3 b) : ICurve
    {
        public Vector3 At(float t) => BezierQuadratic(a, c1, b, t);
    }

    private readonly struct CubicCurve(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b) : ICurve
    {
        public Vector3 At(float t) => BezierCubic(a, c1, c2, b, t);
    }
}
