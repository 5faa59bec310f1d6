namespace Quorvin;

/// <summary>Steps its inner action at a multiple of the frame time, changeable while it runs.</summary>
public sealed class Speed : ActionWrapper<ActionInterval>, IPooledAction<Speed>
{
    public float speed { get; set; }

    public static Speed Get(ActionInterval action, float newSpeed)
    {
        var wrapper = IPooledAction<Speed>.Take();
        wrapper.Wrap(action);
        wrapper.speed = newSpeed;
        return wrapper;
    }

    public override bool isDone => innerAction?.isDone ?? true;

    public override void Step(float dt)
    {
        if (!pause) innerAction?.Step(speed * dt);
    }

    public override void Clean()
    {
        base.Clean();
        speed = 0f;
    }
}
