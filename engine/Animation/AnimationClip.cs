namespace Vorrt;

/// <summary>
/// A keyframed motion of an object and its descendants, with events that call behaviours' methods.
/// Clips are assets: many objects share one, so a clip holds no state of its own.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    public AnimationClip() : base("Clip") { }

    public AnimationClip(string name) : base(name) { }

    /// <summary>Seconds; zero takes the time of the last key or event.</summary>
    public float Duration;

    public bool Loop;

    public List<AnimationTrack> Tracks = new();
    public List<AnimationEvent> Events = new();

    /// <summary>The clip's length: the set duration, or where its last key or event lies.</summary>
    public float Length
    {
        get
        {
            if (Duration > 0f) return Duration;
            var end = 0f;
            foreach (var track in Tracks)
                if (track.Keys.Count > 0) end = MathF.Max(end, track.Keys[^1].Time);
            foreach (var e in Events) end = MathF.Max(end, e.Time);
            return end;
        }
    }

    internal override void DestroyNow() => IsDestroyed = true;
}

/// <summary>At a time of a clip, calls the named method of the behaviours on the animated object.</summary>
public sealed class AnimationEvent
{
    public float Time;
    public string Method = "";

    /// <summary>Text of the argument, converted to the method's one parameter (a number, a name of an enumeration).</summary>
    public string? Argument;

    public AnimationEvent() { }

    public AnimationEvent(float time, string method, string? argument = null)
    {
        Time = time;
        Method = method;
        Argument = argument;
    }
}
