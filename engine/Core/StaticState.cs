namespace Vorrt;

/// <summary>
/// Static state of every layer (pools, channels, singletons, caches) registers how it is put back;
/// disposing an engine puts it all back, so that one run leaves nothing to the next.
/// </summary>
public static class StaticState
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Resets = new();

    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (Gate) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (Gate) resets = Resets.ToArray();
        foreach (var reset in resets)
        {
            try
            {
                reset();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
