namespace Quorvin;

/// <summary>What a given-back action calls to go back to its class's pool.</summary>
public interface IPooledAction
{
    internal void ReturnToPool();
}

/// <summary>
/// The pool every concrete action class names as its own (<c>FadeTo : FadeAction, IPooledAction&lt;FadeTo&gt;</c>).
/// A generic type keeps its statics per closed type, so <c>_pool</c> holds the given-back instances of
/// exactly that class, first in, first out; an instance given back returns there by itself.
/// </summary>
public interface IPooledAction<TSelf> : IPooledAction where TSelf : BaseAction, IPooledAction<TSelf>, new()
{
    private static readonly PooledQueue<TSelf> _pool = new();

    /// <summary>The oldest given-back instance, ready to be re-armed, or a new one when there is none.</summary>
    static TSelf Take()
    {
        if (_pool.Count <= 0) return new TSelf();
        var action = _pool.Dequeue()!;
        action.Rearm();
        return action;
    }

    void IPooledAction.ReturnToPool() => _pool.Enqueue((TSelf)this);
}
