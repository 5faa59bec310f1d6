/*
 * These pooled actions blend a number into a callback, blend a widget's height, or switch a
 * renderer on or off. Each class has a static queue of its own: Get takes an instance from it and
 * calls Init before the action is used, and GiveBack returns it there. The timed ones compute
 * their value in Update from fixed ends, while Show and Hide ignore the rate and go through
 * Visibility.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Blends a plain number and hands it to a setter; needs no target, and may count real time instead.</summary>
public sealed class UpdateValue : ActionInterval
{
    public delegate void UpdateValueDelegate(float value);

    private static readonly PooledQueue<UpdateValue> _pool = new();

    private bool _timeScaleIndependent;
    private UpdateValueDelegate? _set;

    public UpdateValue() : base(0f) { }

    public float toValue { get; private set; }
    public float fromValue { get; private set; }

    public static UpdateValue Get(float _from, float _to, float _duration, UpdateValueDelegate _del, bool timeScaleIndependent = false)
    {
        var action = _pool.Take();
        action.Init(_duration);
        (action.fromValue, action.toValue, action._set, action._timeScaleIndependent) = (_from, _to, _del, timeScaleIndependent);
        return action;
    }

    /// <summary>Undoes the time scale, so that the blend runs in real time and stands still while the game is frozen.</summary>
    public override void Step(float dt)
    {
        if (_timeScaleIndependent)
        {
            var scale = Time.TimeScale;
            // Takes dt as already multiplied by the time scale: 0.02 at a scale of 0.5 becomes
            // 0.04. A scale of zero gives a zero step, as the division would yield infinity or
            // NaN.
            dt = scale == 0f ? 0f : dt / scale;
        }
        base.Step(dt);
    }

    public override void Update(float timeRate)
    {
        base.Update(timeRate);
        // The rate is held to 0..1, so an overshooting ease cannot pass the ends: from 10 to 20, a
        // rate of 1.2 still hands over 20. A null setter is skipped.
        _set?.Invoke(Mathf.LerpUnclamped(fromValue, toValue, Mathf.Clamp01(timeRate)));
    }

    public override void Clean()
    {
        base.Clean();
        toValue = fromValue = 0f;
        // Dropping the delegate keeps an idle action from holding on to the objects its callback
        // refers to.
        _set = null;
        _timeScaleIndependent = false;
    }

    /// <summary>
    /// The base class's GiveBack runs first, as its result is an argument to the queue's Return,
    /// whose answer goes to the caller.
    /// </summary>
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Blends a sprite widget's height, written as the nearest integer.</summary>
public sealed class HeightTo : TargetAction
{
    private static readonly PooledQueue<HeightTo> _pool = new();

    private ISprite? widget;

    public int targetHeight { get; private set; }
    public int originalHeight { get; private set; }

    public static HeightTo Get(int height, float _duration)
    {
        var action = _pool.Take();
        action.Init(_duration);
        action.targetHeight = height;
        return action;
    }

    protected override string MissingTargetText => "HeightTo require game object target.";

    protected override void Capture(SceneObject target)
    {
        widget = target.GetComponentByInterface<ISprite>();
        // Without a widget the action still runs its time, but Apply writes nothing; the error is
        // logged in development builds only.
        if (widget is not null) originalHeight = widget.height;
        else if (Platform.IsDevelopmentBuild) global::Vorrt.Log.Error("HeightTo require game object target with attached component implementing ISprite interface.");
    }

    protected override void Forget() => widget = null;

    protected override void Apply(float t)
    {
        // Rounding is applied to the written value alone, so it does not accumulate. From 10 to 15
        // at half way, 12.5 is written as 12, since halves go to the even neighbour.
        if (widget is not null) widget.height = Mathf.RoundToInt(Mathf.LerpUnclamped(originalHeight, targetHeight, t));
    }

    public override void Clean()
    {
        base.Clean();
        targetHeight = originalHeight = 0;
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Switches the target's renderer on when stepped.</summary>
public sealed class Show : ActionInstant
{
    private static readonly PooledQueue<Show> _pool = new();

    public static Show Get()
    {
        var action = _pool.Take();
        action.Init();
        return action;
    }

    public override void Update(float timeRate) => Visibility.Set(target, true);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Switches the target's renderer off when stepped.</summary>
public sealed class Hide : ActionInstant
{
    private static readonly PooledQueue<Hide> _pool = new();

    public static Hide Get()
    {
        var action = _pool.Take();
        action.Init();
        return action;
    }

    public override void Update(float timeRate) => Visibility.Set(target, false);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

internal static class Visibility
{
    /// <summary>A target without a renderer is left alone.</summary>
    public static void Set(SceneObject? target, bool visible)
    {
        // Looks on the target itself, not its children, and changes only the renderer's Enabled
        // flag. A null or destroyed target is passed over silently.
        if (target.IsAlive() && target.GetComponent<Renderer>() is { } renderer) renderer.Enabled = visible;
    }
}
