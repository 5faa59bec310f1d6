using Quorvin;
using Vorrt;

namespace Jestreel.Tests.GameScreens;

/// <summary>
/// One of the game's own scenes, loaded from the repository's content on the headless engine with the
/// services start-up would have registered (the timed-action manager among them), and its screen state entered in a machine of its own.
/// </summary>
public sealed class ScreenFixture : IDisposable
{
    public ScreenFixture(string scene, Func<StateMachine, GameComponents, State>? state = null, Action<LevelFixture>? stored = null)
    {
        Game = new LevelFixture(contentRoot: ContentRoot());
        stored?.Invoke(Game);
        Provider = Resources.Load<ComponentsProvider>("data/components.yaml")!;
        Provider.components = Game.Registry;
        Tests.Screens.KnowSampleSounds(Game.Sound);
        Game.Host.Engine.Scenes.Load(scene);
        // Start-up keeps the timed-action manager for the run; the popups' shade fades through it.
        SceneObject.KeepAcrossLoads(ActionManager.instance!.SceneObject);
        Game.Host.Step();
        if (state is null) return;
        State = state(Machine, Game.Registry);
        Machine.Enter();
        Game.Host.StepSeconds(0.6f);
    }

    public LevelFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public ComponentsProvider Provider { get; }
    public StateMachine Machine { get; } = new();
    public State? State { get; }

    /// <summary>The object of the path from a top-level object of the loaded scenes, active or not.</summary>
    public SceneObject Find(string path)
    {
        var parts = path.Split('/');
        var root = SceneObject.FindAll<Transform>(true).First(t => t.Parent is null && t.SceneObject.Name == parts[0]);
        var found = parts.Length == 1 ? root : root.Find(string.Join('/', parts[1..]));
        return found?.SceneObject ?? throw new InvalidOperationException("Nothing at " + path);
    }

    public T Find<T>(string path) where T : Component => Find(path).GetComponent<T>()!;

    /// <summary>Clicks the object and waits out the fade behind which the screen changes.</summary>
    public void Click(string path)
    {
        Host.Click(Find(path));
        Host.StepSeconds(0.6f);
    }

    /// <summary>Writes what the player sees now, when pictures were asked for.</summary>
    public void Picture(string name)
    {
        if (Environment.GetEnvironmentVariable("JESTREEL_SCREEN_PICTURES") is not { Length: > 0 } folder) return;
        Directory.CreateDirectory(folder);
        Host.SavePng(Path.Combine(folder, name + ".png"));
    }

    /// <summary>The repository's content folder, found above the test's output.</summary>
    public static string ContentRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/scenes above " + AppContext.BaseDirectory);
    }

    public void Dispose() => Game.Dispose();
}
