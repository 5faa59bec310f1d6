using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// A gesture named by the paths of its objects below the level, so that it can be made again on a fresh
/// load of the same level: "Room/Teddy" dragged to "Room/LampSpot".
/// </summary>
public sealed record Gesture(string Source, ScenarioElement.RequiredOperation Operation, string? Target, SwipeDirection Direction, bool Fumbled)
{
    /// <summary>The move on this load of the level, or none when its objects are gone.</summary>
    public Move? On(Playtest play)
    {
        if (Find(play.Level, Source) is not { } source) return null;
        var target = Target is null ? null : Find(play.Level, Target);
        return Target is not null && target is null ? null : new Move(source, Operation, target, Direction, Fumbled);
    }

    /// <summary>
    /// Every gesture the level's paths ask for, each pair once, then the fumbled form of each: one press of
    /// an object that needs several, a hold let go early, a drop short of its target, a swipe the other way.
    /// </summary>
    public static IReadOnlyList<Gesture> OfPaths(Playtest play)
    {
        var asked = new List<Gesture>();
        var fumbled = new List<Gesture>();
        foreach (var path in play.Paths)
            foreach (var step in path.scenarioElements)
                foreach (var pair in step.sourceObjects)
                {
                    if (!pair.sourceObject.IsAlive() || pair.sourceObject.GetComponent<ScenarioAgent>() is not { } agent) continue;
                    var target = pair.operation == ScenarioElement.RequiredOperation.DRAG && pair.targetObject.IsAlive() ? PathOf(play.Level, pair.targetObject) : null;
                    var gesture = new Gesture(PathOf(play.Level, pair.sourceObject), pair.operation, target, agent.swipeDirection, false);
                    if (asked.Contains(gesture)) continue;
                    asked.Add(gesture);
                    if (pair.operation != ScenarioElement.RequiredOperation.CLICK || agent.clicksNeeded > 1) fumbled.Add(gesture with { Fumbled = true });
                }
        return [.. asked, .. fumbled];
    }

    public override string ToString() => Move.Describe(Operation, Source, Target, Direction, Fumbled);

    private static SceneObject? Find(SceneObject level, string path) => path.Length == 0 ? level : level.Transform.Find(path)?.SceneObject;

    private static string PathOf(SceneObject level, SceneObject piece)
    {
        var names = new List<string>();
        for (var at = piece.Transform; at is not null && at.SceneObject != level; at = at.Parent) names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
