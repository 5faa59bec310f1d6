namespace Vorrt;

/// <summary>What UI components share about their objects.</summary>
internal static class UiObjects
{
    /// <summary>The component's rect transform, which replaces a plain transform the first time it is asked for.</summary>
    public static RectTransform Rect(Component component) =>
        component.Transform as RectTransform ?? component.SceneObject.AddComponent<RectTransform>();

    /// <summary>Whether the canvas groups from the object up allow interaction.</summary>
    public static bool GroupsAllowInteraction(SceneObject target)
    {
        for (var node = target.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }
}
