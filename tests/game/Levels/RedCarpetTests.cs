/*
 * Plays the red carpet level through pointer gestures and checks the win, the losing gags, the
 * toys, the plinth's light and the sounds. Tests pass space-separated gesture names to
 * Stage.PlayEach, which calls Play for them, or let Stage.PlayByHint make the moves the hint
 * shows. They then step the host long enough for animations to finish before reading pieces, bus
 * events and unlocked achievements. The winning story is paint dragged to Zint, then the plinth
 * held; a swipe along the carpet or a click on the radio loses.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 8, played from its content by the pointer alone.</summary>
public sealed class RedCarpetTests() : LevelTests("08-red-carpet", 8, "Premiere")
{
    private LevelFixture Game => Stage.Game;

    /// <summary>A visible stretch of the carpet, clear of everyone standing on it.</summary>
    private static readonly Vector2 OnTheCarpet = new(1300f, 257f);

    /// <summary>One gesture of the player's, by name: the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        var host = Game.Host;
        // Names are case-sensitive: "plinth" holds the piece for 2 seconds, while "Plinth" falls
        // through to the default and merely clicks it. A name without a case must therefore be a
        // piece's path in the picture.
        switch (gesture)
        {
            case "paint": Stage.Drag("Premiere/Paint", "Premiere/Zint"); break;
            case "paint-missed": host.Drag(host.StagePointOf(Piece("Paint")), new Vector2(1700f, 200f)); break;
            case "plinth": host.Hold(host.StagePointOf(Piece("Plinth")), 2f); break;
            case "plinth-early": host.Hold(host.StagePointOf(Piece("Plinth")), 0.5f); break;
            // The stroke runs from (1300, 257) to (900, 257); only this leftward direction loses,
            // and its mirror image below is a fumble.
            case "swipe": host.Drag(OnTheCarpet, OnTheCarpet - new Vector2(400f, 0f)); break;
            case "swipe-right": host.Drag(OnTheCarpet, OnTheCarpet + new Vector2(400f, 0f)); break;
            case "radio": host.Click(Piece("Radio")); break;
            default: host.Click(Piece(gesture)); break;
        }
    }

    [Theory]
    [InlineData("", 0.1f)]    // the plinth is held while the paint still splashes
    [InlineData("", 3f)]
    [InlineData("paint-missed plinth-early swipe-right Camera Baron", 3f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        Stage.PlayEach(Play, fumbles, 1f);
        // Checked before the hint is followed, so a fumble that advanced the story fails here and
        // not later as a puzzling list of moves.
        Assert.True(Stage.NoStepMade());

        var followed = Stage.PlayByHint(pause);
        Game.Host.StepSeconds(6f);

        Assert.Equal(["DRAG Paint Zint", "HOLD Plinth"], followed);
        Stage.AssertWonAndStored();
        // Sorted, so the test does not depend on which achievement is unlocked first.
        Assert.Equal([Achievements.GREAT_GAME, Achievements.GOLD_DIGGER], Game.Services.Unlocked.Order());
        Assert.True(Piece("Lips").ActiveSelf);
        Assert.False(Piece("Paint").ActiveSelf);
        Assert.Contains("zint-gold-body", Piece("Zint/Size/Cast/body").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL8_MUSIC", Game.Music);
    }

    [Theory]
    [InlineData("swipe", "Dizzy")]
    [InlineData("radio", "Coin")]
    [InlineData("paint swipe", "Dizzy")]     // gilded, he is no safer
    [InlineData("paint radio", "Coin")]
    [InlineData("plinth-early radio", "Coin")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, string lastPose)
    {
        Stage.PlayEach(Play, gestures, 1.5f);
        // The action tries a story move and another losing move, so the gag is tested against both
        // kinds of interruption.
        Stage.AssertTheGagHoldsTheStage("Premiere/" + lastPose, () => { Play("plinth"); Play("radio"); });
        Assert.False(Piece("Kiss").ActiveSelf);
        Assert.Empty(Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Theory]
    [InlineData("radio")]
    [InlineData("swipe")]
    public void A_move_made_while_the_paint_still_splashes_finds_zint_gilded(string next)
    {
        Play("paint");
        // Two frames are enough for the drop to register but leave the splash running, so the next
        // gesture lands in the middle of it.
        Game.Host.StepFrames(2);
        Play(next);
        Game.Host.StepSeconds(5f);

        // The count must be exactly one: the overlapping animations may neither swallow the loss
        // nor report it twice.
        Assert.Equal(1, Game.Bus.Count("gameplayLose"));
        Assert.False(Piece("Paint").ActiveSelf);
        Assert.False(Piece("Splash").ActiveSelf);
        Assert.Contains("zint-gold-body", Piece("Zint/Size/Cast/body").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() =>
        Stage.AssertOneFaceEach("Premiere/Zint/Size/Cast/head/faces", "Premiere/Baron/Size/Cast/head/faces", "Premiere/Mabel/Size/Cast/head/faces");

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Camera");
        Play("Baron");
        // A short wait catches the flash and the nod in mid-motion; after the further second below
        // they have had time to settle.
        Game.Host.StepSeconds(0.1f);
        Assert.True(Piece("Camera/Flash").ActiveSelf);
        Assert.NotEqual(0f, Piece("Baron/Size/Cast/head").Transform.LocalRotation.Z);

        Game.Host.StepSeconds(1f);
        Stage.AssertStoryUntouched("Paint");
    }

    /// <summary>The plinth's light keeps still while nobody can stand on it; once Zint is gold, a click half warms it and it fades.</summary>
    [Fact]
    public void The_plinth_light_stirs_only_once_zint_is_gold_and_a_click_then_half_warms_it()
    {
        // ActiveInHierarchy counts a light under a hidden parent as dark, which ActiveSelf would
        // not.
        bool LightOn() => Piece("Plinth/Glow").ActiveInHierarchy || Piece("Plinth/Ready/Warm").ActiveInHierarchy;
        var lit = false;
        Play("Plinth");
        // Looks after every frame for 7 seconds, because a brief flicker would escape a single
        // check at the end.
        for (var frame = 0; frame < 7f / HeadlessHost.FrameSeconds; frame++)
        {
            Game.Host.Step();
            lit |= LightOn();
        }
        Assert.False(lit, "The plinth's light stirred before Zint was gold.");

        Play("paint");
        Game.Host.StepSeconds(2f);
        Play("Plinth");
        Game.Host.StepSeconds(0.3f);
        Assert.True(Piece("Plinth/Glow").ActiveInHierarchy);
        // A scale between 0.4 and 0.9 shows the glow has grown only part of the way, as a click is
        // shorter than the hold that wins.
        Assert.InRange(Piece("Plinth/Glow").Transform.LocalScale.X, 0.4f, 0.9f);
        Game.Host.StepSeconds(1f);
        Assert.False(LightOn());
        // The click must leave the story where it was: no winning path is reported and the hint
        // still points at the plinth.
        Assert.Equal(0, Game.Bus.Count("WIN_PATH_02"));
        Assert.Equal("Plinth", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Theory]
    [InlineData("Camera Baron paint plinth", "MUSIC CLICK LAUGH JUMP KISS")]
    [InlineData("swipe", "MUSIC CARPET LAUGH")]
    [InlineData("radio", "MUSIC CLICK DANCE LOSEWALK")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        Stage.PlayEach(Play, gestures, 1f);
        // The extra 4 seconds let sounds that belong to the ending start before they are compared.
        Game.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
    }
}
