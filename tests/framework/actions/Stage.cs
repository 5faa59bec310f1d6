using Vorrt;

namespace Quorvin.Actions.Tests;

/// <summary>A headless run with an action manager in the scene and a target to act on.</summary>
public sealed class Stage : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly ActionManager Manager;
    public readonly SceneObject Target;

    public Stage(bool developmentBuild = false)
    {
        Host = new HeadlessHost(developmentBuild: developmentBuild);
        Manager = new SceneObject("actions").AddComponent<ActionManager>();
        Target = new SceneObject("target");
    }

    /// <summary>One frame of exactly this many seconds of game time.</summary>
    public void Frame(float seconds) => Host.Step(seconds);

    public void Frames(int count, float seconds)
    {
        for (var i = 0; i < count; i++) Host.Step(seconds);
    }

    public void Dispose() => Host.Dispose();
}
