using Quorvin.Debugging;
using Vorrt;

namespace Quorvin;

/// <summary>Cycles which child of the object is active.</summary>
public class GameObjectsSwitch : Behaviour
{
    public List<SceneObject> GetGameObjects()
    {
        var children = new List<SceneObject>(Transform.ChildCount);
        foreach (var child in Transform.Children) children.Add(child.SceneObject);
        return children;
    }

    /// <summary>Hands the active state from the active child to the next, wrapping to the first.</summary>
    public void ToggleNext(bool backwards)
    {
        var children = GetGameObjects();
        if (children.Count == 0)
        {
            Log.Info(DebugName.GetDebugName(this) + "ToggleNext, no childs!");
            return;
        }
        if (backwards) children.Reverse();
        var previousWasActive = false;
        var activated = false;
        foreach (var child in children)
        {
            if (previousWasActive)
            {
                child.SetActive(true);
                activated = true;
                previousWasActive = false;
                continue;
            }
            previousWasActive = child.ActiveSelf;
            child.SetActive(false);
        }
        if (!activated) children[0].SetActive(true);
    }

    public void SwitchAll(bool enabled)
    {
        if (Transform.ChildCount == 0)
        {
            Log.Info(DebugName.GetDebugName(this) + "ToggleNext, no childs!");
            return;
        }
        foreach (var child in Transform.Children) child.SceneObject.SetActive(enabled);
    }
}
