using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>The operation surface over the native side: one named method call per operation.</summary>
public partial class HalvexAndroidVorrtImplementation : HalvexVorrtImplementationBase
{
    /// <summary>The platform permission names to pass to <see cref="RequestDangerousPermission"/>.</summary>
    public static class Permissions
    {
        public const string READ_CALENDAR = "android.permission.READ_CALENDAR";
        public const string WRITE_CALENDAR = "android.permission.WRITE_CALENDAR";
        public const string CAMERA = "android.permission.CAMERA";
        public const string READ_CONTACTS = "android.permission.READ_CONTACTS";
        public const string WRITE_CONTACTS = "android.permission.WRITE_CONTACTS";
        public const string GET_ACCOUNTS = "android.permission.GET_ACCOUNTS";
        public const string ACCESS_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
        public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
        public const string RECORD_AUDIO = "android.permission.RECORD_AUDIO";
        public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
        public const string CALL_PHONE = "android.permission.CALL_PHONE";
        public const string SEND_SMS = "android.permission.SEND_SMS";
        public const string RECEIVE_SMS = "android.permission.RECEIVE_SMS";
        public const string READ_SMS = "android.permission.READ_SMS";
        public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
        public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    }

    /// <summary>The native side's answer to a permission request.</summary>
    public class PermissionResponseObject
    {
        public string? permission;
        public bool granted;
        public bool permanentlyDenied;
    }

    /// <summary>The generic call without arguments.</summary>
    public string? CallNativeMethod(string methodName) => Call(methodName);

    /// <summary>The generic call with one argument (an object array is spread), or none.</summary>
    public string? CallNativeMethod<T>(string methodName, T param1, bool useParam1) =>
        !useParam1 ? Call(methodName) : param1 is object?[] many ? Call(methodName, many) : Call(methodName, param1);

    /// <summary>
    /// One call of the named native method, asking for a text answer; without a native side nothing
    /// is sent. A method the bridge can't call for a text (one without an answer) is called once more
    /// as a plain call, and answers nothing; a failure of that call, or any other, goes to the caller.
    /// Arguments are never logged, since some of them are login and reward tokens.
    /// </summary>
    private static string? Call(string methodName, params object?[] arguments)
    {
        if (NativeBridge.Current is not { } bridge) return null;
        try
        {
            return bridge.CallActivity<string>(methodName, arguments);
        }
        catch (NativeCallException)
        {
            bridge.CallActivity(methodName, arguments);
            return null;
        }
    }

    public override void SendCustomEventInternal(string? eventName, IDictionary<string, object?>? eventParams)
    {
        if (eventName == "updatePlayerData" && eventParams is not null)
        {
            // The native side takes these two objects as texts holding their own JSON.
            foreach (var key in new[] { "inventory", "wallet" })
                if (eventParams.TryGetValue(key, out var value) && value is IDictionary<string, object?> map)
                    eventParams[key] = JsonTree.Print(JsonHelper.DictToJSONObject(map));
        }
        var text = eventParams is null ? null : JsonTree.Print(JsonHelper.DictToJSONObject(eventParams));
        Call("trackEvent", eventName, text);
    }

    public override void HalvexInit(bool withPrivacyPolicy, bool coppaEnabled, IDictionary<string, string>? externalIds)
    {
        if (externalIds is null) Call("init", withPrivacyPolicy, coppaEnabled);
        else Call("init", withPrivacyPolicy, coppaEnabled, JsonHelper.getJSONFromObject(externalIds));
        RegisterDevice();
    }

    public override void ShowPrivacyPolicySettings()
    {
        if (!Halvex.CheckPrivacyPolicy) return;
        if (!Halvex.UsePrivacyPolicyVorrtPrefab)
        {
            Call("showPrivacyPolicySettings");
            return;
        }
        var sdk = Halvex.MirnInstance;
        var screen = ConsentScreens.Create(sdk, (int)sdk.PrivacyPolicyPrefabOrientation, sdk.privacyPolicyLandscape, sdk.privacyPolicyPortrait,
            PrivacyPolicyHelper.PrivacyPolicyObject);
        PrivacyPolicyHelper.PrivacyPolicyObject = screen;
        screen?.SetActive(true);
        PrivacyPolicyHelper.Instance?.ShowSettingsScreen(1);
    }

    /// <summary>Nothing to do on this platform.</summary>
    public override void ClosedParentalGate(bool pass) { }

    /// <summary>Nothing to do on this platform.</summary>
    public override void RequestATTPermission() { }

    private static string UniqueItemJson(UniquePlayerItem item) => JsonHelper.getJSONFromObject(item.ToRecord());

    private static string? JsonOrNull(object? value) => value is null ? null : JsonHelper.getJSONFromObject(value);

    internal static JsonNode? Tree(string? text) => JsonTree.Parse(text);
}

/// <summary>Conversions of the native side's text answers; null gives false or 0.</summary>
internal static class Answers
{
    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    public static bool ToBool(string? text) => text is not null && bool.Parse(text);
    public static int ToInt(string? text) => text is null ? 0 : int.Parse(text, Invariant);
    public static long ToLong(string? text) => text is null ? 0 : long.Parse(text, Invariant);
    public static double ToDouble(string? text) => text is null ? 0 : double.Parse(text, Invariant);
}
