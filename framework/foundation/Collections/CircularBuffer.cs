/*
 * Holds the latest values in one fixed array used as a ring, so appending never moves or
 * reallocates elements. Logical index 0 is the oldest element; SlotOf turns logical indexes into
 * array slots, counting from _begin, while _used bounds the valid ones. Methods that change the
 * contents also raise _version, which a running enumerator compares with the number it took at its
 * first step.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Quorvin;

/// <summary>
/// A fixed-capacity ring that keeps the most recent elements: appending to a full buffer overwrites the
/// oldest. Enumerators fail when the buffer changed while they were in use.
/// </summary>
public class CircularBuffer<T> : IList<T>
{
    private readonly T[] _buffer;
    private int _begin;
    /// <summary>
    /// Stays between 0 and the capacity. The slots in use start at _begin and may continue at slot
    /// 0 after the array's end.
    /// </summary>
    private int _used;
    private int _version;

    public CircularBuffer(int capacity)
    {
        if (capacity <= 0) throw new ArgumentOutOfRangeException(nameof(capacity), "Capacity must be greater than 0.");
        _buffer = new T[capacity];
    }

    public int Size => _buffer.Length;
    public bool IsFull => _used == _buffer.Length;
    public int Count => _used;
    public bool IsReadOnly => false;

    /// <summary>
    /// With capacity 4 and _begin 3, index 2 gives (3 + 2) % 4, slot 1. Passing _used gives the
    /// slot after the newest element, which in a full ring is _begin again.
    /// </summary>
    private int SlotOf(int index) => (_begin + index) % _buffer.Length;

    public void PushBack(T value)
    {
        // When the ring is full this write lands on the oldest element, so _begin must then move
        // on to the next oldest. With capacity 3 and _begin 1, slot 1 is overwritten and _begin
        // becomes 2.
        _buffer[SlotOf(_used)] = value;
        if (_used < _buffer.Length) _used++;
        else _begin = (_begin + 1) % _buffer.Length;
        _version++;
    }

    public void Add(T item) => PushBack(item);

    public T PopFront()
    {
        if (_used == 0) throw new InvalidOperationException("Collection is empty.");
        var front = _buffer[_begin];
        // Moving _begin renumbers the rest without shifting them: the former index 1 becomes index
        // 0.
        _begin = (_begin + 1) % _buffer.Length;
        _used--;
        _version++;
        return front;
    }

    /// <summary>Setting the index just past the newest appends.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised the standard index-out-of-range error, as for any list.")]
    public T this[int index]
    {
        get
        {
            if (index < 0 || index >= _used) throw new IndexOutOfRangeException();
            return _buffer[SlotOf(index)];
        }
        set
        {
            if (index < 0 || index > _used) throw new IndexOutOfRangeException();
            // On a full buffer the append drops the oldest element, so the value does not stay at
            // the index given: with capacity 3, writing index 3 makes it readable at index 2.
            if (index == _used)
            {
                PushBack(value);
                return;
            }
            _buffer[SlotOf(index)] = value;
            _version++;
        }
    }

    public int IndexOf(T item)
    {
        // Default equality copes with null items. The search runs from the oldest, so of several
        // equal elements the oldest is found, and Remove takes that one.
        var equality = EqualityComparer<T>.Default;
        for (var i = 0; i < _used; i++)
            if (equality.Equals(_buffer[SlotOf(i)], item)) return i;
        return -1;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>
    /// Inserts while there is room; on a full buffer the newest element drops out, since the count never
    /// exceeds the capacity.
    /// </summary>
    public void Insert(int index, T item)
    {
        // The index must name an existing element, so inserting at Count, or into an empty buffer,
        // throws; Add appends instead.
        CheckIndex(index);
        // The last position to fill: the free one after the newest, or the newest's own when full.
        // Inserting X at 1 into a full A B C D gives A X B C.
        var last = Math.Min(_used, _buffer.Length - 1);
        // Runs from the end downwards so that no element is overwritten before it has been moved.
        for (var k = last; k > index; k--) _buffer[SlotOf(k)] = _buffer[SlotOf(k - 1)];
        _buffer[SlotOf(index)] = item;
        if (_used < _buffer.Length) _used++;
        _version++;
    }

    public void RemoveAt(int index)
    {
        CheckIndex(index);
        // Closes the gap by moving the newer elements down one position; _begin stays, even when
        // index 0 is removed.
        for (var k = index + 1; k < _used; k++) _buffer[SlotOf(k - 1)] = _buffer[SlotOf(k)];
        // The last position now holds a duplicate; resetting it lets go of any reference there.
        // This must precede the decrement, which changes what _used - 1 means.
        _buffer[SlotOf(_used - 1)] = default!;
        _used--;
        _version++;
    }

    private void CheckIndex(int index)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), "Index is smaller than 0.");
        if (index >= _used) throw new ArgumentOutOfRangeException(nameof(index), "Index is to big.");
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    /// <summary>Clearing an empty buffer changes nothing, so running enumerators go on.</summary>
    public void Clear()
    {
        if (_used == 0) return;
        // Runs before _used is zeroed, since that count bounds the loop. _begin may stay anywhere,
        // because positions are relative to it.
        for (var i = 0; i < _used; i++) _buffer[SlotOf(i)] = default!;
        _used = 0;
        _version++;
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0) throw new ArgumentOutOfRangeException(nameof(arrayIndex), "is negative");
        // Checked before copying, so a short array is left untouched. Subtracting cannot overflow,
        // as arrayIndex is not negative here.
        if (array.Length - arrayIndex < _used) throw new ArgumentException("Array is to small.");
        for (var i = 0; i < _used; i++) array[arrayIndex + i] = _buffer[SlotOf(i)];
    }

    public IEnumerator<T> GetEnumerator() => new Enumerator(this, forward: true);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public IEnumerator<T> GetReverseEnumerator() => new Enumerator(this, forward: false);

    /// <summary>
    /// Walks the slots from either end. The count is tested before the version, so an enumerator whose
    /// buffer shrank below what it has returned ends quietly instead of failing.
    /// </summary>
    private sealed class Enumerator(CircularBuffer<T> owner, bool forward) : IEnumerator<T>
    {
        private bool _started;
        private int _version;
        private int _slot;
        private int _returned;

        public T Current { get; private set; } = default!;
        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var capacity = owner._buffer.Length;
            if (!_started)
            {
                _started = true;
                // Taken at the first step rather than at creation, so changes made between
                // GetEnumerator and the first MoveNext are accepted.
                _version = owner._version;
                // Adding capacity keeps the dividend from going negative: an empty ring of 4 with
                // _begin 0 gives (0 + 0 - 1 + 4) % 4, slot 3, and the count test then ends the
                // walk.
                _slot = forward ? owner._begin : (owner._begin + owner._used - 1 + capacity) % capacity;
            }
            if (_returned >= owner._used) return false;
            // The previous step may have left the slot one past either end; it is wrapped here,
            // before being read.
            if (_slot >= capacity) _slot = 0;
            else if (_slot < 0) _slot = capacity - 1;
            if (owner._version != _version) throw new InvalidOperationException("Enumerator is invalid. Collection changed.");
            Current = owner._buffer[_slot];
            _slot += forward ? 1 : -1;
            _returned++;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}
