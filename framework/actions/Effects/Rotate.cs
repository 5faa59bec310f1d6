using Vorrt;

namespace Quorvin;

/// <summary>Turns by world Euler angles.</summary>
public sealed class RotateBy : TransformAction, IPooledAction<RotateBy>
{
    public Vector3 totalRotation { get; private set; }
    public Vector3 originalRotation { get; private set; }

    public static RotateBy Get(Vector3 rotation, float _duration)
    {
        var rotate = Take<RotateBy>(_duration);
        rotate.totalRotation = rotation;
        return rotate;
    }

    protected override void Capture(Transform transform) => originalRotation = transform.EulerAngles;
    protected override void Apply(Transform transform, float t) => transform.EulerAngles = originalRotation + totalRotation * t;

    public override void Clean()
    {
        base.Clean();
        totalRotation = originalRotation = Vector3.Zero;
    }
}

/// <summary>What the turns to Euler angles share: a blend component by component, without taking the shorter way round.</summary>
public abstract class RotateToAngles : TransformAction
{
    public Vector3 targetRotation { get; private set; }
    public Vector3 originalRotation { get; private set; }

    /// <summary>Whether the angles are the world ones or those in the parent's space.</summary>
    protected abstract bool World { get; }

    /// <summary>A turn of the kind from its pool, set to end at the angles.</summary>
    protected static T Take<T>(Vector3 rotation, float duration) where T : RotateToAngles, IPooledAction<T>, new()
    {
        var rotate = Take<T>(duration);
        rotate.targetRotation = rotation;
        return rotate;
    }

    protected override void Capture(Transform transform) => originalRotation = World ? transform.EulerAngles : transform.LocalEulerAngles;

    protected override void Apply(Transform transform, float t)
    {
        var angles = MathUtils.Interpolate(originalRotation, targetRotation, t);
        if (World) transform.EulerAngles = angles;
        else transform.LocalEulerAngles = angles;
    }

    public override void Clean()
    {
        base.Clean();
        targetRotation = originalRotation = Vector3.Zero;
    }
}

/// <summary>Turns to local Euler angles.</summary>
public sealed class RotateLocalTo : RotateToAngles, IPooledAction<RotateLocalTo>
{
    public static RotateLocalTo Get(Vector3 rotation, float _duration) => Take<RotateLocalTo>(rotation, _duration);

    protected override bool World => false;
}

/// <summary>Turns to world Euler angles.</summary>
public sealed class RotateTo : RotateToAngles, IPooledAction<RotateTo>
{
    public static RotateTo Get(Vector3 rotation, float _duration) => Take<RotateTo>(rotation, _duration);

    protected override bool World => true;
}

/// <summary>Turns to a rotation by spherical interpolation, the rate held to 0..1.</summary>
public sealed class RotateQuaternionSpherically : TransformAction, IPooledAction<RotateQuaternionSpherically>
{
    private bool local;

    public Quaternion targetRotation { get; private set; } = Quaternion.Identity;
    public Quaternion originalRotation { get; private set; } = Quaternion.Identity;

    public static RotateQuaternionSpherically Get(Quaternion rotation, float _duration, bool _local)
    {
        var rotate = Take<RotateQuaternionSpherically>(_duration);
        rotate.targetRotation = rotation;
        rotate.local = _local;
        return rotate;
    }

    protected override void Capture(Transform transform) => originalRotation = local ? transform.LocalRotation : transform.Rotation;

    protected override void Apply(Transform transform, float t)
    {
        var rotation = Quaternion.Slerp(originalRotation, targetRotation, t);
        if (local) transform.LocalRotation = rotation;
        else transform.Rotation = rotation;
    }

    public override void Clean()
    {
        base.Clean();
        targetRotation = originalRotation = Quaternion.Identity;
        local = false;
    }
}
