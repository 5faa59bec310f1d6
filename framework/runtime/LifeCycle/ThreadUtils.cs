using Vorrt;

namespace Quorvin;

/// <summary>
/// Brings callbacks from any thread to the main thread: they are queued under one lock and run by a
/// scheduler task once per frame, from the first scene load on.
/// </summary>
public static class ThreadUtils
{
    private static readonly Lock _lock = new();
    private static List<Action>? _actions = new();
    private static int _mainThreadId;
    private static bool _mainThreadIdIsKnown;

    static ThreadUtils() => StaticState.Register(() =>
    {
        lock (_lock) _actions = null;
        _mainThreadIdIsKnown = false;
    });

    public static bool IsMainThread => _mainThreadIdIsKnown && Environment.CurrentManagedThreadId == _mainThreadId;

    public static void QueueOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_lock) (_actions ??= new List<Action>()).Add(action);
    }

    /// <summary>Runs the callback now when called on the main thread, otherwise queues it.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // Run outside the lock, so that the callback can't stall other threads that queue work.
        if (IsMainThread) action();
        else QueueOnMainThread(action);
    }

    [AfterFirstSceneLoad]
    private static void Initialize()
    {
        _mainThreadIdIsKnown = true;
        _mainThreadId = Environment.CurrentManagedThreadId;
        Scheduler.Instance?.Schedule(Drain, 0f, Scheduler.REPEATS_INFINITELY);
    }

    /// <summary>Takes the queue under the lock and runs it outside; work queued meanwhile waits for the next frame.</summary>
    private static void Drain()
    {
        List<Action>? actions;
        lock (_lock)
        {
            actions = _actions;
            _actions = null;
        }
        if (actions is null) return;
        foreach (var action in actions)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
