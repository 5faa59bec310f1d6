namespace Quorvin;

/// <summary>Steps its inner action with the engine's own frame time, whatever it is stepped with, until aborted.</summary>
public class Schedule : ActionWrapper<BaseAction>, IPooledAction<Schedule>
{
    public static Schedule Get(BaseAction action)
    {
        var schedule = IPooledAction<Schedule>.Take();
        schedule.Init(action);
        return schedule;
    }

    public virtual void Init(BaseAction action) => Wrap(action);

    public override bool isDone => false;

    public override void Step(float dt)
    {
        if (!pause) innerAction?.Step();
    }
}
