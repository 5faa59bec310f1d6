using System.Globalization;
using Jestreel.Playtesting;
using Xunit.Abstractions;

namespace Jestreel.Tools.Tests.Monkeys;

/// <summary>
/// The seeded monkey over the whole game: no logged error, always a way on, and a seed that replays the
/// run. JESTREEL_MONKEY_SEED replays one seed, and JESTREEL_MONKEY_SECONDS plays longer.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private static readonly double Length = double.TryParse(Environment.GetEnvironmentVariable("JESTREEL_MONKEY_SECONDS"), CultureInfo.InvariantCulture, out var seconds) ? seconds : 240;

    /// <summary>Seeds with a fresh player and with one who has every level open; JESTREEL_MONKEY_OPEN=1 replays a seed of the second kind.</summary>
    public static TheoryData<int, bool> Seeds() =>
        int.TryParse(Environment.GetEnvironmentVariable("JESTREEL_MONKEY_SEED"), CultureInfo.InvariantCulture, out var seed)
            ? new() { { seed, Environment.GetEnvironmentVariable("JESTREEL_MONKEY_OPEN") == "1" } }
            : new() { { 1, false }, { 2, true } };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_run_across_the_game_logs_no_error_and_leaves_a_way_on(int seed, bool everyLevelOpen)
    {
        using var monkey = new Monkey(seed, RepositoryContent.Root, everyLevelOpen);

        monkey.Run(Length, checkpointEvery: 60);

        output.WriteLine($"seed {seed}: {monkey.Seconds:F0} s of game time in {monkey.Frames} frames, {monkey.Restarts} restarts; "
            + "seen " + string.Join(", ", monkey.ScreensSeen.Order(StringComparer.Ordinal)));
        Assert.Contains("MainMenuScene", monkey.ScreensSeen);
    }

    [Fact]
    public void A_seed_replays_its_run_move_for_move()
    {
        string[] first;
        using (var monkey = new Monkey(7, RepositoryContent.Root))
        {
            monkey.Run(60);
            first = [.. monkey.LastMoves, monkey.Frames.ToString(CultureInfo.InvariantCulture)];
        }

        using var again = new Monkey(7, RepositoryContent.Root);
        again.Run(60);

        string[] second = [.. again.LastMoves, again.Frames.ToString(CultureInfo.InvariantCulture)];
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_logged_error_stops_the_run_with_the_seed_that_replays_it()
    {
        using var monkey = new Monkey(11, RepositoryContent.Root);
        monkey.Run(5);
        new Vorrt.SceneObject("Faulty").AddComponent<FailsEveryFrame>();

        var failure = Assert.Throws<MonkeyFailureException>(() => monkey.Run(5));

        Assert.Equal(11, failure.Seed);
        Assert.Contains("seed 11", failure.Message);
        Assert.Contains("the frame failed", failure.Message);
    }

    [Fact]
    public void A_screen_whose_buttons_are_all_covered_is_one_with_no_way_on()
    {
        using var monkey = new Monkey(13, RepositoryContent.Root);
        monkey.Run(20);
        monkey.Checkpoint();
        var curtain = Vorrt.SceneObject.FindFirst<ScenesFading>()!.fadingImage!;

        // The curtain of a screen change left up for good: it takes every press and nothing puts it away.
        curtain.SceneObject.SetActive(true);
        curtain.Enabled = true;
        curtain.SceneObject.GetComponent<Vorrt.Canvas>()?.SceneObject.SetActive(true);
        Vorrt.SceneObject.FindFirst<ScenesFading>()!.Enabled = false;

        var failure = Assert.Throws<MonkeyFailureException>(monkey.Checkpoint);
        Assert.Contains("no way on", failure.Message);
    }

    /// <summary>A behaviour whose every frame logs an error.</summary>
    public sealed class FailsEveryFrame : Vorrt.Behaviour
    {
        protected override void OnFrame() => Vorrt.Log.Error("the frame failed");
    }
}
