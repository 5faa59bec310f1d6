using Jestreel.Composition;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>Events, one engine step, one picture, paced to the display; until the window closes or a signal ends it.</summary>
internal sealed class MainLoop(Window window, GameComposition game, DesktopServices services, QuitSignals signals)
{
    /// <summary>How long to wait for events while minimised, when nothing is drawn or stepped.</summary>
    private const int MinimisedWaitMilliseconds = 100;

    /// <summary>False when the game could not start or go on for faults in its content, having said why.</summary>
    public bool Run()
    {
        var events = new Events(window, game.Engine);
        try
        {
            return Loop(events);
        }
        finally
        {
            events.Audio?.Dispose();
        }
    }

    private bool Loop(Events events)
    {
        var pacer = new FramePacer(window.RefreshRate, window.Surface.PacedByDisplay);
        // A first scene that content faults left empty would be a black window for ever.
        if (!game.Start()) return false;
        // Said once start-up has opened the game's log file, which keeps it.
        Log.Info($"Drawing {window.Surface.Kind}{(window.Surface.PacedByDisplay ? ", paced by the display" : "")}.");
        var firstPictureShown = false;
        while (!ShouldQuit(events))
        {
            events.Pump();
            if (ShouldQuit(events)) break;
            if (events.Minimised)
            {
                events.Pump(MinimisedWaitMilliseconds);
                pacer.Restart();
                continue;
            }
            game.Engine.Step(pacer.NextFrame());
            if (game.FaultedScene is { } faulted)
            {
                // Ended as a quit is, so that what was played so far is saved.
                Console.Error.WriteLine($"{Program.Title} can't go on: the content of {faulted} is damaged or incomplete, as the lines above say.");
                game.Engine.Quit();
                return false;
            }
            var (width, height) = window.PixelSize;
            if (width > 0 && height > 0)
            {
                game.Engine.Draw(window.Surface.Begin(width, height), new Stage(width, height));
                window.Surface.Present();
                if (!firstPictureShown)
                {
                    // The icon and the sound device would only have delayed the first picture. Until the device
                    // opens, the mixer's sources go on by the clock, so nothing started meanwhile is lost.
                    window.ShowIcon();
                    events.Audio = AudioDevice.Open(game.Audio);
                    firstPictureShown = true;
                }
            }
            pacer.WaitForFrameEnd();
        }
        game.Engine.Quit();
        return true;
    }

    private bool ShouldQuit(Events events) => events.CloseRequested || signals.Requested || services.QuitRequested;
}
