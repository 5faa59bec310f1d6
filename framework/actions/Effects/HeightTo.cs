/*
 * Changes a sprite's height over time: Get sets the goal, Capture reads the starting height on
 * entry, and Apply writes the blend of the two for the current rate.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Blends a sprite widget's height, written as the nearest integer.</summary>
public sealed class HeightTo : TargetAction, IPooledAction<HeightTo>
{
    private ISprite? widget;

    public int targetHeight { get; private set; }
    public int originalHeight { get; private set; }

    public static HeightTo Get(int height, float _duration)
    {
        var action = Take<HeightTo>(_duration);
        action.targetHeight = height;
        return action;
    }

    protected override void Capture(SceneObject target)
    {
        widget = target.GetComponentByInterface<ISprite>();
        // Without a sprite the action still runs, but Apply does nothing; only development builds
        // log it.
        if (widget is not null) originalHeight = widget.height;
        else if (Platform.IsDevelopmentBuild) global::Vorrt.Log.Error("HeightTo require game object target with attached component implementing ISprite interface.");
    }

    protected override void Forget() => widget = null;

    protected override void Apply(float t)
    {
        // The blend is not clamped, so an overshooting ease carries through: from 100 to 200, a
        // rate of 1.1 writes 210.
        if (widget is not null) widget.height = Mathf.RoundToInt(Mathf.LerpUnclamped(originalHeight, targetHeight, t));
    }

    public override void Clean()
    {
        base.Clean();
        targetHeight = originalHeight = 0;
    }
}
