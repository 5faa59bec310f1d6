namespace Vorrt;

/// <summary>
/// The bridge to a phone's native side: calls to the current activity and to platform classes,
/// and messages sent back to a named scene object. On the desktop a stand-in answers.
/// </summary>
public interface INativeBridge
{
    /// <summary>Calls a method of the current activity with positional arguments.</summary>
    void CallActivity(string method, params object?[] arguments);

    /// <summary>Calls a method of the current activity and converts its answer.</summary>
    T? CallActivity<T>(string method, params object?[] arguments);

    /// <summary>Calls a static method of a platform class and converts its answer.</summary>
    T? CallStatic<T>(string className, string method, params object?[] arguments);
}

/// <summary>
/// The bridge's own failure: the native method could not be called as asked (it has no answer of
/// that kind, takes other arguments, or threw). Callers may try it another way.
/// </summary>
public sealed class NativeCallException(string method, string reason, Exception? inner = null)
    : Exception($"The native method '{method}' could not be called: {reason}", inner)
{
    public string Method { get; } = method;
}

/// <summary>
/// A behaviour that takes its object's native messages itself, through a table of its own, so
/// that a message name can reach nothing but what the table holds.
/// </summary>
public interface INativeMessageReceiver
{
    void ReceiveNativeMessage(string method, string? text);
}

/// <summary>The bridge in use, and the delivery of the native side's messages on the main thread.</summary>
public static class NativeBridge
{
    private static readonly Lock Gate = new();
    private static readonly Queue<(string Target, string Method, string Text)> Inbox = new();

    static NativeBridge() => StaticState.Register(() =>
    {
        Current = null;
        lock (Gate) Inbox.Clear();
    });

    /// <summary>Null where there is no native side at all.</summary>
    public static INativeBridge? Current { get; set; }

    /// <summary>Queues a message for the scene object of that name; any thread may post.</summary>
    public static void Post(string targetObject, string method, string text)
    {
        lock (Gate) Inbox.Enqueue((targetObject, method, text));
    }

    /// <summary>Hands the queued messages to their objects, as a one-argument method call by name.</summary>
    public static int Deliver()
    {
        var delivered = 0;
        while (true)
        {
            (string Target, string Method, string Text) message;
            lock (Gate)
            {
                if (Inbox.Count == 0) return delivered;
                message = Inbox.Dequeue();
            }
            var target = SceneObject.Find(message.Target);
            if (target is null)
            {
                Log.Warning($"Native message '{message.Method}' found no object named '{message.Target}'.");
                continue;
            }
            if (!DeliverToReceivers(target, message.Method, message.Text)) target.SendMessage(message.Method, message.Text);
            delivered++;
        }
    }

    /// <summary>Objects with receivers get their messages only through them.</summary>
    private static bool DeliverToReceivers(SceneObject target, string method, string text)
    {
        var found = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not (Behaviour and INativeMessageReceiver receiver) || component.IsDestroyed) continue;
            found = true;
            try
            {
                receiver.ReceiveNativeMessage(method, text);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
        return found;
    }
}
