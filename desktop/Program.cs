using Jestreel.Composition;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>The desktop program: opens the window and runs the game in it.</summary>
public static class Program
{
    public const string Title = "Jestreel";

    public static int Main()
    {
        if (UserDataFolder.For(Title) is not { } dataFolder)
        {
            Console.Error.WriteLine($"{Title} can't keep its progress: this account has no home folder; set HOME or XDG_DATA_HOME to a folder of its own.");
            return 4;
        }
        if (!Window.TryStartVideo(out var noDisplay))
        {
            Console.Error.WriteLine($"{Title} can't open its window: no display was found ({noDisplay}).");
            return 2;
        }
        using var instance = SingleInstance.Claim(dataFolder, out var unwritable);
        if (instance is null)
        {
            // Playing on where progress can't be kept would lose it without a word.
            Console.Error.WriteLine(unwritable is null
                ? $"{Title} is already running with the data folder {dataFolder}; this copy ends."
                : $"{Title} can't keep its progress: its data folder {dataFolder} can't be written ({unwritable}).");
            Window.StopVideo();
            return unwritable is null ? 3 : 4;
        }
        try
        {
            var services = new DesktopServices();
            // The engine comes first, so that its drawing warms up on a worker while the window opens.
            using var game = GameComposition.ForWindow(new EngineOptions
            {
                DataFolder = dataFolder,
                ContentRoot = ContentRoot(),
                Host = services,
                ProductName = Title,
            });
            using var window = Window.Open(Title, 1280, 720);
            using var signals = new QuitSignals();
            return new MainLoop(window, game, services, signals).Run() ? 0 : 5;
        }
        finally
        {
            Window.StopVideo();
        }
    }

    /// <summary>The content shipped beside the program, wherever it was started from; none when it has none.</summary>
    private static string? ContentRoot()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(root) ? root : null;
    }
}
