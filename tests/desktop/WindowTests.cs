using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>Runs only where the display tools are; under CI their absence is a failure, not a skip.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (VirtualDisplay.MissingTools() is { } reason && Environment.GetEnvironmentVariable("CI") != "true") Skip = reason;
    }
}

/// <summary>The same, for a table of cases.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (VirtualDisplay.MissingTools() is { } reason && Environment.GetEnvironmentVariable("CI") != "true") Skip = reason;
    }
}

/// <summary>A test that starts the program as another account, which only root may do.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute()
    {
        if (Environment.UserName != "root" || OperatingSystem.IsWindows()) Skip = "Only root can start a program as another account.";
    }
}

public sealed class WindowTests(ITestOutputHelper log) : ProgramInWindow(log, "jestreel-window-")
{
    /// <summary>
    /// The window opens at its own size; on the other screens the player makes it fill the screen, so the
    /// stage is letterboxed above and below, or beside, and clicks must still land where the picture is.
    /// </summary>
    [DisplayTheory]
    [InlineData(VirtualDisplay.Width, VirtualDisplay.Height)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void From_the_privacy_screen_to_a_won_first_level_by_clicks_keeping_a_second_copy_out_and_ending_on_a_signal(int screenWidth, int screenHeight)
    {
        var route = WindowRoute.ToAWonFirstLevel(screenWidth, screenHeight);
        using var display = VirtualDisplay.Start(screenWidth, screenHeight);
        using var game = DesktopProgram.Start(display.Name, DataHome, Folder);

        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (_, _, width, height) = display.Geometry(window);
        Assert.Equal((VirtualDisplay.Width, VirtualDisplay.Height), (width, height));
        if ((width, height) != (screenWidth, screenHeight))
        {
            display.Place(window, 0, 0, screenWidth, screenHeight);
            (_, _, width, height) = display.Geometry(window);
            Assert.Equal((screenWidth, screenHeight), (width, height));
        }
        new RoutePlayer(display, window, game, Log, Folder).Play(route, index =>
        {
            if (index == 0 && screenWidth == VirtualDisplay.Width) KeepsASecondCopyOut(display.Name);
        });

        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Routes played through the window to the end they reach headless: a round of the hammer ends on its
    /// result, which counts zintars and shows the coin; level 2's gown, carried onto Zint in one quick
    /// movement and let go the moment it arrives, is worn and wins; level 2's goose, clicked over the
    /// open wardrobe, is counted.
    /// </summary>
    [DisplayTheory]
    [InlineData(nameof(WindowRoute.ToAHammerResult))]
    [InlineData(nameof(WindowRoute.ToAGownCarriedQuicklyOntoZint))]
    [InlineData(nameof(WindowRoute.ToTheGooseOverTheOpenWardrobe))]
    public void A_route_played_by_hand_reaches_its_end_in_the_window(string name)
    {
        var route = name switch
        {
            nameof(WindowRoute.ToAHammerResult) => WindowRoute.ToAHammerResult(VirtualDisplay.Width, VirtualDisplay.Height),
            nameof(WindowRoute.ToAGownCarriedQuicklyOntoZint) => WindowRoute.ToAGownCarriedQuicklyOntoZint(VirtualDisplay.Width, VirtualDisplay.Height),
            _ => WindowRoute.ToTheGooseOverTheOpenWardrobe(VirtualDisplay.Width, VirtualDisplay.Height),
        };
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, Folder);
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);

        new RoutePlayer(display, window, game, Log, Folder).Play(route);

        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 2's bedsheet wants carrying, not a click. Clicked in the window, it wriggles where it lies,
    /// as far as it does on the headless engine, and comes back to rest.
    /// </summary>
    [DisplayFact]
    public void A_piece_clicked_that_wants_carrying_wriggles_in_the_window_and_comes_back_to_rest()
    {
        var route = WindowRoute.ToAPieceClickedThatWantsCarrying(VirtualDisplay.Width, VirtualDisplay.Height, out var answer);
        Assert.True(answer > RoutePlayer.Settled, $"On the headless engine the sheet's answer moves its square only {answer:0.0}.");
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, Folder);
        var player = Played(display, game, route);
        var sheet = route[^1];
        var most = 0.0;
        // A dozen pictures in a row span the wriggle, whose widest swing is in its first third of a second; on a
        // loaded machine they can all miss that swing, so the sheet, back at rest, is clicked again, up to three times.
        for (var click = 0; click < 3 && most <= answer / 2; click++)
        {
            if (click > 0) player.Play([sheet]);
            for (var shot = 0; shot < 12; shot++) most = Math.Max(most, player.DistanceNow(sheet));
        }
        Log.WriteLine($"the sheet's answer: {most:0.0} off rest in the window, {answer:0.0} headless");
        Assert.True(most > answer / 2, $"The clicked sheet did not answer in the window: {most:0.0} off rest at most, {answer:0.0} headless.");
        var settled = Wait.Until(() => player.DistanceNow(sheet) < RoutePlayer.Settled, TimeSpan.FromSeconds(5));
        player.Save("after-the-answer");
        Assert.True(settled, "The sheet did not come back to rest.");
        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 2's first hint after the wardrobe is a drag of the gown onto Zint: in the window the hand gets
    /// there and rests open on the drop point, as it does on the headless engine, before it starts over.
    /// </summary>
    [DisplayFact]
    public void A_drag_hint_arrives_and_rests_on_its_drop_point_in_the_window()
    {
        var route = WindowRoute.ToADragHintInLevelTwo(VirtualDisplay.Width, VirtualDisplay.Height, out var resting, out var contrast);
        Assert.True(contrast > RoutePlayer.Settled, $"On the headless engine the hand changes its drop point's square only {contrast:0.0}.");
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, Folder);
        var player = Played(display, game, route);
        var nearest = double.MaxValue;
        // The hand loops in under two seconds and rests half a second of each: a few loops of pictures catch it.
        Wait.Until(() => (nearest = Math.Min(nearest, player.DistanceNow(resting))) < RoutePlayer.Settled / 2, TimeSpan.FromSeconds(6));
        player.Save("the-hand-on-the-drop-point");
        Log.WriteLine($"the drop point's square: {nearest:0.0} off the resting hand at nearest, {contrast:0.0} with the hand away");
        Assert.True(nearest < RoutePlayer.Settled, $"The hint hand never rested on its drop point in the window: {nearest:0.0} off at nearest.");
        EndsOnASignal(game);
    }

    /// <summary>Finds the program's window and plays the route in it.</summary>
    private RoutePlayer Played(VirtualDisplay display, DesktopProgram game, IReadOnlyList<RouteStep> route)
    {
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var player = new RoutePlayer(display, window, game, Log, Folder);
        player.Play(route);
        return player;
    }

    private static void EndsOnASignal(DesktopProgram game)
    {
        game.Terminate();
        Assert.True(game.WaitForExit(Patience), "The program did not end after SIGTERM.");
        Assert.Equal(0, game.ExitCode);
    }

    private void KeepsASecondCopyOut(string display)
    {
        using var second = DesktopProgram.Start(display, DataHome, Folder);
        Assert.True(second.WaitForExit(Patience), "A second copy on the same data kept running.");
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains("already running", second.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var game = DesktopProgram.Start(null, DataHome, Folder);

        Assert.True(game.WaitForExit(Patience), "The program kept running without a display.");
        Assert.NotEqual(0, game.ExitCode);
        var lines = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("no display", Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(string.Empty, game.Output.Trim());
    }

    [AsRootFact]
    public void Without_a_home_it_says_so_in_one_line_and_keeps_nothing_where_it_was_started()
    {
        // Open to every account, as the shared temporary folder is.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Folder, (UnixFileMode)0b111_111_111);
        using var game = DesktopProgram.StartHomeless(Folder);

        Assert.True(game.WaitForExit(Patience), "The program kept running without a home.");
        Assert.NotEqual(0, game.ExitCode);
        var lines = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("no home folder", Assert.Single(lines), StringComparison.Ordinal);
        Assert.DoesNotContain(Directory.GetDirectories(Folder, "*", SearchOption.AllDirectories), folder => folder.EndsWith(Program.Title, StringComparison.Ordinal));
    }
}
