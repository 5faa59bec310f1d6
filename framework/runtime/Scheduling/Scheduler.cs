/*
 * Keeps two kinds of pending callbacks, timed ones counted down by frame time and precise ones
 * compared with a UTC clock, and steps both from OnFrame through RunPass. While a pass runs,
 * isUpdated is set: new tasks wait in the two ToAdd lists and End only disarms timed records,
 * which lets StepTasks walk its list by index while callbacks schedule and unschedule. After the
 * pass the waiting tasks join the main lists. Finished records go back to the pools for the
 * scheduling methods to reuse, so a record must not be relied on once it is released.
 */
using Vorrt;

namespace Quorvin;

/// <summary>
/// The frame-driven timer on the shared host object: runs callbacks after delays of scaled frame time,
/// once, a number of times or for ever, and precise callbacks once the UTC clock reaches a date-time.
/// Task records are pooled, so scheduling and ending tasks in the steady state allocates nothing.
/// </summary>
public sealed class Scheduler : Behaviour
{
    public const int CALL_ONLY_ONCE = 0;
    public const int REPEATS_INFINITELY = -1;

    private const string NullAction = "Action argument can't be null.";

    private static readonly Comparison<PreciseTask> ByFireTime = SortPreciseTaskByFireTime;
    private static Scheduler? instance;
    private static bool appQuits;

    private readonly List<Task> tasks = new();
    private readonly List<Task> tasksPool = new();
    private readonly List<Task> tasksToAdd = new();
    private readonly List<PreciseTask> preciseTasks = new();
    private readonly List<PreciseTask> preciseTasksToAdd = new();
    private readonly List<PreciseTask> preciseTasksPool = new();
    /// <summary>
    /// Decides which list a new task joins, and whether End releases a timed record or only disarms
    /// it.
    /// </summary>
    private bool isUpdated;
    /// <summary>
    /// Set when precise tasks are added, so that the list is sorted only then; removals keep the
    /// order and need no sort.
    /// </summary>
    private bool preciseTaskQueueIsDirty;

    static Scheduler() => StaticState.Register(() =>
    {
        instance = null;
        appQuits = false;
    });

    /// <summary>A scheduled callback; a null action marks a task that the next visit removes.</summary>
    private sealed class Task
    {
        public Action? action;
        public float totalTime;
        public float timeLeft;
        /// <summary>
        /// Passes since scheduling. Neither a run nor a reschedule resets it, so minFramesCount
        /// holds back only the first run: with a zero delay and a minimum of 3, a repeating task
        /// first runs on the third pass, then on each one.
        /// </summary>
        public uint framesCount;
        public uint minFramesCount;
        public int repeats;
        public object? tag;
    }

    private sealed class PreciseTask
    {
        public Action? action;
        public DateTime fireTime;
        public object? tag;

        public void Invalidate()
        {
            action = null;
            fireTime = DateTime.MinValue;
            tag = null;
        }
    }

    /// <summary>The scheduler in use, created on the shared host object at first use; none once quitting.</summary>
    public static Scheduler? Instance
    {
        get
        {
            // The quit checks matter only when no live scheduler is stored: they keep a new one
            // from being made during shutdown.
            if (!instance.IsAlive() && !appQuits && !Platform.IsQuitting)
            {
                if (SharedGameObject.Instance is not { } host) return null;
                // A scheduler already on the host is adopted, so a cleared instance field does not
                // put a second one beside it.
                instance = host.GetComponent<Scheduler>() ?? host.AddComponent<Scheduler>();
            }
            return instance.OrNull();
        }
    }

    /// <summary>The tasks that will still run, timed and precise, including those added during a pass.</summary>
    public int TaskCount => Armed(tasks) + Armed(tasksToAdd) + Armed(preciseTasks) + Armed(preciseTasksToAdd);

    private static int Armed(List<Task> list) => list.Count(static t => t.action is not null);

    private static int Armed(List<PreciseTask> list) => list.Count(static t => t.action is not null);

    /// <summary>Does nothing; reaching it through <see cref="Instance"/> makes the scheduler exist.</summary>
    public void Required() { }

    public void Schedule(Action action, float delay) => Schedule(action, delay, 0, CALL_ONLY_ONCE, null);

    public void Schedule(Action action, float delay, int repeats) => Schedule(action, delay, 0, repeats, null);

    /// <summary>
    /// An int as third argument picks the repeats overload instead, so an int tag needs the
    /// four-argument form or a cast to object.
    /// </summary>
    public void Schedule(Action action, float delay, object? tag) => Schedule(action, delay, 0, CALL_ONLY_ONCE, tag);

    public void Schedule(Action action, float delay, int repeats, object? tag) => Schedule(action, delay, 0, repeats, tag);

    /// <summary>
    /// Runs the action after <paramref name="delay"/> seconds and at least <paramref name="minFramesCount"/>
    /// passes, then every <paramref name="delay"/> seconds: <paramref name="repeats"/> more times, or for ever
    /// when it is negative.
    /// </summary>
    public void Schedule(Action action, float delay, uint minFramesCount, int repeats, object? tag)
    {
        if (action is null) throw new ArgumentNullException(nameof(action), NullAction);
        // Release clears only action and tag, so the other fields must be set again below, or a
        // reused record would keep its former delay and counts.
        var task = tasksPool.Count > 0 ? TakeLast(tasksPool) : new Task();
        task.action = action;
        task.totalTime = task.timeLeft = delay;
        task.framesCount = 0;
        task.minFramesCount = minFramesCount;
        task.repeats = repeats;
        task.tag = tag;
        (isUpdated ? tasksToAdd : tasks).Add(task);
    }

    /// <summary>
    /// Changes matching timed tasks in place and never creates one, so without a match nothing
    /// happens.
    /// </summary>
    public void Reschedule(Action action, float delay, int repeats)
    {
        if (action is null) throw new ArgumentNullException(nameof(action), NullAction);
        Reschedule(static (task, match) => task.action is { } a && a.Equals(match), action, delay, repeats);
    }

    public void RescheduleForTarget(object target, float delay, int repeats)
    {
        if (target is null) throw new ArgumentNullException(nameof(target), "Target object can't be null.");
        Reschedule(IsForTarget, target, delay, repeats);
    }

    public void RescheduleForTag(object tag, float delay, int repeats)
    {
        if (tag is null) throw new ArgumentNullException(nameof(tag), "Tag object can't be null.");
        Reschedule(IsForTag, tag, delay, repeats);
    }

    public void Unschedule(Action action)
    {
        if (action is null) throw new ArgumentNullException(nameof(action), NullAction);
        // Delegates are equal when they have the same method and target, so a caller may pass the
        // method again without having kept the first delegate.
        End(static (task, match) => task.action is { } a && a.Equals(match), action);
    }

    public void UnscheduleAllForTarget(object obj)
    {
        if (obj is null) throw new ArgumentNullException(nameof(obj), "Object argument can't be null.");
        End(IsForTarget, obj);
    }

    public void UnscheduleAllForTag(object tag)
    {
        if (tag is null) throw new ArgumentNullException(nameof(tag), "Object tag can't be null.");
        End(IsForTag, tag);
    }

    /// <summary>
    /// Ends timed tasks only; precise ones stay until they are unscheduled themselves. Passing this
    /// merely fills the match argument, which the lambda ignores.
    /// </summary>
    public void UnscheduleAll() => End(static (_, _) => true, this);

    public void PreciseSchedule(Action action, DateTime utcDateTime) => PreciseSchedule(action, utcDateTime, null);

    /// <summary>
    /// The date-time is compared by its ticks whatever its Kind, so a local value is not converted
    /// and fires off by the zone's offset. A moment already past is due at the next check.
    /// </summary>
    public void PreciseSchedule(Action action, DateTime utcDateTime, object? tag)
    {
        if (action is null) throw new ArgumentNullException(nameof(action), NullAction);
        var task = preciseTasksPool.Count > 0 ? TakeLast(preciseTasksPool) : new PreciseTask();
        task.action = action;
        task.fireTime = utcDateTime;
        task.tag = tag;
        (isUpdated ? preciseTasksToAdd : preciseTasks).Add(task);
        preciseTaskQueueIsDirty = true;
    }

    public void PreciseUnschedule(Action action)
    {
        if (action is null) throw new ArgumentNullException(nameof(action), NullAction);
        PreciseRemove(static (task, match) => task.action is { } a && a.Equals(match), action);
    }

    /// <summary>
    /// A null target is ignored rather than refused. Passed on, it would match actions made from
    /// static methods, whose Target is null.
    /// </summary>
    public void PreciseUnscheduleAllForTarget(object? target)
    {
        if (target is not null) PreciseRemove(static (task, match) => ReferenceEquals(task.action?.Target, match), target);
    }

    public void PreciseUnscheduleAllForTag(object? tag)
    {
        if (tag is not null) PreciseRemove(static (task, match) => ReferenceEquals(task.tag, match), tag);
    }

    public void PreciseUnscheduleAll()
    {
        foreach (var task in preciseTasks)
        {
            task.Invalidate();
            preciseTasksPool.Add(task);
        }
        foreach (var task in preciseTasksToAdd) task.Invalidate();
        preciseTasks.Clear();
        preciseTasksToAdd.Clear();
    }

    private static int SortPreciseTaskByFireTime(PreciseTask a, PreciseTask b) => a.fireTime.CompareTo(b.fireTime);

    /// <summary>Clears the quit mark; nothing calls it in the game.</summary>
    public void OnApplicationQuitInterrupt() => appQuits = false;

    protected override void OnFrame() => RunPass();

    protected override void OnQuitting() => appQuits = true;

    protected override void OnDestroyed()
    {
        if (isUpdated)
        {
            Log.Error("Internal error. This never should happend. OnDestroy can't be called when Update was not finished.");
            // Cleared first so that UnscheduleAll releases the records; with the flag set it would
            // only disarm those in the main list.
            isUpdated = false;
        }
        UnscheduleAll();
        tasksPool.Clear();
    }

    /// <summary>
    /// One update pass: every due task in scheduling order, then every precise task that has come due,
    /// earliest first. Tasks added during the pass are first stepped by the next one.
    /// </summary>
    internal void RunPass()
    {
        // A nested pass would step the same lists under the outer one. A callback that lets this
        // exception out has it logged by the outer pass.
        if (isUpdated) throw new InvalidOperationException("Other update in progress.");
        isUpdated = true;
        try
        {
            // Timed tasks go first, so a precise task that they unschedule is gone before the due
            // check.
            StepTasks(Time.DeltaTime);
            if (preciseTasks.Count > 0) RunDuePreciseTasks();
        }
        finally
        {
            // Were the flag left set after an exception, each later pass would be refused.
            isUpdated = false;
        }
        if (tasksToAdd.Count > 0)
        {
            tasks.AddRange(tasksToAdd);
            tasksToAdd.Clear();
        }
        if (preciseTasksToAdd.Count > 0)
        {
            preciseTasks.AddRange(preciseTasksToAdd);
            // RunDuePreciseTasks may have cleared the mark that PreciseSchedule set earlier in
            // this pass, so it is set again for the records just appended.
            preciseTaskQueueIsDirty = true;
            preciseTasksToAdd.Clear();
        }
    }

    private void StepTasks(float dt)
    {
        // Callbacks only disarm records of this list during the pass, so positions stay put.
        for (var i = 0; i < tasks.Count;)
        {
            var task = tasks[i];
            task.timeLeft -= dt;
            task.framesCount++;
            if (task.action is not { } action)
            {
                task.timeLeft = task.totalTime;
                // Removal moves the next task into this index, so i stays as it is.
                ReleaseAt(i);
                continue;
            }
            // Time and pass count must both be met. With a delay of 1 and frames of 0.75, timeLeft
            // goes to 0.25, then -0.5, so the task runs on the second pass and again two passes
            // later.
            if (task.timeLeft > 0f || task.framesCount < task.minFramesCount)
            {
                i++;
                continue;
            }
            // The time run past zero is dropped, not carried into the next period.
            task.timeLeft = task.totalTime;
            // Counts the runs still owed after this one: starting at 2, the runs see 2, 1 and 0,
            // three in all. A negative count is never lowered.
            var lastRun = task.repeats == CALL_ONLY_ONCE;
            // Released before the call, so the callback can schedule again and receive this very
            // record; the local action keeps the delegate. After the call, task may therefore
            // belong to another callback.
            if (lastRun) ReleaseAt(i);
            else if (task.repeats > 0) task.repeats--;
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // A task that failed never runs again.
                if (!lastRun && IsAt(i, task))
                {
                    ReleaseAt(i);
                    continue;
                }
            }
            if (!lastRun) i++;
        }
    }

    // Only a scheduler destroyed by its own task changes the list under the pass.
    private bool IsAt(int index, Task task) => index < tasks.Count && ReferenceEquals(tasks[index], task);

    private void RunDuePreciseTasks()
    {
        if (preciseTaskQueueIsDirty)
        {
            preciseTaskQueueIsDirty = false;
            // List.Sort is not stable, so tasks with equal fire times may run in either order.
            preciseTasks.Sort(ByFireTime);
        }
        var now = TimeUtils.CurrentFrameTime;
        while (preciseTasks.Count > 0)
        {
            var first = preciseTasks[0];
            // A fire time equal to now is due. The list is sorted, so the first task still in the
            // future ends the loop: at second 2, tasks for seconds 1 and 3 give one run.
            if (first.action is not null && first.fireTime > now) break;
            // Copied before Invalidate wipes it. The record leaves the list before the call, and
            // the loop reads index 0 afresh, so callbacks may remove other precise tasks.
            var action = first.action;
            first.Invalidate();
            preciseTasksPool.Add(first);
            preciseTasks.RemoveAt(0);
            if (action is null) continue;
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

    private void Reschedule(Func<Task, object, bool> matches, object match, float delay, int repeats)
    {
        RescheduleIn(tasks, matches, match, delay, repeats);
        RescheduleIn(tasksToAdd, matches, match, delay, repeats);
    }

    private static void RescheduleIn(List<Task> list, Func<Task, object, bool> matches, object match, float delay, int repeats)
    {
        foreach (var task in list)
        {
            if (task.action is null || !matches(task, match)) continue;
            // A repeating task may reschedule itself from its callback, because StepTasks resets
            // timeLeft before the call. A task further down the list is still stepped in the same
            // pass: a new delay of 1 ends a 0.25 frame at 0.75.
            task.totalTime = task.timeLeft = delay;
            task.repeats = repeats;
        }
    }

    /// <summary>Outside a pass, releases the matching tasks; during one, disarms them for the pass to release.</summary>
    private void End(Func<Task, object, bool> matches, object match)
    {
        // Tasks added during the pass are not being stepped, so they can be released at once
        // instead of disarmed.
        for (var i = tasksToAdd.Count - 1; isUpdated && i >= 0; i--)
        {
            if (!matches(tasksToAdd[i], match)) continue;
            Release(tasksToAdd[i]);
            tasksToAdd.RemoveAt(i);
        }
        // Runs backwards so that a removal shifts only entries already visited.
        for (var i = tasks.Count - 1; i >= 0; i--)
        {
            var task = tasks[i];
            var disarmed = task.action is null;
            if (!disarmed && !matches(task, match)) continue;
            if (isUpdated) task.action = null;
            else ReleaseAt(i);
        }
    }

    private void PreciseRemove(Func<PreciseTask, object, bool> matches, object match)
    {
        PreciseRemoveFrom(preciseTasks, matches, match);
        PreciseRemoveFrom(preciseTasksToAdd, matches, match);
    }

    private void PreciseRemoveFrom(List<PreciseTask> list, Func<PreciseTask, object, bool> matches, object match)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!matches(list[i], match)) continue;
            list[i].Invalidate();
            preciseTasksPool.Add(list[i]);
            list.RemoveAt(i);
        }
    }

    private static bool IsForTarget(Task task, object target) => task.action is { } action && ReferenceEquals(action.Target, target);

    /// <summary>
    /// Tags match by reference: an equal string built separately, or the same number boxed again,
    /// does not match.
    /// </summary>
    private static bool IsForTag(Task task, object tag) => task.action is not null && ReferenceEquals(task.tag, tag);

    private void ReleaseAt(int index)
    {
        Release(tasks[index]);
        tasks.RemoveAt(index);
    }

    private void Release(Task task)
    {
        // Dropping the action and tag keeps a pooled record from holding on to the caller's
        // objects.
        task.action = null;
        task.tag = null;
        tasksPool.Add(task);
    }

    private static TItem TakeLast<TItem>(List<TItem> pool)
    {
        // The pool must not be empty, so callers check its count first. Taking from the end shifts
        // no other entries.
        var item = pool[^1];
        pool.RemoveAt(pool.Count - 1);
        return item;
    }
}
