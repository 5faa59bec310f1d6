/*
 * Both actions here animate a transform's local scale. Get takes an instance and stores its
 * settings, entering the action calls Capture for the start scale, and each update then hands the
 * rate to Apply. Apply works from the captured start instead of adding to the last result, so
 * uneven steps do not build up error. Clean resets the settings.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Grows the local scale by an added offset, or by factors.</summary>
public sealed class ScaleBy : TransformAction, IPooledAction<ScaleBy>
{
    private bool mult;

    public Vector3 offsetScale { get; private set; }
    public Vector3 originalScale { get; private set; }

    public static ScaleBy Get(Vector3 scale, float _duration, bool _mult)
    {
        var action = Take<ScaleBy>(_duration);
        action.offsetScale = scale;
        action.mult = _mult;
        return action;
    }

    protected override void Capture(Transform transform) => originalScale = transform.LocalScale;

    /// <summary>
    /// With a start of 2 and an offsetScale of 3 on an axis, the additive form ends at 5 and the
    /// factor form at 6.
    /// </summary>
    protected override void Apply(Transform transform, float t) => transform.LocalScale = mult
        ? MathUtils.Interpolate(originalScale, Vector3.Scale(originalScale, offsetScale), t)
        : originalScale + offsetScale * t;

    public override void Clean()
    {
        base.Clean();
        offsetScale = originalScale = Vector3.Zero;
        mult = false;
    }
}

/// <summary>Scales to a local scale on the chosen axes; the others stay free for other actions.</summary>
public sealed class ScaleTo : TransformAction, IPooledAction<ScaleTo>
{
    protected override bool CallsItselfAnAction => true;

    private bool uiWidget;
    private bool x = true;
    private bool y = true;
    private bool z = true;
    private bool xyz = true;

    public Vector3 targetScale { get; private set; }
    public Vector3 originalScale { get; private set; }

    public static ScaleTo Get(Vector3 scale, float _duration, bool _uiWidget = false, bool x = true, bool y = true, bool z = true)
    {
        var action = Take<ScaleTo>(_duration);
        action.targetScale = scale;
        action.uiWidget = _uiWidget;
        (action.x, action.y, action.z) = (x, y, z);
        action.xyz = x && y && z;
        return action;
    }

    protected override void Capture(Transform transform) => originalScale = transform.LocalScale;

    protected override void Apply(Transform transform, float t)
    {
        var scaled = MathUtils.Interpolate(originalScale, targetScale, t);
        if (!xyz)
        {
            // Axes left out are read afresh at each step and written back unchanged, so another
            // action can drive them meanwhile. With y false, X and Z blend while Y keeps its
            // present value.
            var current = transform.LocalScale;
            scaled = new Vector3(x ? scaled.X : current.X, y ? scaled.Y : current.Y, z ? scaled.Z : current.Z);
        }
        transform.LocalScale = scaled;
        if (uiWidget) MarkAsChangedRecursive(target);
    }

    public override void Clean()
    {
        base.Clean();
        targetScale = originalScale = Vector3.Zero;
        uiWidget = x = y = z = xyz = false;
    }
}
