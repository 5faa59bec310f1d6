using System.Collections;

namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>The SDK's state: its caches, the twenty callback objects, consent and exception forwarding.</summary>
public abstract partial class HalvexVorrtImplementationBase
{
    public const string PluginName = "Vorrt";
    public const string PluginVersion = "4.1.0";
    public const string AndroidVersion = "4.1.0";
    public const string iOSVersion = "4.1.0";
    public const string FrameArgsRegex = ExceptionReports.FrameArgsRegex;
    public const string FrameRegexWithoutFileInfo = ExceptionReports.FrameRegexWithoutFileInfo;
    public const string FrameRegexWithFileInfo = ExceptionReports.FrameRegexWithFileInfo;
    public const string MirnFilenameUnknownString = ExceptionReports.MirnFilenameUnknownString;
    public static readonly string[] StringDelimiters = ExceptionReports.StringDelimiters;

    public HalvexGameDataHelper GameDataObject = new();
    public PlayerDataHelper PlayerDataObject = new();
    public MissionsConfigurationHelper MissionsConfigurationObject = new();
    public MissionDataHelper MissionDataObject = new();
    public PackagesHelper PackagesObject = new();
    public PromotionsHelper PromotionsObject = new();
    public AssetBundlesHelper AssetBundlesObject = new();
    public DailyBonusHelper? DailyBonusHelper;
    public Dictionary<string, string> ExternalIds = new();

    public AdvertisementCallbacks AdvertisementCallbacks = new();
    public AssetBundlesCallbacks AssetBundlesCallbacks = new();
    public ConfigCallbacks ConfigCallbacks = new();
    public DailyBonusCallbacks DailyBonusCallbacks = new();
    public DeepLinkCallbacks DeepLinkCallbacks = new();
    public GameDataCallbacks GameDataCallbacks = new();
    public ImageLoadingCallbacks ImageLoadingCallbacks = new();
    public InitializationCallbacks InitializationCallbacks = new();
    public MissionsCallbacks MissionsCallbacks = new();
    public PackagesCallbacks PackagesCallbacks = new();
    public AgeGateCallbacks AgeGateCallbacks = new();
    public PrivacyPolicyCallbacks PrivacyPolicyCallbacks = new();
    public PromotionsCallbacks PromotionsCallbacks = new();
    public ServerTimeCallbacks ServerTimeCallbacks = new();
    public SocialLoginCallbacks SocialLoginCallbacks = new();
    public SplashScreenCallbacks SplashScreenCallbacks = new();
    public TieredEventsCallbacks TieredEventsCallbacks = new();
    public UserDataCallbacks UserDataCallbacks = new();
    public ATTrackingCallbacks ATTrackingCallbacks = new();
    public LocalizationCallbacks LocalizationCallbacks = new();

    public delegate void PermissionResponse(HalvexAndroidVorrtImplementation.PermissionResponseObject? permissionResponse);

    public event PermissionResponse? OnPermissionResponse;

    private bool _exceptionHooksRegistered;

    public HalvexGameDataHelper GameData => GameDataObject;
    public PlayerDataHelper PlayerData => PlayerDataObject;
    public MissionsConfigurationHelper MissionsConfiguration => MissionsConfigurationObject;
    public MissionDataHelper MissionData => MissionDataObject;
    public PackagesHelper Packages => PackagesObject;
    public PromotionsHelper Promotions => PromotionsObject;
    public AssetBundlesHelper AssetBundles => AssetBundlesObject;

    /// <summary>Re-announces a passed age gate, or shows the program's own age gate screen.</summary>
    public void CheckAgeGateVorrt(bool shouldBlock, int requiredAge)
    {
        var sdk = Halvex.MirnInstance;
        if (SdkSettings.Store.GetInt(ConsentKeys.AgeGatePassed, 0) != 0)
        {
            sdk.CallLater(nameof(Halvex.InvokeAgeGateStatus), 0.1f);
            return;
        }
        var screen = ConsentScreens.Create(sdk, (int)sdk.AgeGatePrefabOrientation, sdk.ageGateLandscape, sdk.ageGatePortrait, AgeGateHelper.AgeGateObject);
        AgeGateHelper.AgeGateObject = screen;
        screen?.SetActive(true);
        AgeGateHelper.Instance?.ShowAgeGate(shouldBlock, requiredAge);
    }

    /// <summary>Re-announces a stored consent, or shows the program's own privacy screen.</summary>
    public void CheckPrivacyPolicyVorrt()
    {
        var sdk = Halvex.MirnInstance;
        if (SdkSettings.Store.GetInt(ConsentKeys.PrivacyPolicyStatus, 0) != 0)
        {
            sdk.CallLater(nameof(Halvex.InvokePrivacyPolicyStatus), 0.1f);
            return;
        }
        var screen = ConsentScreens.Create(sdk, (int)sdk.PrivacyPolicyPrefabOrientation, sdk.privacyPolicyLandscape, sdk.privacyPolicyPortrait,
            PrivacyPolicyHelper.PrivacyPolicyObject);
        PrivacyPolicyHelper.PrivacyPolicyObject = screen;
        screen?.SetActive(true);
        PrivacyPolicyHelper.Instance?.ShowMainScreen(0);
    }

    public void TrackPrivacyPolicyChanged(bool withPersonalisedAds, bool withPersonalisedContent, string? location, bool fromStartScreen)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["personalizedAds"] = withPersonalisedAds,
            ["personalizedContents"] = withPersonalisedContent,
            ["location"] = location,
        };
        if (fromStartScreen) parameters["acceptGDPR"] = true;
        SendCustomEventInternal("privacyChanged", parameters);
    }

    public void SetGDPRSettings(bool withPersonalisedAds, bool withPersonalisedContent) =>
        SavePrivValue(ConsentValue.Of(withPersonalisedContent, withPersonalisedAds));

    public Dictionary<string, bool> GetGDPRSettings()
    {
        var value = GetPrivValue();
        return new Dictionary<string, bool>
        {
            ["withPersonalisedAds"] = ConsentValue.Ads(value),
            ["withPersonalisedContent"] = ConsentValue.Content(value),
        };
    }

    /// <summary>Reads a local image file into a texture on the host, then reports it loaded, or failed.</summary>
    public void LoadImage(Behaviour host, string localPath, int width, int height, object? textureFormat = null, bool mipMap = false) =>
        host.StartRoutine(LoadImageRoutine(localPath, width, height));

    private IEnumerator LoadImageRoutine(string localPath, int width, int height)
    {
        var load = Task.Run(() => File.ReadAllBytes(localPath));
        yield return new WaitUntil(() => load.IsCompleted);
        var texture = load.IsCompletedSuccessfully ? ImageFiles.Decode(load.Result, width, height) : null;
        if (texture is null)
        {
            var context = new ImageContext { imageType = "local", imageUrl = localPath };
            ImageLoadingCallbacks.fireImageLoadFailed(context, new HalvexErrorMessage(HalvexErrorMessage.ImageLoadFailedError.id,
                HalvexErrorMessage.ImageLoadFailedError.name, HalvexErrorMessage.ImageLoadFailedError.message));
            yield break;
        }
        ImageLoadingCallbacks.fireImageLoaded(texture, localPath);
    }

    public void ShowDailyBonus()
    {
        if (DailyBonusHelper.DailyBonus?.Type == "assetBundle") DailyBonusHelper!.ShowDailyBonus();
        else ShowDailyBonusNative();
    }

    public DailyBonusHelper? GetDailyBonusHelper() => DailyBonusHelper;

    public FirebaseRemoteConfigHelper GetFirebaseRemoteConfig() => new();

    /// <summary>Hooks unhandled exceptions and exception log entries up to the native side, once.</summary>
    public void RegisterFabricExceptionHandlers()
    {
        if (_exceptionHooksRegistered) return;
        _exceptionHooksRegistered = true;
        AppDomain.CurrentDomain.UnhandledException += HandleException;
        Log.MessageReceived += OnLogEntry;
        StaticState.Register(UnregisterExceptionHandlers);
    }

    private void UnregisterExceptionHandlers()
    {
        AppDomain.CurrentDomain.UnhandledException -= HandleException;
        Log.MessageReceived -= OnLogEntry;
        _exceptionHooksRegistered = false;
    }

    private void OnLogEntry(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Type);

    public void HandleException(object? sender, UnhandledExceptionEventArgs args)
    {
        var exception = (Exception)args.ExceptionObject;
        if (exception.StackTrace is null) return;
        HandleLog(exception.Message, exception.StackTrace, LogType.Exception);
    }

    public void HandleLog(string message, string stackTraceString, LogType type)
    {
        if (type != LogType.Exception) return;
        var parts = GetMessageParts(message);
        RecordCustomException(parts[0], parts[1], stackTraceString);
    }

    public string[] GetMessageParts(string message) => ExceptionReports.GetMessageParts(message);

    public Dictionary<string, string>[] ParseStackTraceString(string? text) => ExceptionReports.ParseStackTraceString(text);

    public Dictionary<string, string>? ParseFrameString(string regex, string frameString) => ExceptionReports.ParseFrameString(regex, frameString);

    public void firePermissionResponse(string? message)
    {
        var response = JsonHelper.getObjectFromJson<HalvexAndroidVorrtImplementation.PermissionResponseObject>(message);
        OnPermissionResponse?.Invoke(response);
    }
}
