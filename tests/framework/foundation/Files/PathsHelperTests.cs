/*
 * Checks which storage and cache folders PathsHelper picks on and off Android. AndroidPlayer makes
 * the platform query answer Android and FakeBridge plays the native side; OnAndroid puts both into
 * static members, which PathsHelper then works from. Each Android test creates its host first,
 * then calls OnAndroid, and only then reads a path.
 */
using Quorvin.Foundation.Tests.Version;
using Vorrt;

namespace Quorvin.Foundation.Tests.Files;

public class PathsHelperTests
{
    private sealed class AndroidPlayer : GeneralPlatform_VirtualMethods
    {
        public override GeneralPlatform GetActivePlatform_Runtime() => GeneralPlatform.Android;
    }

    /// <summary>A native side that answers with folders of the test, or fails where told.</summary>
    private sealed class FakeBridge(string? filesDir, string? storage) : INativeBridge
    {
        /// <summary>
        /// Holds method names in call order, static ones prefixed with their class, so a test can
        /// prove both which calls were made and how often.
        /// </summary>
        public List<string> Calls { get; } = new();

        public void CallActivity(string method, params object?[] arguments) => Calls.Add(method);

        public T? CallActivity<T>(string method, params object?[] arguments)
        {
            Calls.Add(method);
            // A null filesDir makes the call throw, which is how a test plays a failing device.
            // The cast through object lets the string pass as T and throws if T is an unrelated
            // type.
            return method == "getFilesDir" ? (T?)(object?)(filesDir ?? throw new InvalidOperationException("no activity")) : default;
        }

        public T? CallStatic<T>(string className, string method, params object?[] arguments)
        {
            Calls.Add(className + "." + method);
            // The answer is the same for every class and method, so only Calls shows that the
            // right one was asked.
            return (T?)(object?)(storage ?? throw new InvalidOperationException("no storage"));
        }
    }

    private static void OnAndroid(FakeBridge bridge)
    {
        GeneralPlatformUtils.virtualMethods = new AndroidPlayer();
        NativeBridge.Current = bridge;
    }

    /// <summary>
    /// The bundle identifier given here becomes part of the external path, as in
    /// Android/data/com.test.game/files.
    /// </summary>
    private static HeadlessHost WithBundle(TempFolder content, string bundle = "com.test.game") =>
        VersionContent.Host(content, "VersionInfoSource: { version: '1.0', bundleIdentifier: " + bundle + " }");

    [Fact]
    public void Off_android_both_storage_paths_are_the_persistent_data_path()
    {
        using var host = new HeadlessHost();
        Assert.Equal(host.DataFolder, PathsHelper.InternalStoragePersistantPath);
        Assert.Equal(host.DataFolder, PathsHelper.ExternalStoragePersistantPath);
        Assert.True(PathsHelper.InternalAndExternalAreTheSame);
        Assert.Equal(global::Vorrt.Platform.TemporaryCachePath, PathsHelper.InternalStorageCachePath);
    }

    [Fact]
    public void On_android_the_paths_come_from_the_native_side_once()
    {
        using var folder = new TempFolder();
        using var host = WithBundle(folder);
        var files = folder.Combine("files");
        var bridge = new FakeBridge(files, folder.Combine("sdcard"));
        OnAndroid(bridge);

        Assert.Equal(files, PathsHelper.InternalStoragePersistantPath);
        var external = Path.Combine(folder.Combine("sdcard"), "Android/data/com.test.game/files");
        Assert.Equal(external, PathsHelper.ExternalStoragePersistantPath);
        // Nothing in the test creates this folder, so reading the property must have done it.
        Assert.True(Directory.Exists(external));
        Assert.False(PathsHelper.InternalAndExternalAreTheSame);
        // The comparison above needs both paths again, yet each native method appears once, so the
        // first answers are kept.
        Assert.Equal(["getFilesDir", "android/os/Environment.getExternalStorageDirectory"], bridge.Calls);
    }

    [Fact]
    public void On_android_a_failing_native_side_falls_back_and_says_why()
    {
        using var folder = new TempFolder();
        // The expected log relies on /data/data/com.test.nowhere/files being absent on the machine
        // that runs the test.
        using var host = WithBundle(folder, "com.test.nowhere");
        OnAndroid(new FakeBridge(null, folder.Path));

        // Reading this property walks the fallbacks and writes the logs checked below: the native
        // call throws, the folder built from the identifier is missing, and the host's data folder
        // is left.
        Assert.Equal(host.DataFolder, PathsHelper.InternalStoragePersistantPath);
        Assert.Contains(host.Logs, e => e.Type == LogType.Log && e.Text.Contains("no activity"));
        Assert.Contains(host.Logs, e => e.Text == "Can't obtain internal storage directory, fallback directory '/data/data/com.test.nowhere/files' doesn't exists.");
        Assert.Equal(Path.Combine(folder.Path, "Android/data/com.test.nowhere/files"), PathsHelper.ExternalStoragePersistantPath);
    }

    [Fact]
    public void Without_the_version_data_the_engine_identifier_names_the_folders()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(contentRoot: folder.Path);
        OnAndroid(new FakeBridge(folder.Path, folder.Path));

        Assert.Equal(Path.Combine(folder.Path, $"Android/data/{(global::Vorrt.Platform.Identifier)}/files"), PathsHelper.ExternalStoragePersistantPath);
    }
}
