/*
 * Registration lives in flags on the actions themselves; the lists only carry order and pending
 * work. Starts and removals arrive through addAction and removeAction: while OnFrame is stepping
 * they are flagged and queued, at other times they act at once. Taking an action out merely clears
 * _inTable, so currentActions can hold unregistered entries until Compact drops them before the
 * next walk, and its readers test the flag. The abort and pause calls walk that same list, so they
 * do not reach an action whose start is still queued.
 */
using Vorrt;

namespace Quorvin;

/// <summary>
/// Drives every started action once a frame: gives back those removed two passes ago, steps the rest in
/// the order they were started, finishes those that are done, then applies the removals and additions
/// asked for while it stepped. Every entry point does nothing without a manager in the scene.
/// </summary>
public sealed class ActionManager : MirnSingleton<ActionManager>
{
    public bool pause;
    [Runtime] public int amountActions;

    private readonly List<BaseAction> currentActions = new();
    private readonly List<BaseAction> actionsToAdd = new();
    private readonly List<BaseAction> actionsToRemove = new();
    /// <summary>
    /// Gathers removals since the latest swap; trading places with the second list on each unpaused
    /// pass is what delays GiveBack.
    /// </summary>
    private List<BaseAction> actionsToGiveBack = new();
    private List<BaseAction> actionsToGiveBack2 = new();
    /// <summary>
    /// Lock count per target, keyed by reference, so an equality override on SceneObject plays no
    /// part. OnFrame does not read it; acting on a lock is left to callers of TargetIsLocked.
    /// </summary>
    private readonly Dictionary<SceneObject, int> lockedTargets = new(ReferenceEqualityComparer.Instance);
    private bool isUnderUpdate;
    private int tableCount;
    private bool orderHasGaps;

    /// <summary>
    /// Clears _inOrder as the entry is dropped, so PutInTable appends the action again if it is
    /// restarted.
    /// </summary>
    private static readonly Predicate<BaseAction> LeftTheTable = static a =>
    {
        if (a._inTable) return false;
        a._inOrder = false;
        return true;
    };

    public static void addAction(BaseAction action)
    {
        if (exists) instance!.AddAction(action);
    }

    public static bool removeAction(BaseAction action) => exists && instance!.RemoveAction(action);

    public static void AbortTarget(SceneObject? target) => AbortTarget(target, null);

    public static void AbortTarget(SceneObject? target, string? tag)
    {
        if (exists) instance!.Abort(target, tag);
    }

    public static void LockTarget(SceneObject? target)
    {
        if (exists) instance!.lockTarget(target);
    }

    public static void UnlockTarget(SceneObject? target)
    {
        if (exists) instance!.unlockTarget(target);
    }

    public static void AbortAllActions()
    {
        if (!exists) return;
        // Walks a copy, because an Abort that leads to a start outside a pass would change
        // currentActions under the loop.
        foreach (var action in instance!.CloneActionsCollection()) action.Abort(0);
    }

    public static void Pause<T>() where T : class { if (exists) instance!.PauseComponent<T>(); }
    public static void Resume<T>() where T : class { if (exists) instance!.ResumeComponent<T>(); }

    public static void PauseTypes<T1, T2>() where T1 : class where T2 : class { Pause<T1>(); Pause<T2>(); }
    public static void PauseTypes<T1, T2, T3>() where T1 : class where T2 : class where T3 : class { PauseTypes<T1, T2>(); Pause<T3>(); }
    public static void PauseTypes<T1, T2, T3, T4>() where T1 : class where T2 : class where T3 : class where T4 : class { PauseTypes<T1, T2, T3>(); Pause<T4>(); }
    public static void PauseTypes<T1, T2, T3, T4, T5>() where T1 : class where T2 : class where T3 : class where T4 : class where T5 : class { PauseTypes<T1, T2, T3, T4>(); Pause<T5>(); }
    public static void ResumeTypes<T1, T2>() where T1 : class where T2 : class { Resume<T1>(); Resume<T2>(); }
    public static void ResumeTypes<T1, T2, T3>() where T1 : class where T2 : class where T3 : class { ResumeTypes<T1, T2>(); Resume<T3>(); }
    public static void ResumeTypes<T1, T2, T3, T4>() where T1 : class where T2 : class where T3 : class where T4 : class { ResumeTypes<T1, T2, T3>(); Resume<T4>(); }
    public static void ResumeTypes<T1, T2, T3, T4, T5>() where T1 : class where T2 : class where T3 : class where T4 : class where T5 : class { ResumeTypes<T1, T2, T3, T4>(); Resume<T5>(); }

    public bool TargetIsLocked(SceneObject? target) => target is not null && lockedTargets.ContainsKey(target);

    /// <summary>The registered actions, in the order they were started.</summary>
    public List<BaseAction> CloneActionsCollection()
    {
        var list = new List<BaseAction>(tableCount);
        foreach (var action in currentActions)
            if (action._inTable) list.Add(action);
        return list;
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        // Pausing also holds back give-backs and leaves amountActions as it was, while starts and
        // removals still take effect at once.
        if (pause) return;

        (actionsToGiveBack, actionsToGiveBack2) = (actionsToGiveBack2, actionsToGiveBack);
        // An action removed in pass 10 sits out pass 11 in the other list and is given back in
        // pass 12; one removed between passes 10 and 11 also waits until 12.
        foreach (var action in actionsToGiveBack)
        {
            if (!action._arr_toGiveBack) continue;
            action._arr_toGiveBack = false;
            action.GiveBack();
        }
        actionsToGiveBack.Clear();

        Compact();
        isUnderUpdate = true;
        var count = currentActions.Count;
        // The list cannot change during this walk, since starts and removals are queued; an action
        // started by a step gets its own first step in the next pass.
        for (var i = 0; i < count; i++)
        {
            var action = currentActions[i];
            if (!action._inTable) continue;
            if (action.isActive && !action.pause) action.Step(dt);
            if (action.isDone) action.Finish();
        }
        isUnderUpdate = false;

        foreach (var action in actionsToRemove)
        {
            if (!action._arr_ToRemove) continue;
            action._arr_ToRemove = false;
            QueueGiveBack(action);
            TakeOutOfTable(action);
        }
        actionsToRemove.Clear();

        foreach (var action in actionsToAdd)
        {
            if (!action._arr_toAdd) continue;
            action._arr_toAdd = false;
            // For an action started and aborted within one pass, the removal above ran before it
            // was in the table, so this test is what keeps it out.
            if (!action.isAborted) PutInTable(action);
        }
        actionsToAdd.Clear();
        amountActions = tableCount;
    }

    private void AddAction(BaseAction action)
    {
        if (isUnderUpdate)
        {
            if (action._arr_toAdd) return;
            action._arr_toAdd = true;
            actionsToAdd.Add(action);
            return;
        }
        PutInTable(action);
    }

    /// <summary>
    /// Returns whether the action is registered. During a pass a repeated request can return true
    /// again, because _inTable is cleared only when the queue is applied. An unregistered action is
    /// queued for GiveBack all the same.
    /// </summary>
    private bool RemoveAction(BaseAction action)
    {
        if (isUnderUpdate)
        {
            if (!action._arr_ToRemove)
            {
                action._arr_ToRemove = true;
                actionsToRemove.Add(action);
            }
            return action._inTable;
        }
        QueueGiveBack(action);
        return TakeOutOfTable(action);
    }

    private void QueueGiveBack(BaseAction action)
    {
        if (action._arr_toGiveBack) return;
        action._arr_toGiveBack = true;
        actionsToGiveBack.Add(action);
    }

    private void PutInTable(BaseAction action)
    {
        if (action._inTable) return;
        action._inTable = true;
        tableCount++;
        // An entry removed since the last Compact is still listed, so a restart takes its old
        // place again instead of being listed, and stepped, twice.
        if (action._inOrder) return;
        action._inOrder = true;
        currentActions.Add(action);
    }

    private bool TakeOutOfTable(BaseAction action)
    {
        if (!action._inTable) return false;
        action._inTable = false;
        tableCount--;
        orderHasGaps = true;
        return true;
    }

    /// <summary>Closes the gaps left by removals, between passes, so the walk never meets the list changing.</summary>
    private void Compact()
    {
        if (!orderHasGaps) return;
        orderHasGaps = false;
        currentActions.RemoveAll(LeftTheTable);
    }

    private void Abort(SceneObject? target, string? tag)
    {
        if (!target.IsAlive()) throw new ArgumentNullException(nameof(target), "target can't be null");
        bool Matches(BaseAction a) => a._inTable && ReferenceEquals(a.target, target) && (string.IsNullOrEmpty(tag) || tag == a.tag);
        if (isUnderUpdate)
        {
            // No copy is needed here, as the queues keep currentActions fixed during a pass.
            for (var i = 0; i < currentActions.Count; i++)
                if (Matches(currentActions[i])) currentActions[i].Abort(0);
            return;
        }
        foreach (var action in currentActions.Where(Matches).ToList()) action.Abort(0);
    }

    private void lockTarget(SceneObject? target)
    {
        if (!target.IsAlive()) return;
        // Locks nest: two locks and one unlock leave a count of 1, and the target stays locked
        // until the second unlock.
        lockedTargets[target] = lockedTargets.GetValueOrDefault(target) + 1;
    }

    private void unlockTarget(SceneObject? target)
    {
        if (!target.IsAlive() || !lockedTargets.TryGetValue(target, out var count)) return;
        if (count <= 1) lockedTargets.Remove(target);
        else lockedTargets[target] = count - 1;
    }

    private void PauseComponent<T>() where T : class => SetPause<T>(true);
    private void ResumeComponent<T>() where T : class => SetPause<T>(false);

    /// <summary>
    /// Sets a plain flag on the actions registered now, without counting: if a target has both T1
    /// and T2 and both were paused, resuming T1 alone sets its actions going again.
    /// </summary>
    private void SetPause<T>(bool paused) where T : class
    {
        foreach (var action in currentActions)
            if (action._inTable && action.target.IsAlive() && action.target.GetComponent<T>() is not null) action.pause = paused;
    }
}
