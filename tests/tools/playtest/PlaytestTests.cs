/*
 * Drives a Playtest over the fixture level and checks what it reports: moves made, ending, score,
 * stored values and errors. Each test writes its own content folder and loads the level from it,
 * then follows the hint, plays a path by its index or performs a single move. The play is declared
 * after the content and so is disposed before the folder is deleted.
 */
using Vorrt;
using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Playtest;

public class PlaytestTests
{
    [Fact]
    public void Following_the_hint_wins_the_level_and_stores_its_score()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);

        var end = play.FollowHintsToTheEnd();

        Assert.Equal(["click Lamp", "hold Kettle", "drag Bone to Bowl"], play.Moves.Select(m => m.Move.ToString()));
        Assert.All(play.Moves, m => Assert.True(m.Taken));
        Assert.NotNull(end);
        Assert.True(end.Won);
        Assert.Equal(play.Store.GetInt(Global.LAST_GAMEPLAY_SCORE, 0), end.Score);
        // One bonus for each of the winning path's three steps, plus a further bonus of at least 1
        // and at most MAX_BONUS_POINTS.
        Assert.InRange(end.Score, 3 * Global.RIGHT_CLICK_BONUS + 1, 3 * Global.RIGHT_CLICK_BONUS + Global.MAX_BONUS_POINTS);
        // The key ends in the zero-based index, so level 3 is stored under 2.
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
    public void A_restart_places_a_fresh_copy_of_the_level_whose_counts_start_again()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        // Kept from before the restart, to show below that the old copy is destroyed and not
        // reused.
        var first = play.Level;
        // The level has to end first, or the cleared ending, moves and results below would prove
        // nothing.
        Assert.False(play.PlayPath(1)?.Won);

        play.Restart();

        Assert.False(first.IsAlive());
        Assert.Null(play.Ending);
        Assert.Empty(play.Moves);
        Assert.Equal(0, play.Results);
        Assert.All(play.Paths, p => Assert.Equal(0, p.currentStep));
        Assert.True(play.FollowHintsToTheEnd()?.Won);
        Assert.Equal(1, play.Results);
    }

    [Fact]
    public void A_path_that_cannot_end_reports_no_ending()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        // Empties the only step of LOSE_1 in the placed copy, not in the file. With no gesture
        // left to make, the path cannot advance, and PlayPath must answer null.
        play.Controller.scenarios[1].scenarioElements[0].sourceObjects.Clear();

        Assert.Null(play.PlayPath(1));
    }

    [Fact]
    public void A_drop_off_every_target_is_refused_and_the_object_goes_back()
    {
        using var content = new FixtureLevel();
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        var bone = play.Level.Transform.Find("Bone")!.SceneObject;
        var lamp = play.Level.Transform.Find("Lamp")!.SceneObject;
        var start = bone.Transform.Position;

        // The bone's drop targets are the bowl for WIN and the bin for LOSE_1; the lamp is
        // neither, so Perform returns false.
        Assert.False(play.Perform(new Move(bone, ScenarioElement.RequiredOperation.DRAG, lamp)));

        Assert.True(bone.Transform.Position == start);
        Assert.Null(play.Ending);
    }

    [Fact]
    public void A_level_that_is_missing_or_cannot_be_placed_is_named_in_the_error_and_leaves_no_engine_behind()
    {
        using var content = new FixtureLevel();
        // The folder and file are found, but the level names a component that does not exist, so
        // it fails later than the missing level 7 does.
        content.Write("levels/05-broken/level.yaml", "template:\n  name: Level\n  components:\n    - Nonsense: {}\n");

        // No folder bears the number 7, so the message can name only the two-digit prefix it
        // looked for.
        Assert.Contains("07-", Assert.Throws<DirectoryNotFoundException>(() => Playtesting.Playtest.OfLevel(7, content.Root)).Message);
        var broken = Assert.Throws<InvalidOperationException>(() => Playtesting.Playtest.OfLevel(5, content.Root));
        Assert.Contains("05-broken", broken.Message);
        Assert.Contains("Nonsense", broken.Message);

        // A sound level must still load and be won after both failures, which shows that neither
        // left an engine in the way.
        using var play = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        Assert.True(play.FollowHintsToTheEnd()?.Won);
    }
}
