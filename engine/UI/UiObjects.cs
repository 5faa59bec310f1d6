namespace Vorrt;

/// <summary>What UI components share about their objects.</summary>
internal static class UiObjects
{
    /// <summary>The component's rect transform, which replaces a plain transform the first time it is asked for.</summary>
    public static RectTransform Rect(Component component) =>
        component.Transform as RectTransform ?? component.SceneObject.AddComponent<RectTransform>();

    /// <summary>The product of the canvas groups' alphas from the object up, stopping at one that ignores its parents.</summary>
    public static float GroupAlpha(SceneObject target)
    {
        var alpha = 1f;
        for (var node = target.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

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
