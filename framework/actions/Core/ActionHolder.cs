using Vorrt;

namespace Quorvin;

/// <summary>
/// Holds a started action with the token of that use, so that a recycled object is never mistaken for
/// it. A mutable value: keep it in a field and call it there, not on a copy.
/// </summary>
public struct ActionHolder
{
    private BaseAction? action;
    private ulong actionToken;

    public readonly BaseAction? Action => action;
    public readonly ulong ActionToken => actionToken;
    public readonly bool IsSet => action is not null;
    public readonly bool IsActive => action is not null && action.token == actionToken && action.isActive;

    /// <summary>Aborts the held action (with its own token) before holding the new one.</summary>
    public void SetAction(BaseAction newAction)
    {
        ArgumentNullException.ThrowIfNull(newAction);
        CancelAction();
        action = newAction;
        actionToken = newAction.token;
    }

    public void StartAction(BaseAction newAction, SceneObject? target)
    {
        SetAction(newAction);
        newAction.Start(target);
    }

    public void CancelAction()
    {
        if (action is null) return;
        var old = action;
        action = null;
        old.Abort(actionToken);
    }

    /// <summary>Forgets the held action without aborting it.</summary>
    public void Cleanup() => action = null;
}

/// <summary>Lists of holders: started actions kept together and cancelled together.</summary>
public static class ActionHolderExtensions
{
    public static T AddAction<T>(this List<ActionHolder> list, T action) where T : BaseAction
    {
        var holder = new ActionHolder();
        holder.SetAction(action);
        list.Add(holder);
        return action;
    }

    public static T StartAction<T>(this List<ActionHolder> list, T action, SceneObject? target) where T : BaseAction
    {
        list.AddAction(action);
        action.Start(target);
        return action;
    }

    public static void CancelAction(this List<ActionHolder> list, BaseAction action)
    {
        var index = list.FindIndex(h => ReferenceEquals(h.Action, action));
        if (index < 0) return;
        var token = list[index].ActionToken;
        list.RemoveAt(index);
        action.Abort(token);
    }

    /// <summary>Aborts from the last to the first.</summary>
    public static void CancelAllActions(this List<ActionHolder> list)
    {
        while (list.Count > 0)
        {
            var holder = list[^1];
            list.RemoveAt(list.Count - 1);
            holder.Action?.Abort(holder.ActionToken);
        }
    }

    public static void CleanupAction(this List<ActionHolder> list, BaseAction action)
    {
        var index = list.FindIndex(h => ReferenceEquals(h.Action, action));
        if (index >= 0) list.RemoveAt(index);
    }

    public static void CleanupAllActions(this List<ActionHolder> list) => list.Clear();
}
