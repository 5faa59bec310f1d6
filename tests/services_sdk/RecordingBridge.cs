namespace HalvexSDK.Tests;

/// <summary>A native side that writes down every call and answers from a table.</summary>
public sealed class RecordingBridge : INativeBridge
{
    public List<(string Method, object?[] Arguments)> Calls { get; } = new();
    public Dictionary<string, string?> Answers { get; } = new();

    /// <summary>Told the method of every call, on the thread that made it.</summary>
    public event Action<string>? Called;

    public void CallActivity(string method, params object?[] arguments) => Record(method, arguments);

    public T? CallActivity<T>(string method, params object?[] arguments)
    {
        Record(method, arguments);
        return Answers.TryGetValue(method, out var answer) && answer is not null ? (T)(object)answer : default;
    }

    public T? CallStatic<T>(string className, string method, params object?[] arguments) => throw new NotSupportedException();

    private void Record(string method, object?[] arguments)
    {
        lock (Calls) Calls.Add((method, arguments));
        Called?.Invoke(method);
    }

    public IEnumerable<string> Methods => Calls.Select(c => c.Method);

    public object?[] Last(string method) => Calls.Last(c => c.Method == method).Arguments;
}

/// <summary>An engine with a recording native side and the SDK's scene object, not yet started.</summary>
public sealed class SdkFixture : IDisposable
{
    public SdkFixture(Action<Halvex>? configure = null)
    {
        Host = new HeadlessHost();
        Bridge = new RecordingBridge();
        NativeBridge.Current = Bridge;
        var holder = new SceneObject("SDK");
        holder.SetActive(false);
        Sdk = holder.AddComponent<Halvex>();
        Sdk.initializeOnAwake = false;
        configure?.Invoke(Sdk);
        holder.SetActive(true);
    }

    public HeadlessHost Host { get; }
    public RecordingBridge Bridge { get; }
    public Halvex Sdk { get; }
    public static HalvexAndroidVorrtImplementation Native => Halvex.Instance;

    public void Dispose() => Host.Dispose();
}
