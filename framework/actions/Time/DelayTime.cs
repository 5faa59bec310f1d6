namespace Quorvin;

/// <summary>Takes time and does nothing else.</summary>
public sealed class DelayTime : ActionInterval, IPooledAction<DelayTime>
{
    public DelayTime() : base(0f) { }

    public static DelayTime Get(float duration) => Take<DelayTime>(duration);
}

/// <summary>The twin of <see cref="DelayTime"/>, with a pool of its own.</summary>
public sealed class Wait : ActionInterval, IPooledAction<Wait>
{
    public Wait() : base(0f) { }

    public static Wait Get(float duration) => Take<Wait>(duration);
}
