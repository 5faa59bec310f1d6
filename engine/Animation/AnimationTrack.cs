namespace Vorrt;

/// <summary>What a track moves on its object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position; a laid-out UI element's anchored position.</summary>
    Position,

    /// <summary>Local Euler angles in degrees.</summary>
    Rotation,

    Scale,

    /// <summary>The colour of the object's first component with a colour (a sprite renderer, an image).</summary>
    Color,

    /// <summary>The picture of the object's first component with a sprite; keys hold it as their reference.</summary>
    Sprite,

    /// <summary>The object's own active flag: a value of 0.5 or more is on.</summary>
    Active,

    /// <summary>A named field or property of a named component type: a number, flag, vector, colour or reference.</summary>
    Member,
}

/// <summary>Which parts of a vector value a track writes.</summary>
[Flags]
public enum Axes
{
    /// <summary>The property's own choice: x and y for position and scale, z for rotation, all four for colour.</summary>
    Default = 0,
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    XY = X | Y,
    XYZ = X | Y | Z,
    All = X | Y | Z | W,
}

/// <summary>One key of a track. Its ease (or its own shaping curve) leads from this key to the next.</summary>
public struct TrackKey
{
    public float Time;
    public Vector4 Value;
    public Ease Ease;

    /// <summary>When set, shapes the way to the next key instead of the ease: from 0 at this key to 1 at the next.</summary>
    public AnimationCurve? Curve;

    /// <summary>The picture (a sprite) or other asset a reference track shows from this key on.</summary>
    public EngineObject? Reference;

    public TrackKey(float time, float x, float y = 0f, float z = 0f, float w = 0f, Ease ease = Ease.Linear)
    {
        Time = time;
        Value = new Vector4(x, y, z, w);
        Ease = ease;
        Curve = null;
        Reference = null;
    }

    public TrackKey(float time, Vector4 value, Ease ease = Ease.Linear)
    {
        Time = time;
        Value = value;
        Ease = ease;
        Curve = null;
        Reference = null;
    }

    public static TrackKey Showing(float time, EngineObject? reference) => new(time, 0f) { Reference = reference };
}

/// <summary>
/// The keys of one property of one object, found by a path of child names below the animated object
/// ("" for the object itself). A relative track moves from where the object was when its state began:
/// positions and angles add to it, scales and colours multiply it, so one clip serves many objects.
/// </summary>
public sealed class AnimationTrack
{
    public string Path = "";
    public AnimatedProperty Property;
    public Axes Axes;
    public bool Relative;

    /// <summary>For <see cref="AnimatedProperty.Member"/>: the component's type name and the member's name.</summary>
    public string Component = "";
    public string Member = "";

    public List<TrackKey> Keys = new();

    public AnimationTrack() { }

    public AnimationTrack(AnimatedProperty property, string path = "", params TrackKey[] keys)
    {
        Property = property;
        Path = path;
        Keys.AddRange(keys);
    }

    /// <summary>Properties that jump from key to key rather than blend.</summary>
    public bool IsDiscrete => Property is AnimatedProperty.Active or AnimatedProperty.Sprite;

    public Axes WrittenAxes => Axes != Axes.Default ? Axes : Property switch
    {
        AnimatedProperty.Position or AnimatedProperty.Scale => Axes.XY,
        AnimatedProperty.Rotation => Axes.Z,
        AnimatedProperty.Member or AnimatedProperty.Color => Axes.All,
        _ => Axes.X,
    };

    /// <summary>The value at the time, held at the first and last keys outside them.</summary>
    public Vector4 Sample(float time)
    {
        var i = SegmentAt(time, out var fraction);
        return i + 1 < Keys.Count && !IsDiscrete ? Vector4.LerpUnclamped(Keys[i].Value, Keys[i + 1].Value, fraction) : Keys[i].Value;
    }

    /// <summary>The reference shown at the time: that of the last key reached.</summary>
    public EngineObject? ReferenceAt(float time) => Keys[SegmentAt(time, out _)].Reference;

    /// <summary>The key whose segment holds the time, and how far along it the time lies after easing.</summary>
    private int SegmentAt(float time, out float fraction)
    {
        fraction = 0f;
        var keys = Keys;
        if (time >= keys[^1].Time) return keys.Count - 1;
        if (time <= keys[0].Time) return 0;
        var i = 0;
        while (time >= keys[i + 1].Time) i++;
        var from = keys[i];
        var span = keys[i + 1].Time - from.Time;
        var u = span <= 0f ? 1f : (time - from.Time) / span;
        fraction = IsDiscrete ? 0f : from.Curve?.Evaluate(u) ?? Eases.Apply(from.Ease, u);
        return i;
    }
}
