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

    public static TheoryData<int> Seeds() =>
        int.TryParse(Environment.GetEnvironmentVariable("JESTREEL_MONKEY_SEED"), CultureInfo.InvariantCulture, out var seed) ? [seed] : [1, 2];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_run_across_the_game_logs_no_error_and_leaves_a_way_on(int seed)
    {
        using var monkey = new Monkey(seed, RepositoryContent.Root);

        monkey.Run(Length, checkpointEvery: 60);

        output.WriteLine($"seed {seed}: {monkey.Seconds:F0} s of game time in {monkey.Frames} frames, {monkey.Restarts} restarts; "
            + "seen " + string.Join(", ", monkey.ScreensSeen.Order(StringComparer.Ordinal)));
        Assert.Contains("MainMenuScene", monkey.ScreensSeen);
    }
}
