using System.Globalization;
using Jestreel.Playtesting;
using Xunit.Abstractions;

namespace Jestreel.Tools.Tests.Playtest;

/// <summary>The game's own levels, played on the level page by the pointer as a player would.</summary>
public class ContentLevelTests(ITestOutputHelper output)
{
    internal static readonly string Content = RepositoryContent.Root;

    /// <summary>
    /// How many moves the exploration strings together: two on every run, which walks each level's states
    /// in a few seconds; JESTREEL_EXPLORE_DEPTH asks for a deeper walk.
    /// </summary>
    private static int ExploreDepth =>
        int.TryParse(Environment.GetEnvironmentVariable("JESTREEL_EXPLORE_DEPTH"), NumberStyles.None, CultureInfo.InvariantCulture, out var depth) && depth > 0 ? depth : 2;

    public static TheoryData<int> Levels() => new(LevelNumbers());

    /// <summary>The numbers of the level folders in the content, in order.</summary>
    internal static IEnumerable<int> LevelNumbers() => Playtesting.LevelFolders.Numbers(Content);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hint_wins_and_stores_the_score_every_path_ends_its_own_way_and_no_order_of_moves_is_a_dead_end(int number)
    {
        using (var play = Playtesting.Playtest.AsPlayed(number, Content))
        {
            var won = play.FollowHintsToTheEnd();
            Assert.True(won is { Won: true }, $"Following the hint did not win: {string.Join(", ", play.Moves)} {string.Join("; ", play.HandFaults)}");
            Assert.Equal(1, play.Results);
            if (play.OnPage) Assert.Equal(1, play.ResultPopupsShown);
            else output.WriteLine($"level {number} is played alone: the level page does not list it yet");
            // Only the ending's animation hook keeps the best score, so a win that skips it stores none.
            Assert.Equal(won.Score, play.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, play.LevelIndex), 0));
            Assert.True(won.Score > 0);
            Assert.True(play.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, play.LevelIndex), false));

            Assert.Equal(1, play.Paths.Count(p => p.scenarioPath == ScenarioPath.WIN));
            Assert.Contains(play.Paths, p => p.scenarioPath != ScenarioPath.WIN);
            for (var index = 0; index < play.Paths.Count; index++)
            {
                play.Restart();
                var kind = play.Paths[index].scenarioPath;
                var end = play.PlayPath(index);
                Assert.True(end is not null, $"Path {index} ({kind}) did not end the level: {string.Join(", ", play.Moves)}");
                Assert.Equal(kind == ScenarioPath.WIN, end.Won);
                Assert.Equal(1, play.Results);
                if (play.OnPage) Assert.Equal(1, play.ResultPopupsShown);
            }
        }

        var explored = new Explorer(number, Content, ExploreDepth, onLevelPage: true).Run();
        output.WriteLine(explored.ToString());
        Assert.True(explored.Findings.Count == 0, explored.ToString());
    }

    [Fact]
    public void On_the_level_page_a_restart_plays_the_level_afresh_whether_it_has_ended_or_not()
    {
        using var play = Playtesting.Playtest.OnLevelPage(1, Content);
        var lost = play.Paths.Select((p, i) => (p, i)).First(x => x.p.scenarioPath != ScenarioPath.WIN).i;
        Assert.False(play.PlayPath(lost)?.Won);
        Assert.NotNull(play.ResultPopup);

        play.Restart();
        Assert.Null(play.ResultPopup);
        Assert.Null(play.Ending);
        play.Restart();

        Assert.True(play.FollowHintsToTheEnd()?.Won);
        Assert.Equal(1, play.Results);
        Assert.Equal(1, play.ResultPopupsShown);
    }
}
