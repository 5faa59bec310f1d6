using Vorrt;

namespace Quorvin;

/// <summary>Switches the target's renderer on when stepped.</summary>
public sealed class Show : ActionInstant, IPooledAction<Show>
{
    public static Show Get()
    {
        var action = IPooledAction<Show>.Take();
        action.Init();
        return action;
    }

    public override void Update(float timeRate) => Visibility.Set(target, true);
}

/// <summary>Switches the target's renderer off when stepped.</summary>
public sealed class Hide : ActionInstant, IPooledAction<Hide>
{
    public static Hide Get()
    {
        var action = IPooledAction<Hide>.Take();
        action.Init();
        return action;
    }

    public override void Update(float timeRate) => Visibility.Set(target, false);
}

internal static class Visibility
{
    /// <summary>A target without a renderer is left alone.</summary>
    public static void Set(SceneObject? target, bool visible)
    {
        if (target.IsAlive() && target.GetComponent<Renderer>() is { } renderer) renderer.Enabled = visible;
    }
}
