using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// The ways on from the screen as it stands. A way on is a button that is shown, enabled and
/// interactable, whose middle lies on the stage, and which the pointer reaches there first: a click
/// at that point goes to it and to nothing in front of it. Escape counts only where it is handled,
/// which <see cref="Monkey"/> tries when no button is left.
/// </summary>
public static class WaysOn
{
    /// <summary>The buttons a click would reach now, with the stage point to click.</summary>
    public static IReadOnlyList<(Button Button, Vector2 At)> Find(HeadlessHost host)
    {
        var input = host.Engine.GetSystem<InputSystem>()!;
        var found = new List<(Button, Vector2)>();
        foreach (var button in SceneObject.FindAll<Button>())
        {
            if (!button.IsActiveAndEnabled || !button.IsInteractable()) continue;
            var at = host.StagePointOf(button.SceneObject);
            if (at.X < 0f || at.X > Stage.Width || at.Y < 0f || at.Y > Stage.Height) continue;
            if (input.Pick(at) is { } hit && ReferenceEquals(ClickReceiver(hit.SceneObject), button.SceneObject)) found.Add((button, at));
        }
        return found;
    }

    /// <summary>The object or nearest ancestor that a click there is told to, as input chooses it.</summary>
    private static SceneObject? ClickReceiver(SceneObject start)
    {
        for (var node = start.Transform; node is not null; node = node.Parent)
            foreach (var component in node.SceneObject.Components)
                if (component is IClickHandler && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled) && node.SceneObject.ActiveInHierarchy)
                    return node.SceneObject;
        return null;
    }

    /// <summary>A short name for the screen: the loaded scenes, the flow's state and the ways on.</summary>
    public static string Screen(HeadlessHost host) =>
        string.Join("+", host.Engine.Scenes.Loaded.Select(s => s.Name)) + " @" + WholeGame.FlowState
        + " [" + string.Join(", ", Find(host).Select(w => PathOf(w.Button.SceneObject)).Order(StringComparer.Ordinal)) + "]";

    public static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (var node = target.Transform; node is not null; node = node.Parent) names.Add(node.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
