/*
 * Tests the offline replacement for the advertising SDK's native side, mostly through the SDK's
 * own public calls. The constructor installs the replacement in the host's engine and then brings
 * up the SDK component on an object with the name that native messages are sent to. Requests are
 * answered by callbacks or messages on later frames, so tests subscribe first, call, step the host
 * and only then check. Identity and consent live in files below the data folder, and tests reopen
 * them with a second instance.
 */
using HalvexSDK.Vorrt.Base.Implementations;
using HalvexSDK.Vorrt.Base.Implementations.Tracking;
using HalvexSDK.Vorrt.Base.SDK;
using HalvexSDK.Vorrt.Base.SDK.Callbacks;
using HalvexSDK.Vorrt.Helpers;

namespace Jestreel.Offline.Tests.NativeSdk;

public sealed class OfflineNativeSdkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly OfflineNativeSdk _native;
    private readonly HalvexSDK.Vorrt.Halvex _sdk;

    public OfflineNativeSdkTests()
    {
        _native = OfflineNativeSdk.Install(_host.Engine, _host.DataFolder);
        var holder = new SceneObject("SDK");
        // The object is inactive while the component is added, so both switches are set before it
        // wakes. With initializeOnAwake off, each test decides when the SDK starts.
        holder.SetActive(false);
        _sdk = holder.AddComponent<HalvexSDK.Vorrt.Halvex>();
        (_sdk.initializeOnAwake, _sdk.usePrivacyPolicyVorrtPrefab) = (false, true);
        holder.SetActive(true);
        holder.Name = HalvexSDK.Vorrt.Halvex.ObjectName;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reads the SDK's static instance, so it is of use only after the constructor has activated
    /// the component.
    /// </summary>
    private static HalvexAndroidVorrtImplementation Native => HalvexSDK.Vorrt.Halvex.Instance;

    [Fact]
    public void Every_init_is_answered_on_a_later_frame()
    {
        var completed = 0;
        Native.InitializationCallbacks.OnInitializationCompleted += () => completed++;

        Native.HalvexInit(false, false, null);
        Native.HalvexInit(false, false, null);
        _host.Step();
        // One frame is too early for an answer. After two more, both calls have been answered, one
        // completion for each.
        Assert.Equal(0, completed);
        _host.StepFrames(2);

        Assert.Equal(2, completed);
    }

    [Fact]
    public void A_stored_consent_runs_the_whole_start_up_without_any_screen()
    {
        // The consent must be stored before Initialize, so that the start-up finds it and has no
        // need to ask.
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);
        var accepted = false;
        var initialised = 0;
        Native.PrivacyPolicyCallbacks.OnPrivacyPolicyStatus += a => accepted = a;
        Native.InitializationCallbacks.OnInitializationCompleted += () => initialised++;

        _sdk.Initialize(null);
        _host.StepSeconds(0.5f);

        Assert.True(accepted);
        Assert.True(initialised >= 1);
    }

    [Fact]
    public void A_rewarded_video_is_available_and_ends_in_one_finish_with_a_reward()
    {
        var events = new List<string>();
        Native.AdvertisementCallbacks.OnAdAvailable += t => events.Add("available " + t);
        Native.AdvertisementCallbacks.OnAdStarted += t => events.Add("start " + t);
        Native.AdvertisementCallbacks.OnAdFinished += r => events.Add($"finished {r!.GetType()} {r.reason} {r.reward is not null}");

        Native.RequestRewardVideo(null, null);
        Native.PlayRewardVideo(null, null);
        // A second play request while the first is pending adds nothing: the list below holds a
        // single start and a single finish.
        Native.PlayRewardVideo(null, null);
        _host.StepFrames(6);

        Assert.True(Native.IsAdAvailable(EnumAdType.RewardVideo));
        Assert.Equal(["available RewardVideo", "start RewardVideo", "finished RewardVideo close True"], events);
    }

    [Fact]
    public void A_skipped_video_is_dismissed_without_a_reward()
    {
        var player = new SkippingPlayer();
        // Swapped in before the play request, so that the test decides when and how the video
        // ends.
        _native.VideoPlayer = player;
        HalvexAdFinishedResponse? finished = null;
        Native.AdvertisementCallbacks.OnAdFinished += r => finished = r;

        Native.PlayRewardVideo(null, null);
        // The player receives its callback only on a later frame. Calling Skip before that would
        // find _finished null and throw.
        _host.StepFrames(3);
        player.Skip();
        _host.StepFrames(3);

        Assert.Equal(EnumAdReason.Dismiss, finished!.GetReason());
        Assert.Null(finished.reward);
    }

    [Theory]
    [InlineData("requestInterstitial", "AdNotAvailable")]
    [InlineData("requestDailyBonus", "DailyBonusNotAvailable")]
    [InlineData("requestServerTime", "ServerTimeRequestFailed")]
    [InlineData("userLogin", "LoginFailed")]
    [InlineData("addCurrencyToWallet", "UserDataError")]
    [InlineData("claimToken", "RewardTokenClaimFailed")]
    [InlineData("requestImage", "ImageLoadFailed")]
    [InlineData("requestLocalization", "LocalizationNotAvailable")]
    [InlineData("requestDangerousPermission", "PermissionResponse")]
    public void Whatever_needs_a_server_is_answered_as_not_available_or_failed(string method, string answer)
    {
        var answered = new List<string>();
        var probe = new SceneObject("probe");
        probe.AddComponent<MessageProbe>().Received = answered;
        // Native messages find their receiver by object name. The SDK's object gives the name up
        // so that the probe alone receives them.
        _sdk.SceneObject.Name = "elsewhere";
        probe.Name = OfflineNativeSdk.TargetObject;

        // The same arguments go to every method in the table, whatever each of them reads.
        _native.CallActivity(method, "a", 1, "b", "c", "d", "e");
        _host.StepFrames(3);

        // Comparing the whole list shows that the answer came exactly once and that no other
        // message came with it.
        Assert.Equal([answer], answered);
    }

    [Fact]
    public void Getters_give_empty_values_that_parse_and_tracking_is_dropped()
    {
        Assert.Empty(Native.Packages.Packages);
        Native.PackagesObject.UpdatePackages(Native.GetAllPackages());
        Assert.Empty(Native.GetAllTieredEvents()!);
        Assert.Empty(Native.GetDailyBonusConfig().Days);
        Assert.Equal("key", Native.GetLocalization("key", "key"));
        Assert.Equal(-1, Native.GetPrivValue());
        // Nothing is asserted about tracking: the test passes if these calls and the frames after
        // them run without throwing.
        HalvexTracking.LevelComplete("Level +1").AddScore(1).Track();
        Native.RecordFPSValue(60);
        _host.StepFrames(3);
    }

    [Fact]
    public void An_unknown_method_throws()
    {
        // A name that isn't known throws at the call itself, unlike the known requests, which are
        // answered with a failure message.
        Assert.Throws<NativeCallException>(() => _native.CallActivity("launchRockets"));
    }

    [Fact]
    public void The_ids_and_the_consent_are_kept_in_a_file_of_their_own()
    {
        Native.SavePrivValue(2);
        var user = Native.GetHalvexUserId();
        var device = Native.GetDeviceId();

        // The first instance is closed before the second opens the same folder, so what is
        // compared below has come from the file.
        _native.Dispose();
        using var again = new OfflineNativeSdk(_host.DataFolder);

        Assert.Equal(32, user!.Length);
        Assert.NotEqual(user, device);
        Assert.Equal(user, again.Identity.UserId);
        Assert.Equal(device, again.Identity.DeviceId);
        Assert.Equal(2, again.Identity.Consent);
    }

    [Fact]
    public void A_damaged_file_still_gives_an_identity()
    {
        _host.Expect(LogType.Error, "was damaged");
        // Disposed before the files are overwritten, so that a save on closing can't replace the
        // damaged text.
        _native.Dispose();
        var folder = Path.Combine(_host.DataFolder, OfflineIdentity.FolderName);
        // Every file in the folder is spoilt, so no intact copy is left there to recover from and
        // usable ids must still come out.
        foreach (var file in Directory.GetFiles(folder)) File.WriteAllText(file, "tampered");

        using var again = new OfflineNativeSdk(_host.DataFolder);

        Assert.Equal(32, again.Identity.UserId.Length);
        Assert.Equal(32, again.Identity.DeviceId.Length);
    }

    [Fact]
    public void The_configuration_holds_english_consent_and_age_gate_texts_that_tell_the_truth()
    {
        // The configuration arrives as JSON text. A missing node on this path throws here, before
        // any text is compared.
        var configuration = System.Text.Json.Nodes.JsonNode.Parse(Native.GetConfigAll(true)!)!["androidSdkConfig"]!["trov"]!;

        Assert.Equal("en", (string)configuration["privacyPolicies"]![0]!["locale"]!);
        Assert.Contains("sends nothing anywhere", (string)configuration["privacyPolicies"]![0]!["main"]!["description"]!);
        Assert.Contains("#", (string)configuration["ageGates"]![0]!["rejectMessage"]!);
    }

    /// <summary>
    /// Keeps the callback until Skip is called and then answers false, which means the video was
    /// not watched to its end.
    /// </summary>
    private sealed class SkippingPlayer : IOfflineVideoPlayer
    {
        private Action<bool>? _finished;
        public void Play(Action<bool> finished) => _finished = finished;
        public void Skip() => _finished!(false);
    }
}

/// <summary>Writes down the native messages its object receives.</summary>
public class MessageProbe : Behaviour, INativeMessageReceiver
{
    /// <summary>
    /// Messages are dropped while this is null, so a test sets the list before it triggers
    /// anything.
    /// </summary>
    public List<string>? Received;

    public void ReceiveNativeMessage(string method, string? text) => Received?.Add(method);
}
