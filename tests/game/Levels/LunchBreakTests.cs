/*
 * Plays level 1, which is won and lost by clicks alone, and checks its poses, achievements and
 * sounds. Click takes a name below "Beach/" and is also handed to PlayEach, which plays a line of
 * names with a pause after each. The last test plays nothing and instead looks up the level's
 * sounds in the loaded sound table.
 */
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 1, played from its content by the pointer alone.</summary>
public sealed class LunchBreakTests() : LevelTests("01-lunch-break", 1, "Beach")
{
    private LevelFixture Game => Stage.Game;
    private LevelController Level => Stage.Level;

    private void Click(string name) => Stage.Click("Beach/" + name);

    [Theory]
    [InlineData(0.1f)]   // the second click lands while the microphone still squeals
    [InlineData(3f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var clicked = new List<string>();
        while (!Level.levelFinished && clicked.Count < 4)
        {
            // The hint is read afresh on each pass, because it moves on to the next object once a
            // click has been accepted.
            var next = Level.currentHintData.agentObject!;
            Assert.Equal(ScenarioElement.RequiredOperation.CLICK, Level.currentHintData.operation);
            clicked.Add(next.Name);
            Game.Host.Click(next);
            // Only the pause after the first click varies; the second click ends the level, so six
            // seconds let the win play out.
            Game.Host.StepSeconds(clicked.Count == 1 ? pause : 6f);
        }

        Assert.Equal(["Mic", "Lasagne"], clicked);
        Stage.AssertWonAndStored();
        // Sorting makes the order of unlocking irrelevant, but the expected list must itself stand
        // in the enum's order.
        Assert.Equal([Achievements.FIRST_TIME, Achievements.BEACH_LASAGNA], Game.Services.Unlocked.Order());
        Assert.True(Piece("Bitten").ActiveSelf);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL1_MUSIC", Game.Music);
    }

    /// <summary>
    /// The deckchair is tried with and without the microphone first; in both cases the squeal must
    /// be gone at the end.
    /// </summary>
    [Theory]
    [InlineData("Lasagne", "Stars")]
    [InlineData("Deckchair", "FoldedChair")]
    [InlineData("Mic Deckchair", "FoldedChair")]
    public void A_losing_path_plays_its_gag_and_then_loses(string clicks, string lastPose)
    {
        Stage.PlayEach(Click, clicks, 1.5f);
        Stage.AssertTheGagHoldsTheStage("Beach/" + lastPose, () => Click("Mic"));
        Assert.False(Piece("Squeal").ActiveSelf);
        Assert.Empty(Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    /// <summary>However the story went, each character shows one face, and the Baron one pair of flippers.</summary>
    private void AssertOneFaceEach()
    {
        // The Baron's faces are spread over two parents, so they are listed by path and exactly
        // one must be active.
        Assert.Single(new[] { "Cast/head/faces/pompous", "Dress/Squeezed", "Cast/head/faces/chomp", "Dress/Laughing" }, face => Piece("Baron/Size/" + face).ActiveSelf);
        // Two flags that differ mean exactly one is on: either the plain left arm or the pose with
        // the ears shut.
        Assert.NotEqual(Piece("Baron/Size/Cast/arm-left").ActiveSelf, Piece("Baron/Size/Dress/EarsShut").ActiveSelf);
        // Zint himself may be switched off by the end of a path, and his faces are then not
        // checked. Otherwise the children are counted, so a new face is covered without a change
        // here.
        if (Piece("Zint").ActiveSelf)
            Assert.Single(Piece("Zint/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Click("Keyboard");
        Click("Baron");
        Game.Host.StepSeconds(0.2f);
        Assert.True(Piece("Keyboard/Notes").ActiveSelf);
        Assert.True(Piece("Baron/Size/Dress/Puff").ActiveSelf);

        Game.Host.StepSeconds(1f);
        Stage.AssertStoryUntouched("Mic");
    }

    [Theory]
    [InlineData("Keyboard Baron Mic Lasagne", "MUSIC KEYBOARD GUY_TAP MIC LASAGNE WIN")]
    [InlineData("Lasagne", "MUSIC LASAGNE LAUGH1")]
    [InlineData("Deckchair", "MUSIC CHAIR LAUGH2")]
    public void Each_path_plays_its_own_sounds(string clicks, string sounds)
    {
        Stage.PlayEach(Click, clicks, 1f);
        Game.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
    }

    [Fact]
    public void The_sound_table_gives_each_of_the_levels_sounds_its_clip()
    {
        var table = Resources.Load<SoundList>("sounds/sounds")!;
        foreach (var sound in LevelStory.SoundsOf(Prefix))
        {
            // A missing entry and a doubled one both fail, and so does an entry without exactly
            // one clip. The sound's name is given as the message, to tell which one was too short.
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }
}
