namespace Jestreel.Benchmarks;

/// <summary>Measures the engine and the game against bare baselines: `summary` prints one `name value` line each.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ["summary"])
        {
            Console.Error.WriteLine("usage: benchmarks summary");
            return 2;
        }
        foreach (var (name, value) in ActionFigures.Measure())
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        return 0;
    }
}
