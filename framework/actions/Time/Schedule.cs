namespace Quorvin;

/// <summary>Steps its inner action with the engine's own frame time, whatever it is stepped with, until aborted.</summary>
public class Schedule : ActionWrapper<BaseAction>
{
    private static readonly PooledQueue<Schedule> _pool = new();

    public static Schedule Get(BaseAction action)
    {
        var schedule = _pool.Take();
        schedule.Init(action);
        return schedule;
    }

    public virtual void Init(BaseAction action) => Wrap(action);

    public override bool isDone => false;

    public override void Step(float dt)
    {
        if (!pause) innerAction?.Step();
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}
