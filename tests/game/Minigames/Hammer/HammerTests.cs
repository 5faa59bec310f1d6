/*
 * Tests the hammer game, in which a tap stops a sliding arrow and the zone under it decides strike
 * and points. The constructor builds the bar, the character and the hammer target, starts a game
 * and runs one frame, so each test begins in mid-game. A tap sets off a strike clip on the
 * character, and the event at that clip's end leads to the MinigameFinishedEvent whose points are
 * collected in _finished. Tests therefore have to step time after a tap before they look for a
 * result.
 */
using Vorrt;

namespace Jestreel.Tests.Minigames.Hammer;

public sealed class HammerTests : IDisposable
{
    /// <summary>
    /// The bar is centred on x 960 and reaches 200 to each side, so its edges stand at 760 and
    /// 1160.
    /// </summary>
    private const float BarX = 960f;
    private const float HalfBar = 200f;

    private readonly LevelFixture _level = new();
    private readonly List<int> _finished = new();
    private readonly HammerController _game;
    private readonly HammerCounterController _bar;
    private readonly SceneObject _arrow;
    private readonly Animator _character;

    public HammerTests()
    {
        _level.Bus.Register(MinigameFinishedEvent.NAME, e => _finished.Add(((MinigameFinishedEvent)e).pointsGathered), 0);

        var bar = new SceneObject("Bar");
        bar.Transform.Position = new Vector3(BarX, 300f, 0f);
        _bar = bar.AddComponent<HammerCounterController>();
        _bar.leftEdgePoint = Point("Left", BarX - HalfBar);
        _bar.rightEdgePoint = Point("Right", BarX + HalfBar);
        _arrow = new SceneObject("Arrow");
        // As a child of the bar, the arrow has a local x in the same units as the zones below,
        // with 0 at the middle.
        _arrow.Transform.SetParent(bar.Transform, false);
        _bar.arrowObject = _arrow;
        // Zones overlap and share borders, so order matters: 0 and 20 lie in both green and yellow
        // and must count as green, while -60 lies in yellow and red and must count as yellow.
        // Together they cover the bar from -200 to 200 without a gap.
        _bar.indicatorData.AddRange(
        [
            new IndicatorPositionData { color = HammerHitColors.Green, minX = -20f, maxX = 20f },
            new IndicatorPositionData { color = HammerHitColors.Yellow, minX = -60f, maxX = 60f },
            new IndicatorPositionData { color = HammerHitColors.Red, minX = -HalfBar, maxX = -60f },
            new IndicatorPositionData { color = HammerHitColors.Red, minX = 60f, maxX = HalfBar },
        ]);

        var character = new SceneObject("Character");
        // The strike clips name a method of this component in their events, so it sits on the same
        // object as the animator.
        character.AddComponent<DispatchMinigameFinishedEvent>().componentProvider = _level.Provider;
        var strikes = new[] { "Lose", "Weak", "Full" }.Select(Strike).ToArray();
        _character = Clips.AnimatorOn(character, strikes);

        var target = new SceneObject("Hammer");
        target.Transform.Position = new Vector3(BarX, 700f, 0f);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(300f, 300f);
        _game = target.AddComponent<HammerController>();
        _game.componentsProvider = _level.Provider;
        _game.hammerController = _bar;
        _game.characterAnimator = _character;
        (_game.loseHitAnimation, _game.weakWinAnimation, _game.fullWinAnimation) = (strikes[0], strikes[1], strikes[2]);
        _game.idleAnimation = Clips.Named(Clips.Idle);
        _game.StartNewMinigame();
        _level.Host.Step();
    }

    /// <summary>A strike whose last moment tells the game it is over, as the content's clips do.</summary>
    private static AnimationClip Strike(string name)
    {
        var clip = Clips.Named(name, 0.5f);
        clip.Events.Add(new AnimationEvent(0.5f, nameof(DispatchMinigameFinishedEvent.DispatchFinishedEvent)));
        return clip;
    }

    private static Transform Point(string name, float x)
    {
        var point = new SceneObject(name);
        point.Transform.Position = new Vector3(x, 300f, 0f);
        return point.Transform;
    }

    private void Tap() => _level.Host.Click(_game.SceneObject);

    [Theory]
    [InlineData(0f, "Full", 25)]
    [InlineData(20f, "Full", 25)]
    [InlineData(-20f, "Full", 25)]
    [InlineData(40f, "Weak", 5)]
    [InlineData(-60f, "Weak", 5)]
    [InlineData(-150f, "Lose", 0)]
    public void A_tap_stops_the_arrow_and_its_zone_picks_the_strike_and_the_points(float arrowX, string strike, int points)
    {
        // Without speed the arrow stays where the next line puts it, so the tap is judged at
        // exactly arrowX.
        _bar.movementSpeed = 0f;
        _arrow.Transform.LocalPosition = new Vector3(arrowX, 0f, 0f);

        Tap();

        Assert.True(_bar.IsFinished);
        Assert.Equal(strike, _character.CurrentState);
        // The points must wait for the strike: the clip lasts 0.5 seconds, and the full second
        // stepped next covers it.
        Assert.Empty(_finished);
        _level.Host.StepSeconds(1f);
        Assert.Equal([points], _finished);
    }

    [Fact]
    public void The_game_ends_once_whatever_comes_after_the_first_strike()
    {
        _level.Host.StepSeconds(0.3f);
        Tap();
        var stoppedAt = _arrow.Transform.Position;
        _level.Host.StepSeconds(1f);
        Tap();
        _level.Host.StepSeconds(1f);
        // Repeats by hand the signal for a finished animation; neither it nor the second tap may
        // produce another result.
        _level.Bus.Dispatch(new Quorvin.Event(Global.MINIGAME_ANIMATION_FINISH));

        Assert.Equal(stoppedAt, _arrow.Transform.Position);
        Assert.Single(_finished);
    }

    [Fact]
    public void An_arrow_off_every_zone_counts_as_red_and_says_so()
    {
        // The expected error is announced before the call that logs it. The arrow then goes to
        // 250, which is 50 beyond the last red zone.
        _level.Host.Expect(LogType.Error, "Color not found, returning red");
        _arrow.Transform.LocalPosition = new Vector3(HalfBar + 50f, 0f, 0f);

        Assert.Equal(HammerHitColors.Red, _bar.GetHitColor());
    }

    [Fact]
    public void The_arrow_slides_between_the_edges_and_a_new_game_puts_it_back_on_the_left()
    {
        _bar.movementSpeed = 400f;
        var seen = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            _level.Host.Step();
            seen.Add(_arrow.Transform.Position.X);
        }
        // The farthest the arrow moves in one normal frame. The ranges below demand that it
        // reaches both edges and allow it to overshoot them by no more than this.
        var frameStep = 400f * HeadlessHost.FrameSeconds;

        Assert.InRange(seen.Min(), BarX - HalfBar - frameStep, BarX - HalfBar);
        Assert.InRange(seen.Max(), BarX + HalfBar, BarX + HalfBar + frameStep);

        // The tap leaves the bar finished, so the new game has to clear that flag as well as reset
        // position and direction.
        Tap();
        _game.StartNewMinigame();
        Assert.Equal(BarX - HalfBar, _arrow.Transform.Position.X);
        Assert.True(_bar.FacingRight);
        Assert.False(_bar.IsFinished);
    }

    /// <summary>
    /// At speed 400 a frame of 0.1 seconds moves the arrow 40 units, but one of 2.5 seconds would
    /// carry it 1000, far more than the bar's 400. Even then it must end up between the edges,
    /// where the zones leave no gap.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.5f)]
    public void A_long_frame_turns_the_arrow_on_the_edge_so_a_tap_still_lands_in_a_zone(float frame)
    {
        _bar.movementSpeed = 400f;
        for (var i = 0; i < 5; i++)
        {
            _level.Host.Step(frame);
            Assert.InRange(_arrow.Transform.Position.X, BarX - HalfBar, BarX + HalfBar);
        }

        Tap();
        _level.Host.StepSeconds(1f);
        Assert.Single(_finished);
    }

    public void Dispose() => _level.Dispose();
}
