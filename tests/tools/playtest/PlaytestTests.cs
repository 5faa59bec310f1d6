using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Playtest;

public class PlaytestTests
{
    [Fact]
    public void Following_the_hint_wins_the_level_and_stores_its_score()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        var moves = new List<string>();
        play.Stepped += m => { if (m.IsGesture && (moves.Count == 0 || moves[^1] != m.Doing)) moves.Add(m.Doing); };

        var end = play.FollowHintsToTheEnd();

        Assert.Equal(["click Lamp", "hold Kettle", "drag Bone to Bowl"], moves);
        Assert.NotNull(end);
        Assert.True(end.Won);
        Assert.Equal(play.Store.GetInt(Global.LAST_GAMEPLAY_SCORE, 0), end.Score);
        Assert.InRange(end.Score, 3 * Global.RIGHT_CLICK_BONUS + 1, 3 * Global.RIGHT_CLICK_BONUS + Global.MAX_BONUS_POINTS);
        Assert.True(play.Store.GetBool("level_won2", false));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Each_path_played_by_the_pointer_ends_the_level_its_own_way(int path, bool won)
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);

        var end = play.PlayPath(path);

        Assert.NotNull(end);
        Assert.Equal(won, end.Won);
        Assert.Equal(play.Store.GetInt(Global.LAST_GAMEPLAY_SCORE, 0), end.Score);
    }

    [Fact]
    public void A_path_that_cannot_end_reports_no_ending()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        play.Controller.scenarios[1].scenarioElements[0].sourceObjects.Clear();

        Assert.Null(play.PlayPath(1));
    }

    [Fact]
    public void A_missing_level_is_named_in_the_error()
    {
        using var content = new FixtureLevel();

        var error = Assert.Throws<DirectoryNotFoundException>(() => Playtesting.Playtest.OfLevel(7, content.Root));
        Assert.Contains("07-", error.Message);
    }
}
