namespace Vorrt;

/// <summary>
/// The engine's flat physics: keeps the colliders, finds the overlaps that begin and end at each physics
/// step, and lets pointers press colliders. A collider that is disabled, deactivated or destroyed ends
/// its contacts at the next step; one that comes back begins them again. Contacts are also brought up
/// to date as a dragging pointer is let go, so that a drop is judged where it was seen to land.
/// </summary>
public sealed class Physics2D : IEngineSystem, IPicker
{
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _active = new();
    private readonly HashSet<(Collider2D, Collider2D)> _contacts = new();
    private readonly List<(Collider2D, Collider2D)> _changes = new();

    internal void Add(Collider2D collider) => _colliders.Add(collider);

    internal void Remove(Collider2D collider) => _colliders.Remove(collider);

    public bool AreTouching(Collider2D a, Collider2D b) => _contacts.Contains(Key(a, b));

    /// <summary>The active colliders over the world point, in the order they were made.</summary>
    public void OverlapPoint(Vector2 worldPoint, List<Collider2D> results)
    {
        foreach (var collider in _colliders)
            if (collider.IsActive && collider.OverlapPoint(worldPoint)) results.Add(collider);
    }

    public void Step(FrameStage stage)
    {
        if (stage == FrameStage.Physics) FindContacts();
    }

    internal void FindContacts()
    {
        _active.Clear();
        foreach (var collider in _colliders)
            if (collider.IsActive) _active.Add(collider);

        _changes.Clear();
        foreach (var pair in _contacts)
            if (!pair.Item1.IsActive || !pair.Item2.IsActive || !pair.Item1.Overlaps(pair.Item2)) _changes.Add(pair);
        foreach (var pair in _changes) _contacts.Remove(pair);
        var ended = _changes.Count;

        for (var i = 0; i < _active.Count; i++)
            for (var j = i + 1; j < _active.Count; j++)
            {
                var (a, b) = (_active[i], _active[j]);
                // Two shapes of one object never touch each other.
                if ((!a.IsTrigger && !b.IsTrigger) || ReferenceEquals(a.SceneObject, b.SceneObject)) continue;
                var pair = Key(a, b);
                if (!_contacts.Contains(pair) && a.Overlaps(b) && _contacts.Add(pair)) _changes.Add(pair);
            }

        // Ends go out before begins, so that a move from one target to the next reads in order.
        for (var i = 0; i < _changes.Count; i++)
        {
            var (a, b) = _changes[i];
            var began = i >= ended;
            Notify(a, b, began);
            Notify(b, a, began);
        }
    }

    private static void Notify(Collider2D receiver, Collider2D other, bool began)
    {
        if (receiver.IsDestroyed) return;
        if (began) Handlers.Tell<IOverlapHandler, Collider2D>(receiver.SceneObject, other, static (h, o) => h.OnOverlapBegan(o));
        else Handlers.Tell<IOverlapHandler, Collider2D>(receiver.SceneObject, other, static (h, o) => h.OnOverlapEnded(o));
    }

    private static (Collider2D, Collider2D) Key(Collider2D a, Collider2D b) => a.InstanceId < b.InstanceId ? (a, b) : (b, a);

    /// <summary>Colliders under the pointer, ordered by their drawing, then by depth, later ones on top.</summary>
    public void Pick(Vector2 stagePoint, List<PickHit> hits)
    {
        var world = StageWorld.ToWorld(stagePoint);
        foreach (var collider in _colliders)
        {
            if (!collider.IsActive || !collider.OverlapPoint(collider.IsOnScreenCanvas ? stagePoint : world)) continue;
            hits.Add(new PickHit(collider, DepthOf(collider)));
        }
    }

    private static long DepthOf(Collider2D collider)
    {
        var key = collider.GetComponentInParent<Renderer>()?.SortKey ?? 0L;
        // The camera looks along +z, so a smaller z is nearer: 1/16 unit steps within one sort key.
        var nearness = (long)Math.Clamp(MathF.Round(-collider.Transform.Position.Z * 16f), -(1 << 15), (1 << 15) - 1);
        return (key << 16) + nearness;
    }

    public void Dispose()
    {
        _colliders.Clear();
        _active.Clear();
        _contacts.Clear();
    }
}

/// <summary>Told when this object's collider begins or ends an overlap with another, one of them a trigger.</summary>
public interface IOverlapHandler
{
    void OnOverlapBegan(Collider2D other);

    void OnOverlapEnded(Collider2D other);
}
