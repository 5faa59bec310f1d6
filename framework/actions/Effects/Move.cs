/*
 * Moves objects in world or local space: to a position, by an offset, along a list of points, or
 * at once with Place. Get takes a pooled action and stores the goal; the timed moves then get
 * Capture on entry and Apply with the rate. Most compute the position afresh from fixed data, so a
 * change made to it by other code during the move is overwritten. MoveLocalMagnetic is the
 * exception, working from where the object is now. Clean clears the stored goal and references
 * before reuse.
 */
using Vorrt;

namespace Quorvin;

/// <summary>What the moves to a position share: a straight blend from where the object stood on entry.</summary>
public abstract class MoveToPosition : TransformAction
{
    protected override bool CallsItselfAnAction => true;

    /// <summary>
    /// When set, the target's hierarchy is marked as changed after each step, so that widgets
    /// follow the move.
    /// </summary>
    private bool uiWidget;

    public Vector3 targetPosition { get; protected set; }
    public Vector3 originalPosition { get; private set; }

    /// <summary>Whether the position is the world one or the one in the parent's space.</summary>
    protected abstract bool World { get; }

    protected void Set(Vector3 position, float duration, bool widget)
    {
        Init(duration);
        targetPosition = position;
        uiWidget = widget;
    }

    /// <summary>
    /// The start is read on entry and not in Get, so a move built early still begins where earlier
    /// actions have left the object.
    /// </summary>
    protected override void Capture(Transform transform) => originalPosition = World ? transform.Position : transform.LocalPosition;

    protected override void Apply(Transform transform, float t)
    {
        var position = MathUtils.Interpolate(originalPosition, targetPosition, t);
        // Must use the same space as Capture, since the start and the target are blended directly.
        if (World) SetPosition(transform, position);
        else SetLocalPosition(transform, position);
        if (uiWidget) MarkAsChangedRecursive(target);
    }

    public override void Clean()
    {
        base.Clean();
        targetPosition = originalPosition = Vector3.Zero;
        uiWidget = false;
    }
}

/// <summary>Moves to a world position.</summary>
public sealed class MoveTo : MoveToPosition, IPooledAction<MoveTo>
{
    public static MoveTo Get(Vector3 position, float _duration, bool _uiWidget)
    {
        var move = IPooledAction<MoveTo>.Take();
        move.Set(position, _duration, _uiWidget);
        return move;
    }

    /// <summary>Aims at where the given transform stands now.</summary>
    public void SetTargetPosition(Transform target) => targetPosition = target.Position;

    protected override bool World => true;
}

/// <summary>Moves to a position in the parent's space.</summary>
public sealed class MoveLocalTo : MoveToPosition, IPooledAction<MoveLocalTo>
{
    public static MoveLocalTo Get(Vector3 pos, float _duration, bool _uiWidget)
    {
        var move = IPooledAction<MoveLocalTo>.Take();
        move.Set(pos, _duration, _uiWidget);
        return move;
    }

    protected override bool World => false;
}

/// <summary>Moves by a world offset; each axis may follow a curve of its own.</summary>
public sealed class MoveBy : TransformAction, IPooledAction<MoveBy>
{
    /// <summary>
    /// Maps the rate to the share of the offset to cover on one axis; 0 means the starting position
    /// and 1 the full offset.
    /// </summary>
    public delegate float EaseDelegate(float rate);

    private EaseDelegate? xDelegate;
    private EaseDelegate? yDelegate;
    private EaseDelegate? zDelegate;
    private bool anyDelegate;

    public Vector3 totalOffset { get; private set; }
    public Vector3 originalPosition { get; private set; }

    public static MoveBy Get(Vector3 offset, float _duration, EaseDelegate? xEase = null, EaseDelegate? yEase = null, EaseDelegate? zEase = null)
    {
        var move = Take<MoveBy>(_duration);
        move.totalOffset = offset;
        (move.xDelegate, move.yDelegate, move.zDelegate) = (xEase, yEase, zEase);
        // Remembered so that a move without curves skips the three delegate checks at each step.
        move.anyDelegate = xEase is not null || yEase is not null || zEase is not null;
        return move;
    }

    protected override void Capture(Transform transform) => originalPosition = transform.Position;

    protected override void Apply(Transform transform, float t)
    {
        // An axis without a curve follows the plain rate. With an offset of (10, 4, 0) and only an
        // x curve of t squared, a rate of 0.5 gives factors of 0.25 and 0.5, so the object has
        // moved by (2.5, 2, 0).
        var factors = anyDelegate
            ? new Vector3(xDelegate?.Invoke(t) ?? t, yDelegate?.Invoke(t) ?? t, zDelegate?.Invoke(t) ?? t)
            : new Vector3(t, t, t);
        SetPosition(transform, originalPosition + Vector3.Scale(totalOffset, factors));
    }

    public override void Clean()
    {
        base.Clean();
        totalOffset = originalPosition = Vector3.Zero;
        xDelegate = yDelegate = zDelegate = null;
        anyDelegate = false;
    }
}

/// <summary>Moves by an offset in the parent's space.</summary>
public sealed class MoveLocalBy : TransformAction, IPooledAction<MoveLocalBy>
{
    public Vector3 totalOffset { get; private set; }
    public Vector3 originalPosition { get; private set; }

    public static MoveLocalBy Get(Vector3 offset, float _duration)
    {
        var move = Take<MoveLocalBy>(_duration);
        move.totalOffset = offset;
        return move;
    }

    protected override void Capture(Transform transform) => originalPosition = transform.LocalPosition;
    /// <summary>
    /// Works from the captured start instead of adding to the current position, so rounding errors
    /// do not build up and a rate of 0 returns to the start.
    /// </summary>
    protected override void Apply(Transform transform, float t) => SetLocalPosition(transform, originalPosition + totalOffset * t);

    public override void Clean()
    {
        base.Clean();
        totalOffset = originalPosition = Vector3.Zero;
    }
}

/// <summary>Homes onto a local position: covers the rate's share of the path, re-aimed at every update.</summary>
public sealed class MoveLocalMagnetic : TransformAction, IPooledAction<MoveLocalMagnetic>
{
    private Vector3 targetPosition;
    private bool uiWidget;
    /// <summary>
    /// Distance this action has covered since entry; pushes from other code are not counted.
    /// </summary>
    private float accumulatedDistance;
    private bool strict;

    public static MoveLocalMagnetic Get(Vector3 pos, float _duration, bool strict, bool _uiWidget)
    {
        var move = Take<MoveLocalMagnetic>(_duration);
        move.targetPosition = pos;
        move.strict = strict;
        move.uiWidget = _uiWidget;
        return move;
    }

    protected override void Capture(Transform transform) => accumulatedDistance = 0f;

    protected override void Apply(Transform transform, float t)
    {
        // Strict moves write the target itself at the end, leaving no rounding error from the
        // steps; others rely on the last share covering what remains.
        if (strict && t == 1f) SetLocalPosition(transform, targetPosition);
        else
        {
            var delta = targetPosition - transform.LocalPosition;
            // The path is taken as what has been covered plus what is left. From 10 away, rates of
            // 0.25 and 0.5 each move 2.5. If the object is then pushed to 15 away, the path
            // becomes 20; at 0.75 the share is 0.75 - 5/20 = 0.5, a step of 10, and at 1 the last
            // 5 are covered.
            var length = delta.Magnitude + accumulatedDistance;
            // A zero path's share is not a number, and moves nothing.
            var share = t - accumulatedDistance / length;
            // Written as a negated test because comparisons with NaN are false, so share <= 0
            // would let it through. Negative shares, as when the rate falls, also become 0, so the
            // object does not back away.
            if (!(share > 0f)) share = 0f;
            SetLocalPosition(transform, transform.LocalPosition + delta.Normalized * length * share);
            accumulatedDistance += length * share;
        }
        if (uiWidget) MarkAsChangedRecursive(target);
    }

    public override void Clean()
    {
        base.Clean();
        targetPosition = Vector3.Zero;
        uiWidget = strict = false;
        accumulatedDistance = 0f;
    }
}

/// <summary>Moves along a polyline of local points, each segment taking an equal share of the time.</summary>
public sealed class MoveLocalThroughPoints : TransformAction, IPooledAction<MoveLocalThroughPoints>
{
    /// <summary>
    /// The number of segments, one less than the number of points. With a single point it is 0 and
    /// the object stays on that point.
    /// </summary>
    private float amount;

    public Vector3[]? positions { get; private set; }

    public static MoveLocalThroughPoints Get(Vector3[] positions, float _duration)
    {
        var move = Take<MoveLocalThroughPoints>(_duration);
        // The caller's array is kept, not copied, so changes to its elements during the move take
        // effect.
        move.positions = positions;
        move.amount = positions.Length - 1;
        return move;
    }

    // The text has always spelt the name this way; logs and their readers know it so.
    protected override string MissingTargetText => "MoveLocalTroughPoints require game object target.";
    /// <summary>
    /// Nothing to capture: the path is given in full, so the first step puts the object on it
    /// wherever it stood.
    /// </summary>
    protected override void Capture(Transform transform) { }

    protected override void Apply(Transform transform, float t)
    {
        if (positions is not { Length: > 0 } points) return;
        // The whole part of s picks the segment and the fraction the place within it. With four
        // points, a rate of 0.5 gives s = 1.5, halfway between points 1 and 2. Long segments are
        // crossed faster than short ones.
        var s = amount * t;
        var last = points.Length - 1;
        // Clamping both indexes keeps rates outside 0 to 1 inside the array: the object waits at
        // the first or last point instead of overshooting.
        var i = Math.Clamp((int)MathF.Floor(s), 0, last);
        var j = Math.Clamp((int)MathF.Ceiling(s), 0, last);
        SetLocalPosition(transform, Vector3.LerpUnclamped(points[i], points[j], s - MathF.Floor(s)));
    }

    public override void Clean()
    {
        base.Clean();
        positions = null;
        amount = 0f;
    }
}

/// <summary>Jumps to a world position when it is stepped.</summary>
public sealed class Place : ActionInstant, IPooledAction<Place>
{
    private Vector3 placeTo;

    public static Place Get(Vector3 position)
    {
        var place = IPooledAction<Place>.Take();
        place.Init();
        place.placeTo = position;
        return place;
    }

    public override void Update(float timeRate)
    {
        // The rate is ignored, so any update makes the full jump; a target that is no longer alive
        // is skipped.
        if (target.IsAlive()) target.Transform.Position = placeTo;
    }

    public override void Clean()
    {
        base.Clean();
        placeTo = Vector3.Zero;
    }
}
