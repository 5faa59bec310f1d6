using Vorrt;

namespace Quorvin;

/// <summary>
/// What the interval actions around one inner action share: the inner action is entered and exited with
/// the wrapper, and goes back to its pool when the wrapper is cleaned.
/// </summary>
public abstract class IntervalWrapper : ActionInterval
{
    protected IntervalWrapper() : base(0f) { }

    public ActionInterval? innerAction { get; private set; }

    protected void Wrap(ActionInterval action, float duration)
    {
        Init(duration);
        innerAction = action is null ? null : ChildRunner.Hold(action);
    }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        innerAction?.OnEnter(target);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (innerAction is { isActive: true }) innerAction.OnExit();
    }

    public override void Clean()
    {
        base.Clean();
        innerAction?.GiveBack();
        innerAction = null;
    }
}
