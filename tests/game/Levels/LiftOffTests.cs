/*
 * Plays level 17 with pointer gestures and checks what the level then shows, sounds and announces
 * on its bus. The base class builds the stage before a test body runs, and xUnit makes a new
 * instance per case, so cases share no level state. Play turns a move's name into a gesture,
 * PlayAll runs a line of names, and FollowTheHint lets the level's own hint choose the moves. Time
 * passes through the Step calls on the stage's host, so a check after an animation needs enough
 * seconds stepped first.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 17, played from its content by the pointer alone.</summary>
public sealed class LiftOffTests() : LevelTests("17-lift-off", 17, "Office")
{
    /// <summary>One move as a player makes it, by the name of what is touched; the fumbled forms end in nothing happening.</summary>
    private void Play(string move)
    {
        // A name without a case of its own becomes a click below the building, so "Screen" clicks
        // "Office/Building/Screen". A new move needs a case only when it is a drag, hold or swipe,
        // or its object lies elsewhere.
        switch (move)
        {
            case "Umbrella":
                Stage.Drag("Office/Building/Umbrella", "Office/Building/Chair");
                break;
            case "umbrella-missed":
                Stage.Drag("Office/Building/Umbrella", "Office/Zint");
                break;
            case "Shake":
                Stage.Drag("Office/Building/Shake", "Office/Vostri/Body");
                break;
            case "Chair":
                // The hold the level asks for must lie between the two lengths used here: 2.5
                // seconds has to count and 0.5 seconds must not.
                Stage.Hold("Office/Building/Chair", 2.5f);
                break;
            case "chair-early":
                Stage.Hold("Office/Building/Chair", 0.5f);
                break;
            case "Fan":
                Stage.Swipe("Office/Building/Fan", new Vector2(0f, 1f));
                break;
            case "fan-down":
                Stage.Swipe("Office/Building/Fan", new Vector2(0f, -1f));
                break;
            default:
                Stage.Click("Office/Building/" + move);
                break;
        }
    }

    private void PlayAll(string moves, float pause) => Stage.PlayEach(Play, moves, pause);

    /// <summary>Follows the hint to the end: the umbrella is offered only once the screen has found home, so the hand waits for it.</summary>
    private List<string> FollowTheHint(float pause)
    {
        var moves = new List<string>();
        // Three things end the loop: the level finishes, eight moves are made, or five seconds
        // pass in a row without a usable hint. The last two keep a stuck level from looping for
        // ever, and the caller's comparison of moves then fails.
        for (var waited = 0f; !Stage.Level.levelFinished && moves.Count < 8 && waited < 5f;)
        {
            // Comparing with true makes a missing hint object, or one without a ScenarioAgent,
            // count as not ready yet instead of throwing.
            if (Stage.Level.currentHintData.agentObject?.GetComponent<ScenarioAgent>()?.isActiveAgent() == true)
            {
                moves.Add(Stage.FollowHint());
                Stage.Host.StepSeconds(pause);
                waited = 0f;
            }
            else
            {
                Stage.Host.StepSeconds(0.25f);
                // Quarter seconds add up to the limit after 20 idle steps; a move made in between
                // sets the count back to zero.
                waited += 0.25f;
            }
        }
        return moves;
    }

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 2.5f)]
    [InlineData("umbrella-missed chair-early fan-down Cooler Copier", 1f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        // An empty line plays nothing, so the first two rows only confirm here that a fresh level
        // has announced no step.
        PlayAll(fumbles, 1f);
        Assert.True(Stage.NoStepMade());

        var moves = FollowTheHint(pause);
        Stage.Host.StepSeconds(6f);

        // The whole list is compared, so a move too many, such as a hint given twice, fails as
        // surely as a missing one.
        Assert.Equal(["CLICK Screen", "DRAG Umbrella Chair", "DRAG Shake Body", "HOLD Chair"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.WHATS_VOSTRI], Stage.Game.Services.Unlocked);
        Assert.True(Shown("Building/Hole"));
        Assert.True(Shown("Building/Tiny"));
        Assert.True(Stage.Piece("Office/Vostri").Transform.Position.Y > 6f, "Vostri has ridden out through the ceiling");
        Assert.False(Shown("Building/Shake"));
        Assert.Equal(Vector3.One, Stage.Piece("Office/Building/Chair/Canopy").Transform.LocalScale);
        AssertOneFaceEach();
        Assert.Equal(JestreelSounds.LEVEL17_MUSIC, Stage.Level.levelMusic);
    }

    [Fact]
    public void The_umbrella_waits_until_the_screen_has_found_home()
    {
        Play("Screen");
        Stage.Host.StepSeconds(0.5f);
        // The place is noted before the drag, so the later comparison shows that the refused
        // umbrella is back where it stood.
        var stand = Stage.Piece("Office/Building/Umbrella").Transform.Position;
        Play("Umbrella");
        Stage.Host.StepSeconds(0.5f);
        Assert.Equal(0, Stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.Equal(stand, Stage.Piece("Office/Building/Umbrella").Transform.Position);

        Stage.Host.StepSeconds(2f);
        Assert.True(Shown("Building/Screen/Home"));
        Assert.True(Shown("Wish/Plan"));     // the wish turns into the plan the umbrella is for
        Assert.Equal("Umbrella", Stage.Level.currentHintData.agentObject!.Name);
        Play("Umbrella");
        Stage.Host.StepSeconds(1f);
        // Exactly one announcement: the drag refused earlier must not be remembered and counted
        // once the umbrella becomes available.
        Assert.Equal(1, Stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.True(Shown("Building/Chair/Canopy"));
        Assert.False(Shown("Building/Umbrella"));
    }

    /// <summary>
    /// Both losing moves are tried from the start and again after the first winning step, and must
    /// reach the same last pose either way.
    /// </summary>
    [Theory]
    [InlineData("Fan", "Dizzy", "dizzy")]
    [InlineData("Button", "Flames", "sad")]
    [InlineData("Screen Fan", "Dizzy", "dizzy")]
    [InlineData("Screen Button", "Flames", "sad")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string face)
    {
        PlayAll(moves, 2.5f);
        Stage.AssertTheGagHoldsTheStage("Office/" + lastPose, () => PlayAll("Screen Fan Button", 0.1f));
        Assert.True(Shown("Vostri/Size/Cast/head/faces/" + face));
        Assert.Empty(Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_umbrella_rigged_on_the_chair_leaves_with_the_building()
    {
        Play("Screen");
        Stage.Host.StepSeconds(2.5f);
        Play("Umbrella");
        Stage.Host.StepSeconds(1f);
        Play("Button");
        Stage.Host.StepSeconds(4f);

        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
        // Canopy above 8 and Vostri below -4 puts at least 12 units between them, which shows that
        // the canopy went up without him.
        Assert.True(Stage.Piece("Office/Building/Chair/Canopy").Transform.Position.Y > 8f);
        Assert.True(Stage.Piece("Office/Vostri").Transform.Position.Y < -4f, "Vostri is left on the ground");
    }

    [Fact]
    public void Once_vostri_has_the_seat_only_the_lift_off_is_left()
    {
        PlayAll("Screen", 2.5f);
        PlayAll("Umbrella Shake", 1f);
        Stage.Host.StepSeconds(1.5f);
        // Fan and Button each lose the level when played earlier; with the seat taken they must
        // announce no losing step and leave the hint on the chair.
        PlayAll("Fan Button", 1f);
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
        Assert.Equal("Chair", Stage.Level.currentHintData.agentObject!.Name);

        Play("chair-early");
        Stage.Host.StepSeconds(1f);
        Assert.False(Stage.Level.levelFinished);
        Play("Chair");
        Stage.Host.StepSeconds(7f);
        Stage.AssertWonAndStored();
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() => Stage.AssertOneFaceEach("Office/Zint/Size/Cast/head/faces", "Office/Vostri/Size/Cast/head/faces");

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Cooler");
        Play("Copier");
        Stage.Host.StepSeconds(0.1f);
        Assert.True(Shown("Building/Cooler/Bubbles"));
        Assert.True(Shown("Building/Copier/Light"));

        Stage.Host.StepSeconds(1f);
        Stage.AssertStoryUntouched("Screen");
    }

    [Theory]
    [InlineData("Cooler Copier Screen", "MUSIC CHANGESCREEN DRINKING")]
    [InlineData("Screen Umbrella Shake Chair", "MUSIC CHAIR CHANGESCREEN DRINKING FART FLY RORATE")]
    [InlineData("Fan", "MUSIC DIZZYLOSE RORATE")]
    [InlineData("Button", "MUSIC FLY")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        PlayAll(moves, 2.5f);
        Stage.Host.StepSeconds(3f);

        LevelStory.AssertHeard(Prefix, sounds);
    }
}
