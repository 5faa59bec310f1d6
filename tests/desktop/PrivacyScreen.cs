using Jestreel.Offline;
using Vorrt;

namespace Jestreel.Desktop.Tests;

/// <summary>The first screen of a fresh data folder, answered as a player does, and what answering it keeps.</summary>
internal static class PrivacyScreen
{
    /// <summary>Clicks the accept button once the screen is up, and waits until it has gone.</summary>
    public static void Accept(VirtualDisplay display, DesktopProgram game, TimeSpan patience)
    {
        var window = display.FindWindow("Jestreel", patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);
        var (acceptX, acceptY) = (x + 1025 * width / 1920, y + 750 * height / 1080);
        Assert.True(Wait.Until(() => display.Capture()[acceptX, acceptY] is 0xffd447 or 0xffe27a, patience), "The privacy screen never came up.");
        display.Click(window, acceptX - x, acceptY - y);
        // The running program's files are not read until it has gone: a reader would stand in its writer's way.
        Assert.True(Wait.Until(() => display.Capture()[acceptX, acceptY] is not (0xffd447 or 0xffe27a), patience), "The privacy screen stayed.");
    }

    /// <summary>The stand-in's ids and consent, and the game's settings, read as the next start reads them.</summary>
    public static (string User, int Consent) Loaded(string dataFolder)
    {
        // The host fails on any error that loading the game's settings logs, a damaged file among them.
        using var host = new HeadlessHost(dataFolder: dataFolder);
        using var identity = OfflineIdentity.Open(dataFolder);
        return (identity.UserId, identity.Consent);
    }
}
