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

public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-window-").FullName;
    private readonly ITestOutputHelper _log;

    public WindowTests(ITestOutputHelper log) => _log = log;

    private string DataHome => Path.Combine(_folder, "data");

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
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);

        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);
        Assert.Equal((VirtualDisplay.Width, VirtualDisplay.Height), (width, height));
        if ((width, height) != (screenWidth, screenHeight))
        {
            display.Place(window, 0, 0, screenWidth, screenHeight);
            (x, y, width, height) = display.Geometry(window);
            Assert.Equal((screenWidth, screenHeight), (width, height));
        }
        Play(route, display, game, window, x, y, width, height, secondCopy: screenWidth == VirtualDisplay.Width);

        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Waits for each step's picture around its point in the window, twice a little apart so that a screen
    /// still fading past the picture is not taken for it, then clicks there. Gives the screen point of the last step.
    /// </summary>
    private (int X, int Y) Play(IReadOnlyList<RouteStep> route, VirtualDisplay display, DesktopProgram game, string window, int x, int y, int width, int height, bool secondCopy)
    {
        var stage = new Vorrt.Stage(width, height);
        var (sx, sy) = (0, 0);
        for (var index = 0; index < route.Count; index++)
        {
            var step = route[index];
            var (px, py) = stage.ToPixels(step.StagePoint);
            (sx, sy) = (x + (int)px, y + (int)py);
            var distance = double.MaxValue;
            Assert.True(Wait.Until(() => (distance = Distance(display.Capture(), step, sx, sy)) < Settled && Rested(() => Distance(display.Capture(), step, sx, sy), distance), Patience),
                $"The window never showed {step.What} around {sx}, {sy}; it is {distance:0.0} off.\n{game.Errors}");
            _log.WriteLine($"{step.What}: {distance:0.0} off");
            Save(display.Capture(), $"step-{index}");
            if (index == 0 && secondCopy) KeepsASecondCopyOut(display.Name);
            if (!step.Press) continue;
            display.Click(window, (int)px, (int)py);
            // Off to a corner, so that no button the next step looks at is lit by the pointer.
            display.MoveTo(window, 2, height - 2);
        }
        return (sx, sy);
    }

    /// <summary>
    /// Level 2's bedsheet wants carrying, not a click. Clicked in the window, it wriggles where it lies,
    /// as far as it does on the headless engine, and comes back to rest.
    /// </summary>
    [DisplayFact]
    public void A_piece_clicked_that_wants_carrying_wriggles_in_the_window_and_comes_back_to_rest()
    {
        var route = WindowRoute.ToAPieceClickedThatWantsCarrying(VirtualDisplay.Width, VirtualDisplay.Height, out var answer);
        Assert.True(answer > Settled, $"On the headless engine the sheet's answer moves its square only {answer:0.0}.");
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);

        var (sx, sy) = Play(route, display, game, window, x, y, width, height, secondCopy: false);
        var sheet = route[^1];
        var most = 0.0;
        // A dozen pictures in a row span the wriggle, whose widest swing is in its first third of a second.
        for (var shot = 0; shot < 12; shot++) most = Math.Max(most, Distance(display.Capture(), sheet, sx, sy));
        _log.WriteLine($"the sheet's answer: {most:0.0} off rest in the window, {answer:0.0} headless");
        Assert.True(most > answer / 2, $"The clicked sheet did not answer in the window: {most:0.0} off rest at most, {answer:0.0} headless.");
        var settled = Wait.Until(() => Distance(display.Capture(), sheet, sx, sy) < Settled, TimeSpan.FromSeconds(5));
        Save(display.Capture(), "after-the-answer");
        Assert.True(settled, "The sheet did not come back to rest.");
        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    /// <summary>A round of a minigame played through the window ends on its result, which counts zintars and shows the coin.</summary>
    [DisplayFact]
    public void From_the_privacy_screen_to_a_hammer_result_by_clicks()
    {
        var route = WindowRoute.ToAHammerResult(VirtualDisplay.Width, VirtualDisplay.Height);
        using var display = VirtualDisplay.Start(VirtualDisplay.Width, VirtualDisplay.Height);
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);
        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);

        Play(route, display, game, window, x, y, width, height, secondCopy: false);

        EndsOnASignal(game);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
    }

    private static void EndsOnASignal(DesktopProgram game)
    {
        game.Terminate();
        Assert.True(game.WaitForExit(Patience), "The program did not end after SIGTERM.");
        Assert.Equal(0, game.ExitCode);
    }

    private void KeepsASecondCopyOut(string display)
    {
        using var second = DesktopProgram.Start(display, DataHome, _folder);
        Assert.True(second.WaitForExit(Patience), "A second copy on the same data kept running.");
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains("already running", second.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var game = DesktopProgram.Start(null, DataHome, _folder);

        Assert.True(game.WaitForExit(Patience), "The program kept running without a display.");
        Assert.NotEqual(0, game.ExitCode);
        var lines = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("no display", Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(string.Empty, game.Output.Trim());
    }

    /// <summary>
    /// How far, as a mean channel difference, the window may be from the headless picture around a point and still
    /// show the same: its drawing, the bits that move and a score that differs keep it under this; another screen is far above.
    /// </summary>
    private const double Settled = 14;

    private static bool Rested(Func<double> distance, double before)
    {
        Thread.Sleep(300);
        var after = distance();
        return after < Settled && Math.Abs(after - before) < 2;
    }

    private static double Distance(Screenshot shot, RouteStep step, int x, int y) =>
        step.DistanceFrom((px, py) => shot[Math.Clamp(px, 0, shot.Width - 1), Math.Clamp(py, 0, shot.Height - 1)], x, y);

    private void Save(Screenshot shot, string name)
    {
        var path = Path.Combine(_folder, name + ".png");
        shot.SavePng(path);
        _log.WriteLine($"screenshot: {path}");
    }

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("JESTREEL_KEEP_SHOTS") is null) Directory.Delete(_folder, recursive: true);
    }
}
