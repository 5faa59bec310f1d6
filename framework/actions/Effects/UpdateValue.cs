using Vorrt;

namespace Quorvin;

/// <summary>Blends a plain number and hands it to a setter; needs no target, and may count real time instead.</summary>
public sealed class UpdateValue : ActionInterval, IPooledAction<UpdateValue>
{
    public delegate void UpdateValueDelegate(float value);

    private bool _timeScaleIndependent;
    private UpdateValueDelegate? _set;

    public UpdateValue() : base(0f) { }

    public float toValue { get; private set; }
    public float fromValue { get; private set; }

    public static UpdateValue Get(float _from, float _to, float _duration, UpdateValueDelegate _del, bool timeScaleIndependent = false)
    {
        var action = Take<UpdateValue>(_duration);
        (action.fromValue, action.toValue, action._set, action._timeScaleIndependent) = (_from, _to, _del, timeScaleIndependent);
        return action;
    }

    /// <summary>Undoes the time scale, so that the blend runs in real time and stands still while the game is frozen.</summary>
    public override void Step(float dt)
    {
        if (_timeScaleIndependent)
        {
            var scale = Time.TimeScale;
            dt = scale == 0f ? 0f : dt / scale;
        }
        base.Step(dt);
    }

    public override void Update(float timeRate)
    {
        base.Update(timeRate);
        _set?.Invoke(Mathf.LerpUnclamped(fromValue, toValue, Mathf.Clamp01(timeRate)));
    }

    public override void Clean()
    {
        base.Clean();
        toValue = fromValue = 0f;
        _set = null;
        _timeScaleIndependent = false;
    }
}
