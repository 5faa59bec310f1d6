using Vorrt;

namespace Quorvin;

/// <summary>Runs an interval action a fixed number of cycles.</summary>
public sealed class Repeat : IntervalWrapper, IPooledAction<Repeat>
{
    private float previousInterval;
    private int count;

    public static Repeat Get(ActionInterval action, int num)
    {
        var repeat = IPooledAction<Repeat>.Take();
        repeat.Wrap(action, action.duration * num);
        repeat.amount = num;
        return repeat;
    }

    public int amount { get; private set; }
    public override bool isDone => count >= amount;

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        previousInterval = innerAction!.interval;
        count = 0;
    }

    public override void Step(float dt)
    {
        base.Step(dt);
        var inner = innerAction!;
        inner.Step(dt);
        while (inner.isDone && active && !aborted)
        {
            var a = inner.interval;
            var p = previousInterval;
            inner.OnExit();
            if (++count >= amount) return;
            inner.OnEnter(target);
            dt -= a - p;
            if (dt <= 0f) return;
            inner.Step(dt);
            // A cycle that ends inside this step is charged from its start, so one long frame
            // never runs more cycles than its time covers.
            previousInterval = inner.isDone ? 0f : inner.interval;
        }
    }

    public override void Clean()
    {
        base.Clean();
        previousInterval = 0f;
        count = 0;
        amount = 0;
    }
}
