namespace Vorrt;

/// <summary>The points of a frame at which engine systems (input, physics, animation, audio) do their work.</summary>
public enum FrameStage
{
    /// <summary>After the starts, before the per-frame callbacks: input is dispatched here.</summary>
    Input,

    /// <summary>After each fixed physics step's callbacks: contacts are found here.</summary>
    Physics,

    /// <summary>After the per-frame callbacks and routines: animation is applied here.</summary>
    Animation,

    /// <summary>After the late-frame callbacks: audio is mixed here.</summary>
    Late,
}

/// <summary>A part of the engine that works once per frame stage, and lets go of what it holds when the engine goes.</summary>
public interface IEngineSystem : IDisposable
{
    void Step(FrameStage stage);
}
