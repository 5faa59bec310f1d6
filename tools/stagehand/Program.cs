namespace Stagehand;

/// <summary>Checks, draws and films the game's content without a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("stagehand: no commands are part of this build yet.");
        return 1;
    }
}
