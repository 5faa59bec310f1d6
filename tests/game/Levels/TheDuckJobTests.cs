/*
 * Plays level 18 on the stage that LevelTests provides, through its wins, losses, fumbles and
 * toys. Tests write moves as words; PlayAll passes them to Play, which drags, holds, swipes or
 * clicks the matching piece under Gallery/. The winning story is the three clothes onto the ducks,
 * the drill held, then the door swiped left, while the bell or the dynamite loses as long as its
 * path is open. Between moves the tests step the host's clock to reach a given moment, then read
 * the pieces, the hint and the names heard on the game's bus.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 18, played from its content by the pointer alone.</summary>
public sealed class TheDuckJobTests() : LevelTests("18-the-duck-job", 18, "Gallery")
{
    /// <summary>One move as a player makes it, by the name of what is touched; the fumbled forms end in nothing happening.</summary>
    private void Play(string move)
    {
        switch (move)
        {
            case "Hat" or "Coat" or "Boots":
                Stage.Drag("Gallery/" + move, "Gallery/Ducks");
                break;
            case "clothes":
                // Calls Play again for each piece, so the three drags follow one another without
                // PlayAll's pause between them; that pause applies to the group as one move.
                foreach (var piece in new[] { "Hat", "Coat", "Boots" }) Play(piece);
                break;
            case "Dynamite":
                Stage.Drag("Gallery/Dynamite", "Gallery/Pond");
                break;
            case "dynamite-missed":
                Stage.Drag("Gallery/Dynamite", "Gallery/Booth");
                break;
            case "Drill":
                // 2.5 seconds is long enough for the hold to count, while the 0.5 of "drill-early"
                // lets go too soon. If the level's hold time changes, both must stay on their own
                // side of it.
                Stage.Hold("Gallery/Drill", 2.5f);
                break;
            case "drill-early":
                Stage.Hold("Gallery/Drill", 0.5f);
                break;
            case "Door":
                Stage.Swipe("Gallery/Door", new Vector2(-1f, 0f));
                break;
            case "door-right":
                Stage.Swipe("Gallery/Door", new Vector2(1f, 0f));
                break;
            default:
                Stage.Click("Gallery/" + move);
                break;
        }
    }

    private void PlayAll(string moves, float pause) => Stage.PlayEach(Play, moves, pause);

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 2f)]
    [InlineData("dynamite-missed drill-early door-right Prizes Baron", 1f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        // Compared by prefix, because a path's steps carry further numbers: LOSE_PATH_02_01 is
        // caught by LOSE_PATH.
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH_02", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        // The clothes may go on in any order, so the first three moves are sorted before they are
        // compared. The two after them are compared as they came, which also fixes the total at
        // five.
        Assert.Equal(["DRAG Boots Ducks", "DRAG Coat Ducks", "DRAG Hat Ducks"], moves.Take(3).Order());
        Assert.Equal(["HOLD Drill", "SWIPE Door LEFT"], moves.Skip(3));
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.FOR_DUCKS_SAKE], Stage.Game.Services.Unlocked);
        Assert.False(Shown("Ducks"));
        Assert.True(Shown("Gentleman"));
        Assert.True(Stage.Piece("Gallery/Gentleman").Transform.Position.X < -9.6f, "the gentleman has strolled out of the picture");
        // An exact scale of one shows that no animation left him stretched or shrunk.
        Assert.Equal(Vector3.One, Stage.Piece("Gallery/Gentleman").Transform.LocalScale);
        Assert.True(Shown("Baron/Size/Cast/head/faces/shocked"));
        AssertOneFaceEach();
        Assert.Equal(JestreelSounds.LEVEL18_MUSIC, Stage.Level.levelMusic);
    }

    [Theory]
    [InlineData("Bell", "Cage", "sad")]
    [InlineData("Dynamite", "Drips", "dazed")]
    [InlineData("Hat Bell", "Cage", "sad")]
    [InlineData("Hat Coat Dynamite", "Drips", "dazed")]
    [InlineData("clothes Bell", "Cage", "sad")]      // the gentleman droops too
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string face)
    {
        PlayAll(moves, 1.5f);
        // The moves in the callback are tried while the gag plays. The bell is among them, so a
        // second losing path could not start unnoticed either.
        Stage.AssertTheGagHoldsTheStage("Gallery/" + lastPose, () => PlayAll("Drill Door Bell", 0.1f));
        Assert.True(Shown("Zint/Size/Cast/head/faces/" + face));
        Assert.Empty(Stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_blast_leaves_every_duck_sooty_and_the_clothes_where_they_fell()
    {
        // The hat goes on first, so the blast meets a story already under way and there is a piece
        // of clothing to look for afterwards.
        PlayAll("Hat Dynamite", 1.5f);
        Stage.Host.StepSeconds(3f);

        foreach (var duck in new[] { "Duck1", "Duck2", "Duck3" })
        {
            Assert.True(Shown($"Ducks/{duck}/Size/Cast/head/faces/sooty"));
            Assert.True(Shown($"Ducks/{duck}/Size/Cast/soot"));
        }
        Assert.Equal(Stage.Piece("Gallery/Ducks/HatSpot").Transform.Position, Stage.Piece("Gallery/Hat").Transform.Position);
        Assert.False(Shown("Dynamite"));
    }

    [Fact]
    public void Each_step_closes_the_losing_path_it_leaves_no_sense_in()
    {
        // All three pieces are needed to close the dynamite's path: "Hat Coat Dynamite" still
        // loses in the test of the losing paths.
        PlayAll("clothes", 0.5f);
        Stage.Host.StepSeconds(1.5f);
        Play("Dynamite");                      // the ducks have left the pond
        Stage.Host.StepSeconds(1f);
        Assert.Equal(0, Stage.Game.Bus.Count("LOSE_PATH_02_01"));
        // Refused dynamite stays in the picture, whereas dynamite that went off is hidden.
        Assert.True(Shown("Dynamite"));

        // The drill is what closes the bell's path, as "clothes Bell" without it still loses.
        Play("Drill");
        Stage.Host.StepSeconds(3f);
        Play("Bell");                          // the Baron is out of earshot
        Stage.Host.StepSeconds(1f);
        Assert.Equal(0, Stage.Game.Bus.Count("LOSE_PATH_01_01"));
        Assert.Equal("Door", Stage.Level.currentHintData.agentObject!.Name);

        // The wrong direction must leave the door waiting, so that the left swipe after it can
        // still win.
        Play("door-right");
        Stage.Host.StepSeconds(1f);
        Assert.False(Stage.Level.levelFinished);
        Play("Door");
        Stage.Host.StepSeconds(6f);
        Stage.AssertWonAndStored();
    }

    [Fact]
    public void The_bell_rung_in_the_middle_of_the_poof_leaves_no_poof_behind()
    {
        PlayAll("Hat Coat", 0.5f);
        Play("Boots");
        // Lands inside the poof. The assertion that follows guards this timing: if the animation
        // moves, the test fails there and does not pass without having interrupted anything.
        Stage.Host.StepSeconds(0.35f);
        Assert.True(Shown("Poof"));

        Play("Bell");
        Stage.Host.StepSeconds(5f);

        // The interrupted win must not lead to a second ending, hence exactly one loss.
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
        Assert.False(Shown("Poof"));
        AssertOneFaceEach();
    }

    [Fact]
    public void A_piece_of_clothing_dropped_short_goes_back_to_the_stand()
    {
        var home = Stage.Piece("Gallery/Hat").Transform.Position;
        // Zint is not a target for clothes, so the hat has half a second to travel back to exactly
        // where it started.
        Stage.Drag("Gallery/Hat", "Gallery/Zint");
        Stage.Host.StepSeconds(0.5f);
        Assert.Equal(home, Stage.Piece("Gallery/Hat").Transform.Position);

        Play("Hat");
        Stage.Host.StepSeconds(0.2f);
        Assert.Equal(Stage.Piece("Gallery/Ducks/HatSpot").Transform.Position, Stage.Piece("Gallery/Hat").Transform.Position);
        Assert.Equal("Coat", Stage.Level.currentHintData.agentObject!.Name);
        Assert.True(Shown("Ducks/Sparkle"));
        // The ducks' faces change later than the hat lands: the hat is in place after 0.2 seconds,
        // and the happy face is looked for after 0.7.
        Stage.Host.StepSeconds(0.5f);
        Assert.True(Shown("Ducks/Duck3/Size/Cast/head/faces/happy"), "the ducks catch on");
        Assert.False(Shown("Gentleman"));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach() =>
        Stage.AssertOneFaceEach([.. new[] { "Zint", "Baron", "Gentleman", "Ducks/Duck1", "Ducks/Duck2", "Ducks/Duck3" }.Select(who => $"Gallery/{who}/Size/Cast/head/faces")]);

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var shelf = Stage.Piece("Gallery/Prizes").Transform.Position;
        Play("Prizes");
        Play("Baron");
        // Read in the middle of the reaction, since a second later the pieces are almost at rest
        // again.
        Stage.Host.StepSeconds(0.15f);
        Assert.NotEqual(Vector3.One, Stage.Piece("Gallery/Prizes").Transform.LocalScale);
        Assert.NotEqual(shelf, Stage.Piece("Gallery/Prizes").Transform.Position);
        Assert.NotEqual(0f, Stage.Piece("Gallery/Baron/Size/Cast/head").Transform.LocalRotation.Z);

        Stage.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(shelf, Stage.Piece("Gallery/Prizes").Transform.Position) < 0.3f, "the prizes stay on their shelf");
        Assert.False(Stage.Level.levelFinished);
        Assert.True(Stage.NoStepMade());
    }

    [Fact]
    public void The_drill_pressed_before_its_turn_makes_the_baron_jump_and_changes_nothing()
    {
        var hat = Stage.Piece("Gallery/Baron/Size/Cast/head/hat").Transform;
        // Notes the hat's resting place, the number of names heard and the hinted piece before the
        // press. The transform itself is kept in hat and read again later, so the two can be
        // compared.
        var (rest, heard, hinted) = (hat.LocalPosition, Stage.Game.Bus.Heard.Count, Stage.Level.currentHintData.agentObject!.Name);
        Stage.Click("Gallery/Drill");
        Stage.Host.StepSeconds(0.1f);
        Assert.True(hat.LocalPosition.Y > rest.Y + 0.3f, "the Baron's hat does not jump at the drill");

        Stage.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(rest, hat.LocalPosition) < 0.01f, "the Baron's hat did not come back down");
        // Skips what was heard before the press, so that only names caused by it are judged.
        Assert.DoesNotContain(Stage.Game.Bus.Heard.Skip(heard), name => name.StartsWith("WIN_PATH", StringComparison.Ordinal));
        Assert.Equal(hinted, Stage.Level.currentHintData.agentObject!.Name);
    }

    /// <summary>
    /// LAUGHWIN is expected in all three rows, the two losing ones included, so it is no sign of a
    /// win. The first row also presses both toys before the story starts.
    /// </summary>
    [Theory]
    [InlineData("Prizes Baron clothes Drill Door", "MUSIC DRILL DUCKSWIN LAUGHWIN PUTON")]
    [InlineData("Bell", "MUSIC LAUGHWIN SADCHARACTERS")]
    [InlineData("Dynamite", "MUSIC DUCKLOSE LAUGHWIN")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        PlayAll(moves, 1f);
        Stage.Host.StepSeconds(3f);

        LevelStory.AssertHeard(Prefix, sounds);
    }
}
