/*
 * Checks camera panning by simulated mouse and touch input, along with the parallax and follower
 * components that move with the camera or another object. The nested View builds a main camera
 * with its controller and one location button, then steps a frame so they can start. Tests drag
 * through View and read the camera's horizontal position, whose bounds here are -10 and 10.
 */
using Vorrt;

namespace Jestreel.Tests.Camera;

public class CameraControllerTests
{
    private sealed class View : IDisposable
    {
        /// <summary>
        /// The Host property initialiser runs before this body, so the host exists when the scene
        /// objects are made. The button is assigned before the first step.
        /// </summary>
        public View()
        {
            var holder = new SceneObject("Main Camera") { Tag = Vorrt.Camera.MainCameraTag };
            Cam = holder.AddComponent<Vorrt.Camera>();
            Controller = holder.AddComponent<CameraController>();
            var canvas = Screens.Canvas();
            Location = Screens.ButtonAt(canvas, 1700f, 900f, "Location");
            Controller.locationButtons = [Location];
            Host.Step();
        }

        public HeadlessHost Host { get; } = new();
        public Vorrt.Camera Cam { get; }
        public CameraController Controller { get; }
        public Button Location { get; }
        public float X => Cam.Transform.Position.X;

        /// <summary>Drags across the stage in even steps, a frame each, then lets go.</summary>
        public void Drag(float fromX, float toX, int steps = 4, bool isMouse = true, bool release = true)
        {
            var y = 540f;
            Host.Press(new Vector2(fromX, y), isMouse: isMouse);
            // The position is computed from the start each time, so rounding does not add up and
            // the last step lands exactly on toX.
            for (var i = 1; i <= steps; i++) Host.MoveTo(new Vector2(fromX + (toX - fromX) * i / steps, y), isMouse: isMouse);
            if (release) Host.Release(new Vector2(toX, y), isMouse: isMouse);
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_to_the_left_pans_right_and_stops_at_the_bound(bool isMouse)
    {
        using var view = new View();
        Assert.Equal(TransparencySortMode.Orthographic, view.Cam.TransparencySortMode);

        // A tenth of the stage is ten world units at the default pan speed.
        view.Drag(1000f, 808f, isMouse: isMouse, release: false);
        Assert.Equal(10f, view.X, 3);
        // Another 192 units to the left would bring the camera to 20, but the bound holds it at
        // 10.
        view.Host.MoveTo(new Vector2(616f, 540f), isMouse: isMouse);

        Assert.Equal(10f, view.X, 3);
        // Checked with the pointer still down: a drag to the left leaves the button usable, unlike
        // the drag to the right tested below.
        Assert.True(view.Location.Interactable);
    }

    [Fact]
    public void A_quick_release_coasts_on_inside_the_bounds_and_a_slow_one_stops_at_once()
    {
        using var view = new View();
        // Moves 96 units in four steps, 24 a step, which is fast enough to coast. The pan itself
        // reaches about -5, leaving room to coast before the bound at -10.
        view.Drag(1000f, 1096f);
        var released = view.X;
        Assert.True(view.Controller.smoothEnding);
        view.Host.StepSeconds(1f);
        Assert.True(view.X < released - 1f);
        Assert.InRange(view.X, -10f, 10f);
        view.Host.StepSeconds(3f);
        Assert.False(view.Controller.smoothEnding);
        Assert.Equal(-10f, view.X, 3);

        // Back to the centre, since at the bound a camera that wrongly coasted would be held still
        // and the next check would prove nothing.
        view.Cam.Transform.Position = Vector3.Zero;
        // Only 8 units a step, too slow to coast, so the position must stay put after the release.
        view.Drag(1000f, 1016f, steps: 2);
        var slow = view.X;
        view.Host.StepFrames(10);
        Assert.Equal(slow, view.X, 4);
    }

    [Fact]
    public void A_drag_to_the_right_holds_the_location_buttons_until_the_release()
    {
        using var view = new View();
        view.Drag(800f, 1000f, release: false);
        Assert.False(view.Location.Interactable);

        view.Host.Release(new Vector2(1000f, 540f));

        Assert.True(view.Location.Interactable);
    }

    [Fact]
    public void Two_fingers_down_move_nothing()
    {
        using var view = new View();
        view.Host.Press(new Vector2(1000f, 540f), finger: 1, isMouse: false);
        view.Host.Press(new Vector2(1200f, 540f), finger: 2, isMouse: false);
        // Moving one finger this far would pan the camera if it were the only one down.
        view.Host.MoveTo(new Vector2(800f, 540f), finger: 1, isMouse: false);

        Assert.Equal(0f, view.X);
    }

    [Fact]
    public void A_parallax_layer_follows_a_share_of_the_camera_and_a_follower_sticks_to_its_target()
    {
        using var view = new View();
        var near = new SceneObject("Near").AddComponent<ParallaxLayer>();
        near.speedX = 0.5f;
        near.speedY = 1f;
        var farHolder = new SceneObject("Far");
        // Kept inactive while the fields are set, so the layer wakes with its speed and direction
        // already in place.
        farHolder.SetActive(false);
        var far = farHolder.AddComponent<ParallaxLayer>();
        far.speedX = 0.5f;
        far.reverseParallax = true;
        farHolder.SetActive(true);
        var follower = new SceneObject("Follower").AddComponent<FollowGameobject>();
        follower.target = near.Transform;
        view.Host.Step();

        view.Cam.Transform.Position = new Vector3(4f, 2f, 0f);
        view.Host.Step();

        // The near layer moves by 4 * 0.5 and 2 * 1. The far one moves by 4 * 0.5 the other way,
        // and its untouched vertical speed gives no movement.
        Assert.Equal(new Vector3(2f, 2f, 0f), near.Transform.Position);
        Assert.Equal(new Vector3(-2f, 0f, 0f), far.Transform.Position);
        // One more frame lets the follower catch up even if it was updated before the layer in the
        // previous one.
        view.Host.Step();
        Assert.Equal(near.Transform.Position, follower.Transform.Position);
    }
}
