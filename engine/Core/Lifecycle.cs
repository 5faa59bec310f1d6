/*
 * Turns changes of active and enabled state into callbacks: created once, enabled and disabled on
 * each change, started once from a queue, destroyed at the end. Activation walks a subtree from
 * the parent down and wakes its behaviours; Enable queues the first start, and Engine.Step empties
 * that queue through RunStarts before the per-frame lists run. Callbacks may change the very
 * objects being walked, so flags are set before each call and checked again after it. That order
 * must be kept when editing.
 */
namespace Vorrt;

/// <summary>
/// Runs behaviours' life-cycle callbacks as objects are activated, deactivated, added to and destroyed,
/// and keeps the lists of behaviours that take the per-frame callbacks.
/// </summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Two lists, because a start callback can enable behaviours and so add to the queue while the
    /// current batch is being walked.
    /// </summary>
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Behaviour> _starting = new();

    /// <summary>
    /// The number picks the list's two bits in the shared ListBits (slot 1 uses bits 1 and 17), so
    /// no two lists may have the same one.
    /// </summary>
    public readonly BehaviourList Frame = new(0);
    public readonly BehaviourList LateFrame = new(1);
    public readonly BehaviourList PhysicsStep = new(2);
    public readonly BehaviourList Focus = new(3);
    public readonly BehaviourList Pause = new(4);
    public readonly BehaviourList Quit = new(5);

    /// <summary>The running engine's: objects belong to the one engine there is.</summary>
    public static Lifecycle Current => Engine.Require().Lifecycle;

    /// <summary>Brings the object's subtree in line with its own flag and its parent's state.</summary>
    public void RefreshActivation(SceneObject target)
    {
        var parent = target.Transform.Parent;
        // An object without a parent takes the scene's live state in place of a parent's.
        var parentActive = parent is null ? target.Scene.IsLive : parent.SceneObject.ActiveInHierarchy;
        SetHierarchyActive(target, target.ActiveSelf && parentActive && !target.IsDestroyed);
    }

    private void SetHierarchyActive(SceneObject target, bool active)
    {
        // An object already in the wanted state ends the walk here, and its children are not
        // visited.
        if (target.ActiveInHierarchy == active) return;
        target.ActiveInHierarchy = active;
        if (active) ActivateComponents(target);
        else DeactivateComponents(target);
        // A callback may have switched the object back; that nested call has already handled the
        // children, so this older walk stops.
        if (target.ActiveInHierarchy != active) return;

        var children = target.Transform.Children;
        if (children.Count == 0) return;
        // Walks a copy, since callbacks can add, move or destroy children; those gone or moved
        // elsewhere are skipped below.
        foreach (var child in children.ToArray())
        {
            if (child.IsDestroyed || !ReferenceEquals(child.Parent, target.Transform)) continue;
            SetHierarchyActive(child.SceneObject, active && child.SceneObject.ActiveSelf);
            if (target.ActiveInHierarchy != active) return;
        }
    }

    private void ActivateComponents(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            Awaken(behaviour);
            if (!target.ActiveInHierarchy) return;
            // A callback may have added or removed components before this one.
            i = IndexAfter(target, behaviour, i);
        }
    }

    /// <summary>
    /// Gives the index from which the caller's i++ reaches the next component. If the behaviour at
    /// 2 was removed, the result is 1 and slot 2, now holding its successor, is visited next; if
    /// one was inserted before it, the result is 3.
    /// </summary>
    private static int IndexAfter(SceneObject target, Behaviour behaviour, int guess)
    {
        var components = target.Components;
        if (guess < components.Count && ReferenceEquals(components[guess], behaviour)) return guess;
        var index = -1;
        for (var j = 0; j < components.Count; j++)
            if (ReferenceEquals(components[j], behaviour)) { index = j; break; }
        return index < 0 ? guess - 1 : index;
    }

    private void Awaken(Behaviour behaviour)
    {
        if (!behaviour.IsCreated)
        {
            // Set before the callback, so that a nested activation can't run it a second time.
            behaviour.IsCreated = true;
            Guard.Run(behaviour, static b => b.RunCreated());
            if (behaviour.IsDestroyed || !behaviour.SceneObject.ActiveInHierarchy) return;
        }
        // The created callback may already have led to Enable, hence the IsRunning check.
        if (behaviour.Enabled && !behaviour.IsRunning) Enable(behaviour);
    }

    private void DeactivateComponents(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsRunning: true } behaviour)
            {
                Disable(behaviour);
                if (target.ActiveInHierarchy) return;
                i = IndexAfter(target, behaviour, i);
            }
        }
    }

    private void Enable(Behaviour behaviour)
    {
        // Running state and list membership come first, so a callback that disables the behaviour
        // again has something to undo.
        behaviour.IsRunning = true;
        Join(behaviour);
        Guard.Run(behaviour, static b => b.RunEnabled());
        // Checked after the callback, which may have disabled it. A behaviour re-enabled before
        // its start is still queued and isn't added twice.
        if (behaviour.IsRunning && !behaviour.IsStarted && !behaviour.IsStartQueued)
        {
            behaviour.IsStartQueued = true;
            _startQueue.Add(behaviour);
        }
    }

    private void Disable(Behaviour behaviour)
    {
        behaviour.IsRunning = false;
        Leave(behaviour);
        Guard.Run(behaviour, static b => b.RunDisabled());
    }

    private void Join(Behaviour behaviour)
    {
        var callbacks = BehaviourTraits.Of(behaviour.GetType());
        if ((callbacks & Callbacks.Focus) != 0) Focus.Add(behaviour);
        if ((callbacks & Callbacks.Pause) != 0) Pause.Add(behaviour);
        if ((callbacks & Callbacks.Quit) != 0) Quit.Add(behaviour);
        // Per-frame lists take a behaviour once it has started.
        if (behaviour.IsStarted) JoinFrameLists(behaviour, callbacks);
    }

    /// <summary>
    /// Reached from both Join and RunStarts; a repeat does no harm, as BehaviourList.Add ignores a
    /// present member.
    /// </summary>
    private void JoinFrameLists(Behaviour behaviour, Callbacks callbacks)
    {
        if ((callbacks & Callbacks.Frame) != 0) Frame.Add(behaviour);
        if ((callbacks & Callbacks.LateFrame) != 0) LateFrame.Add(behaviour);
        if ((callbacks & Callbacks.PhysicsStep) != 0) PhysicsStep.Add(behaviour);
    }

    private void Leave(Behaviour behaviour)
    {
        // No bits means it never joined a list; otherwise Remove ignores the lists it isn't a
        // member of.
        if (behaviour.ListBits == 0) return;
        Frame.Remove(behaviour);
        LateFrame.Remove(behaviour);
        PhysicsStep.Remove(behaviour);
        Focus.Remove(behaviour);
        Pause.Remove(behaviour);
        Quit.Remove(behaviour);
    }

    public void RefreshEnabled(Behaviour behaviour)
    {
        var shouldRun = behaviour.Enabled && behaviour.SceneObject.ActiveInHierarchy && !behaviour.IsDestroyed;
        if (shouldRun && !behaviour.IsRunning) Enable(behaviour);
        else if (!shouldRun && behaviour.IsRunning) Disable(behaviour);
    }

    /// <summary>Starts every behaviour that is waiting for it, including those that the starts themselves create.</summary>
    public void RunStarts()
    {
        // Repeats until a batch queues nothing new.
        while (_startQueue.Count > 0)
        {
            _starting.AddRange(_startQueue);
            _startQueue.Clear();
            foreach (var behaviour in _starting)
            {
                // Cleared even for those skipped below, so that a behaviour disabled while waiting
                // can queue again when next enabled.
                behaviour.IsStartQueued = false;
                if (behaviour.IsStarted || !behaviour.IsRunning || behaviour.IsDestroyed) continue;
                // Set before the callback: if that disables and re-enables the behaviour, Enable
                // joins the frame lists instead of queueing another start.
                behaviour.IsStarted = true;
                Guard.Run(behaviour, static b => b.RunStarted());
                if (behaviour.IsRunning && !behaviour.IsDestroyed)
                    JoinFrameLists(behaviour, BehaviourTraits.Of(behaviour.GetType()));
            }
            _starting.Clear();
        }
    }

    public void ComponentAdded(Component component)
    {
        // On an inactive object nothing runs yet; ActivateComponents wakes the behaviour later.
        if (component is Behaviour behaviour && component.SceneObject.ActiveInHierarchy) Awaken(behaviour);
    }

    public void ComponentRemoving(Component component)
    {
        if (component is Behaviour behaviour)
        {
            if (behaviour.IsRunning) Disable(behaviour);
            // A behaviour that was never created gets no destroyed callback, but Detaching below
            // runs for it too.
            if (behaviour.IsCreated && !behaviour.IsDestroyed) Guard.Run(behaviour, static b => b.RunDestroyed());
        }
        Guard.Run(component, static c => c.Detaching());
    }

    /// <summary>Disables the subtree, runs the destroyed callbacks, then takes it out of the scene.</summary>
    public void DestroyObject(SceneObject target)
    {
        if (target.IsDestroyed) return;
        SetHierarchyActive(target, false);
        RunDestroyedCallbacks(target);
        // A callback may have destroyed the target in a nested call. Marking comes last, so the
        // callbacks above still see an object not marked destroyed.
        if (target.IsDestroyed) return;
        target.Transform.Unlink();
        MarkSubtree(target);
    }

    private static void RunDestroyedCallbacks(SceneObject target)
    {
        // Parents go before children, over copies, because callbacks may change both collections.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            if (component is Behaviour { IsCreated: true } behaviour) Guard.Run(behaviour, static b => b.RunDestroyed());
            Guard.Run(component, static c => c.Detaching());
        }
        foreach (var child in target.Transform.Children.ToArray())
            if (!child.IsDestroyed) RunDestroyedCallbacks(child.SceneObject);
    }

    private static void MarkSubtree(SceneObject target)
    {
        target.MarkDestroyed();
        foreach (var child in target.Transform.Children) MarkSubtree(child.SceneObject);
    }
}
