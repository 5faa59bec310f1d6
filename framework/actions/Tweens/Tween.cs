using System.Reflection;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Plays a list of steps set in content on its own object: one after another or side by side, each
/// with its own ease, the whole repeated or not, optionally followed by a finish callback.
/// </summary>
public sealed partial class Tween : Behaviour
{
    public const BindingFlags instanseBindingFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public enum Container
    {
        sequence = 0,
        simultaneity = 1,
    }

    public List<ActionSettings> actions = new();
    public bool repeatForever;
    public int repeatCount = 1;
    public Container containerType = Container.sequence;
    public bool prewarm = true;
    public bool playAtStart = true;
    public bool playOnEnable;
    public bool stopOnDisable;

    [Runtime] public ActionHolder action;
    [Runtime] public BaseAction? newAction;

    protected override void OnCreated()
    {
        if (prewarm && newAction is null) newAction = Create(null);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable) PlayWithCallback(null);
    }

    protected override void OnStarted()
    {
        if (playAtStart) PlayWithCallback(null);
    }

    protected override void OnDisabled()
    {
        if (stopOnDisable) Stop();
    }

    protected override void OnDestroyed() => Stop();

    public void Play() => PlayWithCallback(null);

    public void PlayWithCallback(Call.Delegate? onFinish)
    {
        var tree = TakeTree(onFinish);
        if (tree is not null) action.StartAction(tree, SceneObject);
    }

    /// <summary>Plays on another object through a new holder; <see cref="Stop"/> does not reach that tree.</summary>
    public ActionHolder PlayWithTarget(SceneObject target, Call.Delegate? onFinish)
    {
        var holder = new ActionHolder();
        var tree = TakeTree(onFinish);
        if (tree is not null) holder.StartAction(tree, target);
        return holder;
    }

    public void Stop() => action.CancelAction();

    public BaseAction? Create() => Create(null);

    /// <summary>Builds the tree without starting it.</summary>
    public BaseAction? Create(Call.Delegate? onFinish)
    {
        BaseAction? tree = null;
        if (actions.Count > 1)
        {
            var steps = actions.Select(GetAction).OfType<FiniteTimeAction>().ToList();
            tree = containerType switch
            {
                Container.sequence => steps.Aggregate(Sequence.Get(), static (s, step) => s.AddAction(step)),
                Container.simultaneity => Simultaneity.Get(steps),
                _ => null,
            };
        }
        else if (actions.Count == 1) tree = GetAction(actions[0]);
        if (tree is null) return null;

        if (repeatForever) return RepeatForever.Get(tree as ActionInterval);
        if (repeatCount > 1 && tree is ActionInterval interval) tree = Repeat.Get(interval, repeatCount);
        return Finished(tree, onFinish);
    }

    /// <summary>The prebuilt tree for the first play, still followed by its finish callback; a new tree later.</summary>
    private BaseAction? TakeTree(Call.Delegate? onFinish)
    {
        var prebuilt = newAction;
        newAction = null;
        return prebuilt is null ? Create(onFinish) : Finished(prebuilt, onFinish);
    }

    private static BaseAction Finished(BaseAction tree, Call.Delegate? onFinish) =>
        onFinish is not null && tree is FiniteTimeAction finite ? Sequence.Get(finite, Call.Get(onFinish)) : tree;
}
