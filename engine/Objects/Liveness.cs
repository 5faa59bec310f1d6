namespace Vorrt;

/// <summary>The one test for whether an engine object still exists.</summary>
public static class Liveness
{
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? target) =>
        target is not null && !target.IsDestroyed;

    /// <summary>Alive and not waiting for the end-of-frame destruction.</summary>
    public static bool IsFindable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? target) =>
        target is not null && !target.IsDestroyed && !target.IsDestroyPending;

    /// <summary>The object when it is alive, otherwise null, so that ?. can follow.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
