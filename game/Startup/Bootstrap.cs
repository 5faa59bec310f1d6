/*
 * Brings the game up in a fixed order. OnCreated publishes one service registry through
 * componentsProvider, fills it, and builds the flow without entering it. OnStarted then subscribes
 * to the SDK: completed initialization triggers the privacy check, and its answer reaches
 * StartApplicationFlow, which enters the flow if accepted. The object survives scene loads, so its
 * focus, pause and quit handlers can write out the store and the log throughout the run.
 */
using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The start-up scene's behaviour: it starts the services, wires the registry and builds the flow,
/// which it enters once the player has accepted the privacy policy. It keeps the store and the log
/// written whenever the game may be stopped.
/// </summary>
public sealed class Bootstrap : Behaviour
{
    public enum ApplicationType
    {
        SINGLE_SCENE = 0,
        MULTI_SCENE = 1,
    }

    public ApplicationType applicationType = ApplicationType.MULTI_SCENE;
    public ComponentsProvider? componentsProvider;
    public PopupFactory? popupFactory;
    public PopupManager? popupManager;
    public SimpleViewManager? viewManager;

    [Runtime] public StateMachine? _applicationFlow;
    [Runtime] public GameComponents? _gameComponents;

    /// <summary>
    /// Null until OnCreated has filled the registry; the flush methods tolerate that.
    /// </summary>
    private VorrtLogToFile? _logger;
    private IDataStore? _dataStore;

    protected override void OnCreated()
    {
        if (componentsProvider is null) throw new ArgumentNullException(nameof(componentsProvider));
        HalvexSDK.Vorrt.Halvex.MirnInstance.Initialize(null);
        Touches.MultiTouch = false;
        StartGameServices();
        SceneObject.KeepAcrossLoads(SceneObject);

        var registry = _gameComponents = new GameComponents();
        // Published before the services are made, since behaviours that reach the registry through
        // the provider throw while it is empty.
        componentsProvider.components = registry;
        BasicComponentsInitializer.Initialize(registry);
        _logger = registry.TryGet<VorrtLogToFile>();
        _dataStore = registry.TryGet<IDataStore>();
        registry.Get<SessionData>().applicationType = applicationType;

        // Only the single-scene build takes its popup and view managers from this object's fields.
        if (applicationType == ApplicationType.SINGLE_SCENE)
        {
            RegisterOnce(registry, popupManager, typeof(PopupManager));
            RegisterOnce(registry, popupFactory, typeof(PopupFactory));
            RegisterOnce(registry, viewManager, typeof(IViewManager));
        }
        // Built after the registrations above because the flow receives the registry they filled.
        _applicationFlow = ApplicationFlows.Build(applicationType, registry);
        registry.Register(_applicationFlow, [_applicationFlow.GetType()]);
        // Without a ticker in the registry the flow is still built, but it is not handed to one.
        registry.TryGet<StateMachineTicker>()?.Register(_applicationFlow);
    }

    protected override void OnStarted()
    {
        var sdk = HalvexSDK.Vorrt.Halvex.Instance;
        // Subscribed ahead of the check that OnInitializationCompleted requests, so the answer
        // finds a listener.
        sdk.PrivacyPolicyCallbacks.OnPrivacyPolicyStatus += StartApplicationFlow;
        ApplicationFlows.InitializeServices(_gameComponents!);
        sdk.InitializationCallbacks.OnInitializationCompleted += OnInitializationCompleted;
    }

    public void OnInitializationCompleted()
    {
        // Unsubscribes first, so a repeated completion does not ask for the privacy check again.
        HalvexSDK.Vorrt.Halvex.Instance.InitializationCallbacks.OnInitializationCompleted -= OnInitializationCompleted;
        HalvexSDK.Vorrt.Halvex.Instance.CheckPrivacyPolicyVorrt();
    }

    /// <summary>
    /// Takes one answer only. A refusal is logged and the flow stays unentered, with nothing here
    /// subscribing again.
    /// </summary>
    public void StartApplicationFlow(bool accepted)
    {
        HalvexSDK.Vorrt.Halvex.Instance.PrivacyPolicyCallbacks.OnPrivacyPolicyStatus -= StartApplicationFlow;
        if (accepted) _applicationFlow?.Enter();
        else Log.Error("Privacy not accepted");
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus and pausing both write everything out, as either may be the last notice
        // before the process is stopped.
        if (focused) return;
        FlushDataStore();
        FlushLog();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused) return;
        FlushDataStore();
        FlushLog();
    }

    /// <summary>At quit the log is written out and waited for: the process may end right after.</summary>
    protected override void OnQuitting()
    {
        FlushDataStore();
        _logger?.Synchronize();
    }

    public void FlushDataStore() => _dataStore?.Synchronize();

    public void FlushLog() => _logger?.Flush();

    private static void StartGameServices()
    {
        // A platform without game services skips this step, and start-up goes on.
        if (GameServices.Platform is not { } services) return;
        services.Initialize(GameServicesConfiguration.Default);
        GameServices.Activate(services);
    }

    /// <summary>
    /// The first registration of a type stands; a field left empty in content is passed over.
    /// </summary>
    private static void RegisterOnce(GameComponents registry, object? component, Type asType)
    {
        if (component is null || registry.IsTypeRegistered(asType)) return;
        registry.Register(component, [asType]);
    }
}
