using Vorrt;

namespace Quorvin;

/// <summary>
/// What the effects on a target's transform share: the transform is cached and the start value taken
/// when the action is entered; without a live target the action says so in development builds and
/// only counts time.
/// </summary>
public abstract class TransformAction : ActionInterval
{
    protected Transform? targetTransform;

    protected TransformAction() : base(0f) { }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        if (!target.IsAlive())
        {
            ReportMissingTarget();
            targetTransform = null;
            return;
        }
        targetTransform = target.Transform;
        Capture(targetTransform);
    }

    /// <summary>Takes the start value from the transform.</summary>
    protected abstract void Capture(Transform transform);

    public sealed override void Update(float timeRate)
    {
        base.Update(timeRate);
        if (targetTransform.IsAlive()) Apply(targetTransform, timeRate);
    }

    /// <summary>Writes the value for the rate, which an ease may take below 0 or above 1.</summary>
    protected abstract void Apply(Transform transform, float t);

    public override void Clean()
    {
        base.Clean();
        targetTransform = null;
    }

    /// <summary>Writes a position only when it differs by the engine's vector inequality.</summary>
    protected static void SetLocalPosition(Transform transform, Vector3 position)
    {
        if (position != transform.LocalPosition) transform.LocalPosition = position;
    }

    protected static void SetPosition(Transform transform, Vector3 position)
    {
        if (position != transform.Position) transform.Position = position;
    }
}
