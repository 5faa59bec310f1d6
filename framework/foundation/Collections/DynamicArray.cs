using System.Collections;

namespace Quorvin.Collections;

/// <summary>
/// An array addressed by logical indexes that start anywhere, growing exactly to fit at either end.
/// Slots never written hold the default value.
/// </summary>
public class DynamicArray<T> : IEnumerable<T>
{
    private T[]? _array;
    private int _firstIndex;
    private int _lastIndex = -1;

    public DynamicArray() { }

    public DynamicArray(int firstIndex, int initialSize) => ExtendWithSize(firstIndex, initialSize);

    public int firstIndex => _firstIndex;
    public int lastIndex => _lastIndex;
    public int size => _array?.Length ?? 0;

    /// <summary>Reading outside the range gives the default value; writing grows the range.</summary>
    public T this[int i]
    {
        get => _array is not null && i >= _firstIndex && i <= _lastIndex ? _array[i - _firstIndex] : default!;
        set
        {
            ExtendIfNeeded(i);
            _array![i - _firstIndex] = value;
        }
    }

    /// <summary>Covers the two indexes and everything between, given in either order.</summary>
    public void ExtendWithIndex(int firstIndex, int lastIndex)
    {
        var low = Math.Min(firstIndex, lastIndex);
        var high = Math.Max(firstIndex, lastIndex);
        ExtendWithSize(low, high - low + 1);
    }

    public void ExtendWithSize(int firstIndex, int size)
    {
        if (size < 0) throw new ArgumentOutOfRangeException(nameof(size), "is less than zero");
        if (size == 0) return;
        if (_array is null)
        {
            _array = new T[size];
            _firstIndex = firstIndex;
            _lastIndex = firstIndex + size - 1;
            return;
        }
        var newFirst = Math.Min(_firstIndex, firstIndex);
        var newEnd = Math.Max(_lastIndex + 1, firstIndex + size);
        if (newEnd - newFirst > _array.Length) Regrow(newFirst, newEnd - 1);
    }

    private void ExtendIfNeeded(int index)
    {
        if (_array is null)
        {
            _array = new T[1];
            _firstIndex = _lastIndex = index;
        }
        else if (index < _firstIndex) Regrow(index, _lastIndex);
        else if (index > _lastIndex) Regrow(_firstIndex, index);
    }

    private void Regrow(int newFirst, int newLast)
    {
        var grown = new T[newLast - newFirst + 1];
        Array.Copy(_array!, 0, grown, _firstIndex - newFirst, _array!.Length);
        _array = grown;
        _firstIndex = newFirst;
        _lastIndex = newLast;
    }

    /// <summary>The logical index of the first equal element; false and 0 when there is none.</summary>
    public bool TryGetIndexOf(T item, out int index)
    {
        if (_array is not null)
        {
            var slot = Array.IndexOf(_array, item);
            if (slot >= 0)
            {
                index = slot + _firstIndex;
                return true;
            }
        }
        index = 0;
        return false;
    }

    public bool Contains(T item) => TryGetIndexOf(item, out _);

    /// <summary>Copies from the logical index on into the destination from its start, until either runs out.</summary>
    public void CopyTo(T[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (_array is null) return;
        if (arrayIndex < _firstIndex)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), string.Format(System.Globalization.CultureInfo.InvariantCulture, "Start index is smaller than lowest available index ({0}).", _firstIndex));
        if (arrayIndex > _lastIndex)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), string.Format(System.Globalization.CultureInfo.InvariantCulture, "Start index is bigger than largest available index ({0}).", _lastIndex));
        var count = Math.Min(_lastIndex - arrayIndex + 1, array.Length);
        Array.Copy(_array, arrayIndex - _firstIndex, array, 0, count);
    }

    /// <summary>Writing into existing slots meanwhile is allowed; growing the array is not.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        if (_array is null) yield break;
        var first = _firstIndex;
        var last = _lastIndex;
        var length = _array.Length;
        for (var slot = 0; slot < length; slot++)
        {
            if (_firstIndex != first || _lastIndex != last) throw new InvalidOperationException("Collection modified.");
            yield return _array[slot];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
