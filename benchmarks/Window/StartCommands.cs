/*
 * Runs one start-up in the current process and writes the StartFigures.Ready line once a picture
 * has been presented, so that whoever reads the output can tell when the start is complete. Both
 * starts open a 1280 by 720 window and report through Said. They return 0 on success and 2 without
 * a display; the game's start also returns 1 when it cannot start or its screen never appears.
 */
using Jestreel.Composition;
using Jestreel.Desktop;
using SDL;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>The two starts that are timed: the game's, up to its privacy screen, and a bare SDL window's.</summary>
internal static unsafe class StartCommands
{
    public const string Game = "start-game";
    public const string Bare = "start-bare";

    /// <summary>As the program starts, on a fresh data folder, until the privacy screen has been shown.</summary>
    public static int StartGame(string contentRoot)
    {
        if (!Window.TryStartVideo(out var reason)) return NoDisplay(reason);
        // The random name gives every run a folder of its own, so no earlier save can skip the
        // first-start screen.
        var dataFolder = Path.Combine(Path.GetTempPath(), "jestreel-start-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var game = GameComposition.ForWindow(new EngineOptions { DataFolder = dataFolder, ContentRoot = contentRoot, Host = new DesktopServices(), ProductName = "Jestreel" });
            using var window = Window.Open("Jestreel", 1280, 720);
            if (!game.Start()) return 1;
            // Gives up after 600 steps, which is ten seconds of game time, rather than waiting
            // forever.
            for (var frame = 0; frame < 600; frame++)
            {
                game.Engine.Step(1f / 60f);
                var (width, height) = window.PixelSize;
                game.Engine.Draw(window.Surface.Begin(width, height), new Stage(width, height));
                window.Surface.Present();
                // Checked after Present, so the line is written only when the frame with the
                // screen has been handed to the window.
                if (SceneObject.Find("Privacy Policy(Clone)") is { } consent && consent.ActiveInHierarchy) return Said();
            }
            Console.Error.WriteLine("The privacy screen never came.");
            return 1;
        }
        finally
        {
            // By now the using declarations have disposed of the window and then the game, so
            // video stops after its window is gone.
            Window.StopVideo();
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>An SDL window with one frame of one colour, and nothing else.</summary>
    public static int StartBare()
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return NoDisplay(SDL3.SDL_GetError() ?? "");
        var window = SDL3.SDL_CreateWindow("bare", 1280, 720, 0);
        var surface = SDL3.SDL_GetWindowSurface(window);
        SDL3.SDL_FillSurfaceRect(surface, null, 0xff2a1b3d);
        SDL3.SDL_UpdateWindowSurface(window);
        // Said comes before the teardown, which keeps closing the window out of the time to the
        // ready line.
        Said();
        SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
        return 0;
    }

    private static int Said()
    {
        Console.Out.WriteLine(StartFigures.Ready);
        // Flushed at once so that a waiting reader gets the line now and not at exit.
        Console.Out.Flush();
        return 0;
    }

    private static int NoDisplay(string reason)
    {
        Console.Error.WriteLine("no display: " + reason);
        return 2;
    }
}
