namespace Jestreel.Benchmarks;

/// <summary>Measures the engine and the game against bare baselines.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("benchmarks: none are part of this build yet.");
        return 1;
    }
}
