using System.Globalization;
using System.Text.Json;

namespace Jestreel.Offline;

/// <summary>Shows a rewarded video and says whether it was watched to the end.</summary>
public interface IOfflineVideoPlayer
{
    void Play(Action<bool> finished);
}

/// <summary>
/// Plays the closed native services SDK on the desktop, without any network: it answers every
/// method by name, queues its messages and hands them over on a later frame, after the starts.
/// Whatever would need a server is answered as not available or failed, never as done.
/// </summary>
public sealed partial class OfflineNativeSdk : INativeBridge, IEngineSystem
{
    public const string TargetObject = "HalvexSDK";

    private readonly Dictionary<string, Func<object?[], string?>> _methods;
    private readonly List<(int Frame, string Method, string Text, Action? Then)> _outbox = new();
    private readonly List<(int Frame, string Method, string Text, Action? Then)> _due = new();
    private bool _playing;

    public OfflineNativeSdk(string folder)
    {
        Identity = OfflineIdentity.Open(folder);
        _methods = BuildMethods();
        // The privacy screen asks for the consent texts first: they are written meanwhile.
        _ = ConsentConfiguration.Json;
    }

    public OfflineIdentity Identity { get; }

    /// <summary>The game's video screen; without one a video counts as watched at once.</summary>
    public IOfflineVideoPlayer? VideoPlayer { get; set; }

    /// <summary>Makes this the bridge of the running engine.</summary>
    public static OfflineNativeSdk Install(Engine engine, string folder)
    {
        var sdk = new OfflineNativeSdk(folder);
        engine.AddSystem(sdk);
        NativeBridge.Current = sdk;
        return sdk;
    }

    public void CallActivity(string method, params object?[] arguments) => Answer(method, arguments);

    public T? CallActivity<T>(string method, params object?[] arguments)
    {
        var answer = Answer(method, arguments);
        return answer is null ? default : (T)(object)answer;
    }

    public T? CallStatic<T>(string className, string method, params object?[] arguments) =>
        throw new MissingMethodException(className, method);

    /// <summary>The method names the stand-in answers to.</summary>
    public IReadOnlyCollection<string> Methods => _methods.Keys;

    private string? Answer(string method, object?[] arguments) =>
        _methods.TryGetValue(method, out var handler) ? handler(arguments) : throw new NativeCallException(method, "the stand-in has no such method");

    public void Step(FrameStage stage)
    {
        if (stage != FrameStage.Late || _outbox.Count == 0) return;
        var frame = Vorrt.Time.FrameCount;
        // Only messages of earlier frames go, so that whatever was created when they were queued has started.
        // They are queued in frame order, so those due lead the queue; what they send in answer waits behind.
        var count = 0;
        while (count < _outbox.Count && _outbox[count].Frame < frame) count++;
        if (count == 0) return;
        _due.Clear();
        for (var i = 0; i < count; i++) _due.Add(_outbox[i]);
        _outbox.RemoveRange(0, count);
        foreach (var message in _due)
        {
            NativeBridge.Post(TargetObject, message.Method, message.Text);
            message.Then?.Invoke();
        }
        _due.Clear();
    }

    public void Dispose()
    {
        _outbox.Clear();
        Identity.Dispose();
        if (ReferenceEquals(NativeBridge.Current, this)) NativeBridge.Current = null;
    }

    private void Send(string method, string text = "", Action? then = null) => _outbox.Add((Vorrt.Time.FrameCount, method, text, then));

    private void SendJson(string method, object payload) => Send(method, JsonSerializer.Serialize(payload));

    private void PlayVideo()
    {
        if (_playing) return;
        _playing = true;
        Send("AdStart", "rewardVideo", () =>
        {
            if (VideoPlayer is { } player) player.Play(Finished);
            else Finished(true);
        });
    }

    private void Finished(bool watched)
    {
        if (!_playing) return;
        _playing = false;
        object result = watched
            ? new { type = "rewardVideo", reason = "close", reward = new { currencyName = "zintars", currencyId = "0", reward = 25 }, network = "offline" }
            : new { type = "rewardVideo", reason = "dismiss", reward = (object?)null, network = "offline" };
        SendJson("AdFinished", result);
    }

    private static string? Text(object?[] arguments, int index) => index < arguments.Length ? arguments[index] as string : null;

    private static int Int(object?[] arguments, int index) => index < arguments.Length && arguments[index] is int i ? i : 0;

    private static bool Bool(object?[] arguments, int index) => index < arguments.Length && arguments[index] is true;

    private static object Error(int id, string name, string message) => new { id, name, message };

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
