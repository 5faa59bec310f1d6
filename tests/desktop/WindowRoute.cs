using Jestreel.Composition;
using Vorrt;

namespace Jestreel.Desktop.Tests;

/// <summary>What a player does at one step of a route, once the screen shows the step's picture.</summary>
public enum RouteAction
{
    /// <summary>Clicks the point.</summary>
    Click,

    /// <summary>Only looks.</summary>
    Look,

    /// <summary>Taps Escape.</summary>
    Back,

    /// <summary>Clicks the point and, at once after it, the second point.</summary>
    ClickTwice,

    /// <summary>Presses the point, carries it to the second point and lets go there at once, as a quick hand does.</summary>
    Drag,
}

/// <summary>
/// One step of a route through the window: where on the stage to look, the square of window pixels around
/// that point (0xRRGGBB, row by row) as they are once the screen has settled, and what is done then. A step
/// without a square is done at once, without waiting to see anything.
/// </summary>
public sealed record RouteStep(string What, Vector2 StagePoint, uint[]? Patch, RouteAction Action = RouteAction.Click, Vector2 Then = default)
{
    /// <summary>Pixels from the point to the square's edge.</summary>
    public const int Reach = 24;

    /// <summary>The moves a drag makes on its way, the last one onto its end.</summary>
    public const int DragMoves = 6;

    /// <summary>How far the window's square is from the settled one: the mean difference of a colour channel, 0 to 255.</summary>
    public double DistanceFrom(Func<int, int, uint> window, int x, int y)
    {
        if (Patch is null) return 0;
        long total = 0;
        var side = 2 * Reach + 1;
        for (var dy = 0; dy < side; dy++)
            for (var dx = 0; dx < side; dx++)
            {
                var (a, b) = (window(x - Reach + dx, y - Reach + dy), Patch[dy * side + dx]);
                for (var shift = 0; shift <= 16; shift += 8) total += Math.Abs((int)(a >> shift & 0xff) - (int)(b >> shift & 0xff));
            }
        return total / (3.0 * side * side);
    }
}

/// <summary>
/// Routes through the game, worked out from the shipped content on the headless engine: the same game is
/// played there by the same clicks and keys, and each step keeps the stage point it looks at and the pixels
/// drawn around it at the window's size, so that the window test can wait for the screen to show them before
/// it acts.
/// </summary>
public static class WindowRoute
{
    private const string Page = "Page Canvas/Level Page";
    private const string Bar = "Bar Canvas/HUD Bar";
    private const string Result = "Popups/Layer/container/Result Popup(Clone)/Panel";

    /// <summary>The clicks from the privacy screen to a won first level; the last step looks at the result's star.</summary>
    public static IReadOnlyList<RouteStep> ToAWonFirstLevel(int width, int height)
    {
        using var route = new Builder(width, height);
        route.IntoTheFirstLevel();
        route.WinTheFirstLevel(backDuringTheEnding: false);
        route.Look("the won result's star", () => Shown(Result + "/Star"), 12f);
        return route.Steps;
    }

    /// <summary>
    /// From the privacy screen through the level page to one round of the hammer, tapped wherever the arrow
    /// stands; whatever it paid, the last step looks at the coin beside the result's zintars.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToAHammerResult(int width, int height)
    {
        using var route = new Builder(width, height);
        route.Click("the privacy screen's accept button", () => Shown("Privacy Policy(Clone)/Main/Accept"));
        route.Click("the main menu's levels button", () => Shown("Canvas/Levels"));
        route.Click("the level page's minigames button", () => Shown(Page + "/Minigames"));
        route.Click("the hammer's ticket", () => Shown("Canvas/Minigame Menu/Menu/Hammer"));
        // The tent beside the meter: a tap anywhere on the game stops the arrow.
        route.ClickAt("the hammer game", new Vector2(1500f, 500f), 4f);
        route.Look("the hammer result's coin", () => ShownAnywhere("Result Popup(Clone)", "Panel/Star"), 12f);
        return route.Steps;
    }

    /// <summary>
    /// On from the won first level by the result's Next button to level 2, where the bedsheet, which
    /// wants carrying, is clicked. The last step is the sheet at rest, pressed near its edge, where its
    /// answer shows; <paramref name="answer"/> is how far from rest that square gets while it answers.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToAPieceClickedThatWantsCarrying(int width, int height, out double answer)
    {
        using var route = new Builder(width, height);
        route.OnToTheSecondLevel();
        answer = route.ClickNearTheEdgeAndWatch("level 2's bedsheet, clicked", () => InLevel("Room/Sheet"));
        return route.Steps;
    }

    /// <summary>
    /// On from the won first level to level 2, where the wardrobe is opened and the gown carried onto Zint
    /// in one quick movement, let go the moment it arrives; the last step looks at the won result.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToAGownCarriedQuicklyOntoZint(int width, int height)
    {
        using var route = new Builder(width, height);
        route.OnToTheSecondLevel();
        route.Click("level 2's wardrobe", () => InLevel("Room/Wardrobe"), 1.5f);
        route.Drag("level 2's gown onto Zint", () => InLevel("Room/Gown"), () => InLevel("Room/Zint"));
        route.Look("the won result's next button", () => Shown(Result + "/Win/WinNext"), 12f);
        return route.Steps;
    }

    /// <summary>
    /// On from the won first level to level 2, where the wardrobe is opened and a hint asked for: the hand
    /// carries the gown to Zint. <paramref name="resting"/> is the square around the drop point while the hand
    /// rests open on it; <paramref name="contrast"/> is how far that square is from itself with the hand away.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToADragHintInLevelTwo(int width, int height, out RouteStep resting, out double contrast)
    {
        using var route = new Builder(width, height);
        route.OnToTheSecondLevel();
        route.Click("level 2's wardrobe, the hint's first move", Armed, 3f);
        route.Click("the bar's hint button", () => Shown(Bar + "/Hints/Hint"), 0f);
        (resting, contrast) = route.HandRestingOnItsDropPoint("the hint hand resting on the gown's drop point");
        return route.Steps;
    }

    /// <summary>
    /// On from the won first level to level 2, where the wardrobe is opened and the goose peeping over it
    /// clicked; the last step looks at the bar's count of geese, which a click lost to the wardrobe would
    /// leave at nought.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToTheGooseOverTheOpenWardrobe(int width, int height)
    {
        using var route = new Builder(width, height);
        route.OnToTheSecondLevel();
        route.Click("level 2's wardrobe", () => InLevel("Room/Wardrobe"), 1.5f);
        route.Click("level 2's goose", () => InLevel("Room/Goose"), 3f);
        route.Look("the bar's count of geese", () => Shown(Bar + "/Geese/Value"), 4f);
        return route.Steps;
    }

    /// <summary>
    /// A new player's first visit: the privacy screen, the credits opened and closed with Escape, the level
    /// page left with Escape, level 1 won by clicks with Escape and the bar's back button pressed during its ending, the result's "Again"
    /// and "Done" clicked at once, the restarted level left with Escape, and the main menu's way out.
    /// </summary>
    public static IReadOnlyList<RouteStep> AFirstVisit(int width, int height)
    {
        using var route = new Builder(width, height);
        route.Click("the privacy screen's accept button", () => Shown("Privacy Policy(Clone)/Main/Accept"));
        route.Click("the main menu's credits", () => Shown("Canvas/Credits"));
        route.Back("the credits", () => SceneObject.FindAll<CreditsPopup>().FirstOrDefault(p => p.SceneObject.ActiveInHierarchy)?.finishButton?.SceneObject);
        route.Click("the main menu's levels button, the credits closed", () => Shown("Canvas/Levels"));
        route.Back("the level page", () => Shown(Page + "/Reel/Level1"));
        route.Click("the main menu's levels button again", () => Shown("Canvas/Levels"));
        route.Click("the first level's frame", () => Shown(Page + "/Reel/Level1"));
        route.WinTheFirstLevel(backDuringTheEnding: true);
        route.ClickTwice("the result's Again, then its Done", () => Shown(Result + "/Win/WinRestart"), () => Shown(Result + "/Win/WinFinish"));
        route.Back("the restarted level's bar", () => Shown(Bar + "/Back"));
        route.Back("the level page", () => Shown(Page + "/Reel/Level1"));
        route.Click("the main menu's way out", () => Shown("Canvas/Quit"));
        return route.Steps;
    }

    /// <summary>Plays the route on the headless game and keeps each step's picture.</summary>
    private sealed class Builder : IDisposable
    {
        private readonly GameComposition _game = GameComposition.Headless(contentRoot: Path.Combine(AppContext.BaseDirectory, "content"));
        private readonly int _width;
        private readonly int _height;

        public Builder(int width, int height)
        {
            (_width, _height) = (width, height);
            _game.Start();
        }

        public List<RouteStep> Steps { get; } = new();

        private HeadlessHost Host => _game.Host;

        public void Click(string what, Func<SceneObject?> target, float after = 1f, float patience = 10f)
        {
            var point = Settled(what, target, patience);
            Host.Click(point);
            Host.StepSeconds(after);
        }

        public void Look(string what, Func<SceneObject?> target, float patience) => Settled(what, target, patience, RouteAction.Look);

        /// <summary>Clicks a point of the stage, a second after the last step.</summary>
        public void ClickAt(string what, Vector2 point, float after)
        {
            Host.StepSeconds(1f);
            Steps.Add(new RouteStep(what, point, PatchAt(point)));
            Host.Click(point);
            Host.StepSeconds(after);
        }

        /// <summary>Escape, once the target shows; the next step's picture shows where it led.</summary>
        public void Back(string what, Func<SceneObject?> target)
        {
            Settled(what, target, 10f, RouteAction.Back);
            Host.Tap(Key.Escape);
            Host.StepSeconds(1f);
        }

        /// <summary>
        /// Clicks the target near the edge of its collider, where its answer shows, and gives how far from
        /// rest the square around that point gets in the next 0.6 s.
        /// </summary>
        public double ClickNearTheEdgeAndWatch(string what, Func<SceneObject?> target)
        {
            var bounds = Settle(what, target, 12f).GetComponent<BoxCollider2D>()!.Bounds;
            var point = StageWorld.ToStage(new Vector2(bounds.Center.X + bounds.Extents.X * 0.8f, bounds.Center.Y + bounds.Extents.Y * 0.5f));
            var rest = new RouteStep(what, point, PatchAt(point));
            Steps.Add(rest);
            Host.Click(point);
            var (px, py) = new Stage(_width, _height).ToPixels(point);
            var most = 0.0;
            for (var frame = 0; frame < 0.6f / HeadlessHost.FrameSeconds; frame += 2)
            {
                Host.StepFrames(2);
                using var picture = Host.Snapshot(_width, _height);
                most = Math.Max(most, rest.DistanceFrom((x, y) => Colour(picture, x, y), (int)px, (int)py));
            }
            return most;
        }

        /// <summary>
        /// Steps until the hint hand rests at the end of its drag, and keeps the square around that point; with
        /// it, how far the square is from the same square a moment after the hand has jumped back to its start.
        /// </summary>
        public (RouteStep Resting, double Contrast) HandRestingOnItsDropPoint(string what)
        {
            var hand = SceneObject.FindAll<HintHandController>(true).Single();
            var drop = Level()!.currentHintData.targetObject!.GetComponent<Collider2D>()!.Bounds.Center;
            bool Resting() => hand.SceneObject.ActiveInHierarchy && Vector2.Distance((Vector2)hand.Transform.Position, (Vector2)drop) < 0.01f;
            for (var frame = 0; frame < 5f / HeadlessHost.FrameSeconds && !Resting(); frame++) Host.Step();
            if (!Resting()) throw new InvalidOperationException("The headless hint hand never reached its drop point.");
            Host.StepSeconds(0.2f);
            var point = StageWorld.ToStage((Vector2)drop);
            var resting = new RouteStep(what, point, PatchAt(point), RouteAction.Look);
            for (var frame = 0; frame < 2f / HeadlessHost.FrameSeconds && Resting(); frame++) Host.Step();
            Host.StepSeconds(0.2f);
            var (px, py) = new Stage(_width, _height).ToPixels(point);
            using var away = Host.Snapshot(_width, _height);
            return (resting, resting.DistanceFrom((x, y) => Colour(away, x, y), (int)px, (int)py));
        }

        public void ClickTwice(string what, Func<SceneObject?> first, Func<SceneObject?> second)
        {
            var then = Host.StagePointOf(Settle(what, second, 10f));
            var point = Settled(what, first, 10f, RouteAction.ClickTwice, then);
            Host.Click(point);
            Host.StepFrames(4);
            Host.Click(then);
            Host.StepSeconds(1f);
        }

        /// <summary>From the privacy screen through the main menu and the level page into level 1.</summary>
        public void IntoTheFirstLevel()
        {
            Click("the privacy screen's accept button", () => Shown("Privacy Policy(Clone)/Main/Accept"));
            Click("the main menu's levels button", () => Shown("Canvas/Levels"));
            Click("the first level's frame", () => Shown(Page + "/Reel/Level1"));
        }

        /// <summary>Into level 1, won by clicks, and on by the result's Next button to level 2.</summary>
        public void OnToTheSecondLevel()
        {
            IntoTheFirstLevel();
            WinTheFirstLevel(backDuringTheEnding: false);
            Click("the won result's next button", () => Shown(Result + "/Win/WinNext"), 2f);
        }

        /// <summary>Carries the piece onto the target with every event in one frame: nothing rests on the way.</summary>
        public void Drag(string what, Func<SceneObject?> piece, Func<SceneObject?> target)
        {
            var to = Host.StagePointOf(Settle(what, target, 10f));
            var from = Settled(what, piece, 10f, RouteAction.Drag, to);
            Host.Engine.Input.Enqueue(InputEvent.Down(from));
            for (var i = 1; i <= RouteStep.DragMoves; i++) Host.Engine.Input.Enqueue(InputEvent.Move(Vector2.LerpUnclamped(from, to, i / (float)RouteStep.DragMoves)));
            Host.Engine.Input.Enqueue(InputEvent.Up(to));
            Host.Step();
            Host.StepSeconds(1f);
        }

        /// <summary>Clicks the piece the hint points at until no piece takes a move; Escape and the bar's back button, if asked, as soon as the ending plays.</summary>
        public void WinTheFirstLevel(bool backDuringTheEnding)
        {
            for (var move = 1; move <= 4 && Level() is not { IsEnding: true } && WaitForAMove(); move++)
            {
                Click("level 1's piece that the hint points at", Armed, backDuringTheEnding ? 0f : 4f);
                for (var frame = 0; backDuringTheEnding && frame < 3f / HeadlessHost.FrameSeconds && Level() is not { IsEnding: true }; frame++) Host.Step();
            }
            if (!backDuringTheEnding) return;
            if (Level() is not { IsEnding: true }) throw new InvalidOperationException("The headless level 1 did not play its ending.");
            Steps.Add(new RouteStep("Escape during the ending", default, null, RouteAction.Back));
            Host.Tap(Key.Escape);
            // The bar's own way back, clicked too while the ending plays, waits as Escape does.
            var back = Host.StagePointOf(Shown(Bar + "/Back") ?? throw new InvalidOperationException("The headless bar has no back button."));
            Steps.Add(new RouteStep("the bar's back button during the ending", back, null));
            Host.Click(back);
        }

        private Vector2 Settled(string what, Func<SceneObject?> target, float patience, RouteAction action = RouteAction.Click, Vector2 then = default)
        {
            var found = Settle(what, target, patience);
            var point = Host.StagePointOf(found);
            Steps.Add(new RouteStep($"{what} ({found.Name})", point, PatchAt(point), action, then));
            return point;
        }

        /// <summary>Steps until the target is on screen with no curtain over it, and a second more for it to come to rest.</summary>
        private SceneObject Settle(string what, Func<SceneObject?> target, float seconds)
        {
            for (var frame = 0; frame < seconds / HeadlessHost.FrameSeconds && (target() is null || Covered()); frame++) Host.Step();
            var found = target() ?? throw new InvalidOperationException($"The headless game never showed {what}.");
            Host.StepSeconds(1f);
            return found;
        }

        private uint[] PatchAt(Vector2 stagePoint)
        {
            using var picture = Host.Snapshot(_width, _height);
            var (px, py) = new Stage(_width, _height).ToPixels(stagePoint);
            var side = 2 * RouteStep.Reach + 1;
            var patch = new uint[side * side];
            for (var dy = 0; dy < side; dy++)
                for (var dx = 0; dx < side; dx++)
                    patch[dy * side + dx] = Colour(picture, (int)px - RouteStep.Reach + dx, (int)py - RouteStep.Reach + dy);
            return patch;
        }

        private uint Colour(SkiaSharp.SKBitmap picture, int x, int y)
        {
            var colour = picture.GetPixel(Math.Clamp(x, 0, _width - 1), Math.Clamp(y, 0, _height - 1));
            return (uint)(colour.Red << 16 | colour.Green << 8 | colour.Blue);
        }

        private bool WaitForAMove()
        {
            for (var frame = 0; frame < 10f / HeadlessHost.FrameSeconds && Armed() is null && Shown(Result) is null; frame++) Host.Step();
            return Armed() is not null;
        }

        public void Dispose() => _game.Dispose();
    }

    /// <summary>The piece the hint points at, once it is on screen and takes its move.</summary>
    private static SceneObject? Armed() =>
        Level()?.currentHintData.agentObject is { } piece && piece.ActiveInHierarchy && piece.GetComponent<ScenarioAgent>() is { } agent && agent.isActiveAgent() ? piece : null;

    private static SceneObject? InLevel(string path) =>
        Level()?.Transform.Find(path)?.SceneObject is { ActiveInHierarchy: true } found ? found : null;

    private static LevelController? Level() =>
        SceneObject.FindAll<SelectorGameplayController>().FirstOrDefault()?._loadedPrefab?.GetComponent<LevelController>();

    private static bool Covered() =>
        SceneObject.FindAll<ScenesFading>().Any(f => f.fadingImage.IsAlive() && f.fadingImage.SceneObject.ActiveInHierarchy && f.fadingImage.Enabled);

    private static SceneObject? ShownAnywhere(string name, string below) =>
        SceneObject.FindAll<Transform>(true).FirstOrDefault(t => t.SceneObject.Name == name && t.SceneObject.ActiveInHierarchy)?.Find(below) is { } found
        && found.SceneObject.ActiveInHierarchy ? found.SceneObject : null;

    private static SceneObject? Shown(string path)
    {
        var parts = path.Split('/');
        foreach (var root in SceneObject.FindAll<Transform>(true).Where(t => t.Parent is null && t.SceneObject.Name == parts[0]))
            if (root.Find(string.Join('/', parts[1..])) is { } found && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
        return null;
    }
}
