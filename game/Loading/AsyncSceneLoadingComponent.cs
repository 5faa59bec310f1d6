/*
 * Loads a scene beside the current ones in a coroutine and tells its listeners how far it is. Load
 * prepares the routine and schedules StartAdditiveSceneLoading, which runs it after StartDelay;
 * the routine then polls once a frame until the scene is done.
 */
using System.Collections;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Runs one additive scene load with its activation held back until the scene is ready, and reports its progress.</summary>
public sealed class AsyncSceneLoadingComponent : Behaviour
{
    /// <summary>The engine's progress at which a held-back scene is ready to activate.</summary>
    public const float ReadyProgress = 0.9f;
    public const float StartDelay = 0.1f;

    [Runtime] public IEnumerator? loadingThread;
    [Runtime] public bool loadingFinished;
    [Runtime] public Action<float>? onLoadingProgress;
    [Runtime] public Action? onLoadingComplete;
    [Runtime] public bool loadingComplete;

    public void Load(string sceneName)
    {
        loadingComplete = false;
        // An iterator's body does not run when called, so the engine load begins only once
        // StartRoutine steps it.
        loadingThread = LoadRoutine(sceneName);
        Delayed.Call(StartDelay, StartAdditiveSceneLoading, SceneObject);
    }

    public void StartAdditiveSceneLoading()
    {
        // The routine is handed over once; a further call finds null and does nothing.
        if (loadingThread is null) return;
        StartRoutine(loadingThread);
        loadingThread = null;
    }

    private IEnumerator LoadRoutine(string sceneName)
    {
        var load = Engine.Require().Scenes.LoadAsync(sceneName, LoadMode.Additive);
        load.AllowActivation = false;
        while (!loadingComplete)
        {
            yield return WaitEndOfFrame.Instance;
            var progress = load.Progress;
            // An engine progress of 0.45 is reported as 0.5, and 0.9 gives 1 but is capped to 0.9,
            // so the end is told only by onLoadingComplete.
            onLoadingProgress?.Invoke(Math.Min(Math.Clamp(progress / ReadyProgress, 0f, 1f), ReadyProgress));
            if (progress >= ReadyProgress) load.AllowActivation = true;
            if (load.IsDone)
            {
                onLoadingComplete?.Invoke();
                loadingComplete = true;
            }
        }
    }
}
