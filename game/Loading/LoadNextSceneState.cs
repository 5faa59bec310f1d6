/*
 * Runs a scene change as a sequence of timed and polled steps. OnEnter loads the loading scene
 * and, after a delay, LoadNextScene either switches scenes outright or starts an
 * AsyncSceneLoadingComponent. In the additive case its callbacks set loadingComplete, and OnUpdate
 * takes over: it runs the scene's SceneInitializer if there is one, waits for minLoadingTime, and
 * finishes. The progress shown is split between loading, initialization and waiting, each phase
 * starting where the one before ended.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The state in front of a screen of its own scene: it shows the loading scene, loads the screen's scene
/// behind it, reports the progress, waits a least time, hands the sound over and unloads the loading
/// scene, then moves on through <see cref="onComplete"/>.
/// </summary>
public class LoadNextSceneState : State
{
    public const string LoadingObjectName = "Loading Object";
    public const float LoadingSceneDelay = 0.5f;
    public const float SingleLoadDelay = 0.1f;
    /// <summary>
    /// Loading and initialization share the first 95 percent of the bar; the wait fills the rest.
    /// </summary>
    public const float LoadShare = 0.95f;

    public Transition? onComplete;
    public string loadingSceneName;
    public string loadedSceneName;
    public bool loadAdditevly;
    public float minLoadingTime = 0.1f;
    public float loadTimeStart;
    public GameComponents gameComponents;
    public SceneObject? loadingObject;
    public bool loadingComplete;
    public bool initializationComplete;
    public bool initializationStarted;
    public LoadingProgressScreen? loadingScreen;
    public bool audioListenersFixed;
    public float sceneLoadingProgressFactor;
    public float initProgressFactor;

    public LoadNextSceneState(StateMachine machine, string stateName, string loadingSceneName, string loadedSceneName,
        bool loadAdditevly, float loadWeight, float initWeight, GameComponents gameComponents) : base(machine, stateName)
    {
        this.loadingSceneName = loadingSceneName;
        this.loadedSceneName = loadedSceneName;
        this.loadAdditevly = loadAdditevly;
        this.gameComponents = gameComponents;
        // Weights 3 and 1 give 0.95 * 3 / 4 = 0.7125 for loading and 0.2375 for initialization,
        // together 0.95. The weights must not add up to zero.
        sceneLoadingProgressFactor = LoadShare * loadWeight / (loadWeight + initWeight);
        initProgressFactor = LoadShare * initWeight / (loadWeight + initWeight);
    }

    private static SceneSet Scenes => Engine.Require().Scenes;

    protected override void OnEnter()
    {
        base.OnEnter();
        if (string.IsNullOrEmpty(loadingSceneName))
        {
            LoadNextScene();
            return;
        }
        Scenes.Load(loadingSceneName);
        // The delay leaves the loading scene time to create its progress screen, which registers
        // itself then and is looked up first thing in LoadNextScene.
        Delayed.Call(LoadingSceneDelay, LoadNextScene, null);
    }

    public virtual void InitLoadingSceneView() => loadingScreen = gameComponents.Get<LoadingProgressScreen>();

    private void LoadNextScene()
    {
        InitLoadingSceneView();
        if (!loadAdditevly)
        {
            Scenes.Load(loadedSceneName);
            // The direct switch sets no loadingComplete, so OnUpdate stays idle and this delayed
            // call alone moves the flow on.
            Delayed.Call(SingleLoadDelay, () => onComplete?.Perform(), null);
            return;
        }
        loadingObject = new SceneObject(LoadingObjectName);
        var loader = loadingObject.AddComponent<AsyncSceneLoadingComponent>();
        loader.onLoadingProgress += OnLoadProgress;
        loader.onLoadingComplete += OnLoadCompleted;
        // Load only schedules the start, so the callbacks are already attached and the flags below
        // are reset before the load can complete.
        loader.Load(loadedSceneName);
        loadTimeStart = Time.TimeSinceStart;
        loadingComplete = false;
        initializationComplete = false;
        initializationStarted = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!loadingComplete) return;
        if (!initializationStarted)
        {
            // Set before the initializer starts, so the updates that pass while it works do not
            // start it again.
            initializationStarted = true;
            if (SceneObject.FindFirst<SceneInitializer>() is { } initializer)
            {
                initializer.onProgress += OnInitProgress;
                initializer.onFinish += OnInitFinish;
                initializer.StartInitialization();
            }
            else
            {
                // A scene without an initializer counts as initialized, and the bar goes straight
                // to 0.95.
                OnInitProgress(1);
                initializationComplete = true;
            }
        }
        if (!initializationComplete) return;
        var elapsed = Time.TimeSinceStart - loadTimeStart;
        // Half the least time gives 0.95 + 0.05 * 0.5 = 0.975. The time counts from the start of
        // the load, so a slow load may already have used it up.
        OnWaitProgress(elapsed / minLoadingTime);
        if (!audioListenersFixed)
        {
            // During the wait only the loading scene is heard, even though the new scene's
            // listeners are loaded too.
            ToggleAudioListeners(true);
            audioListenersFixed = true;
        }
        if (elapsed <= minLoadingTime) return;
        // Cleared so that later updates return early and do not unload and perform the transition
        // a second time.
        loadingComplete = false;
        // Must precede the unload: the listeners are told apart by the active scene, which is
        // still the loading scene here.
        ToggleAudioListeners(false);
        Scenes.Unload(loadingSceneName);
        onComplete?.Perform();
    }

    private void OnLoadProgress(float progress) => Show(sceneLoadingProgressFactor * progress);

    private void OnLoadCompleted()
    {
        loadingComplete = true;
        OnLoadProgress(1);
        initializationStarted = false;
    }

    private void OnInitProgress(float progress) => Show(sceneLoadingProgressFactor + initProgressFactor * progress);

    /// <summary>
    /// Only a flag, which OnUpdate polls; the transition is not performed from inside the
    /// initializer's callback.
    /// </summary>
    private void OnInitFinish() => initializationComplete = true;

    private void Show(float progress)
    {
        if (loadingScreen.IsAlive()) loadingScreen.SetProgress(progress);
    }

    private void OnWaitProgress(float progress) => Show(LoadShare + (1 - LoadShare) * progress);

    /// <summary>While both scenes are loaded the loading scene is the active one, so this picks one side's listeners.</summary>
    private static void ToggleAudioListeners(bool useLoadingSceneListener)
    {
        var active = Scenes.ActiveScene;
        // True enables the listeners in the active scene and disables the others; false does the
        // reverse. Inactive objects are included, so they are set as well.
        foreach (var listener in SceneObject.FindAll<AudioListener>(includeInactive: true))
            listener.Enabled = ReferenceEquals(listener.SceneObject.Scene, active) == useLoadingSceneListener;
    }
}
