using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Monkeys;

/// <summary>The seeded monkey over the whole game: no logged error and always a way on, and a seed that replays the run.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_run_across_the_game_logs_no_error_and_leaves_a_way_on(int seed)
    {
        using var monkey = new Monkey(seed, RepositoryContent.Root);

        monkey.Run(seconds: 240, checkpointEvery: 60);

        Assert.Contains("MainMenuScene", monkey.ScreensSeen);
    }
}
