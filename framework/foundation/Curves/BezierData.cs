using Vorrt;

namespace Quorvin;

/// <summary>What the spline walk needs of a segment, so that both kinds share one walk.</summary>
internal interface IBezierSegment
{
    float Length { get; }
    Vector3 Start { get; }
    Vector3 End { get; }
    Vector3 PointAt(float t);
    Vector3 DerivativeAt(float t);

    /// <summary>The derivative used when no segment matches: the first leg of the control polygon, without its factor.</summary>
    Vector3 FirstLeg { get; }

    Vector3 LastLeg { get; }
}

/// <summary>One quadratic segment; <see cref="length"/> is filled by the length update.</summary>
[Serializable]
public class BezierDataQuadratic : IBezierSegment
{
    public Vector3 start;
    public Vector3 controlPoint1;
    public Vector3 end;
    public float length;

    float IBezierSegment.Length => length;
    Vector3 IBezierSegment.Start => start;
    Vector3 IBezierSegment.End => end;
    Vector3 IBezierSegment.PointAt(float t) => MathUtils.BezierQuadratic(start, controlPoint1, end, t);
    Vector3 IBezierSegment.DerivativeAt(float t) => MathUtils.BezierQuadraticDerivative1(start, controlPoint1, end, t);
    Vector3 IBezierSegment.FirstLeg => controlPoint1 - start;
    Vector3 IBezierSegment.LastLeg => end - controlPoint1;
}

/// <summary>One cubic segment; <see cref="length"/> is filled by the length update.</summary>
[Serializable]
public class BezierDataCubic : IBezierSegment
{
    public Vector3 start;
    public Vector3 controlPoint1;
    public Vector3 controlPoint2;
    public Vector3 end;
    public float length;

    float IBezierSegment.Length => length;
    Vector3 IBezierSegment.Start => start;
    Vector3 IBezierSegment.End => end;
    Vector3 IBezierSegment.PointAt(float t) => MathUtils.BezierCubic(start, controlPoint1, controlPoint2, end, t);
    Vector3 IBezierSegment.DerivativeAt(float t) => MathUtils.BezierCubicDerivative1(start, controlPoint1, controlPoint2, end, t);
    Vector3 IBezierSegment.FirstLeg => controlPoint1 - start;
    Vector3 IBezierSegment.LastLeg => end - controlPoint2;

    public override string ToString() => "{" + start + "->" + end + "}, c1=" + controlPoint1 + ", c2=" + controlPoint2;
}

/// <summary>Consecutive quadratic segments addressed by a fraction of their total length.</summary>
[Serializable]
public class BezierSplineQuadratic
{
    public readonly List<BezierDataQuadratic> spline = new();
    public float length;

    public Vector3 Start => BezierSpline.Start(spline);
    public Vector3 End => BezierSpline.End(spline);
    public Vector3 StartDerivative1 => BezierSpline.StartDerivative1(spline);
    public Vector3 EndDerivative1 => BezierSpline.EndDerivative1(spline);
}

/// <summary>Consecutive cubic segments addressed by a fraction of their total length.</summary>
[Serializable]
public class BezierSplineCubic
{
    public readonly List<BezierDataCubic> spline = new();
    public float length;

    public Vector3 Start => BezierSpline.Start(spline);
    public Vector3 End => BezierSpline.End(spline);
    public Vector3 StartDerivative1 => BezierSpline.StartDerivative1(spline);
    public Vector3 EndDerivative1 => BezierSpline.EndDerivative1(spline);
}
