namespace Quorvin;

/// <summary>Steps its inner action at a constant multiple of the frame time; it lasts accordingly less.</summary>
public sealed class SpeedConst : IntervalWrapper, IPooledAction<SpeedConst>
{
    public float speed { get; private set; }

    public static SpeedConst Get(ActionInterval action, float newSpeed)
    {
        var wrapper = IPooledAction<SpeedConst>.Take();
        wrapper.Wrap(action, action.duration / newSpeed);
        wrapper.speed = newSpeed;
        return wrapper;
    }

    /// <summary>On its last step the inner action is completed, so rounding never leaves it short.</summary>
    public override void Step(float dt)
    {
        base.Step(dt);
        if (innerAction is not { isActive: true } inner) return;
        inner.Step(speed * dt);
        if (isDone) ChildRunner.Complete(inner);
    }

    public override void Clean()
    {
        base.Clean();
        speed = 0f;
    }
}
