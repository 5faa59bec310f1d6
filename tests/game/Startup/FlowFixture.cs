using Quorvin;
using Quorvin.Debugging;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Startup;

/// <summary>
/// The start of a run on the headless engine: the shared provider with a registry holding the basic
/// services, the local game services, and the flow's scenes defined as small fixtures: each has an
/// audio listener, and the loading scene its progress screen with a label.
/// </summary>
public sealed class FlowFixture : IDisposable
{
    public static readonly string[] SceneNames = ["LoadingScene", "MainMenuScene", "LevelSelectorScene", "GameplayScene", "MinigameMenuScene", "CinemaScene"];

    public FlowFixture(bool initialize = true)
    {
        Services = Jestreel.Offline.OfflineGameServices.Install(Host.DataFolder);
        foreach (var name in SceneNames) Host.Engine.Scenes.Define(name, scene => BuildScene(scene, name));
        if (!initialize) return;
        Provider.components = new GameComponents();
        BasicComponentsInitializer.Initialize(Registry);
    }

    public HeadlessHost Host { get; } = new();
    public ComponentsProvider Provider { get; } = new();
    public Jestreel.Offline.OfflineGameServices Services { get; }
    public GameComponents Registry => Provider.components!;
    public IEventDispatcher Bus => Registry.Get<IEventDispatcher>();

    /// <summary>The scenes built so far, in order.</summary>
    public List<string> Built { get; } = new();

    public string? ProgressText => SceneObject.Find("Progress Text")?.GetComponent<Label>()?.Text;

    public bool IsLoaded(string scene) => Host.Engine.Scenes.GetLoaded(scene) is not null;

    /// <summary>Steps until the flow's state is the named one, or fails after a few seconds.</summary>
    public void StepUntil(StateMachine flow, string stateName, Action? eachFrame = null)
    {
        for (var frame = 0; frame < 400 && flow.CurrentStateName != stateName; frame++)
        {
            Host.Step();
            eachFrame?.Invoke();
        }
        Assert.Equal(stateName, flow.CurrentStateName);
    }

    private void BuildScene(Scene scene, string name)
    {
        Built.Add(name);
        scene.CreateObject(name + " listener").AddComponent<AudioListener>();
        if (name != "LoadingScene") return;
        var holder = scene.CreateObject("Progress");
        holder.SetActive(false);
        var screen = holder.AddComponent<LoadingProgressScreen>();
        screen.componentProvider = Provider;
        var text = scene.CreateObject("Progress Text");
        text.Transform.SetParent(holder.Transform, false);
        screen.loadingText = text.AddComponent<Label>();
        holder.SetActive(true);
    }

    public void Dispose()
    {
        Provider.components?.TryGet<VorrtLogToFile>()?.Dispose();
        Services.Dispose();
        Host.Dispose();
    }
}
