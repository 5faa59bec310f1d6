/*
 * Plays the photo studio level with moves written out in full, and checks its win, losses, perch,
 * missed drop and toys. Moves go through the Stage, either as text split at semicolons, as single
 * gestures or by following the hint; the host is then stepped and the pieces, hint and bus are
 * read. The winning order is spectacles on Velka, gramophone, perch swiped up, shutter. Pressing
 * the shutter before the perch has turned loses, as does dragging the tea to Zint. VelkaTurned
 * tells the tests whether the perch has swung over.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 14, played from its content by the pointer alone.</summary>
public sealed class SayCheeseTests() : LevelTests("14-say-cheese", 14, "Studio")
{
    /// <summary>
    /// In degrees: near 0 before the perch turns and near 180 after. The tests allow half a degree
    /// either way.
    /// </summary>
    private float VelkaTurned => Stage.Piece("Studio/Velka").Transform.LocalEulerAngles.Z;

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(5f);

        // The full order matters here, as each move is the one the hint offered after the last.
        Assert.Equal(["DRAG Specs Face", "CLICK Gramophone", "SWIPE Perch UP", "CLICK Shutter"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.GET_VELKARED], Stage.Game.Services.Unlocked);
        Assert.True(Shown("PhotoSmile") && Shown("Lips") && Shown("Velka/Size/Cast/head/glasses") && Shown("Velka/Size/Cast/head/faces/pucker"));
        Assert.Equal(180f, VelkaTurned, 0.5f);
        Assert.False(Shown("PhotoFrown") || Shown("Specs") || Shown("Wish") || Shown("Zint/Poke"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL14_MUSIC", Stage.Game.Music);
    }

    [Theory]
    [InlineData("click Studio/Shutter", "Studio/Gloom")]
    [InlineData("drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone; click Studio/Shutter", "Studio/Gloom")]   // still too soon
    [InlineData("drag Studio/Tea Studio/Zint", "Studio/Zint/Size/Cast/head/faces/dazed")]
    [InlineData("drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone; swipe Studio/Perch up; drag Studio/Tea Studio/Zint", "Studio/Zint/Size/Cast/head/faces/dazed")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose)
    {
        Stage.Play(moves);
        Stage.Host.StepSeconds(2f);
        // The three moves follow each other with no pause, to crowd the gag with a losing click, a
        // story piece and the other losing drag.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Play("click Studio/Shutter; click Studio/Gramophone; drag Studio/Tea Studio/Zint", 0f), 3f);
        Assert.False(Shown("PhotoSmile") || Shown("Lips") || Shown("Wish") || Shown("Zint/Poke"));
        Assert.Empty(Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_perch_turns_only_for_a_sleepy_bat_and_only_upwards()
    {
        // The first swipe goes the right way but too early, so only Velka's state can be what
        // stops it.
        Stage.Swipe("Studio/Perch", SwipeDirection.UP);
        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(0f, VelkaTurned, 0.5f);

        // The longer pause of 2.5 seconds lets each move play out, so the swipe down fails for its
        // direction and not for its timing.
        Stage.Play("drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone", pause: 2.5f);
        Stage.Swipe("Studio/Perch", SwipeDirection.DOWN);
        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(0f, VelkaTurned, 0.5f);
        // The refused swipe must not use up the step; the hint still asks for the perch.
        Assert.Equal("Perch", Stage.Level.currentHintData.agentObject!.Name);

        Stage.Swipe("Studio/Perch", SwipeDirection.UP);
        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(180f, VelkaTurned, 0.5f);
        Assert.True(Shown("Velka/Size/Cast/head/faces/dozy"));
        Assert.Equal("Shutter", Stage.Level.currentHintData.agentObject!.Name);
        // Turning the perch is not yet the win: the shutter is still to be clicked.
        Assert.False(Stage.Level.levelFinished);
    }

    /// <summary>The perch is what the eye takes it for, the bar and its red crank: a swipe up from either turns it, and
    /// the hint's hand, set on the middle of its press area, lands on the bar rather than the backdrop beneath.</summary>
    [Theory]
    [InlineData("crank")]
    [InlineData("bar")]
    public void A_swipe_up_from_the_bar_or_its_crank_turns_the_perch(string startsOn)
    {
        Stage.Play("drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone", pause: 2.5f);
        var bar = Stage.Piece("Studio/Perch").GetComponent<Renderer>()!.Bounds;
        // Bounds are in world units and the pointer works in stage units, so the top edge is
        // converted before the two are compared.
        var barTop = StageWorld.ToStage(new Vector2(bar.Center.X, bar.Max.Y));
        var hint = Stage.Host.StagePointOf(Stage.Piece("Studio/Perch"));
        // The hint's point must lie within the 40 stage units below the bar's top edge.
        Assert.InRange(hint.Y, barTop.Y - 40f, barTop.Y);

        // The bar's own start lies 15 units below its top edge, inside the strip checked above;
        // the crank's start is the middle of its handle.
        var from = startsOn == "crank" ? Stage.Host.StagePointOf(Stage.Piece("Studio/Perch/Crank/Handle")) : barTop - new Vector2(0f, 15f);
        Stage.Host.Drag(from, from + new Vector2(0f, LevelOnStage.SwipeLength));
        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(180f, VelkaTurned, 0.5f);
        Assert.Equal("Shutter", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Spectacles_dropped_short_of_her_go_back_to_the_table()
    {
        var table = Stage.Piece("Studio/Specs").Transform.Position;
        // The gramophone serves as a wrong target, a real piece that does not take the spectacles.
        Stage.Drag("Studio/Specs", "Studio/Gramophone");
        Stage.Host.StepSeconds(1f);
        Assert.Equal(table, Stage.Piece("Studio/Specs").Transform.Position);
        Assert.False(Shown("Velka/Size/Cast/head/glasses"));
        Assert.Equal("Specs", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Stage.Click("Studio/Lamp");
        Stage.Click("Studio/Zint/Poke");
        // A quarter of a second catches Zint's head while it is tilted; the lamp and his face are
        // read after it has had time to settle.
        Stage.Host.StepSeconds(0.25f);
        Assert.NotEqual(0f, Stage.Piece("Studio/Zint/Size/Cast/head").Transform.LocalEulerAngles.Z);

        Stage.Host.StepSeconds(1f);
        Assert.True(Shown("Lamp/Glow"));
        Assert.True(Shown("Zint/Size/Cast/head/faces/worried"));
        Stage.AssertStoryUntouched("Specs");
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() => Stage.AssertOneFaceEach("Studio/Zint/Size/Cast/head/faces", "Studio/Velka/Size/Cast/head/faces");
}
