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

public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-window-").FullName;
    private readonly ITestOutputHelper _log;

    public WindowTests(ITestOutputHelper log) => _log = log;

    private string DataHome => Path.Combine(_folder, "data");

    [DisplayFact]
    public void The_window_answers_a_click_keeps_a_second_copy_out_and_ends_cleanly_on_a_signal()
    {
        using var display = VirtualDisplay.Start();
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);

        var window = display.FindWindow("Jestreel", Patience);
        Assert.True(window is not null, "No window titled Jestreel appeared.\n" + game.Errors);
        var (x, y, width, height) = display.Geometry(window);
        Assert.Equal((1280, 720), (width, height));

        // The left of the privacy screen's accept button, beside its label, on the 1920 x 1080 stage drawn into the window.
        var (acceptX, acceptY) = (x + 1025 * width / 1920, y + 750 * height / 1080);
        uint before = 0;
        Assert.True(Wait.Until(() => IsAcceptColour(before = display.Capture()[acceptX, acceptY]), Patience), $"The privacy screen never came up (0x{before:x6}).");
        Save(display.Capture(), "before");

        using (var second = DesktopProgram.Start(display.Name, DataHome, _folder))
        {
            Assert.True(second.WaitForExit(Patience), "A second copy on the same data kept running.");
            Assert.NotEqual(0, second.ExitCode);
            Assert.Contains("already running", second.Errors, StringComparison.Ordinal);
        }

        display.Click(window, acceptX - x, acceptY - y);
        uint after = before;
        Assert.True(Wait.Until(() => !IsAcceptColour(after = display.Capture()[acceptX, acceptY]), Patience), "The privacy screen stayed after its accept button was clicked.");
        Save(display.Capture(), "after");

        game.Terminate();
        Assert.True(game.WaitForExit(Patience), "The program did not end after SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", game.Output + game.Errors, StringComparison.Ordinal);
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

    /// <summary>The yellow of a wide button, at rest or under the pointer.</summary>
    private static bool IsAcceptColour(uint colour) => colour is 0xffd447 or 0xffe27a;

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
