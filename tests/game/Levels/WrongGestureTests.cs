using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>
/// A piece the player can use answers a press it does not take, before its turn or with the wrong
/// gesture: it moves for a moment and comes back to rest, and the story is where it was.
/// </summary>
public sealed class WrongGestureTests
{
    /// <summary>Every piece of levels 2 to 18 that is carried to a target, with the moves that bring it on stage.</summary>
    public static TheoryData<int, string, string> PiecesToCarry => new()
    {
        { 2, "", "Room/Sheet" },
        { 2, "", "Room/Purse" },
        { 2, "click Room/Wardrobe", "Room/Gown" },
        { 3, "", "Kitchen/Beans" },
        { 3, "", "Kitchen/Jug" },
        { 3, "click Kitchen/Fridge; hold Kitchen/Soda", "Kitchen/Soda" },
        { 4, "click Room/Chest", "Room/Teddy" },
        { 5, "", "Lounge/Mallet" },
        { 6, "", "Canyon/X" },
        { 7, "", "Pier/Ball" },
        { 8, "", "Premiere/Paint" },
        { 9, "", "Stage/Spotlight" },
        { 14, "", "Studio/Specs" },
        { 14, "", "Studio/Tea" },
        { 15, "", "Kitchen/Glass" },
        { 15, "", "Kitchen/Milk" },
        { 16, "", "Hall/Canvas" },
        { 16, "", "Hall/Ketchup" },
        { 16, "", "Hall/Heater" },
        { 16, "", "Hall/Pie" },
        { 17, "click Office/Building/Screen", "Office/Building/Umbrella" },
        { 17, "", "Office/Building/Shake" },
        { 18, "", "Gallery/Hat" },
        { 18, "", "Gallery/Coat" },
        { 18, "", "Gallery/Boots" },
        { 18, "", "Gallery/Dynamite" },
        { 10, "click Dojo/LunchBox", "Dojo/Sausage" },
        { 11, "", "Town/Teapot" },
        { 12, "", "Street/Balloon" },
        { 12, "", "Street/Skates" },
        { 13, "swipe Stage/Mirror left; hold Stage/Sleeve", "Stage/Ace" },
    };

    [Theory]
    // Pieces that wait for their turn answer before it.
    [InlineData(4, "", "Room/Cord")]
    [InlineData(5, "", "Lounge/Sash")]
    [InlineData(6, "", "Canyon/Spade")]
    [InlineData(7, "", "Pier/Stall")]
    [InlineData(8, "", "Premiere/Plinth")]
    [InlineData(9, "", "Stage/Mask")]
    [InlineData(9, "", "Stage/Bouquet")]
    [InlineData(14, "", "Studio/Gramophone")]
    [InlineData(14, "", "Studio/Perch")]
    [InlineData(15, "", "Kitchen/Loop")]
    [InlineData(16, "", "Hall/Portrait")]
    [InlineData(17, "", "Office/Building/Chair")]
    [InlineData(17, "", "Office/Building/Umbrella")]
    [InlineData(18, "", "Gallery/Drill")]
    [InlineData(18, "", "Gallery/Door")]
    [InlineData(10, "", "Dojo/Whistle")]
    [InlineData(13, "", "Stage/Sleeve")]
    [InlineData(13, "", "Stage/Sleeve/SleeveAce")]     // the ace it hides slides almost out
    [InlineData(12, "", "Street/Bolt/Cast/head/faces")]
    // Pieces to be carried answer a click.
    [MemberData(nameof(PiecesToCarry))]
    // Pieces to be swiped or held answer a click on their turn.
    [InlineData(4, "click Room/Chest; drag Room/Teddy Room/LampSpot", "Room/Cord")]
    [InlineData(8, "", "Premiere/Carpet")]
    [InlineData(5, "", "Lounge/Spray")]
    [InlineData(6, "drag Canyon/X Canyon/Spot", "Canyon/Spade")]
    [InlineData(17, "", "Office/Building/Fan")]
    [InlineData(18, "drag Gallery/Hat Gallery/Ducks; drag Gallery/Coat Gallery/Ducks; drag Gallery/Boots Gallery/Ducks; hold Gallery/Drill", "Gallery/Door")]
    [InlineData(14, "drag Studio/Specs Studio/Velka/Face; click Studio/Gramophone", "Studio/Perch")]
    [InlineData(10, "", "Dojo/Hand")]
    [InlineData(10, "click Dojo/LunchBox; drag Dojo/Sausage Dojo/Crate", "Dojo/Whistle")]
    [InlineData(11, "", "Town/Hand")]
    [InlineData(11, "", "Town/Rope")]
    [InlineData(12, "", "Street/Scooter")]
    [InlineData(13, "", "Stage/Mirror")]
    [InlineData(13, "swipe Stage/Mirror left", "Stage/Sleeve")]
    public void A_press_the_piece_does_not_take_moves_it_and_changes_nothing(int number, string before, string piece)
    {
        using var stage = Open(number);
        stage.Play(before, pause: 2f);
        var (hinted, heard, moved, place, turn) = Before(stage, piece);

        stage.Click(piece);
        var (shift, tilt) = (0f, 0f);
        for (var frame = 0; frame < 0.4f / HeadlessHost.FrameSeconds; frame++)
        {
            stage.Host.Step();
            (shift, tilt) = (MathF.Max(shift, Vector3.Distance(moved.LocalPosition, place)), MathF.Max(tilt, AngleBetween(moved.LocalEulerAngles.Z, turn)));
        }
        Assert.True(shift > 0.1f || tilt > 2f, $"{piece} did not answer the press: it moved {shift:0.00} and turned {tilt:0.0} degrees.");

        stage.Host.StepSeconds(1.5f);
        Assert.True(Vector3.Distance(moved.LocalPosition, place) < 0.05f && AngleBetween(moved.LocalEulerAngles.Z, turn) < 0.1f, piece + " did not come back to rest.");
        Assert.False(stage.Level.levelFinished);
        AssertTheStoryStayed(stage, hinted, heard);
    }

    /// <summary>
    /// A piece jumps to the pointer when it is taken, so a click near its edge, which wanders a little,
    /// carries it half its width: never onto its target, which would take a step the player did not make.
    /// </summary>
    [Theory]
    [MemberData(nameof(PiecesToCarry))]
    public void A_click_near_the_edge_of_a_piece_to_carry_drops_it_on_nothing(int number, string before, string piece)
    {
        foreach (var (x, y) in new[] { (-0.9f, -0.9f), (0.9f, -0.9f), (-0.9f, 0.9f), (0.9f, 0.9f) })
        {
            using var stage = Open(number);
            stage.Play(before, pause: 2f);
            var heard = stage.Game.Bus.Heard.Count;
            var bounds = stage.Piece(piece).GetComponent<BoxCollider2D>()!.Bounds;
            // A click by hand wanders a pixel or two between press and release.
            var at = StageWorld.ToStage(new Vector2(bounds.Center.X + x * bounds.Extents.X, bounds.Center.Y + y * bounds.Extents.Y));
            stage.Host.Press(at);
            stage.Host.MoveTo(at + new Vector2(2f, 1f));
            stage.Host.StepFrames(2);
            stage.Host.Release(at + new Vector2(2f, 1f));
            stage.Host.StepSeconds(1f);
            Assert.False(stage.Level.levelFinished, $"A click at {x}, {y} of {piece} ended the level.");
            Assert.DoesNotContain(stage.Game.Bus.Heard.Skip(heard), name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
        }
    }

    /// <summary>A hold shows its bar and its build-up while the pointer is down; let go early, both are gone and nothing happened.</summary>
    [Theory]
    [InlineData(3, "click Kitchen/Fridge", "Kitchen/Soda", "Kitchen/Soda/Rising")]
    [InlineData(5, "", "Lounge/Spray", "Lounge/Spray/Mist")]
    [InlineData(6, "drag Canyon/X Canyon/Spot", "Canyon/Spade", "")]
    [InlineData(8, "drag Premiere/Paint Premiere/Zint", "Premiere/Plinth", "Premiere/Plinth/Glow")]
    [InlineData(15, "click Kitchen/Lamp; drag Kitchen/Glass Kitchen/Loop", "Kitchen/Loop", "")]
    [InlineData(16, "drag Hall/Ketchup Hall/Bench; drag Hall/Canvas Hall/Bench", "Hall/Portrait", "")]
    [InlineData(17, "click Office/Building/Screen; drag Office/Building/Umbrella Office/Building/Chair; drag Office/Building/Shake Office/Vostri/Body", "Office/Building/Chair", "")]
    [InlineData(18, "drag Gallery/Hat Gallery/Ducks; drag Gallery/Coat Gallery/Ducks; drag Gallery/Boots Gallery/Ducks", "Gallery/Drill", "")]
    [InlineData(10, "click Dojo/LunchBox; drag Dojo/Sausage Dojo/Crate", "Dojo/Whistle", "Dojo/Whistle/Puff")]
    [InlineData(11, "", "Town/Rope", "")]
    [InlineData(13, "swipe Stage/Mirror left", "Stage/Sleeve", "")]
    // Held before its turn, the piece only answered the press; the release it saw then must not cut the real build-up short.
    [InlineData(16, "hold Hall/Portrait; drag Hall/Ketchup Hall/Bench; drag Hall/Canvas Hall/Bench", "Hall/Portrait", "")]
    [InlineData(17, "hold Office/Building/Chair; click Office/Building/Screen; drag Office/Building/Umbrella Office/Building/Chair; drag Office/Building/Shake Office/Vostri/Body", "Office/Building/Chair", "")]
    [InlineData(18, "hold Gallery/Drill; drag Gallery/Hat Gallery/Ducks; drag Gallery/Coat Gallery/Ducks; drag Gallery/Boots Gallery/Ducks", "Gallery/Drill", "")]
    [InlineData(10, "hold Dojo/Whistle; click Dojo/LunchBox; drag Dojo/Sausage Dojo/Crate", "Dojo/Whistle", "Dojo/Whistle/Puff")]
    [InlineData(6, "hold Canyon/Spade; drag Canyon/X Canyon/Spot", "Canyon/Spade", "")]
    [InlineData(8, "hold Premiere/Plinth; drag Premiere/Paint Premiere/Zint", "Premiere/Plinth", "Premiere/Plinth/Glow")]
    [InlineData(13, "hold Stage/Sleeve; swipe Stage/Mirror left", "Stage/Sleeve", "")]
    [InlineData(15, "hold Kitchen/Loop; click Kitchen/Lamp; drag Kitchen/Glass Kitchen/Loop", "Kitchen/Loop", "")]
    public void A_hold_shows_its_bar_and_build_up_and_a_hold_let_go_early_leaves_neither(int number, string before, string piece, string buildUp)
    {
        using var stage = Open(number);
        stage.Play(before, pause: 2f);
        var hinted = stage.Level.currentHintData.agentObject!.Name;
        var bar = stage.Piece(piece).GetComponent<ScenarioAgent>()!.holdLoadingBarAnimator!.SceneObject;
        var held = stage.Piece(piece).Transform;
        var turn = held.LocalEulerAngles.Z;

        stage.Host.Hold(stage.Host.StagePointOf(stage.Piece(piece)), 0.6f, release: false);
        Assert.True(bar.ActiveInHierarchy, "No hold bar over " + piece);
        Assert.True(AngleBetween(held.LocalEulerAngles.Z, turn) > 1f || (buildUp.Length > 0 && stage.Shown(buildUp)), piece + " shows no build-up.");
        if (buildUp.Length > 0) Assert.True(stage.Shown(buildUp));

        stage.Host.Release(stage.Host.StagePointOf(stage.Piece(piece)));
        stage.Host.StepSeconds(1f);
        Assert.False(bar.ActiveInHierarchy);
        if (buildUp.Length > 0) Assert.False(stage.Shown(buildUp));
        Assert.True(AngleBetween(held.LocalEulerAngles.Z, turn) < 0.1f, piece + " stayed tilted.");
        Assert.False(stage.Level.levelFinished);
        Assert.Equal(hinted, stage.Level.currentHintData.agentObject!.Name);
    }

    /// <summary>
    /// Before it is touched, a piece that wants a hold, a swipe or a pull shows it now and then by itself: it
    /// stirs or shows a sign of what it wants, and the story stays where it was.
    /// </summary>
    [Theory]
    [InlineData(3, "click Kitchen/Fridge", "Kitchen/Soda", "Kitchen/Soda/Rising")]
    [InlineData(4, "", "Room/Cord", "")]
    [InlineData(5, "", "Lounge/Sash", "")]
    [InlineData(5, "", "Lounge/Tv/Dial", "")]
    [InlineData(6, "", "Canyon/Spade", "")]
    [InlineData(9, "", "Stage/Mask", "")]
    [InlineData(8, "drag Premiere/Paint Premiere/Zint", "Premiere/Plinth", "Premiere/Plinth/Ready/Warm")]
    [InlineData(13, "", "Stage/Sleeve/SleeveAce", "")]
    [InlineData(14, "", "Studio/Perch/Crank", "")]
    [InlineData(15, "", "Kitchen/Lamp/Pull", "")]
    [InlineData(16, "", "Hall/Portrait", "")]
    [InlineData(17, "click Office/Building/Screen; drag Office/Building/Umbrella Office/Building/Chair; drag Office/Building/Shake Office/Vostri/Body", "Office/Building/Chair", "")]
    [InlineData(18, "drag Gallery/Hat Gallery/Ducks; drag Gallery/Coat Gallery/Ducks; drag Gallery/Boots Gallery/Ducks", "Gallery/Drill", "")]
    public void A_piece_that_wants_a_hold_or_a_swipe_shows_it_now_and_then_at_rest(int number, string before, string piece, string sign)
    {
        using var stage = Open(number);
        stage.Play(before, pause: 0.5f);
        var (hinted, heard, still, place, turn) = Before(stage, piece);

        var (stirred, shown) = (false, false);
        for (var frame = 0; frame < 7f / HeadlessHost.FrameSeconds; frame++)
        {
            stage.Host.Step();
            stirred |= Vector3.Distance(still.LocalPosition, place) > 0.04f || AngleBetween(still.LocalEulerAngles.Z, turn) > 2f;
            shown |= sign.Length > 0 && stage.Shown(sign);
        }

        Assert.True(sign.Length > 0 ? shown : stirred, $"{piece} showed nothing of what it wants in seven seconds at rest.");
        AssertTheStoryStayed(stage, hinted, heard);
    }

    /// <summary>Where the story and the piece stand before the test acts: the hinted piece, the names heard so far, the piece's place and turn.</summary>
    private static (string Hinted, int Heard, Transform Piece, Vector3 Place, float Turn) Before(LevelOnStage stage, string piece)
    {
        var moved = stage.Piece(piece).Transform;
        return (stage.Level.currentHintData.agentObject!.Name, stage.Game.Bus.Heard.Count, moved, moved.LocalPosition, moved.LocalEulerAngles.Z);
    }

    /// <summary>The hint points where it did and no path has taken a step since the bus had heard <paramref name="heard"/> names.</summary>
    private static void AssertTheStoryStayed(LevelOnStage stage, string hinted, int heard)
    {
        Assert.Equal(hinted, stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(stage.Game.Bus.Heard.Skip(heard), name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    /// <summary>Level <paramref name="number"/>, from its folder in the content.</summary>
    private static LevelOnStage Open(int number)
    {
        var prefix = number.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-";
        var folder = Path.GetFileName(Directory.GetDirectories(Path.Combine(ContentFolder.Find(), "levels"), prefix + "*").Single());
        return new LevelOnStage($"levels/{folder}/level", number);
    }

    private static float AngleBetween(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);
}
