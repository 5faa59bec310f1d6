using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// The published program, started by its own launcher as a player starts it, played with real X input
/// through a first visit; each step checked in the window's pixels against the same step drawn headless.
/// </summary>
public sealed class ShippedProgramTests(ITestOutputHelper log) : ProgramInWindow(log, "jestreel-shipped-")
{
    private string DataFolder => Path.Combine(Folder, "data", Program.Title);

    /// <summary>
    /// Escape closes the credits and leaves the level page; pressed during the ending it lets the result come;
    /// "Again" and "Done" clicked at once restart the level and nothing under the fader takes the second click.
    /// Afterwards the game's log file holds the run's lines, and the terminal held nothing but at most the one
    /// warning of a machine without sound.
    /// </summary>
    [DisplayFact]
    public void A_first_visit_by_clicks_and_Escape_ends_by_the_menu_with_its_lines_in_theLog_file()
    {
        var route = WindowRoute.AFirstVisit(VirtualDisplay.Width, VirtualDisplay.Height);
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.StartPublished(PublishedProgram.Launcher, display.Name, Path.Combine(Folder, "data"), Folder);
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);

        new RoutePlayer(display, window, game, Log, Folder).Play(route);

        Assert.True(game.WaitForExit(Patience), "The menu's way out did not end the program.");
        Assert.Equal(0, game.ExitCode);
        Assert.Equal(string.Empty, game.Output.Trim());
        var terminal = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(terminal.Length == 0 || (terminal.Length == 1 && terminal[0].StartsWith("Warning: Playing without sound", StringComparison.Ordinal)),
            "The terminal held more than it may:\n" + game.Errors);
        var logged = File.ReadAllText(Path.Combine(DataFolder, "gameLog.txt"));
        foreach (var line in new[] { "Log Start", "Creating instance of Jestreel.StateMachineTicker", "Win path agent", "on gameplay win" })
            Assert.Contains(line, logged, StringComparison.Ordinal);
    }
}
