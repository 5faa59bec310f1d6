namespace Vorrt;

/// <summary>One key of a curve: a value at a time, with the slopes on its two sides.</summary>
public struct Keyframe
{
    public float Time;
    public float Value;

    /// <summary>Slope arriving at the key, in value per second; infinite holds the previous value.</summary>
    public float InTangent;

    /// <summary>Slope leaving the key; infinite holds this key's value until the next one.</summary>
    public float OutTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }
}

/// <summary>
/// A smooth curve through keys, each segment a cubic set by the keys' slopes. Outside its keys it
/// holds the first or the last value; without keys it is 0.
/// </summary>
public sealed class AnimationCurve
{
    public List<Keyframe> Keys = new();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys)
    {
        Keys.AddRange(keys);
        Keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>Starts and ends flat: slow, quicker in the middle, slow again.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public int Length => Keys.Count;

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Count == 0) return 0f;
        if (keys.Count == 1 || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 0;
        while (time >= keys[i + 1].Time) i++;
        return Segment(keys[i], keys[i + 1], time);
    }

    private static float Segment(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        if (span <= 0f) return to.Value;
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent)) return from.Value;
        var u = (time - from.Time) / span;
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * from.Value
            + (u3 - 2f * u2 + u) * from.OutTangent * span
            + (-2f * u3 + 3f * u2) * to.Value
            + (u3 - u2) * to.InTangent * span;
    }
}
