/*
 * Plays level 5 on the stage that LevelTests provides, using written scripts, single gestures and
 * the level's own hint. Three clicks on the television start the advert, and a swipe on the sash
 * then lets the fly out and wins; holding the spray or dropping the mallet on the fly loses. Tests
 * step the host's clock to a chosen moment and read which pieces are shown, where they stand, what
 * the hint points at and which names the bus has heard.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 5, played from its content by the pointer alone.</summary>
public sealed class TheFlyTests() : LevelTests("05-the-fly", 5, "Lounge")
{
    [Theory]
    [InlineData(0.1f)]   // the window goes up while the advert still plays
    [InlineData(2.5f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        // The limit of eight is twice the four moves expected, so a hint that never leads to the
        // end fails the comparison below and does not loop for ever.
        while (!Stage.Level.levelFinished && moves.Count < 8)
        {
            moves.Add(Stage.FollowHintOrSwipe());
            // The first three moves are followed by the row's pause, the fourth by 5 seconds for
            // the ending. With 0.1 the sash is swiped a tenth of a second after the third click.
            Stage.Host.StepSeconds(moves.Count < 4 ? pause : 5f);
        }

        Assert.Equal(["CLICK Tv", "CLICK Tv", "CLICK Tv", "SWIPE Sash"], moves);
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Empty(game.Services.Unlocked);
        Assert.True(Stage.Shown("Lounge/Advert") && Stage.Shown("Lounge/Zint/Cast/head/faces/smug"));
        // Out of the window, suitcase and all.
        Assert.True(Stage.Piece("Lounge/Fly").Transform.Position.X > 7f);
        Assert.True(Stage.Piece("Lounge/Suitcase").Transform.Position.X > 7f);
        Assert.Equal("Jestreel.JestreelSounds/LEVEL5_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("hold Lounge/Spray", 1f, "Lounge/Zint/Cast/head/faces/dazed", Achievements.NONE)]   // the hold ends well after it counts
    [InlineData("drag Lounge/Mallet Lounge/Fly", 2.5f, "Lounge/Hole", Achievements.LEMME_SMASH)]
    public void A_losing_path_plays_its_gag_and_then_loses(string move, float wait, string lastPose, Achievements earned)
    {
        // After the advert, so that the gag must also take the fly off the set.
        Stage.Play("click Lounge/Tv; click Lounge/Tv; click Lounge/Tv; " + move, pause: 0.5f);
        Stage.Host.StepSeconds(wait);
        Assert.True(Stage.Shown(lastPose));
        // The pose is already up but the loss is not yet announced, which proves that the moves
        // below fall inside the gag.
        Assert.Equal(0, Stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the window stays shut, and a poke leaves Zint's face alone.
        Stage.Swipe("Lounge/Sash", new Vector2(0f, 1f));
        Stage.Click("Lounge/Zint/Cast/head");
        Stage.Host.StepSeconds(2f);

        Stage.AssertLost();
        Assert.True(Stage.Shown(lastPose));
        // Exactly one of the six faces may show: none, or two at once, fails.
        Assert.Single(new[] { "grin", "worried", "shocked", "dazed", "smug", "greedy" }, face => Stage.Shown("Lounge/Zint/Cast/head/faces/" + face));
        // A row with NONE expects an empty list, so the spray must unlock nothing, while the
        // mallet unlocks its one achievement.
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], Stage.Game.Services.Unlocked);
    }

    [Fact]
    public void A_gag_that_cuts_the_advert_short_leaves_the_picture_whole()
    {
        Stage.Play("click Lounge/Tv; click Lounge/Tv; click Lounge/Tv", pause: 0.05f);
        Stage.Host.StepSeconds(1.45f);   // the suitcase is half way through its pop
        Stage.Drag("Lounge/Mallet", "Lounge/Fly");
        Stage.Host.StepSeconds(4f);

        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
        // The mallet interrupts the suitcase while it is being scaled; it must still end at full
        // size, to three decimals.
        Assert.Equal(1f, Stage.Piece("Lounge/Suitcase").Transform.LocalScale.X, 3);
        Assert.False(Stage.Shown("Lounge/Fly/Hearts"));
    }

    [Theory]
    [InlineData("Lounge/Spray", 1f)]                   // let go too early
    [InlineData("Lounge/Mallet", 0f)]                  // dropped short of the fly
    public void A_fumbled_move_changes_nothing(string piece, float seconds)
    {
        var start = Stage.Piece(piece).Transform.Position;
        // The seconds choose the fumble: above zero the piece is held and let go, at zero it is
        // dragged. The second argument of Drag is the point to drop at, not an offset.
        if (seconds > 0f) Stage.Hold(piece, seconds);
        else Stage.Host.Drag(Stage.Host.StagePointOf(Stage.Piece(piece)), new Vector2(300f, 600f));
        Stage.Host.StepSeconds(4f);
        Assert.False(Stage.Level.levelFinished);
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
        // A held piece shakes in the picture's plane only: a step in depth would hide it behind the backdrop.
        Assert.Equal(start.Z, Stage.Piece(piece).Transform.Position.Z);
        // Only the dropped piece has to be back exactly where it was; for the held one the depth
        // alone is compared.
        if (seconds == 0f) Assert.Equal(start, Stage.Piece(piece).Transform.Position);
        Assert.Equal("Tv", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Two_clicks_only_zap_the_television()
    {
        Stage.Play("click Lounge/Tv; click Lounge/Tv", pause: 0.1f);
        // Looked at right after the clicks, because the static is a passing effect.
        Assert.True(Stage.Shown("Lounge/Tv/Static"));
        Stage.Host.StepSeconds(2f);
        Assert.False(Stage.Shown("Lounge/Advert"));
        Assert.Equal("Tv", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Each_press_on_the_television_clicks_its_dial_round_to_a_new_picture()
    {
        var dial = Stage.Piece("Lounge/Tv/Dial").Transform;
        var seen = new List<(string Show, int Notch)>();
        for (var press = 0; press < 3; press++)
        {
            // The first round presses nothing and records the picture and the dial as they stand,
            // so three rounds make two presses, one short of the advert.
            if (press > 0) Stage.Click("Lounge/Tv");
            Stage.Host.StepSeconds(1f);
            // Gathers every picture that is showing, so two at once would read "Show Show2" and
            // fail.
            var shown = new[] { "Show", "Show2", "Show3" }.Where(show => Stage.Shown("Lounge/Tv/" + show)).ToArray();
            // Turns the angle into notches of 60 degrees. The remainder brings it between -180 and
            // 180 first: 300 becomes -60 and notch -1, 240 becomes -120 and notch -2. An angle
            // given as -60 yields the same notch.
            seen.Add((string.Join(" ", shown), (int)MathF.Round(MathF.IEEERemainder(dial.LocalEulerAngles.Z, 360f) / 60f)));
        }
        Assert.Equal([("Show", 0), ("Show2", -1), ("Show3", -2)], seen);
        Assert.False(Stage.Shown("Lounge/Advert"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Stage.Click("Lounge/Zint/Poke");
        Stage.Click("Lounge/Poster");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Stage.Shown("Lounge/Zint/Cast/head/faces/shocked") && Stage.Shown("Lounge/Poster/Laugh"));

        // Both toys must fall back to their resting looks by themselves, with no further press.
        Stage.Host.StepSeconds(1f);
        Assert.True(Stage.Shown("Lounge/Zint/Cast/head/faces/worried") && Stage.Shown("Lounge/Poster/Smile"));
        Assert.False(Stage.Level.levelFinished);
        Assert.Equal("Tv", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("click Lounge/Tv; click Lounge/Tv; click Lounge/Tv")]   // its turn: a press is still not a swipe
    public void A_press_on_either_pane_lifts_the_sash_a_crack_and_changes_nothing(string before)
    {
        Stage.Play(before, pause: 2.5f);
        var sash = Stage.Piece("Lounge/Sash").Transform;
        var rest = sash.LocalPosition.Y;
        // Read after the opening moves, because the hinted piece differs between the rows.
        var hinted = Stage.Level.currentHintData.agentObject!.Name;

        // The upper pane does not move itself: a press on either one is measured on the sash. Each
        // round must end at rest, or the next would start from a raised sash.
        foreach (var pane in new[] { "Lounge/WindowTop", "Lounge/Sash" })
        {
            Stage.Click(pane);
            Stage.Host.StepSeconds(0.12f);
            Assert.True(sash.LocalPosition.Y - rest > 0.15f, "a press on " + pane + " did not lift the sash");
            Stage.Host.StepSeconds(1f);
            Assert.Equal(rest, sash.LocalPosition.Y, 0.02f);
        }
        Assert.False(Stage.Level.levelFinished);
        Assert.Equal(hinted, Stage.Level.currentHintData.agentObject!.Name);
        // This searches all that was heard, the opening clicks included, so it bars only the
        // second winning path and the losing ones.
        Assert.DoesNotContain(Stage.Game.Bus.Heard, name => name == "WIN_PATH_02" || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }
}
