using System.Diagnostics.CodeAnalysis;

namespace HalvexSDK.Vorrt.Helpers;

/// <summary>Creating a consent screen from the template of the configured orientation.</summary>
internal static class ConsentScreens
{
    /// <summary>Landscape (0) or portrait (1) makes a copy of its template; any other value keeps the current screen.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public static SceneObject? Create(Halvex sdk, int orientation, SceneObject? landscape, SceneObject? portrait, SceneObject? current)
    {
        var template = orientation switch { 0 => landscape, 1 => portrait, _ => null };
        if (orientation is not (0 or 1)) return current;
        if (!template.IsAlive()) throw new NullReferenceException($"The {sdk.Name} object has no screen template for orientation {orientation}.");
        return SceneObject.Instantiate(template);
    }
}
