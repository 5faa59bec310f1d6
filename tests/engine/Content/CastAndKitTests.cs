/*
 * Plays the game's real templates in a headless host and measures what comes out: child objects,
 * bounds, animator states and sprite names. Character tests put a copy on Spot through Place, step
 * the host so its components run, and compare it with where it started. Button and panel tests use
 * OnCanvas, which builds the camera and canvas a control needs to be drawn. FindContent locates
 * the content folder once for the whole class.
 */
using SkiaSharp;
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.Content;

/// <summary>
/// The game's own cast and button kit, loaded as the game loads them, keep the promises that levels and
/// menus are written against: where a character stands, which face shows, which moves come back to rest,
/// and which look a control shows.
/// </summary>
public class CastAndKitTests
{
    /// <summary>
    /// Found when the class is first used. If the folder is missing, the exception fails every test
    /// here.
    /// </summary>
    private static readonly string Root = FindContent();
    /// <summary>
    /// Away from the origin on both axes, so a template that ignores its placement or animates back
    /// to zero is caught.
    /// </summary>
    private static readonly Vector3 Spot = new(2f, -1f, 0f);

    /// <summary>
    /// The faces are listed in the order of the children under "head/faces", and the first is the
    /// one that shows at the start.
    /// </summary>
    [Theory]
    [InlineData("cast/zint", "grin greedy worried shocked dazed sad smug")]
    [InlineData("cast/baron", "pompous shocked furious chomp")]
    [InlineData("cast/mabel", "calm pleased unimpressed surprised")]
    [InlineData("cast/goose", "scowl honk startled")]
    public void Each_of_the_cast_stands_where_it_is_put_with_its_first_face_showing_and_idles(string template, string faces)
    {
        using var host = new HeadlessHost(contentRoot: Root);
        var who = Place(template);
        host.Step();

        var all = who.Transform.Find("head/faces")!.Children.Select(c => c.SceneObject).ToArray();
        Assert.Equal(faces.Split(' '), all.Select(f => f.Name));
        // Compares the full list of active faces, so a second visible face fails as surely as a
        // wrong one.
        Assert.Equal([all[0].Name], all.Where(f => f.ActiveSelf).Select(f => f.Name));
        Assert.All(all, f => Assert.NotNull(f.GetComponent<SpriteRenderer>()!.Sprite));
        Assert.False(who.Transform.Find("head/blink")!.SceneObject.ActiveSelf);
        // Its feet and its shadow are on the spot it was put on, wherever the drawing has them.
        var legs = who.Transform.Find("legs")!.SceneObject.GetComponent<SpriteRenderer>()!.Bounds;
        var shadow = who.Transform.Find("shadow")!.SceneObject.GetComponent<SpriteRenderer>()!.Bounds;
        Assert.InRange(legs.Min.Y, Spot.Y - 0.12f, Spot.Y + 0.05f);
        Assert.InRange(legs.Center.X, Spot.X - 0.3f, Spot.X + 0.3f);
        Near(Spot, shadow.Center, 0.01f);
        Assert.Equal("Idle", who.GetComponent<Animator>()!.CurrentState);

        // 3.2 s of idling must hold at least one blink and a breath that stretches the body by 2
        // to 5 percent. The peak is kept over all frames because both pass quickly.
        var blinked = false;
        var tallest = 1f;
        for (var t = 0f; t < 3.2f; t += HeadlessHost.FrameSeconds)
        {
            host.Step();
            blinked |= who.Transform.Find("head/blink")!.SceneObject.ActiveSelf;
            tallest = MathF.Max(tallest, who.Transform.LocalScale.Y);
        }
        Assert.True(blinked);
        Assert.InRange(tallest, 1.02f, 1.05f);
        // Compared exactly, since idling may scale the character but must not shift it at all.
        Assert.Equal(Spot, who.Transform.Position);
    }

    [Theory]
    [InlineData("Squash")]
    [InlineData("Hop")]
    [InlineData("Wobble")]
    [InlineData("Blink")]
    public void A_shared_move_changes_its_object_and_leaves_it_where_it_was(string move)
    {
        using var host = new HeadlessHost(contentRoot: Root);
        var who = Place("cast/baron");
        host.Step();
        var animator = who.GetComponent<Animator>()!;
        var shadow = who.Transform.Find("shadow")!;
        // Taken after the first step, when the Idle state has already had its say in the pose.
        var floor = shadow.Position;

        animator.FireTrigger(move);
        host.Step();
        Assert.Equal(move, animator.CurrentState);
        var moved = false;
        for (var t = 0f; t < 0.35f; t += HeadlessHost.FrameSeconds)
        {
            host.Step();
            var transform = who.Transform;
            // Any one sign of change is enough, as each move shows differently. The scale has to
            // leave 1 by more than 0.06 because Idle alone stretches it by up to 0.05. DeltaAngle
            // makes a turn to 359 degrees count as 1, not 359.
            moved |= Vector3.Distance(transform.Position, Spot) > 0.05f || MathF.Abs(transform.LocalScale.Y - 1f) > 0.06f
                || MathF.Abs(Mathf.DeltaAngle(0f, transform.LocalEulerAngles.Z)) > 2f || who.Transform.Find("head/blink")!.SceneObject.ActiveSelf;
            // Whatever the move, the shadow keeps to the floor.
            Assert.InRange(shadow.Position.Y, floor.Y - 0.12f, floor.Y + 0.12f);
        }
        // By now about 0.95 s have gone since the trigger, and the move must have ended and handed
        // back to Idle without being told to.
        host.StepSeconds(0.6f);

        Assert.True(moved);
        Assert.Equal("Idle", animator.CurrentState);
        Near(Spot, who.Transform.Position, 0.001f);
        Near(floor, shadow.Position, 0.001f);
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(0f, who.Transform.LocalEulerAngles.Z)), 0f, 0.01f);
        // Not exactly 1, because Idle is running again and may be partway through a breath.
        Assert.InRange(who.Transform.LocalScale.X, 0.99f, 1.02f);
    }

    [Fact]
    public void A_poof_hides_its_object_at_the_end()
    {
        using var host = new HeadlessHost(contentRoot: Root);
        var who = Place("cast/goose");
        host.Step();

        who.GetComponent<Animator>()!.FireTrigger("Poof");
        // At 0.2 s the poof is still on view. By 0.6 s it must have switched its own object off.
        host.StepSeconds(0.2f);
        Assert.True(who.ActiveSelf);
        host.StepSeconds(0.4f);

        Assert.False(who.ActiveSelf);
    }

    [Theory]
    [InlineData("ui/button", "button")]
    [InlineData("ui/round-button", "round")]
    public void A_kit_button_shows_hover_press_and_locked_in_its_own_drawn_looks(string template, string looks)
    {
        using var host = new HeadlessHost(contentRoot: Root);
        var button = OnCanvas(template).GetComponent<Button>()!;
        var image = button.GetComponent<Image>()!;
        host.Step();

        // Reads the sprite afresh at each call, so the checks see a new look without stepping the
        // host in between.
        string Shown() => image.Sprite!.Name;
        Assert.Equal($"{looks}-normal", Shown());
        button.PointerEntered();
        Assert.Equal($"{looks}-hover", Shown());
        button.PointerPressed(default);
        Assert.Equal($"{looks}-pressed", Shown());
        // Released while still over the button, then moved away. Only after both is the normal
        // look expected.
        button.PointerReleased(default);
        button.PointerExited();
        Assert.Equal($"{looks}-normal", Shown());
        button.Interactable = false;
        Assert.Equal($"{looks}-locked", Shown());
    }

    [Theory]
    [InlineData("ui/button", true)]
    [InlineData("ui/round-button", true)]
    [InlineData("ui/ticket", true)]
    [InlineData("ui/panel", false)]
    [InlineData("ui/panel-small", false)]
    [InlineData("ui/marquee", false)]
    public void Kit_pieces_draw_at_their_drawn_proportions_and_are_big_enough_to_touch(string template, bool touched)
    {
        using var host = new HeadlessHost(contentRoot: Root);
        var piece = OnCanvas(template);
        host.Step();

        var rect = (RectTransform)piece.Transform;
        var art = piece.GetComponent<Image>()!.Sprite!.StageBounds;
        // Divides the control's aspect by that of its art, so 1 means no distortion and 3 percent
        // either way is let through. A control of 220 by 110 with art twice as wide as high gives
        // exactly 1.
        Assert.InRange(rect.SizeDelta.X / rect.SizeDelta.Y / (art.Width / art.Height), 0.97f, 1.03f);
        // The shorter side decides whether a piece is easy to hit. Panels and the marquee aren't
        // pressed, so they have no least size.
        if (touched) Assert.True(MathF.Min(rect.SizeDelta.X, rect.SizeDelta.Y) >= 110f);
        foreach (var label in piece.GetComponentsInChildren<Label>(true))
            Assert.Equal("Jestreel Display", label.Font!.FamilyName);
        using var picture = host.Snapshot();
        // If the middle of the picture still had the camera's colour, nothing of the piece would
        // have been drawn there.
        Assert.NotEqual(Backdrop, Pictures.At(picture, Vorrt.Stage.Width / 2f, Vorrt.Stage.Height / 2f));
    }

    private static readonly SKColor Backdrop = new(0x10, 0x20, 0x30);

    /// <summary>
    /// Moves the copy before the caller's first step, so that its animations start from Spot.
    /// </summary>
    private static SceneObject Place(string template)
    {
        var who = SceneObject.Instantiate(Resources.Load<SceneObject>(template)!);
        who.Transform.Position = Spot;
        return who;
    }

    /// <summary>A copy of the template in the middle of a screen canvas, in front of a plain camera.</summary>
    private static SceneObject OnCanvas(string template)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // Backdrop is in bytes and the camera takes 0 to 1. Both must stay the same colour, or the
        // snapshot check would pass on an empty picture.
        camera.BackgroundColor = new Color(Backdrop.Red / 255f, Backdrop.Green / 255f, Backdrop.Blue / 255f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var canvas = Pictures.Canvas();
        var piece = SceneObject.Instantiate(Resources.Load<SceneObject>(template)!);
        piece.Transform.SetParent(canvas.Transform, false);
        return piece;
    }

    /// <summary>
    /// Measures straight-line distance, with the limit itself allowed. A NaN position fails too,
    /// since no comparison with NaN is true.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    /// <summary>The repository's content folder, found above wherever the tests run.</summary>
    private static string FindContent()
    {
        // Climbs from the test output to the root of the drive, whose Parent is null, and takes
        // the nearest match.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            // Looks for a known file and not just the folder name, so another folder called
            // "content" on the way up is passed over.
            if (File.Exists(Path.Combine(candidate, "cast", "zint.yaml"))) return candidate;
        }
        throw new DirectoryNotFoundException("The game's content folder is not above the tests.");
    }
}
