using Vorrt;

namespace Quorvin;

/// <summary>Runs its children side by side and ends with the longest.</summary>
public sealed class Simultaneity : ActionInterval, IPooledAction<Simultaneity>
{
    private List<FiniteTimeAction>? actions;

    // The list this simultaneity made for itself, kept across uses so that warm pools allocate nothing.
    private readonly List<FiniteTimeAction> ownList = new();
    private bool fresh;

    public Simultaneity() : base(0f) => actions = ownList;

    /// <summary>Keeps the caller's list itself as the children.</summary>
    public static Simultaneity Get(List<FiniteTimeAction> list) => IPooledAction<Simultaneity>.Take().Fill(list);

    /// <summary>Copies the children into the simultaneity's own list.</summary>
    public static Simultaneity Get(params ReadOnlySpan<FiniteTimeAction> array)
    {
        var together = IPooledAction<Simultaneity>.Take();
        return together.Fill(ChildRunner.Refill(together.ownList, array));
    }

    private Simultaneity Fill(List<FiniteTimeAction> list)
    {
        var longest = 0f;
        foreach (var child in list) longest = MathF.Max(longest, child.duration);
        Init(longest);
        ChildRunner.HoldAll(list);
        actions = list;
        return this;
    }

    public Simultaneity AddAction(FiniteTimeAction? action)
    {
        if (action is null) return this;
        (actions ??= ownList).Add(ChildRunner.Hold(action));
        duration = MathF.Max(duration, action.duration);
        return this;
    }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        fresh = true;
        if (actions is null) return;
        foreach (var child in actions) child.OnEnter(target);
    }

    /// <summary>
    /// Every child is stepped on the first step, so that instants and zero-length effects apply once;
    /// on the last step every child not yet done is completed, so rounding never loses a final call.
    /// </summary>
    public override void Step(float dt)
    {
        base.Step(dt);
        if (!active || aborted || actions is null) return;
        var first = fresh;
        fresh = false;
        var last = isDone;
        for (var i = 0; i < actions.Count && !aborted; i++)
        {
            var child = actions[i];
            if (child.isActive && (first || !child.isDone))
            {
                child.Step(dt);
                if (last) ChildRunner.Complete(child);
            }
            if (!active) return;
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        ChildRunner.ExitActive(actions);
    }

    public override void Clean()
    {
        base.Clean();
        ChildRunner.GiveBackAll(actions);
        actions = null;
        ownList.Clear();
    }
}
