using Vorrt;

namespace Quorvin;

/// <summary>Runs a callback once, when it is stepped; the one instant that is not done before it runs.</summary>
public sealed class Call : ActionInstant, IPooledAction<Call>
{
    public delegate void Delegate();

    private Delegate? _callback;
    private bool _isPerformed;

    public static Call Get(Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var call = IPooledAction<Call>.Take();
        call.Init();
        call._callback = callback;
        call._isPerformed = false;
        return call;
    }

    public override bool isDone => _isPerformed;

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        _isPerformed = false;
    }

    /// <summary>Performed before the callback runs, so a callback that throws is not called again every frame.</summary>
    public override void Update(float timeRate)
    {
        if (_isPerformed) return;
        _isPerformed = true;
        _callback?.Invoke();
    }

    public override void Clean()
    {
        base.Clean();
        _callback = null;
    }
}
