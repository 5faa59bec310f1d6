namespace Quorvin;

/// <summary>Takes time and does nothing else.</summary>
public sealed class DelayTime : ActionInterval
{
    private static readonly PooledQueue<DelayTime> _pool = new();

    public DelayTime() : base(0f) { }

    public static DelayTime Get(float duration)
    {
        var delay = _pool.Take();
        delay.Init(duration);
        return delay;
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>The twin of <see cref="DelayTime"/>, with a pool of its own.</summary>
public sealed class Wait : ActionInterval
{
    private static readonly PooledQueue<Wait> _pool = new();

    public Wait() : base(0f) { }

    public static Wait Get(float duration)
    {
        var wait = _pool.Take();
        wait.Init(duration);
        return wait;
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}
