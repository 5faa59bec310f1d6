using Vorrt;

namespace Quorvin;

/// <summary>
/// What the effects on a target's components share: on entry they look for the component they drive
/// and take its start value; without a live target they say so in development builds and only count time.
/// </summary>
public abstract class TargetAction : ActionInterval
{
    protected TargetAction() : base(0f) { }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        Forget();
        if (!target.IsAlive())
        {
            ReportMissingTarget();
            return;
        }
        Capture(target);
    }

    /// <summary>Finds the components to drive and takes the start value.</summary>
    protected abstract void Capture(SceneObject target);

    /// <summary>Drops the cached components.</summary>
    protected abstract void Forget();

    public override void Update(float timeRate)
    {
        base.Update(timeRate);
        Apply(Mathf.Clamp01(timeRate));
    }

    /// <summary>Blends for the rate, already held to 0..1: an overshooting ease stops at the ends.</summary>
    protected abstract void Apply(float t);

    public override void Clean()
    {
        base.Clean();
        Forget();
    }
}
