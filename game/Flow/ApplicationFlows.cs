using Quorvin;

namespace Jestreel;

/// <summary>What both start-up paths do alike: pick and build the flow, and give the services their start-up call.</summary>
public static class ApplicationFlows
{
    public const string LoadingSceneName = "LoadingScene";

    public static Type TypeOf(Bootstrap.ApplicationType applicationType) => applicationType switch
    {
        Bootstrap.ApplicationType.SINGLE_SCENE => typeof(SingleSceneApplicationFlow),
        _ => typeof(MultiSceneApplicationFlow),
    };

    public static StateMachine Build(Bootstrap.ApplicationType applicationType, GameComponents gameComponents) => applicationType switch
    {
        Bootstrap.ApplicationType.SINGLE_SCENE => new SingleSceneApplicationFlow(gameComponents),
        _ => new MultiSceneApplicationFlow(gameComponents),
    };

    /// <summary>In registration order.</summary>
    public static void InitializeServices(GameComponents gameComponents)
    {
        var services = new List<IInitializable>();
        gameComponents.GetAll(services);
        foreach (var service in services) service.Initialize();
    }
}
