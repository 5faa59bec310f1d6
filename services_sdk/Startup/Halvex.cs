/*
 * Starts the SDK from a scene object and routes what the native side sends back. OnCreated leads
 * to Initialize and then StartSDK, which opens the age gate, opens the privacy policy or
 * initialises the native side at once. Meanwhile OnFrame gathers frame-rate samples that
 * RecordFPSValue averages and sends. Incoming messages are looked up by name in Handlers and run
 * on this object. Outgoing calls go through the static Instance, while MirnInstance finds the
 * scene object that holds the settings.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vorrt;

namespace HalvexSDK.Vorrt;

public enum enumAndroidStore { GooglePlay = 0, Amazon = 1 }

public enum AgeGatePrefabOrientationEnum { Landscape = 0, Portrait = 1 }

public enum PrivacyPolicyPrefabOrientationEnum { Landscape = 0, Portrait = 1 }

/// <summary>
/// The SDK's scene object: its settings, the start-up that gets consent before the native side is
/// initialised, the frame-rate sampler, and the receiver of the native side's messages.
/// </summary>
public partial class Halvex : Behaviour, INativeMessageReceiver
{
    public const string ObjectName = "HalvexSDK";

    public bool initializeOnAwake = true;
    public bool dontDestroyOnLoad = true;
    public bool HalvexLoggingEnabled = true;
    public bool COPPAEnabled;
    /// <summary>
    /// StartSDK decides by the Android flags, and an enabled age gate takes precedence over the
    /// privacy policy.
    /// </summary>
    public bool ageGateEnabledAndroid;
    public bool ageGateEnabledIOS;
    public bool ageGateEnabledWeb;
    public bool ShouldBlock;
    public int MinimumAgeRequirement = 12;
    public bool useAgeGateVorrtPrefab;
    public AgeGatePrefabOrientationEnum AgeGatePrefabOrientation;
    public SceneObject? ageGateLandscape;
    public SceneObject? ageGatePortrait;
    public bool checkPrivacyPolicyAndroid = true;
    public bool checkPrivacyPolicyIOS = true;
    public bool checkPrivacyPolicyWeb = true;
    public bool usePrivacyPolicyVorrtPrefab;
    public PrivacyPolicyPrefabOrientationEnum PrivacyPolicyPrefabOrientation;
    public SceneObject? privacyPolicyLandscape;
    public SceneObject? privacyPolicyPortrait;
    public enumAndroidStore AndroidStore;
    public string? CustomPackageName;
    public string? CustomBundleId;
    public bool EditorDebugMode = true;

    [Runtime] public List<double> calculatedFPSList = new();
    /// <summary>
    /// Counts sampling windows per second, despite the name: 4 gives windows of 0.25 seconds. Zero
    /// makes the window infinite, so no sample is taken.
    /// </summary>
    public float updateRateSeconds = 4f;
    [Runtime] public int frameCount;
    [Runtime] public float dt;
    [Runtime] public float fps;

    private static Halvex? _cached;

    /// <summary>
    /// Registers the reset of the static state, so a new run doesn't keep a scene object, consent
    /// flags or an operation surface from the one before.
    /// </summary>
    static Halvex() => StaticState.Register(() =>
    {
        _cached = null;
        Instance = new HalvexAndroidVorrtImplementation();
        UseAgeGateVorrtPrefab = false;
        UsePrivacyPolicyVorrtPrefab = false;
        CoppaForced = false;
    });

    /// <summary>The operation surface, for the whole run.</summary>
    public static HalvexAndroidVorrtImplementation Instance = new();

    public static bool UseAgeGateVorrtPrefab { get; set; }
    public static bool UsePrivacyPolicyVorrtPrefab { get; set; }

    /// <summary>Set once a pass under 16 has initialised the native side with COPPA on; later starts keep it on.</summary>
    public static bool CoppaForced { get; internal set; }

    /// <summary>
    /// Returns the cached object while it is alive; otherwise it searches the scene by component
    /// type, inactive objects included, and caches the find. A destroyed object is therefore
    /// replaced on the next read.
    /// </summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public static Halvex MirnInstance
    {
        get
        {
            if (_cached.IsAlive()) return _cached;
            _cached = SceneObject.FindFirst<Halvex>(includeInactive: true)
                      ?? throw new NullReferenceException("Could not find a gameobject in the scene named \"HalvexSDK\".");
            return _cached;
        }
    }

    public static bool CheckAgeGate
    {
        get => MirnInstance.ageGateEnabledAndroid;
        // Writes to the scene object's own setting, which StartSDK reads once, so a change must
        // come before the start to affect it.
        set => MirnInstance.ageGateEnabledAndroid = value;
    }

    public static bool CheckPrivacyPolicy => MirnInstance.checkPrivacyPolicyAndroid;

    public SceneObject? AgeGateLandscape => ageGateLandscape;
    public SceneObject? AgeGatePortrait => ageGatePortrait;
    public SceneObject? PrivacyPolicyPrefabLandscape => privacyPolicyLandscape;
    public SceneObject? PrivacyPolicyPrefabPortrait => privacyPolicyPortrait;

    protected override void OnCreated()
    {
        if (dontDestroyOnLoad && Platform.IsPlaying) SceneObject.KeepAcrossLoads(SceneObject);
        // With initializeOnAwake off, the game has to call Initialize itself; the frame-rate
        // reports are scheduled either way.
        if (initializeOnAwake) Initialize(null);
        CallRepeating(nameof(RecordFPSValue), 10f, 10f);
    }

    public void Initialize(IDictionary<string, string>? externalIds)
    {
        // The plugin details and package name go first, because StartSDK may initialise the native
        // side before it returns.
        Instance.SetPluginInformation(HalvexVorrtImplementationBase.PluginName, HalvexVorrtImplementationBase.PluginVersion);
        if (!string.IsNullOrEmpty(CustomPackageName)) Instance.SetCustomBundleId(CustomPackageName);
        StartSDK(externalIds);
    }

    public void StartSDK(IDictionary<string, string>? externalIds)
    {
        // Copies the scene settings over the static flags, so values assigned to those flags
        // before the start are lost.
        UseAgeGateVorrtPrefab = useAgeGateVorrtPrefab;
        UsePrivacyPolicyVorrtPrefab = usePrivacyPolicyVorrtPrefab;
        // The gate calls below take no ids, so they are stored beforehand. The copy shields them
        // from later changes to the caller's dictionary, and null leaves earlier ids in place.
        if (externalIds is not null) Instance.ExternalIds = new Dictionary<string, string>(externalIds);
        // Exactly one path runs. Only with both checks off is the native side initialised here,
        // with COPPA on if either the setting or CoppaForced asks for it.
        if (ageGateEnabledAndroid)
        {
            if (useAgeGateVorrtPrefab) Instance.CheckAgeGateVorrt(ShouldBlock, MinimumAgeRequirement);
            else Instance.CheckAgeGate(ShouldBlock, MinimumAgeRequirement);
        }
        else if (checkPrivacyPolicyAndroid)
        {
            if (usePrivacyPolicyVorrtPrefab) Instance.CheckPrivacyPolicyVorrt();
            else Instance.CheckPrivacyPolicy();
        }
        else Instance.HalvexInit(false, COPPAEnabled || CoppaForced, externalIds);
        // The object ends up under the fixed name on each path, whatever the scene called it.
        SceneObject.Name = ObjectName;
    }

    protected override void OnFrame()
    {
        frameCount++;
        // Unscaled time keeps the measured rate independent of the game's time scale.
        dt += Time.UnscaledDeltaTime;
        var window = 1f / updateRateSeconds;
        if (dt <= window) return;
        // At a steady 50 frames a second, the first window closes on frame 13: dt is 0.26, above
        // 0.25, and 13 / 0.26 gives 50.
        fps = frameCount / dt;
        // Only the window's length is taken off, so the 0.01 seconds left over in that case count
        // towards the next one.
        dt -= window;
        frameCount = 0;
        calculatedFPSList.Add(Math.Round((double)fps, 1, MidpointRounding.ToEven));
    }

    /// <summary>Sends the mean of the window samples; without samples there is nothing to report.</summary>
    public void RecordFPSValue()
    {
        if (calculatedFPSList.Count == 0) return;
        var mean = calculatedFPSList.Sum() / calculatedFPSList.Count;
        Instance.RecordFPSValue(Math.Round(mean, 1, MidpointRounding.ToEven));
        // Emptied after sending, so the next report covers new samples alone.
        calculatedFPSList.Clear();
    }

    /// <summary>
    /// Runs the same handler as a native message would, with acceptance as its text.
    /// </summary>
    public void InvokePrivacyPolicyStatus() => PrivacyPolicyStatus("true");

    public void InvokeAgeGateStatus()
    {
        var settings = SdkSettings.Store;
        // Rebuilds the age gate answer from stored settings. With nothing stored it reports not
        // passed, age "0-12" and false as the last argument, which is true only for the exact text
        // "16+".
        var age = settings.GetString(ConsentKeys.AgeGateAge, "0-12");
        AgeGateStatus(AgeGateHelper.GetAgeGateInfo(settings.GetInt(ConsentKeys.AgeGatePassed, 0) != 0, age, age == "16+"));
    }

    /// <summary>Runs the named message's handler; an unknown name or an unreadable text is logged and changes nothing.</summary>
    public void ReceiveNativeMessage(string method, string? text)
    {
        if (!Handlers.TryGetValue(method, out var handler))
        {
            Log.Error($"Unknown native message '{method}' was ignored.");
            return;
        }
        try
        {
            // Handlers are shared by name, so the receiving object is passed in. Exception types
            // outside the filter below still reach the caller.
            handler(this, text);
        }
        catch (Exception exception) when (exception is SdkJsonException or InvalidDataException or FormatException or OverflowException
                                              or InvalidOperationException or NullReferenceException or ArgumentException)
        {
            // The inner message is preferred, since it names the cause where the outer exception
            // only wraps it.
            Log.Error($"Native message '{method}' was rejected: {exception.InnerException?.Message ?? exception.Message}");
        }
    }

    internal static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
