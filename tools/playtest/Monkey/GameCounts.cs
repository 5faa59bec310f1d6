using Quorvin;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// What a running game holds that a leak would grow: listeners on its event bus, scheduler tasks,
/// running timed actions, routines, live scene objects and sprites holding pixels.
/// </summary>
public readonly record struct GameCounts(int Listeners, int Tasks, int Actions, int Routines, int Objects, int Textures)
{
    /// <summary>The counts as they stand in the running engine.</summary>
    public static GameCounts Read()
    {
        var engine = Engine.Require();
        var bus = WholeGame.Registry?.TryGet<IEventDispatcher>() as EventDispatcher;
        var objects = 0;
        foreach (var scene in engine.Scenes.AllScenes())
            foreach (var root in scene.Roots)
                objects += CountObjects(root.Transform);
        return new GameCounts(
            bus?.ListenerCount ?? 0,
            Scheduler.Instance?.TaskCount ?? 0,
            ActionManager.exists ? ActionManager.instance!.CloneActionsCollection().Count : 0,
            engine.RoutineCount,
            objects,
            Sprite.WithPixelsCount);
    }

    private static int CountObjects(Transform node)
    {
        var count = node.SceneObject.IsAlive() ? 1 : 0;
        foreach (var child in node.Children) count += CountObjects(child);
        return count;
    }
}
