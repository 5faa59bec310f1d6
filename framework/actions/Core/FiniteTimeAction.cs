namespace Quorvin;

/// <summary>An action with a duration in seconds of scaled game time.</summary>
public abstract class FiniteTimeAction : BaseAction
{
    protected FiniteTimeAction(float duration) => this.duration = duration;

    public float duration { get; set; }

    public virtual float interval
    {
        get => 0f;
        set { }
    }

    protected virtual void Init(float duration)
    {
        unused = false;
        this.duration = duration;
    }

    /// <summary>An action of the kind from its pool, set to last the duration.</summary>
    protected static T Take<T>(float duration) where T : FiniteTimeAction, IPooledAction<T>, new()
    {
        var action = IPooledAction<T>.Take();
        action.Init(duration);
        return action;
    }

    public override void Clean()
    {
        base.Clean();
        interval = 0f;
        duration = 0f;
    }
}
