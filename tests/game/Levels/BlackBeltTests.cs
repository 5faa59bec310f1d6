/*
 * Plays the dojo level by short gesture words, which Play turns into drags, holds, swipes and
 * clicks on the stage. PlayAll hands a list of such words to Stage.PlayEach with a pause, and the
 * tests then check which pieces show, what the hint points at, and which achievements and sounds
 * came of it. The winning story is lunch box, sausage into the crate, then a long hold on the
 * whistle; a downward chop ends it with the joke instead. The remaining tests cover missed drops,
 * short holds and toys, none of which may advance the story.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 10, played from its content by the pointer alone.</summary>
public sealed class BlackBeltTests() : LevelTests("10-black-belt", 10, "Dojo")
{
    /// <summary>
    /// Gives the stage point of a piece where it stands now, for tests that need raw presses and
    /// drags instead of a named gesture.
    /// </summary>
    private Vector2 At(string path) => Stage.Host.StagePointOf(Stage.Piece("Dojo/" + path));

    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        // A word without a case of its own is a click on the piece of that path, so "Bag" clicks
        // Dojo/Bag and "Biscuit/Poke" a nested piece. A misspelt gesture therefore also becomes a
        // click, on a path that may not exist.
        switch (gesture)
        {
            case "sausage": Stage.Play("drag Dojo/Sausage Dojo/Crate", 0f); break;
            // Lets go 250 units up from where the sausage lies, away from the crate, so the drop
            // finds no target.
            case "sausage-missed": Stage.Host.Drag(At("Sausage"), At("Sausage") + new Vector2(0f, 250f)); break;
            // Two seconds are enough to finish the hold, half a second is not; the bar test below
            // puts the full hold at about 1.5 seconds.
            case "whistle": Stage.Hold("Dojo/Whistle", 2f); break;
            case "whistle-early": Stage.Hold("Dojo/Whistle", 0.5f); break;
            case "chop": Stage.Play("swipe Dojo/Hand down", 0f); break;
            case "chop-up": Stage.Play("swipe Dojo/Hand up", 0f); break;
            default: Stage.Click("Dojo/" + gesture); break;
        }
    }

    private void PlayAll(string gestures, float pause) => Stage.PlayEach(Play, gestures, pause);

    /// <summary>
    /// Plays the fumbles first, then lets the hint choose the moves. In the third case a swipe the
    /// wrong way, a short hold and two toys must leave no step made, so the list of hinted moves is
    /// the same for all cases.
    /// </summary>
    [Theory]
    [InlineData("", 0.1f)]      // each move lands while the last one's motion still plays
    [InlineData("", 2f)]
    [InlineData("chop-up whistle-early Bag Doorway", 2f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        Assert.True(Stage.NoStepMade());

        var moves = Stage.PlayByHint(pause);
        // Gives the last motions time to finish, because the checks below are about the final
        // picture.
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK LunchBox", "DRAG Sausage Crate", "HOLD Whistle"], moves);
        Stage.AssertWonAndStored();
        // Winning unlocks nothing here; this level's achievement comes from the chop.
        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.False(Shown("Crate"));
        Assert.True(Shown("Wreck"));
        Assert.True(Shown("Zint/Size/Dress/Belt"));
        Assert.False(Shown("BeltPrize"));
        Assert.True(Shown("Biscuit/Cast/awake/head/faces/chewing"));
        Assert.True(Shown("Class/Cheering"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL10_MUSIC", Stage.Game.Music);
    }

    /// <summary>
    /// The chop must lead to the same ending from the untouched level, with the box open, with the
    /// bait laid and after a broken-off hold.
    /// </summary>
    [Theory]
    [InlineData("chop", 1.5f)]
    [InlineData("LunchBox chop", 0.05f)]             // while the lunch box still springs open
    [InlineData("LunchBox sausage chop", 1.5f)]      // the bait laid, he still chops it himself
    [InlineData("LunchBox sausage whistle-early chop", 1.5f)]
    public void Chopping_the_crate_cracks_zint_and_earns_the_joke(string gestures, float pause)
    {
        PlayAll(gestures, pause);
        Stage.Host.StepSeconds(1.5f);
        Assert.True(Shown("Cracks"));
        // The action passed in tries to go on with the story, by whistle and lunch box, while the
        // gag is playing.
        Stage.AssertTheGagHoldsTheStage("Dojo/HandHurt", () => { Play("whistle"); Play("LunchBox"); });
        Assert.True(Shown("Crate"));
        Assert.True(Shown("Class/Laughing"));
        Assert.True(Shown("Biscuit/Cast/asleep"));
        // With a pause of 0.05 seconds the chop lands while the box is still opening. It must
        // reach full scale all the same, not stay stuck halfway; the case without the lunch box
        // never opens it.
        if (gestures.StartsWith("LunchBox", StringComparison.Ordinal)) Assert.Equal(Vector3.One, Stage.Piece("Dojo/LunchOpen").Transform.LocalScale);
        Assert.Equal([Achievements.CHOP_CHOPNT], Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_lunch_box_opens_on_a_sausage_that_a_missed_drop_puts_back()
    {
        Assert.False(Shown("Sausage"));
        Play("LunchBox");
        Stage.Host.StepSeconds(1f);
        Assert.True(Shown("Sausage"));
        Assert.True(Shown("LunchOpen"));
        // The resting place is read only after the box has had a second to open, so the later
        // comparison is with where the sausage settled.
        var home = Stage.Piece("Dojo/Sausage").Transform.Position;

        Play("sausage-missed");
        Stage.Host.StepSeconds(1f);

        Assert.Equal(home, Stage.Piece("Dojo/Sausage").Transform.Position);
        Assert.False(Shown("Smell"));
        // The hint still asks for the sausage, which shows that the missed drop was not counted as
        // a step.
        Assert.Equal("Sausage", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_bait_in_the_crate_makes_the_sleeping_dog_sniff_once()
    {
        var biscuit = Stage.Piece("Dojo/Biscuit").GetComponent<PlayAnimationsOnStepProgress>()!;
        PlayAll("LunchBox sausage", 1f);
        Stage.Host.StepSeconds(0.2f);

        Assert.True(Shown("Smell"));
        // Two gestures have succeeded by now, yet the dog's animation index stands at 1: it has
        // moved on once, not once per gesture.
        Assert.Equal(1, biscuit.currentAnimationIndex);
        Assert.True(Shown("Biscuit/Cast/asleep"));
        Assert.Equal("Whistle", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Holding_the_whistle_fills_the_bar_over_it_and_letting_go_early_empties_it()
    {
        PlayAll("LunchBox sausage", 1f);
        var bar = Stage.Piece("Dojo/HoldBar/Fill").GetComponent<Image>()!;
        Assert.False(Shown("HoldBar"));

        // Presses and releases by hand, since the bar has to be read in the middle of the hold.
        Stage.Host.Press(At("Whistle"));
        Stage.Host.StepSeconds(0.75f);
        Assert.True(Shown("HoldBar"));
        // Half full after 0.75 seconds means about 1.5 seconds for a whole hold.
        Assert.InRange(bar.FillAmount, 0.4f, 0.6f);
        Stage.Host.Release(At("Whistle"));
        Stage.Host.StepSeconds(0.5f);
        Assert.False(Shown("HoldBar"));
        Assert.False(Stage.Level.levelFinished);

        Stage.Host.Press(At("Whistle"));
        Stage.Host.StepSeconds(0.3f);
        // After 0.3 seconds a fresh bar stands near 0.3 / 1.5 = 0.2. Had the first hold been kept,
        // it would be near 0.7 and fall outside the range.
        Assert.InRange(bar.FillAmount, 0.1f, 0.3f);     // a new hold starts the bar afresh
        // Brings the second hold to 1.8 seconds in all, past the 1.5 it needs.
        Stage.Host.StepSeconds(1.5f);
        Stage.Host.Release(At("Whistle"));
        Stage.Host.StepSeconds(6f);
        Stage.AssertWonAndStored();
        Assert.False(Shown("HoldBar"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var bag = Stage.Piece("Dojo/Bag").Transform.Position;
        Play("Bag");
        Play("Doorway");
        Play("Biscuit/Poke");
        // A quarter of a second catches the reactions while they show; 1.5 seconds later they must
        // be over.
        Stage.Host.StepSeconds(0.25f);
        Assert.True(Shown("Doorway/Peek"));
        Assert.True(Shown("Biscuit/Cast/asleep/woof"));
        Assert.NotEqual(bag, Stage.Piece("Dojo/Bag").Transform.Position);

        Stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Doorway/Peek"));
        Assert.False(Shown("Biscuit/Cast/asleep/woof"));
        // The bag may still sway a little, so it only has to be within half a unit of where it
        // hung.
        Assert.True(Vector3.Distance(bag, Stage.Piece("Dojo/Bag").Transform.Position) < 0.5f, "the bag swings where it hangs");
        Stage.AssertStoryUntouched("LunchBox");
    }

    [Theory]
    [InlineData("Doorway LunchBox sausage whistle", "BARK BOO BOXHIT MUSIC")]
    [InlineData("chop", "BOXHIT LAUGH MUSIC")]
    [InlineData("Biscuit/Poke", "BARK MUSIC")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1f);
        // Waits for sounds that come late in the ending, so they are in before the list is
        // compared.
        Stage.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() => Stage.AssertOneFaceEach("Dojo/Zint/Size/Cast/head/faces", "Dojo/Biscuit/Cast/awake/head/faces");
}
