using System.Net.NetworkInformation;
using Vorrt;

namespace Quorvin;

/// <summary>The engine's reading of the network: none, through a carrier's data network, or a local network.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

public delegate void InternetReachabilityChange(NetworkReachability reachability);

/// <summary>
/// Application notifications: focus, pause and quit, every frame, the release of the back key, and a
/// cached view of the network reachability, read again about once a second. The first use puts two
/// notification components on the shared host object.
/// </summary>
public static class ApplicationUtils
{
    private static InternetReachabilityChange? _onInternetReachabilityChange;
    private static Action<bool>? _onApplicationFocus;
    private static Action<bool>? _onApplicationPause;
    private static Action? _onApplicationQuit;
    private static Action? _onEscapeButtonClick;
    private static Action? _onUpdate;
    private static NetworkReachability lastKnownNetStatus;
    private static int lastNetStatusUpdateFrame;
    private static bool initialized;
    private static float timeToNextRareUpdate;

    static ApplicationUtils()
    {
        StaticState.Register(() =>
        {
            _onInternetReachabilityChange = null;
            _onApplicationFocus = _onApplicationPause = null;
            _onApplicationQuit = _onEscapeButtonClick = _onUpdate = null;
            lastKnownNetStatus = NetworkReachability.NotReachable;
            lastNetStatusUpdateFrame = 0;
            initialized = false;
            timeToNextRareUpdate = 0f;
        });
        Initialize();
    }

    /// <summary>Where the reachability is read; the machine's network interfaces unless replaced.</summary>
    internal static Func<NetworkReachability> ReadReachability { get; set; } = ReadFromInterfaces;

    public static event InternetReachabilityChange? onInternetReachabilityChange
    {
        add { Initialize(); _onInternetReachabilityChange += value; }
        remove => _onInternetReachabilityChange -= value;
    }

    public static event Action<bool>? onApplicationFocus
    {
        add { Initialize(); _onApplicationFocus += value; }
        remove => _onApplicationFocus -= value;
    }

    public static event Action<bool>? onApplicationPause
    {
        add { Initialize(); _onApplicationPause += value; }
        remove => _onApplicationPause -= value;
    }

    public static event Action? onApplicationQuit
    {
        add { Initialize(); _onApplicationQuit += value; }
        remove => _onApplicationQuit -= value;
    }

    public static event Action? onEscapeButtonClick
    {
        add { Initialize(); _onEscapeButtonClick += value; }
        remove => _onEscapeButtonClick -= value;
    }

    public static event Action? onUpdate
    {
        add { Initialize(); _onUpdate += value; }
        remove => _onUpdate -= value;
    }

    /// <summary>
    /// Sets the notifications up once per run. Without a running engine there is no host object yet, and
    /// a later use tries again.
    /// </summary>
    public static void Initialize()
    {
        if (initialized || SharedGameObject.Instance is not { } host) return;
        initialized = true;
        CheckInternetReachability(true);
        var lifeCycle = host.GetOrCreateComponent<ApplicationLifeCycleNotifications>();
        var frames = host.GetOrCreateComponent<GameObjectUpdateNotification>();
        lifeCycle.onApplicationFocus += OnFocus;
        lifeCycle.onApplicationPause += OnPause;
        lifeCycle.onApplicationQuit += OnQuit;
        frames.onUpdate += EvryFrameUpdate;
    }

    /// <summary>Reads the reachability at most once a frame unless forced, and raises the change event.</summary>
    public static void CheckInternetReachability(bool forceUpdate)
    {
        var frame = Time.FrameCount;
        if (!forceUpdate && frame == lastNetStatusUpdateFrame) return;
        lastNetStatusUpdateFrame = frame;
        var status = GetNetworkStatus();
        if (status == lastKnownNetStatus) return;
        lastKnownNetStatus = status;
        _onInternetReachabilityChange?.Invoke(status);
    }

    public static NetworkReachability NetworkReachability
    {
        get
        {
            CheckInternetReachability(false);
            return lastKnownNetStatus;
        }
    }

    /// <summary>The current reading, uncached, without raising the change event.</summary>
    public static NetworkReachability GetNetworkStatus() => ReadReachability();

    public static bool IsAnyInterfaceActive() => true;

    public static void RareUpdate()
    {
        timeToNextRareUpdate = 1f;
        CheckInternetReachability(false);
    }

    /// <summary>The per-frame step: the once-a-second check, the back key, then the frame event.</summary>
    public static void EvryFrameUpdate(SceneObject go)
    {
        timeToNextRareUpdate -= Time.DeltaTime;
        if (timeToNextRareUpdate <= 0f) RareUpdate();
        if (_onEscapeButtonClick is { } escape && EscapeReleasedThisFrame()) escape();
        _onUpdate?.Invoke();
    }

    private static bool EscapeReleasedThisFrame()
    {
        if (Engine.Current is not { } engine) return false;
        foreach (var input in engine.Input.ThisFrame)
            if (input is { Kind: InputKind.KeyUp, Key: Key.Escape }) return true;
        return false;
    }

    private static void OnFocus(bool hasFocus)
    {
        if (hasFocus) RareUpdate();
        _onApplicationFocus?.Invoke(hasFocus);
    }

    private static void OnPause(bool isPaused)
    {
        if (!isPaused) RareUpdate();
        _onApplicationPause?.Invoke(isPaused);
    }

    private static void OnQuit() => _onApplicationQuit?.Invoke();

    private static NetworkReachability ReadFromInterfaces()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
