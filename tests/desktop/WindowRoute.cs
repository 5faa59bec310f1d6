using Jestreel.Offline;
using Quorvin;
using Quorvin.Debugging;
using SkiaSharp;
using Vorrt;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// One press of a route through the window: where on the stage, and the square of window pixels around it
/// (0xRRGGBB, row by row) as they are once the screen has settled.
/// </summary>
public sealed record RouteStep(string What, Vector2 StagePoint, uint[] Patch, bool Press = true)
{
    /// <summary>Pixels from the point to the square's edge.</summary>
    public const int Reach = 24;

    /// <summary>How far the window's square is from the settled one: the mean difference of a colour channel, 0 to 255.</summary>
    public double DistanceFrom(Func<int, int, uint> window, int x, int y)
    {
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
/// The clicks from the privacy screen to a won first level, worked out from the shipped content on the
/// headless engine: the same game is played there by the same clicks, and each step keeps the stage point
/// of what it presses and the pixels drawn around it at the window's size, so that the window test can
/// wait for the screen to show them before it clicks. The last step only looks: at what the result shows.
/// </summary>
public static class WindowRoute
{
    private const string Page = "Page Canvas/Level Page";
    private const string Result = "Popups/Layer/container/Result Popup(Clone)/Panel";

    public static IReadOnlyList<RouteStep> ToAWonFirstLevel(int width, int height) => Route(host =>
    {
        var steps = new List<RouteStep>();
        WinTheFirstLevel(host, steps, width, height);
        Look(host, steps, width, height, "the won result's star", () => Shown(Result + "/Star"));
        return steps;
    });

    /// <summary>
    /// On from the won first level by the result's Next button to level 2, where the bedsheet, which
    /// wants carrying, is clicked. The last step is the sheet at rest, pressed near its edge, where its
    /// answer shows; <paramref name="answer"/> is how far from rest that square gets while it answers.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToAPieceClickedThatWantsCarrying(int width, int height, out double answer)
    {
        var most = 0.0;
        var route = Route(host =>
        {
            var steps = new List<RouteStep>();
            WinTheFirstLevel(host, steps, width, height);
            Press(host, steps, width, height, "the won result's next button", () => Shown(Result + "/Win/WinNext"), 2f);
            var sheet = Settle(host, () => Level()?.Transform.Find("Room/Sheet")?.SceneObject is { ActiveInHierarchy: true } found ? found : null, "level 2's bedsheet", 12f);
            var bounds = sheet.GetComponent<BoxCollider2D>()!.Bounds;
            var point = StageWorld.ToStage(new Vector2(bounds.Center.X + bounds.Extents.X * 0.8f, bounds.Center.Y + bounds.Extents.Y * 0.5f));
            var rest = new RouteStep("level 2's bedsheet, clicked", point, PatchAt(host, point, width, height));
            steps.Add(rest);
            host.Click(point);
            for (var frame = 0; frame < 0.6f / HeadlessHost.FrameSeconds; frame += 2)
            {
                host.StepFrames(2);
                using var picture = host.Snapshot(width, height);
                var (px, py) = new Stage(width, height).ToPixels(point);
                most = Math.Max(most, rest.DistanceFrom((x, y) => Colour(picture, x, y, width, height), (int)px, (int)py));
            }
            return steps;
        });
        answer = most;
        return route;
    }

    private static void WinTheFirstLevel(HeadlessHost host, List<RouteStep> steps, int width, int height)
    {
        ToTheLevelPage(host, steps, width, height);
        Press(host, steps, width, height, "the first level's frame", () => Shown(Page + "/Reel/Level1"));
        // After the last move no piece takes a move any more, and the ending plays to the result.
        for (var move = 1; move <= 4 && WaitForAMove(host); move++)
            Press(host, steps, width, height, "level 1's piece that the hint points at", Armed, 4f);
    }

    /// <summary>
    /// From the privacy screen through the level page to one round of the hammer, tapped wherever the arrow
    /// stands; whatever it paid, the last step looks at the coin beside the result's zintars.
    /// </summary>
    public static IReadOnlyList<RouteStep> ToAHammerResult(int width, int height) => Route(host =>
    {
        var steps = new List<RouteStep>();
        ToTheLevelPage(host, steps, width, height);
        Press(host, steps, width, height, "the level page's minigames button", () => Shown(Page + "/Minigames"));
        Press(host, steps, width, height, "the hammer's ticket", () => Shown("Canvas/Minigame Menu/Menu/Hammer"));
        // The tent beside the meter: a tap anywhere on the game stops the arrow.
        PressAt(host, steps, width, height, "the hammer game", new Vector2(1500f, 500f), 4f);
        Look(host, steps, width, height, "the hammer result's coin", () => ShownAnywhere("Result Popup(Clone)", "Panel/Star"));
        return steps;
    });

    private static IReadOnlyList<RouteStep> Route(Func<HeadlessHost, IReadOnlyList<RouteStep>> play)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        using var host = new HeadlessHost(contentRoot: content);
        VideoScreenPlayer.Install(OfflineNativeSdk.Install(host.Engine, host.DataFolder));
        using var services = OfflineGameServices.Install(host.DataFolder);
        try
        {
            host.Engine.Scenes.Load(GameHost.FirstScene);
            return play(host);
        }
        finally
        {
            host.Engine.Quit();
            Resources.Load<ComponentsProvider>("data/components.yaml")?.components?.TryGet<VorrtLogToFile>()?.Dispose();
        }
    }

    private static void ToTheLevelPage(HeadlessHost host, List<RouteStep> steps, int width, int height)
    {
        Press(host, steps, width, height, "the privacy screen's accept button", () => Shown("Privacy Policy(Clone)/Main/Accept"));
        Press(host, steps, width, height, "the main menu's levels button", () => Shown("Canvas/Levels"));
    }

    /// <summary>The last step: waits for the target and keeps what is drawn around it, without pressing.</summary>
    private static void Look(HeadlessHost host, List<RouteStep> steps, int width, int height, string what, Func<SceneObject?> target)
    {
        var point = host.StagePointOf(Settle(host, target, what, 12f));
        steps.Add(new RouteStep(what, point, PatchAt(host, point, width, height), Press: false));
    }

    private static void PressAt(HeadlessHost host, List<RouteStep> steps, int width, int height, string what, Vector2 point, float after)
    {
        host.StepSeconds(1f);
        steps.Add(new RouteStep(what, point, PatchAt(host, point, width, height)));
        host.Click(point);
        host.StepSeconds(after);
    }

    private static void Press(HeadlessHost host, List<RouteStep> steps, int width, int height, string what, Func<SceneObject?> target, float after = 1f)
    {
        var found = Settle(host, target, what, 10f);
        var point = host.StagePointOf(found);
        steps.Add(new RouteStep($"{what} ({found.Name})", point, PatchAt(host, point, width, height)));
        host.Click(point);
        host.StepSeconds(after);
    }

    /// <summary>Steps until the target is on screen with no curtain over it, and a second more for it to come to rest.</summary>
    private static SceneObject Settle(HeadlessHost host, Func<SceneObject?> target, string what, float seconds)
    {
        for (var frame = 0; frame < seconds / HeadlessHost.FrameSeconds && (target() is null || Covered()); frame++) host.Step();
        var found = target() ?? throw new InvalidOperationException($"The headless game never showed {what}.");
        host.StepSeconds(1f);
        return found;
    }

    private static uint[] PatchAt(HeadlessHost host, Vector2 stagePoint, int width, int height)
    {
        using var picture = host.Snapshot(width, height);
        var (px, py) = new Stage(width, height).ToPixels(stagePoint);
        var side = 2 * RouteStep.Reach + 1;
        var patch = new uint[side * side];
        for (var dy = 0; dy < side; dy++)
            for (var dx = 0; dx < side; dx++)
                patch[dy * side + dx] = Colour(picture, (int)px - RouteStep.Reach + dx, (int)py - RouteStep.Reach + dy, width, height);
        return patch;
    }

    private static uint Colour(SKBitmap picture, int x, int y, int width, int height)
    {
        var colour = picture.GetPixel(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        return (uint)(colour.Red << 16 | colour.Green << 8 | colour.Blue);
    }

    private static bool WaitForAMove(HeadlessHost host)
    {
        for (var frame = 0; frame < 10f / HeadlessHost.FrameSeconds && Armed() is null && Shown(Result) is null; frame++) host.Step();
        return Armed() is not null;
    }

    /// <summary>The piece the hint points at, once it is on screen and takes its move.</summary>
    private static SceneObject? Armed() =>
        Level()?.currentHintData.agentObject is { } piece && piece.ActiveInHierarchy && piece.GetComponent<ScenarioAgent>() is { } agent && agent.isActiveAgent() ? piece : null;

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
