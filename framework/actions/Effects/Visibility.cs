using Vorrt;

namespace Quorvin;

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
        if (target.IsAlive() && target.GetComponent<Renderer>() is { } renderer) renderer.Enabled = visible;
    }
}
