using Vorrt;

namespace Quorvin;

/// <summary>What the wrappers without a duration share: the inner action enters, exits and is given back with them.</summary>
public abstract class ActionWrapper<TInner> : BaseAction where TInner : BaseAction
{
    protected TInner? innerAction;

    protected void Wrap(TInner action)
    {
        Init();
        innerAction = action is null ? null : ChildRunner.Hold(action);
    }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        innerAction?.OnEnter(newTarget);
    }

    public override void OnExit()
    {
        base.OnExit();
        innerAction?.OnExit();
    }

    public override void Clean()
    {
        base.Clean();
        innerAction?.GiveBack();
        innerAction = null;
    }
}
