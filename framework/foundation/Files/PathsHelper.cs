/*
 * Picks the storage directories of the application for the platform it runs on. Off Android the
 * getters answer straight from the engine's persistent data path; on Android the first read runs
 * one resolution that fills the shared static fields, and later reads return those. The internal
 * path is only looked up, while the external search may create the directory it settles on. A
 * reset callback handed to StaticState clears the fields, so the next read resolves again.
 */
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Where the application keeps its files. On an Android device an internal and an external directory
/// are resolved once through the native bridge, with fixed fallbacks; elsewhere both are the
/// persistent data path.
/// </summary>
public static class PathsHelper
{
    /// <summary>
    /// Tried in this order when the bridge yields no usable external directory; the first that
    /// works wins, so the order is a preference.
    /// </summary>
    private static readonly string[] MountPoints = ["/sdcard", "/mnt/sdcard", "/storage/sdcard0", "/storage/emulated/0", "/storage/emulated/legacy"];

    private static bool initialized;
    private static string? internalStoragePersistantPath;
    private static string? externalStoragePersistantPath;
    private static bool internalAndExternalAreTheSame;

    /// <summary>
    /// The callback must clear the flag together with the paths: a flag left set would make the
    /// getters return null.
    /// </summary>
    static PathsHelper() => StaticState.Register(() =>
    {
        initialized = false;
        internalStoragePersistantPath = null;
        externalStoragePersistantPath = null;
        internalAndExternalAreTheSame = false;
    });

    public static string InternalStoragePersistantPath
    {
        get
        {
            if (!IsAndroidDevice) return global::Vorrt.Platform.PersistentDataPath;
            Initialize();
            return internalStoragePersistantPath!;
        }
    }

    public static string ExternalStoragePersistantPath
    {
        get
        {
            if (!IsAndroidDevice) return global::Vorrt.Platform.PersistentDataPath;
            Initialize();
            return externalStoragePersistantPath!;
        }
    }

    public static string InternalStorageCachePath => global::Vorrt.Platform.TemporaryCachePath;

    public static bool InternalAndExternalAreTheSame
    {
        get
        {
            if (!IsAndroidDevice) return true;
            Initialize();
            return internalAndExternalAreTheSame;
        }
    }

    private static bool IsAndroidDevice => GeneralPlatformUtils.GetActivePlatform() == GeneralPlatform.Android;

    private static void Initialize()
    {
        // Set first, so that a resolution failing part-way is not tried again.
        if (initialized) return;
        initialized = true;
        // Without the version data the engine's own identifier is the bundle identifier.
        var bundle = VersionInfo.GetDefaultVersionInfo()?.bundleIdentifier ?? global::Vorrt.Platform.Identifier;
        internalStoragePersistantPath = ResolveInternal(bundle);
        externalStoragePersistantPath = ResolveExternal(bundle);
        // Compares text, not directories: two spellings of one folder count as different, while
        // both falling back to the persistent data path gives true.
        internalAndExternalAreTheSame = string.Equals(internalStoragePersistantPath, externalStoragePersistantPath, StringComparison.Ordinal);
        Initialize_Debug();
    }

    /// <summary>
    /// The bridge's answer is taken unchecked, whereas the fixed fallback must already exist,
    /// because nothing is created here.
    /// </summary>
    private static string ResolveInternal(string bundle)
    {
        var path = string.Empty;
        try
        {
            // The bridge hands a file back as its absolute path.
            path = NativeBridge.Current?.CallActivity<string>("getFilesDir") ?? string.Empty;
        }
        catch (Exception exception)
        {
            // The path is still empty after a failed call, so control goes on to the fallback.
            Log.Info(exception.ToString());
        }
        if (path.Length > 0) return path;
        // For the bundle "com.example.app" this is "/data/data/com.example.app/files".
        var fallback = string.Format(CultureInfo.InvariantCulture, "/data/data/{0}/files", bundle);
        if (Directory.Exists(fallback)) return fallback;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Can't obtain internal storage directory, fallback directory '{0}' doesn't exists.", fallback));
        return global::Vorrt.Platform.PersistentDataPath;
    }

    private static string ResolveExternal(string bundle)
    {
        // A throw from the bridge or from creating the directory is logged and leads on to the
        // mount points, as does an empty answer.
        try
        {
            var storage = NativeBridge.Current?.CallStatic<string>("android/os/Environment", "getExternalStorageDirectory");
            if (!string.IsNullOrEmpty(storage) && Created(Path.Combine(storage, string.Format(CultureInfo.InvariantCulture, "Android/data/{0}/files", bundle))) is { } path)
                return path;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        foreach (var mount in MountPoints)
        {
            // The try sits inside the loop so that one failing mount does not keep the later ones
            // from being tried.
            try
            {
                if (Created(string.Format(CultureInfo.InvariantCulture, "{0}/Android/data/{1}/files", mount, bundle)) is { } path) return path;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        return global::Vorrt.Platform.PersistentDataPath;
    }

    /// <summary>
    /// CreateDirectory logs refused access and returns normally, so only the check afterwards tells
    /// whether the candidate is there. Other exceptions pass to the caller, which logs them and
    /// moves on.
    /// </summary>
    private static string? Created(string candidate)
    {
        IOUtils.CreateDirectory(candidate);
        return Directory.Exists(candidate) ? candidate : null;
    }

    /// <summary>Writes the resolved paths to the information log, in debug builds.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    private static void Initialize_Debug()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Internal storage path: '{0}'", internalStoragePersistantPath ?? string.Empty));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "External storage path: '{0}'", externalStoragePersistantPath ?? string.Empty));
    }
}
