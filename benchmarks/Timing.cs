namespace Jestreel.Benchmarks;

/// <summary>Seconds per run of a piece of work, as the median of several timed trials after a warm-up.</summary>
public static class Timing
{
    public static double SecondsPerRun(Action run, int runsPerTrial, int trials = 9)
    {
        for (var i = 0; i < runsPerTrial; i++) run();
        var samples = new double[trials];
        for (var t = 0; t < trials; t++)
        {
            var start = TimeProvider.System.GetTimestamp();
            for (var i = 0; i < runsPerTrial; i++) run();
            samples[t] = TimeProvider.System.GetElapsedTime(start).TotalSeconds / runsPerTrial;
        }
        Array.Sort(samples);
        return samples[trials / 2];
    }
}
