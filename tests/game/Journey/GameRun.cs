using Jestreel.Composition;
using Jestreel.Offline;
using Quorvin;
using Quorvin.Debugging;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Journey;

/// <summary>
/// One run of the whole game on the headless engine, put together as the desktop program's is, over a
/// data folder that outlives the run, from the start-up scene of the shipped content. It is played by
/// pointer events alone.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly GameComposition _game;

    public GameRun(string dataFolder)
    {
        _game = GameComposition.Headless(contentRoot: Levels.ContentFolder.Find(), dataFolder: dataFolder);
        _game.Start();
    }

    public HeadlessHost Host => _game.Host;
    public OfflineGameServices Services => _game.Services;

    public static GameComponents Registry => Resources.Load<ComponentsProvider>("data/components.yaml")!.components!;
    public static StateMachine Flow => Registry.Get<MultiSceneApplicationFlow>();
    public static IDataStore Store => Registry.Get<IDataStore>();

    /// <summary>Steps frames until the condition holds, or fails naming what never happened.</summary>
    public void StepUntil(Func<bool> done, string what, float seconds = 10f)
    {
        for (var frame = 0; frame < seconds / HeadlessHost.FrameSeconds && !done(); frame++) Host.Step();
        Assert.True(done(), what);
    }

    public void StepUntilState(string state) =>
        StepUntil(() => Flow.CurrentStateName == state, $"The game never reached {state}; it is at {Flow.CurrentStateName}.");

    /// <summary>The object at the path from a top-level object, active or not, or null.</summary>
    public static SceneObject? Find(string path)
    {
        var parts = path.Split('/');
        foreach (var root in SceneObject.FindAll<Transform>(true).Where(t => t.Parent is null && t.SceneObject.Name == parts[0]))
        {
            var found = parts.Length == 1 ? root : root.Find(string.Join('/', parts[1..]));
            if (found is not null && (parts.Length == 1 || found.SceneObject.ActiveInHierarchy)) return found.SceneObject;
        }
        return null;
    }

    public static bool IsShown(string path) => Find(path) is { } found && found.ActiveInHierarchy;

    public static SceneObject Shown(string path)
    {
        var found = Find(path);
        Assert.True(found is not null && found.ActiveInHierarchy, path + " is not shown.");
        return found!;
    }

    public static string Text(string path) => Shown(path).GetComponent<Label>()!.Text;

    /// <summary>Whether the ink curtain of a screen change is up; it takes the pointer until it is put away, even once clear.</summary>
    public static bool Covered() =>
        SceneObject.FindAll<ScenesFading>().Any(f => f.fadingImage.IsAlive() && f.fadingImage.SceneObject.ActiveInHierarchy && f.fadingImage.Enabled);

    /// <summary>Waits for the thing to be on screen and the curtain gone, clicks it where a player would, and lets the answer play.</summary>
    public void Click(string path, float settle = 1f)
    {
        StepUntil(() => IsShown(path) && !Covered(), path + " never came up.");
        Host.Click(Shown(path));
        Host.StepSeconds(settle);
    }

    public void Click(SceneObject target, float settle = 1f)
    {
        Host.Click(target);
        Host.StepSeconds(settle);
    }

    /// <summary>Presses the piece, carries it onto the target a frame at a time and lets go there.</summary>
    public void Drag(SceneObject piece, SceneObject target, float settle = 1f)
    {
        var from = Host.StagePointOf(piece);
        var to = Host.StagePointOf(target);
        Host.Press(from);
        for (var i = 1; i <= 8; i++) Host.MoveTo(Vector2.LerpUnclamped(from, to, i / 8f));
        Host.StepFrames(2);
        Host.Release(to);
        Host.StepSeconds(settle);
    }

    /// <summary>Writes what the player sees now, when pictures were asked for.</summary>
    public void Picture(string name)
    {
        if (Environment.GetEnvironmentVariable("JESTREEL_SCREEN_PICTURES") is not { Length: > 0 } folder) return;
        Host.SavePng(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Ends the run as the window does when the game asks to quit: the quitting pass, then the engine goes.</summary>
    public void Dispose() => _game.Dispose();
}
