/*
 * Makes sure a scene has its components and a state machine of the chosen application type, then
 * decides whether this scene may start it. OnCreated fills the provider, records the type and
 * finds or builds the flow. OnStarted initializes the services and enters the flow only from the
 * active scene, so a scene loaded beside the active one leaves the flow alone.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// Lets a scene run without the start-up scene: it creates whatever is missing and enters the flow at
/// a named state. Behind the start-up scene it finds everything in place and enters nothing.
/// </summary>
public sealed class SceneStateMachineStarter : Behaviour
{
    public ComponentsProvider? componentProvider;
    public Bootstrap.ApplicationType applicationType = Bootstrap.ApplicationType.MULTI_SCENE;
    public string stateName = string.Empty;

    [Runtime] public StateMachine? _applicationFlow;

    protected override void OnCreated()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        var registry = componentProvider.components ??= new GameComponents();
        BasicComponentsInitializer.Initialize(registry);
        registry.Get<SessionData>().applicationType = applicationType;

        var flowType = ApplicationFlows.TypeOf(applicationType);
        _applicationFlow = registry.IsTypeRegistered(flowType) ? FindFlow(registry, flowType) : null;
        // Also covers a type that is registered but has no instance among the components.
        if (_applicationFlow is null)
        {
            _applicationFlow = ApplicationFlows.Build(applicationType, registry);
            registry.Register(_applicationFlow, [flowType]);
        }
        // The ticker ignores a machine it already steps, so a flow that was found is not stepped
        // twice.
        registry.TryGet<StateMachineTicker>()?.Register(_applicationFlow);
    }

    protected override void OnStarted()
    {
        ApplicationFlows.InitializeServices(componentProvider!.components!);
        if (!ReferenceEquals(SceneObject.Scene, Engine.Require().Scenes.ActiveScene)) return;
        if (SceneObject.GetComponent<SceneInitializer>() is { } initializer)
        {
            // Subscribed before the start, so a finish raised inside StartInitialization is still
            // heard.
            initializer.onFinish += EnterFlow;
            initializer.StartInitialization();
        }
        else EnterFlow();
    }

    private void EnterFlow() => _applicationFlow!.Enter(stateName);

    private static StateMachine? FindFlow(GameComponents registry, Type flowType)
    {
        var flows = new List<StateMachine>();
        registry.GetAll(flows);
        return flows.Find(flowType.IsInstanceOfType);
    }
}
