using System.Globalization;
using Jestreel.Playtesting;
using Xunit.Abstractions;

namespace Jestreel.Tools.Tests.Playtest;

/// <summary>The game's own levels, played by the pointer as a player would.</summary>
public class ContentLevelTests(ITestOutputHelper output)
{
    internal static readonly string Content = FindContent();

    /// <summary>
    /// How many moves the exploration strings together: two on every run, which takes each level a few
    /// seconds; a deeper walk is asked for with JESTREEL_EXPLORE_DEPTH.
    /// </summary>
    private static int ExploreDepth =>
        int.TryParse(Environment.GetEnvironmentVariable("JESTREEL_EXPLORE_DEPTH"), NumberStyles.None, CultureInfo.InvariantCulture, out var depth) && depth > 0 ? depth : 2;

    public static TheoryData<int> Levels() => new(LevelNumbers());

    /// <summary>The numbers of the level folders in the content, in order.</summary>
    internal static IEnumerable<int> LevelNumbers()
    {
        foreach (var folder in Directory.GetDirectories(Path.Combine(Content, "levels")).Order(StringComparer.Ordinal))
            if (File.Exists(Path.Combine(folder, "level.yaml")) && int.TryParse(Path.GetFileName(folder).Split('-')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                yield return number;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hint_wins_and_stores_the_score_every_path_ends_its_own_way_and_no_order_of_moves_is_a_dead_end(int number)
    {
        using (var byHint = Playtesting.Playtest.OfLevel(number, Content))
        {
            var won = byHint.FollowHintsToTheEnd();
            Assert.True(won is { Won: true }, $"Following the hint did not win: {string.Join(", ", byHint.Moves)}");
            Assert.Equal(1, byHint.Results);
            // Only the ending's animation hook keeps the best score, so a win that skips it stores none.
            Assert.Equal(won.Score, byHint.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE, byHint.LevelIndex), 0));
            Assert.True(won.Score > 0);
            Assert.True(byHint.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, byHint.LevelIndex), false));
        }

        for (var index = 0; ; index++)
        {
            using var play = Playtesting.Playtest.OfLevel(number, Content);
            if (index == play.Paths.Count) break;
            var kind = play.Paths[index].scenarioPath;
            var end = play.PlayPath(index);
            Assert.True(end is not null, $"Path {index} ({kind}) did not end the level: {string.Join(", ", play.Moves)}");
            Assert.Equal(kind == ScenarioPath.WIN, end.Won);
            Assert.Equal(1, play.Results);
        }

        var explored = new Explorer(number, Content, ExploreDepth).Run();
        output.WriteLine(explored.ToString());
        Assert.True(explored.Findings.Count == 0, explored.ToString());
    }

    /// <summary>The repository's content folder, above the test's output.</summary>
    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Jestreel.slnx"))) return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("The tests run outside the repository: no Jestreel.slnx above " + AppContext.BaseDirectory);
    }
}
