using Vorrt;

namespace Jestreel.Tests;

/// <summary>Clips and animators for fixtures: an idle state first, then one state per named clip.</summary>
public static class Clips
{
    public const string Idle = "Idle";

    public static AnimationClip Named(string name, float seconds = 0.5f) => new(name) { Duration = seconds };

    /// <summary>Adds an animator that starts idle and knows the given clips.</summary>
    public static Animator AnimatorOn(SceneObject holder, params AnimationClip[] clips)
    {
        var animator = holder.AddComponent<Animator>();
        animator.Graph = AnimatorGraph.FromClips([Named(Idle, 1f), .. clips]);
        return animator;
    }
}
