namespace Quorvin;

/// <summary>Plays a leaf action backwards: its updates run from rate 1 down to 0.</summary>
public sealed class ReverseTime : IntervalWrapper, IPooledAction<ReverseTime>
{
    public static ReverseTime Get(ActionInterval action)
    {
        var reverse = IPooledAction<ReverseTime>.Take();
        reverse.Wrap(action, action.duration);
        return reverse;
    }

    public override void Update(float timeRate)
    {
        base.Update(timeRate);
        innerAction?.Update(1f - timeRate);
    }
}
