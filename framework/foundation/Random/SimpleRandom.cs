using Vorrt;

namespace Quorvin;

/// <summary>A seedable pseudo-random source.</summary>
public interface IRandom
{
    /// <summary>A value from 0 to 2147483646.</summary>
    int Next();

    object GetSeed();

    void SetSeed(object value);
}

/// <summary>A small linear congruential source: at most 233280 distinct values, spread over the int range.</summary>
public class SimpleRandom : IRandom
{
    private const long Multiplier = 9301;
    private const long Step = 49297;
    private const long Modulus = 233280;
    private const long RandomMaxValue = 233279;
    private const int IntMaxMinusOne = 2147483646;

    private int _seed;

    /// <summary>Seeded from the host's wall clock.</summary>
    public SimpleRandom() : this(unchecked((int)Clock.UtcNow.Ticks)) { }

    public SimpleRandom(int seed) => SetSeed(seed);

    public int Next()
    {
        var next = (_seed * Multiplier + Step) % Modulus;
        // Only the seed int.MinValue, whose absolute value wraps to itself, leaves a negative remainder.
        if (next < 0) next += Modulus;
        _seed = (int)next;
        return (int)(next * IntMaxMinusOne / RandomMaxValue);
    }

    public int GetSeed() => _seed;

    public void SetSeed(int value) => _seed = value < 0 ? unchecked(-value) : value;

    object IRandom.GetSeed() => GetSeed();

    void IRandom.SetSeed(object value) => SetSeed((int)value);
}

/// <summary>Floats, doubles and ranges drawn from any <see cref="IRandom"/>.</summary>
public static class IRandomExtensions
{
    private const float IntToNormalizedFloat = 1f / 2147483648f;
    private const double IntToNormalizedDouble = 1.0 / 2147483646.0;

    /// <summary>In [0, 1]: the largest value of Next rounds to exactly 1.</summary>
    public static float NextFloat(this IRandom random) => random.Next() * IntToNormalizedFloat;

    public static double NextDouble(this IRandom random) => random.Next() * IntToNormalizedDouble;

    /// <summary>An int from min up to max - 1; the width is taken in 64 bits, so wide ranges stay inside.</summary>
    public static int Range(this IRandom random, int min, int max) => (int)(min + random.Next() % ((long)max - min));

    public static float Range(this IRandom random, float min, float max) => (max - min) * random.NextFloat() + min;

    public static double Range(this IRandom random, double min, double max) => (max - min) * random.NextDouble() + min;
}
