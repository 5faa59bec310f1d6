/*
 * Gives the animation tests their targets: components whose public members tracks can set and
 * events can call, and helpers that build a clip or put an animator on an object.
 */
namespace Vorrt.Tests.Animation;

/// <summary>Stands in for a renderer: something with a colour and a picture.</summary>
public sealed class Tint : Component
{
    public Color Color = Color.White;
    public Texture2D? Sprite;
    public float Glow;
}

public enum Mood
{
    Calm,
    Cheerful,
}

/// <summary>Methods that animation events call.</summary>
public sealed class EventProbe : Behaviour
{
    /// <summary>
    /// Kept in call order, so tests can compare the whole list.
    /// </summary>
    public List<string> Calls = new();

    public void Blink() => Calls.Add("blink");
    public void Say(string text) => Calls.Add("say " + text);
    public void Count(int n) => Calls.Add("count " + n);
    public void Feel(Mood mood) => Calls.Add("feel " + mood);
}

public static class Clips
{
    public static AnimationClip Of(string name, params AnimationTrack[] tracks)
    {
        var clip = new AnimationClip(name);
        clip.Tracks.AddRange(tracks);
        return clip;
    }

    /// <summary>
    /// The component is added first and gets its graph afterwards, so it comes on without one.
    /// </summary>
    public static Animator AnimatorOn(SceneObject target, AnimatorGraph graph)
    {
        var animator = target.AddComponent<Animator>();
        animator.Graph = graph;
        return animator;
    }
}
