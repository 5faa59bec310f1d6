namespace Vorrt;

/// <summary>
/// Failures that cost the player something, each told in one plain sentence, waiting for the game to
/// show them on screen. Any thread may post; a sentence already waiting is not queued twice.
/// </summary>
public static class PlayerNotices
{
    private static readonly Lock Gate = new();
    private static readonly Queue<string> Waiting = new();

    static PlayerNotices() => StaticState.Register(() => { lock (Gate) Waiting.Clear(); });

    public static void Post(string sentence)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(sentence);
        lock (Gate)
            if (!Waiting.Contains(sentence)) Waiting.Enqueue(sentence);
    }

    public static bool TryTake(out string sentence)
    {
        lock (Gate) return Waiting.TryDequeue(out sentence!);
    }

    public static int Count
    {
        get { lock (Gate) return Waiting.Count; }
    }
}
