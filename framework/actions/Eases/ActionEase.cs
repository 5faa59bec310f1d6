namespace Quorvin;

/// <summary>
/// Wraps an interval action and remaps time: updated with rate t, it updates its inner action with
/// curve(t). Only a leaf action can be eased, since the inner action is updated, never stepped.
/// </summary>
public abstract class ActionEase : IntervalWrapper
{
    /// <summary>The action itself for Linear, else the matching ease around it; unknown values ease out exponentially.</summary>
    public static ActionInterval GetEase(ActionInterval action, EaseEnum type) => type switch
    {
        EaseEnum.Linear => action,
        EaseEnum.BackInOut => EaseBackInOut.Get(action),
        EaseEnum.BackOut => EaseBackOut.Get(action),
        EaseEnum.BounceIn => EaseBounceIn.Get(action),
        EaseEnum.ElasticIn => EaseElasticIn.Get(action),
        EaseEnum.ElasticOut => EaseElasticOut.Get(action),
        EaseEnum.ElasticInOut => EaseElasticInOut.Get(action),
        EaseEnum.ExponentialIn => EaseExponentialIn.Get(action),
        EaseEnum.Sine01Concave => EaseSine01Concave.Get(action),
        EaseEnum.Sine01Convex => EaseSine01Convex.Get(action),
        EaseEnum.Sine10Concave => EaseSine10Concave.Get(action),
        EaseEnum.Sine10Convex => EaseSine10Convex.Get(action),
        EaseEnum.SineInOut => EaseSineInOut.Get(action),
        EaseEnum.SineInOutSqrt => EaseSineInOutSqrt.Get(action),
        EaseEnum.SineIn => EaseSinIn.Get(action),
        EaseEnum.SineOut => EaseSinOut.Get(action),
        _ => EaseExponentialOut.Get(action),
    };

    /// <summary>Re-arms the ease around a new inner action.</summary>
    protected virtual void Init(ActionInterval action) => Wrap(action, action.duration);

    public sealed override void Update(float timeRate)
    {
        interval = duration * timeRate;
        innerAction?.Update(Curve(timeRate));
    }

    /// <summary>The inner action's rate for the ease's rate.</summary>
    protected abstract float Curve(float t);

    /// <summary>The pooled factory every ease shares: a given-back instance, re-armed around the action.</summary>
    protected static T Make<T>(ActionInterval action) where T : ActionEase, IPooledAction<T>, new()
    {
        var ease = IPooledAction<T>.Take();
        ease.Init(action);
        return ease;
    }
}
