namespace Quorvin;

/// <summary>
/// The pooling every action class shares: each class keeps its own first-in-first-out `_pool`, takes a
/// given-back instance from it before making a new one, and returns itself there after a give-back.
/// </summary>
public static class ActionPools
{
    /// <summary>The oldest given-back instance, ready to be re-armed, or a new one when there is none.</summary>
    public static T Take<T>(this PooledQueue<T> pool) where T : BaseAction, new()
    {
        if (pool.Count <= 0) return new T();
        var action = pool.Dequeue()!;
        action.Rearm();
        return action;
    }

    /// <summary>Puts the action back when its give-back went through; passes on whether it did.</summary>
    public static bool Return<T>(this PooledQueue<T> pool, T action, bool givenBack) where T : BaseAction
    {
        if (givenBack) pool.Enqueue(action);
        return givenBack;
    }
}
