/*
 * Plays the roadblock level from short move names and checks its win, losses, missed drops, toys
 * and sounds. Play looks each name up in Storyboard and hands the resulting moves to the Stage,
 * which performs them with a pause after each. The tests then read which pieces are shown, where
 * they stand, what the hint points at and which events the bus counted. The win needs a fixed
 * order: open the hatch, drop the balloon on it, then bring the skates. The scooter swiped right
 * loses, and so does a click on the face once the heart is in.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 12, played from its content by the pointer alone.</summary>
public sealed class RoadblockTests() : LevelTests("12-roadblock", 12, "Street")
{
    /// <summary>The moves of the storyboard by name; the fumbled forms end in nothing happening. Other names are clicks.</summary>
    private static readonly Dictionary<string, string> Storyboard = new()
    {
        ["hatch"] = "click Street/Bolt/Cast/hatch",
        ["heart"] = "drag Street/Balloon Street/Bolt/Cast/hatch",
        ["heart-short"] = "drag Street/Balloon Street/Light",
        ["skates"] = "drag Street/Skates Street/Bolt/Spot",
        ["skates-short"] = "drag Street/Skates Street/Pigeon",
        ["scooter"] = "swipe Street/Scooter right",
        ["scooter-left"] = "swipe Street/Scooter left",
        ["face"] = "click Street/Bolt/Cast/head",
    };

    /// <summary>
    /// With this table "hatch Light" becomes "click Street/Bolt/Cast/hatch;click Street/Light": the
    /// first name is listed, the second falls back to a click. A mistyped name thus turns into a
    /// click on a piece of that name.
    /// </summary>
    private void Play(string names, float pause = 1f) => Stage.Play(names, Storyboard, "Street", pause);

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("heart face scooter-left skates Light Pigeon", 1f)]   // nothing of the story before his hatch is open
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        // An empty string plays no move at all, so the first two rows start from the untouched
        // level.
        Play(fumbles);
        Stage.AssertStoryUntouched("hatch");

        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        // The same three moves are expected for each row, which shows that the fumbles neither
        // skipped nor added a step.
        Assert.Equal(["CLICK hatch", "DRAG Balloon hatch", "DRAG Skates Spot"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.SEE_YOU_LATER], Stage.Game.Services.Unlocked);
        Assert.True(Shown("Bolt/Wheels") && Shown("Bolt/Cast/hatch/heart"));
        Assert.False(Shown("Skates") || Shown("Balloon"));
        // The range is 276 degrees give or take 10, the same direction as about -84 degrees.
        Assert.InRange(Stage.Piece("Street/Bolt/Cast/arm").Transform.LocalEulerAngles.Z, 266f, 286f);   // the barrier is up
        Assert.True(Stage.Piece("Street/Zint").Transform.LocalScale.X < 0.5f);                          // off up the road
        AssertFaces("smug", "smitten");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL12_MUSIC", Stage.Game.Music);
    }

    [Fact]
    public void Missed_drops_go_back_and_leave_the_win_open()
    {
        Play("hatch heart-short", 1.5f);
        // The hint still naming the balloon shows that the short drop did not count as the step.
        Assert.Equal("Balloon", Stage.Level.currentHintData.agentObject!.Name);
        Play("heart skates-short", 2f);
        Assert.Equal("Skates", Stage.Level.currentHintData.agentObject!.Name);
        Assert.True(Shown("Skates"));
        Assert.False(Shown("Bolt/Wheels"));

        // The same pieces must still be usable after the misses, and the level must be won exactly
        // once.
        Play("skates", 5f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayWin"));
    }

    [Theory]
    [InlineData("scooter", "Zint/Size/Cast/head/faces/dazed", "dazed", "happy")]
    [InlineData("hatch heart scooter", "Zint/Size/Cast/head/faces/dazed", "dazed", "happy")]    // in love or not, he keeps the road
    [InlineData("hatch face heart face", "Lips", "sad", "smitten")]   // the face does nothing until he has a heart
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string zint, string bolt)
    {
        Play(moves, 0.5f);
        Stage.Host.StepSeconds(1.5f);
        // Skates, face and scooter are tried a tenth of a second apart, covering a step of the win
        // and both ways to lose.
        Stage.AssertTheGagHoldsTheStage("Street/" + lastPose, () => Play("skates face scooter", 0.1f));
        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.False(Shown("Wish") || Shown("Bolt/Wheels"));
        AssertFaces(zint, bolt);
    }

    [Theory]
    [InlineData("scooter")]
    [InlineData("heart")]
    public void A_move_made_while_the_hatch_still_swings_finds_it_open(string next)
    {
        // The pause of 0.05 seconds starts the next move before the lid has finished swinging.
        Play("hatch", 0.05f);
        Play(next, 0.1f);
        Stage.Host.StepSeconds(1f);

        Assert.False(Shown("Bolt/Cast/hatch/lid"));
        Assert.True(Shown("Bolt/Cast/hatch/open"));
        // Full scale shows that the interrupted swing left no half-finished size on the hatch.
        Assert.Equal(Vector3.One, Stage.Piece("Street/Bolt/Cast/hatch").Transform.LocalScale);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        // Kept before the click, because the pigeon must later return to exactly this place.
        var pigeon = Stage.Piece("Street/Pigeon").Transform.Position;
        Play("Light Pigeon", 0.3f);
        Assert.True(Shown("Light/Go"));
        Assert.NotEqual(pigeon, Stage.Piece("Street/Pigeon").Transform.Position);

        Play("Light", 1.5f);
        Assert.False(Shown("Light/Go"));
        Assert.Equal(pigeon, Stage.Piece("Street/Pigeon").Transform.Position);
        Stage.AssertStoryUntouched("hatch");
    }

    /// <summary>Before the hatch is open, a press or a drag on the balloon sways its heart far enough to be seen
    /// at a glance, and the balloon stays where it was.</summary>
    [Theory]
    [InlineData("press")]
    [InlineData("drag")]
    public void The_balloon_answers_before_its_turn(string gesture)
    {
        var balloon = Stage.Piece("Street/Balloon");
        var renderer = balloon.GetComponent<Renderer>()!;
        // The top corner of the bounds is kept besides the position: a sway moves the corner even
        // when the balloon's own position does not change.
        var (place, top) = (balloon.Transform.Position, renderer.Bounds.Max);
        var from = Stage.Host.StagePointOf(balloon);
        // For a press both ends are the same point, so the loop below holds the pointer still; for
        // a drag it travels to the hatch.
        var to = gesture == "press" ? from : Stage.Host.StagePointOf(Stage.Piece("Street/Bolt/Cast/hatch"));
        Stage.Host.Press(from);
        var swing = 0f;
        for (var frame = 0; frame < 0.8f / HeadlessHost.FrameSeconds; frame++)
        {
            // The pointer covers the way in 8 frames, being halfway at frame 4, and then stays
            // pressed on the target for the rest of the 0.8 seconds.
            Stage.Host.MoveTo(Vector2.Lerp(from, to, MathF.Min(1f, frame / 8f)));
            Stage.Host.Step();
            // Keeps the widest distance seen, since a sway swings back and its last frame could
            // show almost none.
            swing = MathF.Max(swing, Vector3.Distance(renderer.Bounds.Max, top));
        }
        Stage.Host.Release(to);
        // The balloon gets a second to settle before its place is compared exactly.
        Stage.Host.StepSeconds(1f);

        Assert.True(swing > 0.45f, $"The balloon's heart moved only {swing:0.00}.");
        Assert.Equal(place, balloon.Transform.Position);
        Stage.AssertStoryUntouched("hatch");
    }

    [Theory]
    [InlineData("Light Pigeon hatch heart skates", "MUSIC OPEN ROBOT WHEELS")]
    [InlineData("scooter", "MUSIC LOSERIDE")]
    [InlineData("hatch heart face", "MUSIC OPEN ROBOT KISS")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        Play(moves, 0.5f);
        // Moves come half a second apart, so the last sounds of a path may start only during this
        // wait.
        Stage.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
        Assert.Equal("Jestreel.JestreelSounds/LEVEL12_MUSIC", Stage.Game.Music);
    }

    /// <summary>However the story went, each of the two shows the one face expected.</summary>
    private void AssertFaces(string zint, string bolt)
    {
        Stage.AssertFace("Street/Zint/Size/Cast/head/faces", zint);
        Stage.AssertFace("Street/Bolt/Cast/head/faces", bolt);
    }
}
