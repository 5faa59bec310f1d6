namespace Vorrt;

/// <summary>Where scenes come from: content files, or code in tests.</summary>
public interface ISceneSource
{
    bool Contains(string sceneName);

    /// <summary>Fills the scene, which is not yet live, so that no callback runs while it is built.</summary>
    void Build(string sceneName, Scene scene);
}
