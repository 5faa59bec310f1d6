namespace Quorvin;

/// <summary>Running a list or a set of callbacks.</summary>
public static class ActionExtensions
{
    /// <summary>Runs each present callback over the count the list had at the start: callbacks added meanwhile wait.</summary>
    public static void ExecuteAll(this List<Action?>? actions)
    {
        if (actions is null) return;
        var count = actions.Count;
        for (var i = 0; i < count && i < actions.Count; i++) actions[i]?.Invoke();
    }

    public static void ExecuteAll(this HashSet<Action?>? actions)
    {
        if (actions is null) return;
        foreach (var action in actions) action?.Invoke();
    }
}
