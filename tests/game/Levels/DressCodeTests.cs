/*
 * Plays the wardrobe level with direct clicks and drags on stage paths, without gesture words. The
 * wardrobe has to be opened first; then the gown on Zint wins, while the purse on the reaper or
 * the sheet on Zint loses. The other tests check what must not count as a step, a missed drop and
 * the toys, and two matters of the picture itself: that the pendulum keeps inside its case and
 * that the goose can be clicked wherever it is seen.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 2, played from its content by the pointer alone.</summary>
public sealed class DressCodeTests() : LevelTests("02-dress-code", 2, "Room")
{
    [Theory]
    [InlineData(0.1f)]   // the gown is taken while the wardrobe still swings open
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        // Lets the ending play out before the final poses are checked.
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Wardrobe", "DRAG Gown Zint"], moves);
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.GAMER_GURL], game.Services.Unlocked);
        Assert.True(Stage.Shown("Room/Zint/Gown") && Stage.Shown("Room/Flowers") && Stage.Shown("Room/Reaper/Smitten"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL2_MUSIC", game.Music);
    }

    /// <summary>
    /// Each case drags one wrong thing to its target and names the pose that the gag ends on.
    /// </summary>
    [Theory]
    [InlineData("Room/Purse", "Room/Reaper", "Room/Reaper/Laughing")]
    [InlineData("Room/Sheet", "Room/Zint", "Room/Zint/Halo")]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, string target, string lastPose)
    {
        Stage.Click("Room/Wardrobe");
        // The wardrobe gets a second to open before anything is dragged.
        Stage.Host.StepSeconds(1f);
        Stage.Drag(piece, target);
        Stage.Host.StepSeconds(2.5f);
        // The gag holds the stage: the gown can no longer be worn.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Drag("Room/Gown", "Room/Zint"), 3f);
        // The action above did drag the gown to Zint, so this shows that the drop was refused.
        Assert.False(Stage.Shown("Room/Zint/Gown"));
        Assert.Empty(Stage.Game.Services.Unlocked);
    }

    [Fact]
    public void A_drop_short_of_zint_puts_the_gown_back()
    {
        Stage.Click("Room/Wardrobe");
        Stage.Host.StepSeconds(1f);
        // Read after the wardrobe has opened, so it is the gown's settled place that the drop must
        // restore.
        var hanger = Stage.Piece("Room/Gown").Transform.Position;
        Stage.Drag("Room/Gown", "Room/Piggy");
        Stage.Host.StepSeconds(0.5f);

        Assert.Equal(hanger, Stage.Piece("Room/Gown").Transform.Position);
        // The wardrobe counted as a step and the missed drop did not, so the hint stands at the
        // gown.
        Assert.Equal("Gown", Stage.Level.currentHintData.agentObject!.Name);
        Assert.False(Stage.Level.levelFinished);
    }

    /// <summary>The clock's pendulum swings within the glass of its case, all of it below the thought bubble over the clock.</summary>
    [Fact]
    public void The_pendulum_swings_inside_its_case_below_the_thought_bubble()
    {
        // The case's glass, and the lowest the bubble reaches over it, in world units.
        var glass = new Bounds(new Vector3(3.55f, -0.55f, 0f), new Vector3(0.94f, 2.5f, 1f));
        var pendulum = Stage.Piece("Room/Clock/Pendulum").GetComponent<SpriteRenderer>()!;
        // Checks each frame of 2.5 seconds, since the pendulum is furthest out only for a moment
        // at the ends of its swing.
        for (var frame = 0; frame < 2.5f / HeadlessHost.FrameSeconds; frame++)
        {
            Stage.Host.Step();
            var swing = pendulum.Bounds;
            // Taking the box above as centre and size, x must stay within 3.08 to 4.02 and y
            // within -1.80 to 0.70.
            Assert.True(swing.Min.X >= glass.Min.X && swing.Max.X <= glass.Max.X && swing.Min.Y >= glass.Min.Y && swing.Max.Y <= glass.Max.Y,
                $"The pendulum reached {swing.Min.X:0.00}..{swing.Max.X:0.00}, {swing.Min.Y:0.00}..{swing.Max.Y:0.00}, out of its case's glass below the bubble.");
        }
    }

    [Fact]
    public void The_toys_and_the_goose_react_and_change_nothing()
    {
        Stage.Click("Room/Piggy");
        Stage.Click("Room/Reaper");
        Stage.Click("Room/Goose");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Stage.Shown("Room/Piggy/Coins"));
        Assert.True(Stage.Shown("Room/Reaper/Chuckle"));

        Stage.Host.StepSeconds(3f);
        Assert.False(Stage.Shown("Room/Goose"));
        // Finding the goose is kept in the store under level 2's own key, apart from the level's
        // story, which must still wait for the wardrobe.
        Assert.True(Stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 2), false));
        Stage.AssertStoryUntouched("Wardrobe");
    }

    /// <summary>
    /// Wherever the goose shows, a press finds the goose, not what lies about it; with the wardrobe shut and
    /// open. Where it shows is told by its picture drawn with and without it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_point_where_the_goose_shows_takes_its_click(bool wardrobeOpen)
    {
        if (wardrobeOpen)
        {
            Stage.Click("Room/Wardrobe");
            Stage.Host.StepSeconds(1f);
        }
        var looks = Stage.Piece("Room/Goose/Size");
        var renderers = looks.GetComponentsInChildren<SpriteRenderer>();
        // Starts from the first picture's bounds and widens them to hold the others, which gives
        // the area to search. The goose must have at least one renderer.
        var area = renderers[0].Bounds;
        foreach (var renderer in renderers)
        {
            area.Encapsulate(renderer.Bounds.Min);
            area.Encapsulate(renderer.Bounds.Max);
        }
        // No frame is stepped between the two snapshots, so the goose is the only thing that
        // differs between them.
        using var with = Stage.Host.Snapshot();
        looks.SetActive(false);
        using var without = Stage.Host.Snapshot();
        // The goose must be visible again before the presses below are tried.
        looks.SetActive(true);

        // Sized in pixels like the stage itself, to turn stage points into places in the
        // snapshots.
        var screen = new Vorrt.Stage((int)Vorrt.Stage.Width, (int)Vorrt.Stage.Height);
        var (from, to) = (StageWorld.ToStage(new Vector2(area.Min.X, area.Min.Y)), StageWorld.ToStage(new Vector2(area.Max.X, area.Max.Y)));
        var shown = 0;
        // Tries a grid of points 4 units apart; an area of 100 by 80 gives 26 × 21 = 546 of them.
        for (var x = from.X; x <= to.X; x += 4f)
            for (var y = from.Y; y <= to.Y; y += 4f)
            {
                var (px, py) = screen.ToPixels(new Vector2(x, y));
                var (a, b) = (with.GetPixel((int)px, (int)py), without.GetPixel((int)px, (int)py));
                // Sums the change in red, green and blue and skips points below 120, where the
                // goose hardly shows. Changes of 50, 40 and 20 make 110 and are skipped; 60, 40
                // and 20 make 120 and count.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 120) continue;
                shown++;
                // Asks the input system what a press here would hit, without clicking, so the
                // goose is still there for the next point.
                var taken = Stage.Host.Engine.GetSystem<InputSystem>()!.Pick(new Vector2(x, y));
                Assert.True(taken?.SceneObject.Name == "Goose", $"A press at ({x:0}, {y:0}), where the goose shows, finds {taken?.SceneObject.Name ?? "nothing"}.");
            }
        // Without this the test would pass when no point showed the goose at all, for example if
        // it were hidden or the area came out empty.
        Assert.True(shown > 10, $"Only {shown} points show the goose.");
    }
}
