using Quorvin;

namespace Jestreel;

/// <summary>What both start-up paths do alike: pick and build the flow, and give the services their start-up call.</summary>
public static class ApplicationFlows
{
    /// <summary>The scene the program opens with: the services, start-up and the privacy screen.</summary>
    public const string FirstSceneName = "StartupScene";

    public const string LoadingSceneName = "LoadingScene";

    /// <summary>Every scene the game opens, so that a check of its content can look for each.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [FirstSceneName, LoadingSceneName, .. MultiSceneApplicationFlow.ScreenScenes];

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
