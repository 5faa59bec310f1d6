/*
 * Checks the screen where the player watches rewarded videos for zintars and hints. The fixture
 * installs a bridge that only notes native calls, then opens the screen; the tests play the native
 * side by firing the advertisement callbacks themselves. A normal video runs through available,
 * show, start and finished, and the finish payload decides whether anything is paid. Results are
 * read from the level fixture's store, the labels, the sound volume and the noted calls.
 */
using HalvexSDK.Vorrt.Base.SDK.Callbacks;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Cinema;

public sealed class CinemaTests : IDisposable
{
    /// <summary>
    /// The payload of a finish that pays: a rewarded video, closed, with a reward. The theory
    /// further down breaks these conditions one at a time.
    /// </summary>
    private const string Watched = """{"type":"rewardVideo","reason":"close","reward":{"currencyName":"zintars","currencyId":"0","reward":25}}""";

    /// <summary>
    /// Initialisers run in the order written, so the level fixture with its host is ready before
    /// the scene objects below are created.
    /// </summary>
    private readonly LevelFixture _level = new();
    private readonly CallsBridge _native = new();
    private readonly CinemaController _cinema;
    private readonly SceneObject _button = new("Play");
    private readonly SceneObject _loading = new("Loading");
    private readonly Label _zintars = new SceneObject("Zintars").AddComponent<Label>();
    private readonly Label _hints = new SceneObject("Hints").AddComponent<Label>();

    public CinemaTests()
    {
        // Must come before Open, because opening the screen already asks the native side for a
        // video and that call has to be noted.
        NativeBridge.Current = _native;
        _cinema = Open();
    }

    private static AdvertisementCallbacks Adverts => HalvexSDK.Vorrt.Halvex.Instance.AdvertisementCallbacks;

    private CinemaController Open()
    {
        var screen = new SceneObject("Cinema");
        // The screen stays inactive while its fields are filled in, so the controller does not
        // wake with missing labels or buttons.
        screen.SetActive(false);
        var cinema = screen.AddComponent<CinemaController>();
        cinema.componentProvider = _level.Provider;
        (cinema.currentZintarsText, cinema.currentHintsText) = (_zintars, _hints);
        (cinema.rewardVideoButton, cinema.loadingAdText) = (_button, _loading);
        screen.SetActive(true);
        _level.Host.Step();
        return cinema;
    }

    private static float Volume => SoundManager.instance!.masterVolumeNormalized;

    /// <summary>
    /// Plays one whole video from ready to finished. The finish text can be replaced, even by null,
    /// to see how other endings are treated.
    /// </summary>
    private void Watch(string? finish = Watched)
    {
        Adverts.fireAdAvailable("rewardVideo");
        _cinema.ShowRewardedVideo();
        Adverts.fireAdStart("rewardVideo");
        Adverts.fireAdFinished(finish);
    }

    [Fact]
    public void The_play_button_shows_only_while_a_video_is_ready()
    {
        // Opening the screen alone makes exactly one native call, and the button stays hidden
        // until an answer arrives.
        Assert.Equal(["requestRewardVideo"], _native.Calls);
        Assert.False(_button.ActiveSelf);
        Assert.True(_loading.ActiveSelf);

        Adverts.fireAdAvailable("rewardVideo");
        Assert.True(_button.ActiveSelf);
        Assert.False(_loading.ActiveSelf);

        Adverts.fireAdNotAvailable("rewardVideo");
        Assert.False(_button.ActiveSelf);

        Adverts.fireAdAvailable("banner");
        // A ready banner is shown at once and must not be mistaken for a ready video, so the play
        // button stays hidden.
        Assert.Contains("showBannerAd", _native.Calls);
        Assert.False(_button.ActiveSelf);
    }

    [Fact]
    public void Two_videos_watched_pay_twice_and_the_screen_shows_it_at_once()
    {
        // Starting from 100, each video adds 25 zintars and one hint, giving 125 and 1, then 150
        // and 2.
        _level.Store.SetInt(Global.ZINTARS_AMOUNT, 100);

        Watch();
        Assert.Equal("125", _zintars.Text);
        Assert.Equal("1", _hints.Text);
        Watch();

        Assert.Equal(150, _level.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Assert.Equal(2, _level.Store.GetInt(Global.HINTS_AVAILABLE, 0));
        Assert.Equal("150", _zintars.Text);
        Assert.Equal("2", _hints.Text);
        // One request from opening the screen and one after each of the two finishes.
        Assert.Equal(3, _native.Calls.Count(c => c == "requestRewardVideo"));
    }

    [Fact]
    public void A_video_pays_once_however_often_the_button_was_pressed()
    {
        Adverts.fireAdAvailable("rewardVideo");
        _cinema.ShowRewardedVideo();
        _cinema.ShowRewardedVideo();
        _cinema.ShowRewardedVideo();
        Adverts.fireAdStart("rewardVideo");
        Adverts.fireAdFinished(Watched);
        // A repeated finish for the same video must not pay again, just as the extra presses above
        // must not multiply the reward.
        Adverts.fireAdFinished(Watched);

        Assert.Equal(Global.ZINTARS_FOR_AD, _level.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Assert.Equal(Global.HINTS_FOR_AD, _level.Store.GetInt(Global.HINTS_AVAILABLE, 0));
    }

    [Fact]
    public void The_game_is_silent_while_a_video_plays()
    {
        Adverts.fireAdAvailable("rewardVideo");
        _cinema.ShowRewardedVideo();
        Adverts.fireAdStart("rewardVideo");

        // Silence begins with the start callback and ends with the finish, so a finish that failed
        // to restore the volume would leave the game mute.
        Assert.Equal(0f, Volume, 0.001f);
        Assert.False(_button.ActiveSelf);
        Assert.True(_loading.ActiveSelf);

        Adverts.fireAdFinished(Watched);
        Assert.Equal(1f, Volume, 0.001f);
    }

    /// <summary>
    /// In turn: a dismissed video, a close without a reward, a reason in the wrong letter case,
    /// another kind of advertisement, and no payload at all.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"rewardVideo","reason":"dismiss"}""")]
    [InlineData("""{"type":"rewardVideo","reason":"close"}""")]
    [InlineData("""{"type":"rewardVideo","reason":"Close","reward":{"reward":25}}""")]
    [InlineData("""{"type":"interstitial","reason":"close","reward":{"reward":25}}""")]
    [InlineData(null)]
    public void A_finish_without_a_closed_rewarded_video_pays_nothing_but_asks_for_the_next(string? finish)
    {
        Watch(finish);

        // Asks for the key rather than a zero amount, so even writing an unchanged balance would
        // fail.
        Assert.False(_level.Store.HasKey(Global.ZINTARS_AMOUNT));
        Assert.False(_level.Store.HasKey(Global.HINTS_AVAILABLE));
        Assert.Equal(1f, Volume, 0.001f);
        // The first request came from opening the screen, the second from this finish, though it
        // paid nothing.
        Assert.Equal(2, _native.Calls.Count(c => c == "requestRewardVideo"));
    }

    [Fact]
    public void A_finish_after_the_screen_has_gone_still_pays_and_restores_the_sound()
    {
        Adverts.fireAdAvailable("rewardVideo");
        _cinema.ShowRewardedVideo();
        Adverts.fireAdStart("rewardVideo");
        // The screen and one of its labels go while the video is still playing. The step
        // afterwards lets the removal take effect, which also hides the banner.
        EngineObject.Destroy(_cinema.SceneObject);
        EngineObject.Destroy(_zintars.SceneObject);
        _level.Host.Step();
        Assert.Contains("hideBannerAd", _native.Calls);

        Adverts.fireAdFinished(Watched);
        // Comes after the screen is gone, so handling it must not rely on the destroyed objects.
        Adverts.fireAdAvailable("rewardVideo");

        Assert.Equal(Global.ZINTARS_FOR_AD, _level.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Assert.Equal(1f, Volume, 0.001f);
    }

    public void Dispose() => _level.Dispose();

    /// <summary>A native side that notes the names of the methods called on it.</summary>
    private sealed class CallsBridge : INativeBridge
    {
        public List<string> Calls { get; } = new();

        public void CallActivity(string method, params object?[] arguments) => Calls.Add(method);

        public T? CallActivity<T>(string method, params object?[] arguments)
        {
            Calls.Add(method);
            // Callers get null, false or zero depending on the type; the tests only look at the
            // noted names.
            return default;
        }

        public T? CallStatic<T>(string className, string method, params object?[] arguments) => default;
    }
}
