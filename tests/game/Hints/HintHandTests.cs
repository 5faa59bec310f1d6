/*
 * Checks the timing of the pointing hand that shows a player how to click, hold, drag or swipe.
 * The nested Hand class owns the host and a wired HintHandController, and exposes what a player
 * would see: the pressed look, the ring, the dots and the position. Tests start a hint, advance
 * the host and sample the hand shortly before or after each expected change, so that frame
 * rounding does not decide the result.
 */
using Vorrt;
using Op = Jestreel.ScenarioElement.RequiredOperation;

namespace Jestreel.Tests.Hints;

public class HintHandTests
{
    private sealed class Hand : IDisposable
    {
        public Hand()
        {
            var canvas = Screens.Canvas();
            Image = Screens.Ui<Image>(canvas, 0f, 0f, 50f, 50f, "Hand");
            Controller = Image.SceneObject.AddComponent<HintHandController>();
            Controller.idleSprite = Idle;
            Controller.clickedSprite = Pressed;
            Controller.circleObject = Screens.Part("Ring");
            Controller.dotsObject = Screens.Part("Dots");
            Controller.circleObject.SetActive(false);
            Controller.dotsObject.SetActive(false);
            Host.Step();
        }

        /// <summary>
        /// Property initialisers run before the constructor body, so the host exists before the
        /// constructor creates its canvas and scene objects.
        /// </summary>
        public HeadlessHost Host { get; } = new();
        public Sprite Idle { get; } = Sprite.Create(new Texture2D(4, 4));
        public Sprite Pressed { get; } = Sprite.Create(new Texture2D(4, 4));
        public Image Image { get; }
        public HintHandController Controller { get; }
        /// <summary>
        /// The two sprites are made alike, so the pressed look is recognised by reference and not
        /// by content.
        /// </summary>
        public bool Pressing => ReferenceEquals(Image.Sprite, Pressed);
        public bool Ring => Controller.circleObject!.ActiveSelf;
        public bool Dots => Controller.dotsObject!.ActiveSelf;
        public float X => Controller.Transform.Position.X;

        /// <summary>
        /// The collider matters: a thing made without one gives the hand nothing to point at.
        /// </summary>
        public static SceneObject Thing(string name, float x, float y, bool withCollider = true)
        {
            var thing = new SceneObject(name);
            thing.Transform.Position = new Vector3(x, y, 0f);
            if (withCollider) thing.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            return thing;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_click_hint_blinks_every_half_second_on_the_object()
    {
        using var hand = new Hand();
        var lamp = Hand.Thing("Lamp", 2f, 1f);

        hand.Controller.ShowClickTip(lamp);
        var looks = new List<bool>();
        // Samples fall at 0.26, 0.78, 1.30 and 1.82 seconds, each well inside its own half second,
        // so the looks alternate from open to pressed.
        for (var i = 0; i < 4; i++)
        {
            hand.Host.StepSeconds(0.26f);
            looks.Add(hand.Pressing);
            hand.Host.StepSeconds(0.26f);
        }

        Assert.Equal(new Vector3(2f, 1f, 0f), hand.Controller.Transform.Position);
        Assert.Equal([false, true, false, true], looks);
        Assert.False(hand.Dots);
    }

    /// <summary>
    /// The hand is still open at 0.4 seconds and pressed at 0.6, and it stays pressed at 2.6 where
    /// a click hint would have blinked. The click hint that follows must clear the dots, as the
    /// same hand object is used again.
    /// </summary>
    [Fact]
    public void A_hold_hint_presses_after_half_a_second_with_its_marks_which_a_later_hint_does_not_keep()
    {
        using var hand = new Hand();
        var lamp = Hand.Thing("Lamp", 0f, 0f);

        hand.Controller.ShowHoldTip(lamp);
        hand.Host.StepSeconds(0.4f);
        Assert.False(hand.Pressing);
        Assert.False(hand.Dots);
        hand.Host.StepSeconds(0.2f);
        Assert.True(hand.Pressing && hand.Ring && hand.Dots);
        hand.Host.StepSeconds(2f);
        Assert.True(hand.Pressing && hand.Ring && hand.Dots);

        hand.Controller.ShowClickTip(lamp);
        hand.Host.StepSeconds(0.6f);
        Assert.True(hand.Pressing);
        Assert.False(hand.Dots);
    }

    /// <summary>
    /// Total times are 0.45 (still waiting), 0.55 (pressed), 0.75 (on the way), 1.2 (arrived and
    /// open), 1.5 (resting) and 1.7 (back at the box). The 3 units are therefore covered between
    /// about 0.5 and 1.2 seconds.
    /// </summary>
    [Fact]
    public void A_drag_hint_waits_travels_at_its_speed_and_lets_go_on_the_drop_point_before_it_starts_over()
    {
        using var hand = new Hand();
        var box = Hand.Thing("Box", 0f, 0f);
        // A drop target whose collider sits above its feet: the hand goes where a drop is taken.
        var shelf = Hand.Thing("Shelf", 3f, -1f);
        shelf.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0f, 1f);

        hand.Controller.ShowDragTip(box, shelf);
        hand.Host.StepSeconds(0.45f);
        Assert.Equal(0f, hand.X);
        hand.Host.StepSeconds(0.1f);
        Assert.True(hand.Pressing);
        hand.Host.StepSeconds(0.2f);
        Assert.InRange(hand.X, 0.5f, 1.5f);

        hand.Host.StepSeconds(0.45f);
        // The shelf stands at y = -1 and its collider is offset by 1, so the hand has to stop at y
        // = 0 and not at the shelf's own position.
        Assert.Equal(new Vector3(3f, 0f, 0f), hand.Controller.Transform.Position);
        Assert.False(hand.Pressing, "the hand opens where the piece is dropped");
        hand.Host.StepSeconds(0.3f);
        Assert.Equal(3f, hand.X);

        hand.Host.StepSeconds(0.2f);
        Assert.Equal(0f, hand.X);
        // The operation stays set while the hint loops; starting over does not clear it.
        Assert.Equal(Op.DRAG, hand.Controller.CurrentOperation);
    }

    [Fact]
    public void A_swipe_hint_to_the_left_runs_five_units_left_of_the_object_rests_and_loops()
    {
        using var hand = new Hand();
        var curtain = Hand.Thing("Curtain", 1f, 2f);

        hand.Controller.ShowSwipeTip(curtain, SwipeDirection.LEFT);
        Assert.True(hand.Ring);
        // The first 0.55 seconds pass the wait before the movement, so the loop below sees the
        // run, the rest and the start of the next round.
        hand.Host.StepSeconds(0.55f);
        var (nearest, rested) = (1f, 0);
        for (var i = 0; i < 1.6f / HeadlessHost.FrameSeconds; i++)
        {
            hand.Host.Step();
            // The lowest x is kept to show that the hand reaches 1 - 5 = -4 and does not
            // overshoot.
            nearest = MathF.Min(nearest, hand.X);
            // The exact comparison relies on the hand being set onto its end point. Frames spent
            // there, times the frame length, must come to about half a second.
            if (hand.X == -4f) rested++;
            Assert.Equal(2f, hand.Controller.Transform.Position.Y);
        }

        Assert.Equal(-4f, nearest);
        Assert.InRange(rested * HeadlessHost.FrameSeconds, 0.45f, 0.55f);
        Assert.True(hand.X > -4f, "it started over");
    }

    [Fact]
    public void Nothing_to_point_at_shows_nothing_and_hiding_puts_the_hand_away()
    {
        using var hand = new Hand();
        // The hand is hidden first, so if it is still inactive after the two calls, neither the
        // thing without a collider nor the null brought it up.
        hand.Controller.Hide();

        hand.Controller.ShowClickTip(Hand.Thing("Picture", 1f, 1f, withCollider: false));
        hand.Controller.ShowHoldTip(null);
        Assert.False(hand.Controller.SceneObject.ActiveSelf);

        hand.Controller.ShowClickTip(Hand.Thing("Lamp", 1f, 1f));
        Assert.True(hand.Controller.SceneObject.ActiveSelf);
        hand.Controller.Hide();
        Assert.False(hand.Controller.SceneObject.ActiveSelf);
    }
}
