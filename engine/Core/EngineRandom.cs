namespace Vorrt;

/// <summary>The engine's seeded random source; one sequence per run, so a seed replays it.</summary>
public static class EngineRandom
{
    private static Random Source => Engine.Current?.Random ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>An integer in [min, max); min itself when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    public static float Value => (float)Source.NextDouble();
}
