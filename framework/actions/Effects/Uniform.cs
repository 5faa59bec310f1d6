using Vorrt;

namespace Quorvin;

/// <summary>
/// What the shader-value actions share: one named property of the target renderer's material, its
/// identifier found once, blended from the given start (not the material's value) to the target.
/// With copyMaterial each entry installs a fresh copy of the material on the renderer.
/// </summary>
public abstract class UniformAction<T> : TargetAction where T : struct
{
    protected override bool CallsItselfAnAction => true;

    protected bool copyMaterial;
    protected Material? material;
    protected int propertyId;

    public T targetValue { get; private set; }
    public T sourceValue { get; private set; }

    /// <summary>An action of the kind from its pool, set to blend the named property.</summary>
    protected static TAction Take<TAction>(T from, T to, float duration, string propertyName, bool copy)
        where TAction : UniformAction<T>, IPooledAction<TAction>, new()
    {
        var action = Take<TAction>(duration);
        (action.sourceValue, action.targetValue, action.copyMaterial) = (from, to, copy);
        action.propertyId = Shader.PropertyToId(propertyName);
        return action;
    }

    protected override void Capture(SceneObject target)
    {
        if (target.GetComponent<Renderer>() is not { SharedMaterial: { } shared } renderer) return;
        if (!copyMaterial)
        {
            material = shared;
            return;
        }
        material = new Material(shared);
        renderer.SharedMaterial = material;
    }

    protected override void Forget() => material = null;

    protected override void Apply(float t)
    {
        if (material.IsAlive()) Write(material, t);
    }

    /// <summary>Writes the blend at t, already held to 0..1, under the property's identifier.</summary>
    protected abstract void Write(Material target, float t);

    public override void Clean()
    {
        base.Clean();
        targetValue = sourceValue = Cleared;
        copyMaterial = false;
    }

    /// <summary>The end values of a cleaned action.</summary>
    protected virtual T Cleared => default;
}

public sealed class UniformColor : UniformAction<Color>, IPooledAction<UniformColor>
{
    public static UniformColor Get(Color from, Color to, float _duration, string propertyName, bool copyMaterial) =>
        Take<UniformColor>(from, to, _duration, propertyName, copyMaterial);

    protected override Color Cleared => Color.Black;
    protected override void Write(Material target, float t) => target.SetColor(propertyId, Color.LerpUnclamped(sourceValue, targetValue, t));
}

public sealed class UniformFloat : UniformAction<float>, IPooledAction<UniformFloat>
{
    public static UniformFloat Get(float from, float to, float _duration, string propertyName, bool copyMaterial) =>
        Take<UniformFloat>(from, to, _duration, propertyName, copyMaterial);

    protected override void Write(Material target, float t) => target.SetFloat(propertyId, Mathf.LerpUnclamped(sourceValue, targetValue, t));
}

/// <summary>Blends as a float and writes the nearest integer, halves to the even neighbour.</summary>
public sealed class UniformInt : UniformAction<float>, IPooledAction<UniformInt>
{
    public static UniformInt Get(int from, int to, float _duration, string propertyName, bool copyMaterial) =>
        Take<UniformInt>(from, to, _duration, propertyName, copyMaterial);

    protected override void Write(Material target, float t) => target.SetInt(propertyId, Mathf.RoundToInt(Mathf.LerpUnclamped(sourceValue, targetValue, t)));
}

public sealed class UniformVector4 : UniformAction<Vector4>, IPooledAction<UniformVector4>
{
    public static UniformVector4 Get(Vector4 from, Vector4 to, float _duration, string propertyName, bool copyMaterial) =>
        Take<UniformVector4>(from, to, _duration, propertyName, copyMaterial);

    protected override void Write(Material target, float t) => target.SetVector(propertyId, Vector4.LerpUnclamped(sourceValue, targetValue, t));
}
