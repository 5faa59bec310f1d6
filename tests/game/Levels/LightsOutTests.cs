/*
 * Plays level 4 by clicking the chest, dragging the teddy to the lamp and pulling the cord down,
 * then tries the ways to lose, the fumbles and the toys. There is no table of named moves here:
 * tests call the inherited Stage directly with full paths that begin with "Room/". Several tests
 * depend on when they look, since a gag, flash or poke shows only for a while between two steps of
 * the host.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 4, played from its content by the pointer alone.</summary>
public sealed class LightsOutTests() : LevelTests("04-lights-out", 4, "Room")
{
    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        // The limit of six moves stops a level that never finishes; the list of moves below then
        // fails instead of the test hanging.
        while (!Stage.Level.levelFinished && moves.Count < 6)
        {
            moves.Add(Stage.FollowHintOrSwipe());
            // The first two moves are followed by the row's pause, and the third by five seconds
            // for the ending to play out. With 0.1 the cord is therefore pulled while the teddy's
            // move is still going on.
            Stage.Host.StepSeconds(moves.Count < 3 ? pause : 5f);
        }

        Assert.Equal(["CLICK Chest", "DRAG Teddy LampSpot", "SWIPE Cord"], moves);
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Empty(game.Services.Unlocked);
        Assert.True(Stage.Shown("Room/BearShadow") && Stage.Shown("Room/Light") && Stage.Shown("Room/Zint/Cast/head/faces/smug"));
        Assert.False(Stage.Shown("Room/Monster"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL4_MUSIC", game.Music);
    }

    /// <summary>
    /// The cupboard loses at one click, the duck only at the third, and only the duck's path earns
    /// an achievement.
    /// </summary>
    [Theory]
    [InlineData("Room/Cupboard", 1, "Room/Zzz", Achievements.NONE)]
    [InlineData("Room/Squeaky", 3, "Room/MonsterPlay", Achievements.PLAYING_WITH_TOYS)]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, int clicks, string lastPose, Achievements earned)
    {
        // Half way along the winning path, so that the gag must also clear the teddy's part of the picture.
        Stage.Click("Room/Chest");
        Stage.Host.StepSeconds(1f);
        for (var i = 0; i < clicks; i++) Stage.Click(piece);
        // This moment must fall after the last pose appears and before the loss is announced, as
        // the next two checks need both. A change to the gag's length may call for a new value
        // here.
        Stage.Host.StepSeconds(3.2f);
        Assert.True(Stage.Shown(lastPose));
        Assert.Equal(0, Stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the teddy can no longer be placed, and a poke leaves Zint's face alone.
        Stage.Drag("Room/Teddy", "Room/LampSpot");
        Stage.Click("Room/Zint/Cast/head");
        Stage.Host.StepSeconds(2f);

        Stage.AssertLost();
        Assert.False(Stage.Shown("Room/Light"));
        // Exactly one of these five may show. The faces are listed by name, so a face added to
        // Zint has to be added here to be covered.
        Assert.Single(new[] { "grin", "worried", "shocked", "dazed", "smug" }, face => Stage.Shown("Room/Zint/Cast/head/faces/" + face));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], Stage.Game.Services.Unlocked);
    }

    [Fact]
    public void The_squeaky_duck_squeaks_twice_before_it_calls_anyone()
    {
        // Two clicks stay one short of the three that lose the level in the test above, so the
        // squeak shows but no monster follows.
        Stage.Click("Room/Squeaky");
        Stage.Click("Room/Squeaky");
        Stage.Host.StepSeconds(0.1f);
        Assert.True(Stage.Shown("Room/Squeaky/Squeak"));
        Stage.Host.StepSeconds(3f);
        Assert.False(Stage.Shown("Room/Monster"));
        Assert.False(Stage.Level.levelFinished);
    }

    [Fact]
    public void A_teddy_dropped_short_of_the_lamp_goes_back_to_the_chest()
    {
        Stage.Play("click Room/Chest; drag Room/Teddy Room/Squeaky");
        // The place is read after a first missed drop, at the duck, and compared after a second,
        // at the blanket. Both misses must bring the teddy back to the same spot.
        var chest = Stage.Piece("Room/Teddy").Transform.Position;
        Stage.Play("drag Room/Teddy Room/Blanket");
        Assert.Equal(chest, Stage.Piece("Room/Teddy").Transform.Position);
        Assert.Equal("Teddy", Stage.Level.currentHintData.agentObject!.Name);
        Assert.False(Stage.Level.levelFinished);
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cord_pulled_up_or_before_the_teddy_is_placed_does_nothing()
    {
        Stage.Click("Room/Chest");
        Stage.Host.StepSeconds(1f);
        // A pull in the right direction but too early, then one at the right time but upwards:
        // neither may light the lamp. The same downward pull wins below, once the teddy is in
        // place.
        Stage.Swipe("Room/Cord", new Vector2(0f, -1f));
        Stage.Drag("Room/Teddy", "Room/LampSpot");
        Stage.Host.StepSeconds(1f);
        Stage.Swipe("Room/Cord", new Vector2(0f, 1f));
        Stage.Host.StepSeconds(1f);
        Assert.False(Stage.Shown("Room/Light"));
        Assert.Equal("Cord", Stage.Level.currentHintData.agentObject!.Name);

        Stage.Swipe("Room/Cord", new Vector2(0f, -1f));
        Stage.Host.StepSeconds(5f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayWin"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        // The poke's face is temporary: shocked after 0.2 seconds, and back to worried by 1.2.
        Stage.Click("Room/Zint/Poke");
        Stage.Click("Room/Picture");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Stage.Shown("Room/Zint/Cast/head/faces/shocked"));
        Assert.NotEqual(0f, Stage.Piece("Room/Picture").Transform.LocalEulerAngles.Z);

        Stage.Host.StepSeconds(1f);
        Assert.True(Stage.Shown("Room/Zint/Cast/head/faces/worried"));
        Assert.False(Stage.Level.levelFinished);
        Assert.Equal("Chest", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_goose_hides_behind_the_bed_and_can_be_caught()
    {
        // The level must refer to the very goose in the picture, not merely to some goose.
        Assert.Same(Stage.Piece("Room/Goose").GetComponent<GooseToCollect>(), Stage.Level.gooseObject);
        Stage.Click("Room/Goose");
        Stage.Host.StepSeconds(0.5f);
        Assert.True(Stage.Piece("Room/Goose").GetComponent<GooseToCollect>()!.Found);
        Assert.False(Stage.Level.levelFinished);
    }

    [Fact]
    public void A_tug_before_the_teddy_sits_there_flicks_the_lamp_on_over_a_bare_wall_and_changes_nothing()
    {
        // A click is only a tug, while the winning pull is a swipe. The flash is up at 0.4 seconds
        // and must be gone by 1.9.
        Stage.Click("Room/Cord");
        Stage.Host.StepSeconds(0.4f);
        Assert.True(Stage.Shown("Room/Flash/Shade") && Stage.Shown("Room/Flash/Pool") && Stage.Shown("Room/Flash/Bored"));
        Assert.False(Stage.Shown("Room/BearShadow"));
        Stage.Host.StepSeconds(1.5f);
        Assert.False(Stage.Shown("Room/Flash/Shade") || Stage.Shown("Room/Flash/Bored"));
        Stage.AssertStoryUntouched("Chest");

        // With the teddy before the lamp, only the pull lights it.
        Stage.Play("click Room/Chest; drag Room/Teddy Room/LampSpot", pause: 2f);
        Stage.Click("Room/Cord");
        Stage.Host.StepSeconds(0.4f);
        // The same tug now gives neither the flash nor the lit lamp, and the hint still asks for
        // the cord.
        Assert.False(Stage.Shown("Room/Flash/Shade") || Stage.Shown("Room/LampLit"));
        Assert.Equal("Cord", Stage.Level.currentHintData.agentObject!.Name);
    }
}
