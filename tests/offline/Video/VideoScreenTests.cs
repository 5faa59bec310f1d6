/*
 * Tests the rewarded video's screen from the play request to the finish that the game receives.
 * The constructor installs the native replacement, gives it the VideoScreenPlayer, brings up the
 * SDK component and writes each finish into _finishes as a short text. Play requests a video and
 * steps the host until the screen is up; tests then let time pass, click or destroy the screen.
 * Most go on for longer than the video lasts, so that a second finish would be noticed. The last
 * class covers a player that has no template to load.
 */
using HalvexSDK.Vorrt.Base.Implementations;
using HalvexSDK.Vorrt.Base.SDK.Callbacks;

namespace Jestreel.Offline.Tests.Video;

public sealed class VideoScreenTests : IDisposable
{
    /// <summary>
    /// The host needs the real content folder, because the video screen's template is loaded from
    /// it.
    /// </summary>
    private readonly HeadlessHost _host = new(contentRoot: VideoContent.Root());
    private readonly List<string> _finishes = new();

    public VideoScreenTests()
    {
        var native = OfflineNativeSdk.Install(_host.Engine, _host.DataFolder);
        Player = VideoScreenPlayer.Install(native);
        var holder = new SceneObject("SDK");
        // Kept inactive until both switches are set, so that the component doesn't wake with its
        // defaults.
        holder.SetActive(false);
        var sdk = holder.AddComponent<HalvexSDK.Vorrt.Halvex>();
        (sdk.initializeOnAwake, sdk.usePrivacyPolicyVorrtPrefab) = (false, true);
        holder.SetActive(true);
        holder.Name = HalvexSDK.Vorrt.Halvex.ObjectName;
        Native.AdvertisementCallbacks.OnAdFinished += r => _finishes.Add($"{r!.reason} {(r.reward is null ? "without" : "with")} reward");
    }

    public void Dispose() => _host.Dispose();

    private VideoScreenPlayer Player { get; }

    private static HalvexAndroidVorrtImplementation Native => HalvexSDK.Vorrt.Halvex.Instance;

    private VideoScreen Play()
    {
        Native.PlayRewardVideo(null, null);
        _host.StepFrames(3);
        // Showing is null while no screen is up, so a video that failed to appear stops the test
        // here with a clear message.
        return Player.Showing ?? throw new InvalidOperationException("No video screen came up.");
    }

    [Fact]
    public void A_video_watched_to_the_end_counts_down_on_game_time_and_ends_in_one_rewarded_finish()
    {
        var screen = Play();
        var count = screen.countdown!;
        Assert.Equal("6", count.Text);

        // The countdown shows the remaining seconds rounded up. Of about 6 seconds, 4.9 are left
        // after 1.1 and read "5", and 0.9 are left after 5.1 and read "1".
        _host.StepSeconds(1.1f);
        Assert.Equal("5", count.Text);
        _host.StepSeconds(4.0f);
        Assert.Equal("1", count.Text);
        Assert.Empty(_finishes);

        _host.StepSeconds(1.2f);
        // The video has already ended by now. These extra seconds would bring out a second finish.
        _host.StepSeconds(8f);

        Assert.Equal(["close with reward"], _finishes);
        Assert.False(screen.IsAlive());
        Assert.Null(Player.Showing);
    }

    [Fact]
    public void A_click_on_the_skip_button_ends_the_video_at_once_in_one_finish_without_reward()
    {
        var screen = Play();
        var skip = screen.skipButton!;
        var size = ((RectTransform)skip.Transform).Size;
        Assert.True(size.X >= 110f && size.Y >= 110f, $"{size} is too small to touch");

        // Move, press and release are sent separately so that the button's look can be checked
        // between them.
        _host.MoveTo(_host.StagePointOf(skip.SceneObject));
        Assert.Equal(Look.Hover, skip.Look);
        _host.Press(_host.StagePointOf(skip.SceneObject));
        Assert.Equal(Look.Pressed, skip.Look);
        Assert.Equal("skip-pressed", ((Image)skip.TargetGraphic!).Sprite!.Name);
        _host.Release(_host.StagePointOf(skip.SceneObject));
        _host.StepSeconds(8f);

        Assert.Equal(["dismiss without reward"], _finishes);
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void Presses_meant_for_the_screen_beneath_are_shielded_while_it_plays()
    {
        var clicks = new List<string>();
        var beneath = new SceneObject("Cinema", typeof(Canvas));
        var play = new SceneObject("Play button", typeof(RectTransform), typeof(Image), typeof(Button));
        play.Transform.SetParent(beneath.Transform);
        var rect = (RectTransform)play.Transform;
        rect.SizeDelta = new Vector2(300, 300);
        play.GetComponent<Button>()!.OnClick.AddListener(() => clicks.Add("play"));
        // A world object with a collider is tried as well as a canvas button, since the shield has
        // to cover both kinds of target.
        var world = new SceneObject("Lasagne", typeof(BoxCollider2D), typeof(ClickCounter));
        world.GetComponent<ClickCounter>()!.Clicks = clicks;
        world.Transform.Position = new Vector3(-6, -3, 0);
        world.GetComponent<BoxCollider2D>()!.Size = new Vector2(2, 2);
        _ = new SceneObject("Camera", typeof(Camera));
        _host.Step();

        var screen = Play();
        var skip = _host.StagePointOf(screen.skipButton!.SceneObject);
        foreach (var point in new Vector2[] { _host.StagePointOf(play), new(10, 10), new(1910, 1070), new(1810, 980), _host.StagePointOf(world) })
        {
            // A click on the skip button would end the video and lift the shield, so no test point
            // may fall on it.
            Assert.NotEqual(skip, point);
            _host.Click(point);
        }
        Assert.Empty(clicks);
        Assert.Empty(_finishes);

        // Once the video is over the same two targets do receive clicks, which proves that the
        // shield had been holding them back.
        _host.StepSeconds(7f);
        _host.Click(_host.StagePointOf(play));
        _host.Click(_host.StagePointOf(world));
        Assert.Equal(["play", "Lasagne"], clicks);
    }

    [Theory]
    [InlineData("Film/rays")]
    [InlineData("Film/imp/head")]
    [InlineData("Film/imp/head/face-glum")]
    [InlineData("Film/pack")]
    public void The_film_stands_where_its_drawing_has_it(string path)
    {
        // Held still, so that what is measured is where the pieces were put.
        var template = Resources.Load<VideoScreen>(VideoScreenPlayer.TemplatePath)!;
        // Switched off on the template before Play, because the screen that Play brings up is made
        // from it.
        template.Transform.Find("Film")!.SceneObject.GetComponent<Animator>()!.Enabled = false;
        var screen = Play();
        var piece = screen.Transform.Find(path)!.SceneObject.GetComponent<Image>()!;
        var corners = new Vector3[4];

        piece.RectTransform.GetWorldCorners(corners);

        var drawn = piece.Sprite!.StageBounds;
        // Corner 0 holds the smallest x and y and corner 2 the largest. Each may differ from the
        // drawing's bounds by half a unit.
        Assert.Equal(drawn.XMin, corners[0].X, 0.5f);
        Assert.Equal(drawn.YMin, corners[0].Y, 0.5f);
        Assert.Equal(drawn.XMax, corners[2].X, 0.5f);
        Assert.Equal(drawn.YMax, corners[2].Y, 0.5f);
    }

    [Fact]
    public void A_screen_taken_away_before_its_end_answers_once_as_skipped()
    {
        var screen = Play();

        // The screen goes without a skip or a full countdown, yet the game must still get its one
        // finish, so that it isn't left waiting.
        EngineObject.Destroy(screen.SceneObject);
        _host.StepSeconds(8f);

        Assert.Equal(["dismiss without reward"], _finishes);
    }

    /// <summary>Counts the clicks that reach an object of the world.</summary>
    public sealed class ClickCounter : Behaviour, IClickHandler
    {
        /// <summary>
        /// Shared with the button's listener in the shielding test, so a single list shows the
        /// order of all clicks.
        /// </summary>
        public List<string>? Clicks;

        public void OnClicked(PointerEvent pointer) => Clicks?.Add(Name);
    }
}

public sealed class VideoScreenWithoutContentTests
{
    [Fact]
    public void Without_its_template_a_video_ends_unwatched_and_says_why()
    {
        // The new GUID makes this a path that doesn't exist, so the template can't be found.
        using var host = new HeadlessHost(contentRoot: Path.Combine(Path.GetTempPath(), "no-content-" + Guid.NewGuid().ToString("N")));
        host.Expect(LogType.Error, VideoScreenPlayer.TemplatePath);
        var answers = new List<bool>();

        // No frame is stepped afterwards, so the answer false has to come within Play itself.
        new VideoScreenPlayer().Play(answers.Add);

        Assert.Equal([false], answers);
    }
}
