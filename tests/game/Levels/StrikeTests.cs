/*
 * Plays the pier level and checks its win, its loss, the moves that must do nothing, its toys and
 * its sounds. Small helpers put "Pier/" before a piece's path and name the two decisive gestures:
 * Throw drags the ball to the bottles and Roll swipes the stall. Both blocks must be clicked out
 * before a swipe to the right rolls the stall and wins, while throwing the ball loses however many
 * blocks are out. Tests step the host after their moves, then read pieces, hint and bus. A
 * separate class checks the level's files without playing them.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 7, played from its content by the pointer alone.</summary>
public sealed class StrikeTests() : LevelTests("07-strike", 7, "Pier")
{
    /// <summary>
    /// Gives the piece's point in stage units, for drags that end at a bare point and not on
    /// another piece.
    /// </summary>
    private Vector2 At(string path) => Stage.Host.StagePointOf(Stage.Piece("Pier/" + path));

    private void Click(string path) => Stage.Click("Pier/" + path);

    private void Throw() => Stage.Drag("Pier/Ball", "Pier/Stall/Bottles");

    /// <summary>
    /// Right is the winning direction; a test passes another one to make a swipe that must fail.
    /// </summary>
    private void Roll(SwipeDirection direction = SwipeDirection.RIGHT) => Stage.Swipe("Pier/Stall", direction);

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's animation still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        // The two blocks may be hinted in either order, so they are sorted before comparing; the
        // stall must come third.
        Assert.Equal(["CLICK BlockLeft", "CLICK BlockRight"], moves.Take(2).Order());
        Assert.Equal(["SWIPE Stall RIGHT"], moves.Skip(2));
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.BOTTLE_CHALLENGE], game.Services.Unlocked);
        Assert.False(Shown("Stall/Bottles"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL7_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockLeft")]              // one block out: the stall still cannot roll, and the ball may still be thrown
    [InlineData("BlockLeft BlockRight")]
    public void Throwing_the_ball_brings_it_back_and_loses(string clicks)
    {
        // Dropping empty entries makes the "" row click nothing, where a plain split would yield
        // one empty name.
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Click(name);
            Stage.Host.StepSeconds(0.3f);
        }
        // Taken before the throw, as the place to which the ball must return.
        var home = Stage.Piece("Pier/Ball").Transform.Position;
        Throw();
        Stage.Host.StepSeconds(1.5f);
        // The gag holds the stage: the stall cannot be rolled while it plays.
        Stage.AssertTheGagHoldsTheStage("Pier/Zint/Size/Cast/head/faces/dazed", () => Roll(), 3f);
        Assert.True(Shown("Stall/Bottles"));
        // The ball is brought back by the gag's motion, so a distance under 0.05 is accepted here
        // and not exact equality.
        Assert.True(Vector3.Distance(home, Stage.Piece("Pier/Ball").Transform.Position) < 0.05f, "the ball comes back to its bucket");
        Assert.Empty(Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockRight")]
    public void The_stall_stays_put_until_both_blocks_are_out(string clicks)
    {
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Click(name);
        // Read after the clicks, so that only movement following the swipe can make the comparison
        // fail.
        var stall = Stage.Piece("Pier/Stall").Transform.Position;

        Roll();
        Stage.Host.StepSeconds(2f);

        Assert.Equal(stall, Stage.Piece("Pier/Stall").Transform.Position);
        Assert.False(Stage.Level.levelFinished);
    }

    [Fact]
    public void A_swipe_the_wrong_way_keeps_the_stall_ready()
    {
        Click("BlockLeft");
        Click("BlockRight");
        Stage.Host.StepSeconds(1f);

        Roll(SwipeDirection.LEFT);
        Stage.Host.StepSeconds(1f);
        Assert.False(Stage.Level.levelFinished);
        // The hint still naming the stall shows that the wrong swipe neither finished the step nor
        // put the blocks back.
        Assert.Equal("Stall", Stage.Level.currentHintData.agentObject!.Name);

        Roll();
        Stage.Host.StepSeconds(6f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayWin"));
    }

    [Fact]
    public void A_throw_that_misses_puts_the_ball_back_and_changes_nothing()
    {
        var home = Stage.Piece("Pier/Ball").Transform.Position;

        // Lets go 250 units to the right of the ball and 300 above it.
        Stage.Host.Drag(At("Ball"), At("Ball") + new Vector2(250f, 300f));   // short of the bottles
        Stage.Host.StepSeconds(1f);

        Assert.Equal(home, Stage.Piece("Pier/Ball").Transform.Position);
        Assert.False(Shown("Zint/Size/Cast/head/faces/dazed"));
        // A second, true throw shows that the ball can still be picked up after the miss and that
        // the loss is counted once.
        Throw();
        Stage.Host.StepSeconds(5f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() => Stage.AssertOneFaceEach("Pier/Baron/Size/Cast/head/faces", "Pier/Zint/Size/Cast/head/faces");

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Click("Crate");
        Click("Baron");
        // Read in mid-motion: the crate is tilted and the Baron is stretched or squeezed only
        // while they react.
        Stage.Host.StepSeconds(0.2f);
        Assert.NotEqual(0f, Stage.Piece("Pier/Crate").Transform.EulerAngles.Z);
        Assert.NotEqual(Vector3.One, Stage.Piece("Pier/Baron").Transform.LocalScale);

        Stage.Host.StepSeconds(1f);
        Assert.False(Stage.Level.levelFinished);
        // Either block may be the first one hinted, so just the common start of their names is
        // checked.
        Assert.StartsWith("Block", Stage.Level.currentHintData.agentObject!.Name);
        Assert.True(Stage.NoStepMade());
    }

    [Theory]
    [InlineData("toys ball", "BOTTLE CHARTAP LOSELAUGH MUSIC")]
    [InlineData("blocks stall", "BLOCKS BOTTLE MUSIC WINSTRIKE")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        foreach (var move in moves.Split(' '))
        {
            // Each word stands for a group of gestures made back to back, with a second's wait
            // after the group. A word without a case only waits.
            switch (move)
            {
                case "toys":
                    Click("Baron");
                    Click("Crate");
                    break;
                case "ball":
                    Throw();
                    break;
                case "blocks":
                    Click("BlockLeft");
                    Click("BlockRight");
                    break;
                case "stall":
                    Roll();
                    break;
            }
            Stage.Host.StepSeconds(1f);
        }
        // Leaves time for the sounds of the ending, such as WINSTRIKE, to start before the
        // comparison.
        Stage.Host.StepSeconds(3f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    [Fact]
    public void Every_motion_of_the_level_finds_the_piece_it_moves()
    {
        Assert.Empty(LevelOnStage.MotionsMissingTheirPiece(Stage.Piece("Pier")));
    }
}

/// <summary>
/// Checks the level's files with nothing but a headless host, so no level has to be put on the
/// stage.
/// </summary>
public sealed class StrikeContentTests
{
    [Fact]
    public void The_levels_files_pass_the_content_check()
    {
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        // The check covers all content, so faults are narrowed to this level's folder and another
        // level's fault cannot fail this test.
        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith("levels/07-strike/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }
}
