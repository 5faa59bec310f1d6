using Vorrt;

namespace Quorvin;

/// <summary>An action that runs over its duration: each step turns elapsed time into a rate up to 1.</summary>
public abstract class ActionInterval : FiniteTimeAction
{
    private float _interval;

    protected ActionInterval(float duration) : base(duration) { }

    public override float interval
    {
        get => _interval;
        set => _interval = value;
    }

    public override bool isDone => _interval >= duration;

    protected override void Init(float duration)
    {
        base.Init(duration);
        _interval = 0f;
    }

    public override void Clean()
    {
        base.Clean();
        _interval = 0f;
    }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        _interval = 0f;
    }

    /// <summary>A paused step is lost, not deferred; a zero duration ends in its final state at once.</summary>
    public override void Step(float dt)
    {
        if (pause) return;
        var rate = duration <= 0f ? 1f : MathF.Min((_interval + dt) / MathF.Max(duration, float.Epsilon), 1f);
        Update(rate);
    }

    public virtual void Update(float timeRate) => _interval = duration * timeRate;

    /// <summary>Marks the first sprite widget of the object and of every descendant as changed.</summary>
    public static void MarkAsChangedRecursive(SceneObject? obj)
    {
        if (!obj.IsAlive()) return;
        obj.GetComponentByInterface<ISprite>()?.MarkAsChanged();
        foreach (var child in obj.Transform.Children) MarkAsChangedRecursive(child.SceneObject);
    }
}
