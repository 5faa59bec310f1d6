/*
 * Moves an object along a Bezier curve, either one segment given by its points or a whole spline.
 * Get takes a pooled move and fills in the path; Capture then places the object at the start, and
 * Apply sets its position, and its heading if asked, from the rate. The two families find the
 * heading differently: segment moves use the step just taken, spline moves the derivative of the
 * curve. Each level's Clean resets its own fields and calls the base, so that a reused move keeps
 * nothing of its last path.
 */
using Vorrt;

namespace Quorvin;

/// <summary>
/// What the Bezier moves share: on entry the object is put on the path's start and, when asked, turned
/// about z so that its up axis follows the direction of travel.
/// </summary>
public abstract class BezierMove : TransformAction
{
    protected bool rotateToPath;

    /// <summary>
    /// Builds the rotation from the z angle alone, so any tilt the object had about x or y is
    /// replaced.
    /// </summary>
    protected static Quaternion TurnTo(float degrees) => Quaternion.Euler(0f, 0f, degrees);

    public override void Clean()
    {
        base.Clean();
        rotateToPath = false;
    }
}

/// <summary>What the single-segment moves share: the heading follows the last step that moved.</summary>
public abstract class BezierSegmentMove : BezierMove
{
    /// <summary>
    /// The segment starts at a and ends at b, with c1 as the first control point; the cubic move
    /// adds a second.
    /// </summary>
    protected Vector3 a;
    protected Vector3 c1;
    protected Vector3 b;
    /// <summary>
    /// The point from which the current heading was measured. It is used only when rotateToPath is
    /// set, and stays behind while steps are too short to give a direction.
    /// </summary>
    protected Vector3 prevPosition;

    protected abstract Vector3 PointAt(float t);

    /// <summary>The first leg that has a length: towards the first control point, or else towards the end.</summary>
    protected abstract Vector3 FirstDirection { get; }

    protected override void Capture(Transform transform)
    {
        transform.LocalPosition = a;
        if (!rotateToPath) return;
        // Apply measures its first step from here, so this must be reset on entry; otherwise a
        // repeated run would take its first heading from the end of the previous one.
        prevPosition = a;
        var v = FirstDirection;
        // float.Epsilon is the smallest positive float, so this is in effect a test for zero
        // length. If the end coincides with the start too, the object keeps the rotation it has.
        if (v.SqrMagnitude <= float.Epsilon) v = b - a;
        if (v.SqrMagnitude > float.Epsilon) transform.LocalRotation = TurnTo(v.Angle2());
    }

    protected override void Apply(Transform transform, float t)
    {
        var p = PointAt(t);
        if (rotateToPath)
        {
            // The heading follows the actual movement, so if the rate runs backwards the object
            // turns to face back along the path.
            var v = p - prevPosition;
            // A repeated rate gives a step without direction, which leaves the rotation alone.
            // Because prevPosition also stays put, very small steps add up until they can be
            // measured.
            if (v.SqrMagnitude > float.Epsilon)
            {
                transform.LocalRotation = TurnTo(v.Angle2());
                prevPosition = p;
            }
        }
        transform.LocalPosition = p;
    }

    public override void Clean()
    {
        base.Clean();
        a = c1 = b = prevPosition = Vector3.Zero;
    }
}

public sealed class BezierLocalMoveCubic : BezierSegmentMove, IPooledAction<BezierLocalMoveCubic>
{
    private Vector3 c2;

    public static BezierLocalMoveCubic Get(Vector3 begin, Vector3 controlPoint1, Vector3 controlPoint2, Vector3 end, float duration, bool rotateToPath)
    {
        var move = Take<BezierLocalMoveCubic>(duration);
        (move.a, move.c1, move.c2, move.b, move.rotateToPath) = (begin, controlPoint1, controlPoint2, end, rotateToPath);
        return move;
    }

    protected override Vector3 FirstDirection => c1 - a;
    protected override Vector3 PointAt(float t) => MathUtils.BezierCubic(a, c1, c2, b, t);

    public override void Clean()
    {
        base.Clean();
        c2 = Vector3.Zero;
    }
}

public sealed class BezierLocalMoveQuadratic : BezierSegmentMove, IPooledAction<BezierLocalMoveQuadratic>
{
    public static BezierLocalMoveQuadratic Get(Vector3 begin, Vector3 controlPoint1, Vector3 end, float duration, bool rotateToPath)
    {
        var move = Take<BezierLocalMoveQuadratic>(duration);
        (move.a, move.c1, move.b, move.rotateToPath) = (begin, controlPoint1, end, rotateToPath);
        return move;
    }

    protected override Vector3 FirstDirection => c1 - a;
    protected override Vector3 PointAt(float t) => MathUtils.BezierQuadratic(a, c1, b, t);
}

/// <summary>
/// What the spline moves share: the spline is held by reference and walked by arc length, so the rate
/// is held to the spline's ends; a missing spline only counts time.
/// </summary>
public abstract class BezierSplineMove : BezierMove
{
    /// <summary>
    /// Degrees added to the path's heading, for objects whose front is not their up axis; 90 adds a
    /// quarter turn.
    /// </summary>
    protected float rotateOffset;

    protected abstract bool HasSpline { get; }
    protected abstract bool World { get; }
    protected abstract Vector3 SplineStart { get; }
    protected abstract Vector3 Derivative(float t);
    protected abstract Vector3 ValueAt(float t);
    protected abstract void ValueAndDerivative(float t, out Vector3 value, out Vector3 derivative);

    protected override void Capture(Transform transform)
    {
        // This test must come first, because the members below dereference the spline without
        // checking it.
        if (!HasSpline) return;
        Place(transform, SplineStart);
        if (!rotateToPath) return;
        var d = Derivative(0f);
        transform.LocalRotation = TurnTo(MathUtils.GetAngleFromUp(d.X, d.Y) + rotateOffset);
    }

    protected override void Apply(Transform transform, float t)
    {
        if (!HasSpline) return;
        Vector3 p;
        if (rotateToPath)
        {
            // One call yields both the point and the tangent at the same rate. The heading comes
            // from the curve itself, so it does not turn round when the rate runs backwards,
            // unlike in the segment moves.
            ValueAndDerivative(t, out p, out var d);
            transform.LocalRotation = TurnTo(MathUtils.GetAngleFromUp(d.X, d.Y) + rotateOffset);
        }
        else p = ValueAt(t);
        Place(transform, p);
    }

    private void Place(Transform transform, Vector3 p)
    {
        if (World) transform.Position = p;
        else transform.LocalPosition = p;
    }

    /// <summary>The heading the object will have at the start, without touching it.</summary>
    public Quaternion GetStartingRotation()
    {
        // Samples just inside the path, while Capture samples at 0, so on a curved start the two
        // can differ slightly. rotateToPath is not consulted: a heading is returned even for a
        // move that will not turn the object.
        var d = HasSpline ? Derivative(0.001f) : Vector3.Zero;
        return TurnTo(MathUtils.GetAngleFromUp(d.X, d.Y) + rotateOffset);
    }

    public override void Clean()
    {
        base.Clean();
        rotateOffset = 0f;
    }
}

/// <summary>The spline moves over cubic segments, in local or world space.</summary>
public abstract class BezierCubicSplineMove : BezierSplineMove
{
    protected BezierSplineCubic? spline;

    /// <summary>A move of the kind from its pool, set to follow the spline.</summary>
    protected static T Take<T>(BezierSplineCubic spline, float duration, bool rotateToPath, float rotateOffset)
        where T : BezierCubicSplineMove, IPooledAction<T>, new()
    {
        // With one argument this binds to the inherited Take, not to this method, so it does not
        // recurse.
        var move = Take<T>(duration);
        (move.spline, move.rotateToPath, move.rotateOffset) = (spline, rotateToPath, rotateOffset);
        return move;
    }

    protected override bool HasSpline => spline is not null;
    protected override Vector3 SplineStart => spline!.Start;
    protected override Vector3 Derivative(float t) => MathUtils.BezierSplineDerivative1(spline!, t);
    protected override Vector3 ValueAt(float t) => MathUtils.BezierSplineValue(spline!, t);

    protected override void ValueAndDerivative(float t, out Vector3 value, out Vector3 derivative) =>
        MathUtils.GetBezierSplineValueAndDerivative(spline!, t, out value, out derivative);

    public override void Clean()
    {
        base.Clean();
        // Dropping the reference keeps an idle pooled move from holding the spline in memory, and
        // makes HasSpline false.
        spline = null;
    }
}

public sealed class BezierSplineLocalMoveCubic : BezierCubicSplineMove, IPooledAction<BezierSplineLocalMoveCubic>
{
    public static BezierSplineLocalMoveCubic Get(BezierSplineCubic spline, float duration, bool rotateToPath, float rotateOffset) =>
        Take<BezierSplineLocalMoveCubic>(spline, duration, rotateToPath, rotateOffset);

    protected override bool World => false;
}

public sealed class BezierSplineMoveCubic : BezierCubicSplineMove, IPooledAction<BezierSplineMoveCubic>
{
    public static BezierSplineMoveCubic Get(BezierSplineCubic spline, float duration, bool rotateToPath, float rotateOffset) =>
        Take<BezierSplineMoveCubic>(spline, duration, rotateToPath, rotateOffset);

    /// <summary>
    /// Place then writes the world position, so the spline's points are taken as world coordinates
    /// and the parent's transform does not shift the path.
    /// </summary>
    protected override bool World => true;
}

/// <summary>The spline move over quadratic segments; it has no heading offset.</summary>
public sealed class BezierSplineLocalMoveQuadratic : BezierSplineMove, IPooledAction<BezierSplineLocalMoveQuadratic>
{
    /// <summary>
    /// The quadratic spline is a type of its own, so this class repeats the members of
    /// BezierCubicSplineMove, and the argument's type selects the MathUtils overloads. Get leaves
    /// rotateOffset at 0.
    /// </summary>
    private BezierSplineQuadratic? spline;

    public static BezierSplineLocalMoveQuadratic Get(BezierSplineQuadratic spline, float duration, bool rotateToPath)
    {
        var move = Take<BezierSplineLocalMoveQuadratic>(duration);
        (move.spline, move.rotateToPath) = (spline, rotateToPath);
        return move;
    }

    protected override bool World => false;
    protected override bool HasSpline => spline is not null;
    protected override Vector3 SplineStart => spline!.Start;
    protected override Vector3 Derivative(float t) => MathUtils.BezierSplineDerivative1(spline!, t);
    protected override Vector3 ValueAt(float t) => MathUtils.BezierSplineValue(spline!, t);

    protected override void ValueAndDerivative(float t, out Vector3 value, out Vector3 derivative) =>
        MathUtils.GetBezierSplineValueAndDerivative(spline!, t, out value, out derivative);

    public override void Clean()
    {
        base.Clean();
        spline = null;
    }
}
