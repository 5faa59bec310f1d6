namespace Quorvin;

/// <summary>Plays a leaf action backwards: its updates run from rate 1 down to 0.</summary>
public sealed class ReverseTime : IntervalWrapper
{
    private static readonly PooledQueue<ReverseTime> _pool = new();

    public static ReverseTime Get(ActionInterval action)
    {
        var reverse = _pool.Take();
        reverse.Wrap(action, action.duration);
        return reverse;
    }

    public override void Update(float timeRate)
    {
        base.Update(timeRate);
        innerAction?.Update(1f - timeRate);
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}
