/*
 * Plays level 13: the mirror swiped left shows the sleeve, a long hold on the sleeve brings out
 * the aces, and an ace dragged to the table wins. Moves are mostly written as short scripts for
 * Stage.Play, with steps parted by semicolons and full paths below "Stage/". Deck and wand lose
 * the level at any point tried, and the remaining tests cover early or misplaced moves, the toys
 * and the goose.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 13, played from its content by the pointer alone.</summary>
public sealed class PickACardTests() : LevelTests("13-pick-a-card", 13, "Stage")
{
    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(5f);

        // A swipe is recorded with its direction, so a hint that pointed the wrong way would fail
        // here as well.
        Assert.Equal(["SWIPE Mirror LEFT", "HOLD Sleeve", "DRAG Ace TableTop"], moves);
        Stage.AssertWonAndStored();
        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.True(Shown("AceOnTable") && Shown("Aces") && Shown("Baron/Size/Cast/head/faces/furious"));
        // What served only on the way must be gone at the end: the ace in the hand and in the
        // sleeve, the falling cards, the wish and the marked place.
        Assert.False(Shown("Ace") || Shown("Sleeve/SleeveAce") || Shown("Raining") || Shown("Wish") || Shown("CardSpot"));
        // The turned mirror is a different sprite on the same object, so the sprite's name is
        // checked and not whether an object shows.
        Assert.Contains("mirror-turned", Stage.Piece("Stage/Mirror").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL13_MUSIC", Stage.Game.Music);
    }

    /// <summary>
    /// Deck and wand are each played at the start and after the mirror and the sleeve. The last
    /// pose differs between the two, but the achievement depends only on the wand.
    /// </summary>
    [Theory]
    [InlineData("click Stage/Deck", "Stage/ZintCard", Achievements.NONE)]
    [InlineData("click Stage/Wand", "Stage/Frog/Queasy", Achievements.I_DONT_FEEL_SO_GOOD)]
    [InlineData("swipe Stage/Mirror left; hold Stage/Sleeve; click Stage/Deck", "Stage/Knave/Wink", Achievements.NONE)]
    [InlineData("swipe Stage/Mirror left; hold Stage/Sleeve; click Stage/Wand", "Stage/Swirl", Achievements.I_DONT_FEEL_SO_GOOD)]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, Achievements earned)
    {
        Stage.Play(moves);
        Stage.Host.StepSeconds(2f);
        // By now the gag has put Zint's usual figure away.
        Assert.False(Stage.Shown("Stage/Zint/Size"));
        // The gag holds the stage: the other paths are shut, and a poke leaves the Baron's face alone.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Play("drag Stage/Ace Stage/TableTop; click Stage/Wand; click Stage/Deck", 0f), 3f);
        Assert.False(Shown("AceOnTable") || Shown("Raining") || Shown("Wish") || Shown("Baron/Poke") || Shown("CardSpot"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/chomp"));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_sleeve_gives_nothing_until_the_mirror_shows_it_and_it_is_held_long_enough_and_a_dropped_ace_goes_back()
    {
        // Even a hold of three seconds gives nothing while the mirror is unturned, and a swipe to
        // the right does not turn it, so the hint still names the mirror.
        Stage.Hold("Stage/Sleeve", 3f);
        Stage.Swipe("Stage/Mirror", SwipeDirection.RIGHT);
        Stage.Host.StepSeconds(1f);
        Assert.False(Shown("Raining") || Shown("Ace"));
        Assert.Equal("Mirror", Stage.Level.currentHintData.agentObject!.Name);

        Stage.Play("swipe Stage/Mirror left", pause: 2f);
        // With the mirror turned, the sleeve can be used but half a second is too short; the hint
        // has moved on to the sleeve and stays there.
        Stage.Hold("Stage/Sleeve", 0.5f);
        Stage.Host.StepSeconds(1f);
        Assert.False(Shown("Raining") || Shown("Ace"));
        Assert.Equal("Sleeve", Stage.Level.currentHintData.agentObject!.Name);
        // The hint's hand presses the middle of the sleeve's press area: that is on the cuff the player sees.
        var cuff = Stage.Piece("Stage/Sleeve").GetComponent<Renderer>()!.Bounds;
        // The centre of the collider must lie within the drawn cuff, or the hint would point
        // beside what the player sees.
        Assert.True(cuff.Contains(Stage.Piece("Stage/Sleeve").GetComponent<BoxCollider2D>()!.Bounds.Center));

        Assert.False(Shown("CardSpot"));
        Stage.Play("hold Stage/Sleeve", pause: 2f);
        // The aces are out: the cloth shows the empty place a card is laid in, on the table's drop area.
        Assert.True(Shown("CardSpot"));
        var spot = Stage.Piece("Stage/CardSpot").GetComponent<Renderer>()!.Bounds.Center;
        // The depth is set to 0 because the bounds are tested on three axes, and only the place on
        // the screen should decide.
        Assert.True(Stage.Piece("Stage/TableTop").GetComponent<BoxCollider2D>()!.Bounds.Contains(new Vector3(spot.X, spot.Y, 0f)));
        // Read once the aces have come out, this is the spot the ace must return to after being
        // dropped on the mirror.
        var floor = Stage.Piece("Stage/Ace").Transform.Position;
        Stage.Drag("Stage/Ace", "Stage/Mirror");
        Stage.Host.StepSeconds(1f);
        Assert.Equal(floor, Stage.Piece("Stage/Ace").Transform.Position);
        Assert.Equal("Ace", Stage.Level.currentHintData.agentObject!.Name);
        Assert.False(Stage.Level.levelFinished);
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Stage.Click("Stage/Hat");
        Stage.Click("Stage/Baron/Poke");
        Stage.Host.StepSeconds(0.3f);
        Assert.True(Shown("Hat/Rabbit"));
        // The poke tilts the Baron's hat for a moment, so a non-zero angle shows that he reacted.
        Assert.NotEqual(0f, Stage.Piece("Stage/Baron/Size/Cast/head/hat").Transform.LocalEulerAngles.Z);

        Stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Hat/Rabbit"));
        Stage.AssertStoryUntouched("Mirror");
    }

    [Fact]
    public void The_goose_peeks_round_the_curtain_and_can_be_caught()
    {
        var goose = Stage.Piece("Stage/Goose").GetComponent<GooseToCollect>();
        // The level must hold the same goose that is found in the picture. Catching it marks it as
        // found but must not finish the level.
        Assert.Same(goose, Stage.Level.gooseObject);
        Stage.Click("Stage/Goose");
        Stage.Host.StepSeconds(0.5f);
        Assert.True(goose!.Found);
        Assert.False(Stage.Level.levelFinished);
    }

    /// <summary>However the story went, each character shows one face, and the frog one.</summary>
    private void AssertOneFaceEach()
    {
        Stage.AssertOneFaceEach("Stage/Zint/Size/Cast/head/faces", "Stage/Baron/Size/Cast/head/faces");
        // The frog may show one face or none, as it does not appear on every path; only both at
        // once is wrong.
        Assert.False(Shown("Frog/Startled") && Shown("Frog/Queasy"));
    }
}
