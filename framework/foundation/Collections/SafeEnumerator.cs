using System.Collections;

namespace Quorvin.Collections;

/// <summary>
/// An enumerator that holds a lock from its construction until it is disposed, so that a whole
/// enumeration runs under the lock. Construct it in a scope that disposes it on every path.
/// </summary>
public class SafeEnumerator<T> : IEnumerator<T>
{
    private readonly IEnumerator<T> _enumerator;
    private object? _lock;

    public SafeEnumerator(IEnumerator<T> enumerator, object lockObject)
    {
        ArgumentNullException.ThrowIfNull(enumerator);
        ArgumentNullException.ThrowIfNull(lockObject);
        _enumerator = enumerator;
        _lock = lockObject;
        Monitor.Enter(lockObject);
    }

    public T Current => _enumerator.Current;
    object? IEnumerator.Current => _enumerator.Current;

    public bool MoveNext() => _enumerator.MoveNext();

    public void Reset() => _enumerator.Reset();

    /// <summary>Releases the lock once; later calls do nothing. There is no finaliser: only the holding thread can release a lock.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        var held = _lock;
        if (held is null) return;
        _lock = null;
        Monitor.Exit(held);
    }
}
