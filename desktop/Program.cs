using Vorrt;

namespace Jestreel.Desktop;

/// <summary>The desktop program: opens the window and runs the game in it.</summary>
public static class Program
{
    public const string Title = "Jestreel";

    public static int Main()
    {
        SvgWarmUp.Start();
        if (!Window.TryStartVideo(out var noDisplay))
        {
            Console.Error.WriteLine($"{Title} can't open its window: no display was found ({noDisplay}).");
            return 2;
        }
        var dataFolder = UserDataFolder.For(Title);
        using var instance = SingleInstance.Claim(dataFolder);
        if (instance is null)
        {
            Console.Error.WriteLine($"{Title} is already running with the data folder {dataFolder}; this copy ends.");
            Window.StopVideo();
            return 3;
        }
        try
        {
            using var window = Window.Open(Title, 1280, 720);
            var services = new DesktopServices();
            using var host = new GameHost(new EngineOptions
            {
                DataFolder = dataFolder,
                ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"),
                Host = services,
                ProductName = Title,
            });
            using var audio = AudioDevice.Open(host.Audio);
            using var signals = new QuitSignals();
            new MainLoop(window, host, audio, services, signals).Run();
            return 0;
        }
        finally
        {
            Window.StopVideo();
        }
    }
}
