namespace Vorrt;

/// <summary>
/// The behaviours that take one callback, in the order they joined. Joining and leaving while the list
/// is being walked are safe: a leaver is skipped at once, a joiner waits for the next walk.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> _items = new();
    private readonly List<Behaviour> _joining = new();
    private readonly int _present;
    private readonly int _member;
    private int _walking;
    private int _leavers;

    public BehaviourList(int slot)
    {
        _present = 1 << slot;
        _member = 1 << (slot + 16);
    }

    public int Count => _items.Count + _joining.Count - _leavers;

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.ListBits & _member) != 0) return;
        behaviour.ListBits |= _member;
        if ((behaviour.ListBits & _present) != 0) { _leavers--; return; }
        behaviour.ListBits |= _present;
        (_walking > 0 ? _joining : _items).Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        if ((behaviour.ListBits & _member) == 0) return;
        behaviour.ListBits &= ~_member;
        _leavers++;
    }

    public bool Contains(Behaviour behaviour) => (behaviour.ListBits & _member) != 0;

    /// <summary>Calls each member that was in the list when the walk began and is still in it.</summary>
    public void ForEach<TState>(TState state, Action<Behaviour, TState> call)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var behaviour = _items[i];
                if ((behaviour.ListBits & _member) != 0) call(behaviour, state);
            }
        }
        finally
        {
            if (--_walking == 0) Settle();
        }
    }

    private void Settle()
    {
        if (_leavers > 0 && (_leavers > 32 || _leavers * 4 > _items.Count))
        {
            _items.RemoveAll(b =>
            {
                if ((b.ListBits & _member) != 0) return false;
                b.ListBits &= ~_present;
                return true;
            });
            _leavers = 0;
            foreach (var b in _joining)
                if ((b.ListBits & _member) == 0) { b.ListBits &= ~_present; }
            _joining.RemoveAll(b => (b.ListBits & _present) == 0);
        }
        if (_joining.Count > 0)
        {
            _items.AddRange(_joining);
            _joining.Clear();
        }
    }
}
