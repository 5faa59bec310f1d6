using Vorrt;

namespace Jestreel;

/// <summary>The base of a scene's own preparation, which whoever loads the scene starts and waits for.</summary>
public abstract class SceneInitializer : Behaviour
{
    public Action<float>? onProgress;
    public Action? onFinish;

    /// <summary>Starts the preparation; it reports progress through <see cref="onProgress"/> and ends with <see cref="Finish"/>.</summary>
    public abstract void StartInitialization();

    public virtual void Finish() => onFinish?.Invoke();
}
