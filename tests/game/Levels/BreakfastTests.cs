/*
 * Plays the kitchen level by gesture words that Play maps to drags, holds and clicks, with PlayAll
 * running a list of them at a given pause. The story goes in strict order: light the lamp, put the
 * glass over the loop, hold the loop until it grows, then pour the milk. The tests follow the hint
 * to the win, try the steps too early, and take the two losing ways, by the glass on the ant and
 * by the shelf. Loop/Ring's scale tells how far the loop has come: 0.16 as a crumb, 1 when grown.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 15, played from its content by the pointer alone.</summary>
public sealed class BreakfastTests() : LevelTests("15-breakfast", 15, "Kitchen")
{
    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        // The missed forms drop on a real piece that is no target, the lamp or the television.
        // "glass-ant" is not a fumble: it lands on the ant and loses the level. Words without a
        // case are clicks, such as "Lamp" or "Shelf".
        switch (gesture)
        {
            case "glass": Stage.Drag("Kitchen/Glass", "Kitchen/Loop"); break;
            case "glass-ant": Stage.Drag("Kitchen/Glass", "Kitchen/Ant"); break;
            case "glass-missed": Stage.Drag("Kitchen/Glass", "Kitchen/Lamp"); break;
            // Holds for 2.5 seconds to make the loop grow; the early form lets go after 0.5 and
            // must change nothing.
            case "hold": Stage.Hold("Kitchen/Loop", 2.5f); break;
            case "hold-early": Stage.Hold("Kitchen/Loop", 0.5f); break;
            case "milk": Stage.Drag("Kitchen/Milk", "Kitchen/Loop"); break;
            case "milk-missed": Stage.Drag("Kitchen/Milk", "Kitchen/Tv"); break;
            default: Stage.Click("Kitchen/" + gesture); break;
        }
    }

    private void PlayAll(string gestures, float pause) => Stage.PlayEach(Play, gestures, pause);

    /// <summary>
    /// The third case mixes a true step, the lamp, in with the fumbles, so the hint has one move
    /// fewer left to give.
    /// </summary>
    [Theory]
    [InlineData("", 0.1f)]    // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("glass-missed Lamp hold-early glass-missed", 1.5f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1.5f);
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        var expected = new List<string> { "CLICK Lamp", "DRAG Glass Loop", "HOLD Loop", "DRAG Milk Loop" };
        // When the fumbles already lit the lamp, the first expected move is skipped and the list
        // starts at "DRAG Glass Loop".
        Assert.Equal(expected.Skip(fumbles.Contains("Lamp") ? 1 : 0), moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.HAVE_SOME_LOOPS], Stage.Game.Services.Unlocked);
        Assert.Contains("loop-bitten", Piece("Loop/Ring").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        // The ring must be back at full size to two decimals, also when the milk came only 0.1
        // seconds after the hold.
        Assert.Equal(1f, Piece("Loop/Ring").Transform.LocalScale.X, 2);
        Assert.True(Shown("Light") && !Shown("Gloom"));
        AssertOneFaceEach("smug");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL15_MUSIC", Stage.Game.Music);
    }

    /// <summary>
    /// Walks through the conditions one at a time: in the dark the glass finds no target, with
    /// light but no glass neither hold nor milk works, and under the glass a short hold or a missed
    /// pour is not enough.
    /// </summary>
    [Fact]
    public void The_loop_stays_a_crumb_until_lit_magnified_and_held()
    {
        var glass = Piece("Glass").Transform.Position;
        Play("glass");    // in the dark the loop is no target: the glass goes back
        Stage.Host.StepSeconds(0.5f);
        Assert.Equal(glass, Piece("Glass").Transform.Position);

        Play("Lamp");
        Stage.Host.StepSeconds(1.5f);
        Play("hold");     // not yet under the glass
        Play("milk");
        Stage.Host.StepSeconds(1f);
        Assert.Equal(0.16f, Piece("Loop/Ring").Transform.LocalScale.X, 3);
        // Hold and milk came too soon, so the hint still asks for the glass.
        Assert.Equal("Glass", Stage.Level.currentHintData.agentObject!.Name);

        Play("glass");
        Stage.Host.StepSeconds(1.5f);
        Play("hold-early");
        Play("milk-missed");
        Stage.Host.StepSeconds(1f);
        Assert.Equal(0.16f, Piece("Loop/Ring").Transform.LocalScale.X, 3);
        // The bus is checked besides the scale, so a message sent too early would show even if the
        // ring had not grown.
        Assert.Equal(0, Stage.Game.Bus.Count("WIN_PATH_03"));
        Assert.True(Shown("Glass/Magnified"));
        Assert.False(Stage.Level.levelFinished);

        // Under the glass the loop puffs up now and then, asking to be made as big as it looks, and sighs back.
        var (least, most) = (float.MaxValue, 0f);
        // Samples every frame for three seconds, because a single look could fall between two
        // puffs. The extremes start at the largest float and at zero, so the first frame replaces
        // both.
        for (var frame = 0; frame < 3f / HeadlessHost.FrameSeconds; frame++)
        {
            Stage.Host.Step();
            var puff = Piece("Glass/Magnified/Puff").Transform.LocalScale.X;
            (least, most) = (MathF.Min(least, puff), MathF.Max(most, puff));
        }
        // Both ends are needed: a loop that stays big or one that stays small would each meet only
        // half of the condition.
        Assert.True(most > 1.1f && least < 1.01f, $"The magnified loop went from {least:0.00} to {most:0.00}.");
    }

    /// <summary>
    /// Each case gives the gestures, the piece showing at the end of the gag and Zint's face. The
    /// shelf must lose from the start, with the loop under the glass and with the loop already
    /// grown.
    /// </summary>
    [Theory]
    [InlineData("glass-ant", "Cord", "sad")]
    [InlineData("Lamp glass-ant", "Cord", "sad")]
    [InlineData("Shelf", "BoxHat", "dazed")]
    [InlineData("Lamp glass Shelf", "BoxHat", "dazed")]
    [InlineData("Lamp glass hold Shelf", "BoxHat", "dazed")]    // the loop is grown, and Zint still wears the box
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, string lastPose, string face)
    {
        PlayAll(gestures, 1.5f);
        Stage.Host.StepSeconds(1f);
        // Milk and a second click on the shelf are tried during the gag, so neither the story nor
        // the losing gesture may start again.
        Stage.AssertTheGagHoldsTheStage("Kitchen/" + lastPose, () => { Play("milk"); Play("Shelf"); });

        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.False(Shown("Wish"));
        AssertOneFaceEach(face);
    }

    [Fact]
    public void The_ant_under_the_glass_leaves_with_the_loop_and_the_television()
    {
        Play("glass-ant");
        Stage.Host.StepSeconds(6f);

        // The test counts an x above 10.5 as having left on the right.
        var offStage = 10.5f;
        Assert.True(Piece("Ant").Transform.Position.X > offStage);
        Assert.True(Piece("Loop").Transform.Position.X > offStage);
        Assert.True(Piece("Tv").Transform.Position.X > offStage);
        // The ant must still be close to its full size, so it went by moving away and not by
        // shrinking.
        Assert.True(Piece("Ant/Natter/Size").Transform.LocalScale.X > 0.8f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Tv");
        Play("Ant");
        // Looks early, while the advert is on and the ant is still out of its resting scale.
        Stage.Host.StepSeconds(0.3f);
        Assert.True(Shown("Tv/Advert"));
        Assert.NotEqual(Vector3.One, Piece("Ant/Natter").Transform.LocalScale);

        Stage.Host.StepSeconds(1.5f);
        Assert.True(Shown("Tv/Show"));
        Assert.False(Shown("Tv/Advert"));
        Stage.AssertStoryUntouched("Lamp");
    }

    [Fact]
    public void The_goose_at_the_window_is_found_once_and_flies_off() => Stage.AssertTheGooseIsFoundOnce("Kitchen/Goose");

    /// <summary>
    /// The first case adds clicks on the television and the ant to the winning path, so their
    /// sounds belong to its list; the other two are the losing paths.
    /// </summary>
    [Theory]
    [InlineData("Tv Ant Lamp glass hold milk", "MUSIC TV TALK LAMPON ZOOM TRANSFORM CHEW")]
    [InlineData("glass-ant", "MUSIC ZOOM TALK TV")]
    [InlineData("Shelf", "MUSIC FALL TALK")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1.5f);
        Stage.Host.StepSeconds(5f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    /// <summary>However the story went, each character shows one face; Zint's is the one named.</summary>
    private void AssertOneFaceEach(string zints)
    {
        Stage.AssertFace("Kitchen/Zint/Size/Cast/head/faces", zints);
        Stage.AssertOneFaceEach("Kitchen/Ant/Natter/Size/Cast/head/faces");
    }
}
