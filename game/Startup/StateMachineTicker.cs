/*
 * Calls Update on each registered machine once per OnFrame. While that pass runs, inLoop sends
 * Register and Unregister to waiting lists, because changing a List inside its own foreach throws.
 * The waiting changes are applied when the pass ends.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Steps every registered state machine once a frame, for the whole run.</summary>
public sealed class StateMachineTicker : MirnSingleton<StateMachineTicker>
{
    [Runtime] public List<StateMachine> machines = new();
    [Runtime] public List<StateMachine> machinesToAdd = new();
    [Runtime] public List<StateMachine> machinesToRemove = new();
    [Runtime] public bool inLoop;

    public override void Init()
    {
        dontDestroyOnLoad = true;
        base.Init();
    }

    /// <summary>A machine registered during a pass is first stepped in the next frame.</summary>
    public void Register(StateMachine machine)
    {
        // Looks only at the running list; a machine queued twice in one pass is caught when the
        // queue is merged.
        if (machines.Contains(machine)) return;
        if (inLoop) machinesToAdd.Add(machine);
        else machines.Add(machine);
    }

    public void Unregister(StateMachine machine)
    {
        if (!machines.Contains(machine)) return;
        if (inLoop) machinesToRemove.Add(machine);
        else machines.Remove(machine);
    }

    protected override void OnFrame()
    {
        inLoop = true;
        try
        {
            foreach (var machine in machines) machine.Update();
        }
        finally
        {
            // In the finally block, so an Update that throws cannot leave inLoop set and the
            // queues unapplied.
            foreach (var machine in machinesToRemove) machines.Remove(machine);
            machinesToRemove.Clear();
            foreach (var machine in machinesToAdd)
                if (!machines.Contains(machine)) machines.Add(machine);
            machinesToAdd.Clear();
            inLoop = false;
        }
    }
}
