using Jestreel.Offline;
using Vorrt;
using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// The real program, killed without warning at seeded moments of its run: every next start loads its
/// data whole, and what was saved more than a second before the kill is still there.
/// </summary>
public sealed class KillTests : IDisposable
{
    private const int Kills = 50;
    private const int Seed = 29;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-kill-").FullName;
    private readonly ITestOutputHelper _log;

    public KillTests(ITestOutputHelper log) => _log = log;

    private string DataHome => Path.Combine(_folder, "data");
    private string DataFolder => Path.Combine(DataHome, Program.Title);

    [DisplayFact]
    public void Fifty_kills_in_play_lose_nothing_older_than_a_second()
    {
        using var display = VirtualDisplay.Start();
        var kept = AcceptConsent(display);
#pragma warning disable RS0030 // The moments of the kills are the test's own, and seeded so that a failure replays.
        var random = new Random(Seed);
#pragma warning restore RS0030
        for (var kill = 1; kill <= Kills; kill++)
        {
            using (var game = StartShown(display, kill, out var window))
            {
                var (_, _, width, height) = display.Geometry(window);
                // Some starts are killed at once, some after a few clicks about the menu and what it opens.
                var end = TimeSpan.FromMilliseconds(random.Next(0, 3000));
                for (var waited = TimeSpan.Zero; waited < end; waited += TimeSpan.FromMilliseconds(300))
                {
                    if (random.Next(3) == 0) display.Click(window, random.Next(width), random.Next(height));
                    Thread.Sleep(300);
                }
                // A click can land on the menu's way out; a program that quit so is not a failure.
                if (game.HasExited) Assert.True(game.ExitCode == 0, $"Start {kill} failed (exit {game.ExitCode}).\n{game.Errors}");
                else game.KillAtOnce();
                Assert.True(game.WaitForExit(Patience));
                _log.WriteLine($"kill {kill} after {end.TotalSeconds:0.0} s");
                Assert.DoesNotContain("damaged", game.Errors, StringComparison.Ordinal);
            }
            Assert.Equal(kept, Loaded());
        }
    }

    /// <summary>
    /// A start that shows its window. On a machine under heavy load the X connection itself can fail now and
    /// then; the program then says so and ends, and only that is tried again, a few times.
    /// </summary>
    private DesktopProgram StartShown(VirtualDisplay display, int kill, out string window)
    {
        for (var attempt = 1; ; attempt++)
        {
            var game = DesktopProgram.Start(display.Name, DataHome, _folder);
            if (display.FindWindow("Jestreel", Patience) is { } found && !game.HasExited)
            {
                window = found;
                return game;
            }
            game.WaitForExit(Patience);
            var noDisplay = game.HasExited && game.Errors.Contains("no display was found", StringComparison.Ordinal);
            var errors = game.Errors;
            game.Dispose();
            Assert.True(noDisplay && attempt < 3, $"Start {kill} showed no window.\n{errors}");
            _log.WriteLine($"start {kill}: the display did not answer, tried again");
        }
    }

    /// <summary>The first start, to the privacy screen's accept button; what it saves must outlive every kill.</summary>
    private (string User, int Consent) AcceptConsent(VirtualDisplay display)
    {
        using var game = DesktopProgram.Start(display.Name, DataHome, _folder);
        PrivacyScreen.Accept(display, game, Patience);
        Thread.Sleep(1500);
        game.KillAtOnce();
        game.WaitForExit(Patience);
        Assert.True(Loaded().Consent > 0, "Accepting was never saved.");
        return Loaded();
    }

    /// <summary>The stand-in's ids and consent, and the game's settings, read as the next start reads them.</summary>
    private (string User, int Consent) Loaded() => PrivacyScreen.Loaded(DataFolder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
