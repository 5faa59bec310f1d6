namespace Jestreel.Desktop;

/// <summary>The desktop program: opens the window and runs the game in it.</summary>
public static class Program
{
    public static int Main()
    {
        Console.Error.WriteLine("Jestreel: the window host is not part of this build yet.");
        return 1;
    }
}
