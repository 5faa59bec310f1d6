using Vorrt;

namespace Quorvin;

/// <summary>Content checks over a hierarchy.</summary>
public static partial class GameObjectExtensions
{
    /// <summary>
    /// Warns of every mesh filter in the hierarchy that has no mesh, one line each, naming the object
    /// and its ancestors; true when any was found. Every child is examined, even after a find.
    /// </summary>
    public static bool CheckForMissingMeshes(this SceneObject sceneObject)
    {
        var found = false;
        foreach (var component in sceneObject.Components)
        {
            if (component is not MeshFilter filter || filter.IsDestroyed || filter.SharedMesh.IsAlive()) continue;
            Log.Warning("Missing mesh in " + GetNameWithPredecessors(sceneObject));
            found = true;
        }
        foreach (var child in sceneObject.Transform.Children.ToArray())
            if (child.IsAlive() && child.SceneObject.CheckForMissingMeshes()) found = true;
        return found;
    }

    /// <summary>
    /// Notes every material of a renderer in the hierarchy that has no main texture and is not yet in the
    /// dictionary; true when a new one was found. Nothing is logged, so a second call with the same
    /// dictionary gives false.
    /// </summary>
    public static bool CheckForMissingTextures(this SceneObject sceneObject, Dictionary<Material, bool> checkedMaterials)
    {
        var found = false;
        foreach (var component in sceneObject.Components)
        {
            if (component is not Renderer renderer || renderer.IsDestroyed) continue;
            var material = renderer.SharedMaterial;
            if (!material.IsAlive() || material.MainTexture.IsAlive() || checkedMaterials.ContainsKey(material)) continue;
            checkedMaterials.Add(material, true);
            found = true;
        }
        foreach (var child in sceneObject.Transform.Children.ToArray())
            if (child.IsAlive() && child.SceneObject.CheckForMissingTextures(checkedMaterials)) found = true;
        return found;
    }
}
