/*
 * Plays level 16 through gestures named in Play and checks the picture, the hint, the achievements
 * and the sounds. The winning order is ketchup on the bench, canvas on the bench, then a long hold
 * on the portrait; heater and pie lose. PlayAll runs a line of names, while PlayByHint leaves the
 * choice to the level. PortraitTilt and AssertOneFaceEach read the state of the picture for
 * several tests.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 16, played from its content by the pointer alone.</summary>
public sealed class MasterpieceTests() : LevelTests("16-masterpiece", 16, "Hall")
{
    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        // The lower-case names are drags and holds, spelt exactly as the rows below use them. A
        // name not listed is clicked as an object of the hall, so "Pastels" clicks "Hall/Pastels".
        switch (gesture)
        {
            case "ketchup": Stage.Drag("Hall/Ketchup", "Hall/Bench"); break;
            case "ketchup-missed": Stage.Drag("Hall/Ketchup", "Hall/Easel"); break;
            case "canvas": Stage.Drag("Hall/Canvas", "Hall/Bench"); break;
            case "portrait": Stage.Hold("Hall/Portrait", 2.5f); break;
            case "portrait-early": Stage.Hold("Hall/Portrait", 0.5f); break;
            case "heater": Stage.Drag("Hall/Heater", "Hall/Bust"); break;
            case "pie": Stage.Drag("Hall/Pie", "Hall/Portrait"); break;
            case "Zint": Stage.Click("Hall/Zint/Poke"); break;
            default: Stage.Click("Hall/" + gesture); break;
        }
    }

    private void PlayAll(string gestures, float pause) => Stage.PlayEach(Play, gestures, pause);

    [Theory]
    [InlineData("", 0.1f)]    // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("portrait canvas ketchup-missed Pastels Zint", 3f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        // The third row tries the portrait and the canvas before their turn, drops the ketchup at
        // the easel and touches two toys; none of it may announce a step.
        PlayAll(fumbles, 1.5f);
        Assert.True(Stage.NoStepMade());

        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG Ketchup Bench", "DRAG Canvas Bench", "HOLD Portrait"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.GAME_COMPLETED_NOT], Stage.Game.Services.Unlocked);
        Assert.True(Shown("Splat") && Shown("Rosette") && Shown("CanvasBehind"));
        Assert.False(Shown("Canvas"));
        Assert.True(Shown("KetchupFlat"));
        // The ketchup has three pictures, and only the flat one may be left at the end.
        Assert.False(Shown("Ketchup") || Shown("KetchupOnBench"));
        Assert.InRange(PortraitTilt(), -12f, -10f);     // knocked well past its loose hang
        AssertOneFaceEach("grin");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL16_MUSIC", Stage.Game.Music);
    }

    [Fact]
    public void Each_piece_waits_its_turn_and_a_fumble_puts_it_back()
    {
        var canvas = Piece("Canvas").Transform.Position;
        var ketchup = Piece("Ketchup").Transform.Position;
        // Canvas and portrait come out of turn and the ketchup misses the bench, so both movable
        // pieces must be back at the positions noted above.
        PlayAll("canvas portrait ketchup-missed", 1f);
        Assert.Equal(canvas, Piece("Canvas").Transform.Position);
        Assert.Equal(ketchup, Piece("Ketchup").Transform.Position);
        Assert.InRange(PortraitTilt(), -7.5f, 3f);     // no further than its loose swing

        // Two proper steps and then a hold of half a second: the third step must not be announced,
        // and the hint must stay on the portrait.
        PlayAll("ketchup canvas portrait-early", 1f);
        Assert.Equal(0, Stage.Game.Bus.Count("WIN_PATH_03"));
        Assert.Equal("Portrait", Stage.Level.currentHintData.agentObject!.Name);
        Assert.True(Shown("KetchupOnBench"));
        Assert.False(Stage.Level.levelFinished);
    }

    /// <summary>
    /// Each losing gesture is tried at the start and after two winning steps, and must end in the
    /// same pose and face.
    /// </summary>
    [Theory]
    [InlineData("heater", "Puddle", "sad")]
    [InlineData("ketchup canvas heater", "Puddle", "sad")]
    [InlineData("pie", "CreamFace", "dazed")]
    [InlineData("ketchup canvas pie", "CreamFace", "dazed")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, string lastPose, string face)
    {
        PlayAll(gestures, 1.5f);
        Stage.Host.StepSeconds(1.5f);
        // The moves handed over are the last winning one and the other losing one, neither of
        // which may break into the gag.
        Stage.AssertTheGagHoldsTheStage("Hall/" + lastPose, () => { Play("portrait"); Play("pie"); });

        Assert.False(Shown("Rosette"));
        Assert.False(Shown("Wish"));
        // Only the rows that end with the pie earn the achievement; the heater rows must unlock
        // nothing.
        Assert.Equal(gestures.EndsWith("pie", StringComparison.Ordinal) ? new[] { Achievements.IN_YO_FACE } : [], Stage.Game.Services.Unlocked);
        AssertOneFaceEach(face);
    }

    [Fact]
    public void The_melted_bust_is_gone_and_its_puddle_stays()
    {
        Play("heater");
        // The melt comes on slowed to four fifths, so it runs a full two seconds before the bust is taken away.
        Stage.Host.StepSeconds(2.1f);
        // Looking the bust up by path tells removal from hiding: it must still be found at 2.1
        // seconds and give null at 5, when the puddle has replaced it.
        Assert.NotNull(Stage.Root.Transform.Find("Hall/Bust"));
        Assert.False(Shown("Puddle"));

        Stage.Host.StepSeconds(2.9f);
        Assert.Null(Stage.Root.Transform.Find("Hall/Bust"));
        Assert.True(Shown("Puddle"));
        Assert.True(Shown("Heater/Glow"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Pastels");
        Play("Zint");
        Stage.Host.StepSeconds(0.3f);
        Assert.True(Shown("Pastels/Dust"));
        // A poke makes Zint change size for a moment, so the scale has to be read while that
        // motion is running.
        Assert.NotEqual(Vector3.One, Piece("Zint").Transform.LocalScale);

        Stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Pastels/Dust"));
        Stage.AssertStoryUntouched("Ketchup");
        AssertOneFaceEach("worried");
    }

    /// <summary>
    /// The first row mixes two toys into the winning path, so their sounds must appear beside those
    /// of the story.
    /// </summary>
    [Theory]
    [InlineData("Pastels Zint ketchup canvas portrait", "MUSIC PUFF ZINTSAD KETCHUP IMAGESHAKE FART TATOOSON")]
    [InlineData("heater", "MUSIC FACEMELT ZINTSAD")]
    [InlineData("pie", "MUSIC FACECREAM")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1.5f);
        Stage.Host.StepSeconds(5f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    /// <summary>The portrait's tilt in degrees, negative when it leans to the right.</summary>
    private float PortraitTilt()
    {
        // Euler angles are read here as 0 to 360, which would put a small lean to the right near
        // 360. A reading of 349 becomes -11, inside the range the winning test expects, while 3
        // stays 3.
        var z = Piece("Portrait").Transform.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>However the story went, each character shows one face; Zint's is the one named.</summary>
    private void AssertOneFaceEach(string zints)
    {
        // Zint's face must be the one named, whereas the Baron's may be any, as long as it is the
        // only one.
        Stage.AssertFace("Hall/Zint/Size/Cast/head/faces", zints);
        Stage.AssertOneFaceEach("Hall/Baron/Size/Cast/head/faces");
    }
}
