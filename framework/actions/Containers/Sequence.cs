using Vorrt;

namespace Quorvin;

/// <summary>
/// Runs its children one after another, handing what is left of each frame to the next child, so that
/// instants and zero-length children chain within one frame.
/// </summary>
public sealed class Sequence : ActionInterval, IPooledAction<Sequence>
{
    private List<FiniteTimeAction>? actions;

    // The list this sequence made for itself, kept across uses so that warm pools allocate nothing.
    private readonly List<FiniteTimeAction> ownList = new();
    private int currentIndex = -1;
    private bool allActionsAreDone;

    public Sequence() : base(0f) => actions = ownList;

    public static Sequence Get()
    {
        var sequence = IPooledAction<Sequence>.Take();
        sequence.Init();
        return sequence;
    }

    /// <summary>Keeps the caller's list itself as the children.</summary>
    public static Sequence Get(List<FiniteTimeAction> list) => IPooledAction<Sequence>.Take().Fill(list);

    /// <summary>Copies the children into the sequence's own list.</summary>
    public static Sequence Get(params ReadOnlySpan<FiniteTimeAction> array)
    {
        var sequence = IPooledAction<Sequence>.Take();
        return sequence.Fill(ChildRunner.Refill(sequence.ownList, array));
    }

    public static Sequence Perform(SceneObject? target, params ReadOnlySpan<FiniteTimeAction> array)
    {
        var sequence = Get(array);
        sequence.Start(target);
        return sequence;
    }

    public int amount => actions?.Count ?? 0;
    public override bool isDone => allActionsAreDone;

    protected override void Init()
    {
        ownList.Clear();
        Fill(ownList);
    }

    private Sequence Fill(List<FiniteTimeAction> list)
    {
        var total = 0f;
        foreach (var child in list) total += child.duration;
        Init(total);
        ChildRunner.HoldAll(list);
        actions = list;
        return this;
    }

    public Sequence AddAction(FiniteTimeAction? action)
    {
        if (action is null) return this;
        (actions ??= ownList).Add(ChildRunner.Hold(action));
        duration += action.duration;
        return this;
    }

    /// <summary>Puts another child in place; the duration stays and the old child is not given back.</summary>
    public void ReplaceActionAtIndex(int index, FiniteTimeAction action)
    {
        actions![index]._held = false;
        actions[index] = ChildRunner.Hold(action);
    }

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        currentIndex = 0;
        if (actions is { Count: > 0 })
        {
            allActionsAreDone = false;
            actions[0].OnEnter(target);
            return;
        }
        if (Platform.IsDevelopmentBuild) global::Vorrt.Log.Error("Sequence is empty. This action has not any sense.");
        allActionsAreDone = true;
        interval = duration;
    }

    public override void Step(float dt)
    {
        base.Step(dt);
        if (actions is null || currentIndex < 0)
        {
            if (Platform.IsDevelopmentBuild) global::Vorrt.Log.Error("Sequence has invalid current action index or actions list are null.");
            return;
        }
        if (currentIndex >= actions.Count) return;
        var child = actions[currentIndex];
        while (true)
        {
            var before = child.interval;
            child.Step(dt);
            if (!child.isDone || !active || aborted) return;
            var after = child.interval;
            child.OnExit();
            if (++currentIndex >= actions.Count)
            {
                allActionsAreDone = true;
                return;
            }
            child = actions[currentIndex];
            child.OnEnter(target);
            // What the finished child did not use of this frame, never less than nothing.
            dt = MathF.Max(dt - (after - before), 0f);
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
        currentIndex = -1;
        ChildRunner.GiveBackAll(actions);
        actions = null;
        ownList.Clear();
    }
}
