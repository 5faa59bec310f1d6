using Vorrt;
using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>The program started on a save it can't read says so on its screen, where a player who started it from a desktop sees it.</summary>
public sealed class FailureNoticeWindowTests(ITestOutputHelper log) : ProgramInWindow(log, "jestreel-notice-")
{
    [DisplayFact]
    public void A_damaged_save_is_said_on_the_window_over_the_first_screen()
    {
        var data = Path.Combine(DataHome, Program.Title);
        using (var host = new HeadlessHost(dataFolder: data))
        {
            Settings.SetInt("level", 1);
            Settings.Save();
            Settings.SetInt("level", 2);
        }
        File.WriteAllBytes(Path.Combine(data, SettingsStore.FileName), [1, 2, 3]);

        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, Folder);
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);
        var stage = new Stage(width, height);
        // The strip's gold edge and its ink, beside the sentence, on the left of the top of the screen.
        var (edgeX, edgeY) = stage.ToPixels(new Vector2(212, 981));
        var (inkX, inkY) = stage.ToPixels(new Vector2(228, 981));
        Screenshot? shot = null;
        Assert.True(Wait.Until(() =>
        {
            shot = display.Capture();
            return Near(shot[x + (int)edgeX, y + (int)edgeY], 0xffd447) && Near(shot[x + (int)inkX, y + (int)inkY], 0x2a1b3d);
        }, Patience), "The window never showed the notice.\n" + game.Errors);
        var path = Path.Combine(Folder, "notice.png");
        shot!.SavePng(path);
        Log.WriteLine($"screenshot: {path}");

        game.Terminate();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("was damaged", game.Errors, StringComparison.Ordinal);
        // Found before the game's log file was open, and in it all the same.
        Assert.Contains("Told the player: " + SettingsStore.OlderCopyNotice, File.ReadAllText(Path.Combine(data, "gameLog.txt")), StringComparison.Ordinal);
    }

    private static bool Near(uint pixel, uint colour) =>
        Enumerable.Range(0, 3).All(channel => Math.Abs((int)((pixel >> (8 * channel)) & 0xff) - (int)((colour >> (8 * channel)) & 0xff)) <= 12);
}
