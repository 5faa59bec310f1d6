/*
 * Checks CircularBuffer<int> by index, insertion, removal, copying and enumeration. Wrapped
 * supplies a full buffer whose first value has already been pushed out, and most facts start from
 * it. Facts share no state, but the steps inside one fact build on each other, so their order
 * matters.
 */
namespace Quorvin.Foundation.Tests.Collections;

public class CircularBufferTests
{
    private static CircularBuffer<int> Wrapped()
    {
        var buffer = new CircularBuffer<int>(3);
        // The fourth push finds all three places taken and drops the oldest value, so 1 goes and
        // 2, 3, 4 stay.
        foreach (var value in new[] { 1, 2, 3, 4 }) buffer.PushBack(value);
        return buffer;
    }

    [Fact]
    public void A_full_buffer_keeps_the_most_recent_elements()
    {
        var buffer = Wrapped();
        Assert.Equal([2, 3, 4], buffer);
        Assert.True(buffer.IsFull);
        Assert.Equal(2, buffer[0]);
        Assert.Equal(3, buffer.Size);

        buffer[2] = 40;
        Assert.Equal([2, 3, 40], buffer);
        // Writing at an index equal to the size appends: 2 drops out and 5 becomes the newest.
        // After the PopFront below, the size is two, so a write to index 3 lies past that point
        // and throws.
        buffer[3] = 5;
        Assert.Equal([3, 40, 5], buffer);
        Assert.Equal(3, buffer.PopFront());
        Assert.Throws<IndexOutOfRangeException>(() => buffer[2]);
        Assert.Throws<IndexOutOfRangeException>(() => buffer[3] = 1);
        Assert.Equal("Collection is empty.", Assert.Throws<InvalidOperationException>(() => new CircularBuffer<int>(1).PopFront()).Message);
        Assert.Throws<ArgumentOutOfRangeException>("capacity", () => new CircularBuffer<int>(0));
    }

    [Fact]
    public void Insert_grows_while_there_is_room_and_drops_the_newest_only_when_full()
    {
        var full = Wrapped();
        // Inserting into a full buffer gives up the newest value, 4, whereas PushBack gives up the
        // oldest.
        full.Insert(0, 9);
        Assert.Equal([9, 2, 3], full);

        var roomy = new CircularBuffer<int>(5);
        foreach (var value in new[] { 2, 3, 4 }) roomy.Add(value);
        roomy.Insert(1, 9);
        Assert.Equal([2, 9, 3, 4], roomy);
        Assert.Equal(4, roomy.Count);

        // Insert accepts only indexes below Count, so adding at the end has to go through Add or
        // PushBack.
        Assert.Contains("Index is to big.", Assert.Throws<ArgumentOutOfRangeException>(() => roomy.Insert(roomy.Count, 1)).Message);
        Assert.Contains("Index is smaller than 0.", Assert.Throws<ArgumentOutOfRangeException>(() => roomy.RemoveAt(-1)).Message);
    }

    [Fact]
    public void Removing_searching_and_copying_across_the_wrap()
    {
        var buffer = Wrapped();
        Assert.Equal(2, buffer.IndexOf(4));
        Assert.True(buffer.Remove(3));
        Assert.False(buffer.Remove(3));
        Assert.Equal([2, 4], buffer);

        var exact = new int[3];
        // Two elements from index 1 exactly fill three places; the two-place array below has room
        // for just one.
        buffer.CopyTo(exact, 1);
        Assert.Equal([0, 2, 4], exact);
        Assert.Equal("Array is to small.", Assert.Throws<ArgumentException>(() => buffer.CopyTo(new int[2], 1)).Message);
        Assert.Throws<ArgumentOutOfRangeException>("arrayIndex", () => buffer.CopyTo(exact, -1));
        Assert.Throws<ArgumentNullException>("array", () => buffer.CopyTo(null!, 0));

        buffer.Clear();
        Assert.Empty(buffer);
        Assert.Equal(-1, buffer.IndexOf(2));
    }

    [Fact]
    public void Enumerators_fail_after_a_change_but_end_quietly_after_a_shrink()
    {
        var buffer = Wrapped();
        using (var reverse = buffer.GetReverseEnumerator())
        {
            var seen = new List<int>();
            while (reverse.MoveNext()) seen.Add(reverse.Current);
            Assert.Equal([4, 3, 2], seen);
        }

        using var changed = buffer.GetEnumerator();
        changed.MoveNext();
        // The buffer is full, so this push leaves the count at three and the count alone could not
        // reveal the change.
        buffer.PushBack(5);
        Assert.Equal("Enumerator is invalid. Collection changed.", Assert.Throws<InvalidOperationException>(() => changed.MoveNext()).Message);

        using var cleared = buffer.GetEnumerator();
        cleared.MoveNext();
        // Shrinking to nothing puts the enumerator past the end, which ends the loop instead of
        // throwing.
        buffer.Clear();
        Assert.False(cleared.MoveNext());

        using var untouched = buffer.GetEnumerator();
        buffer.Clear();
        Assert.False(untouched.MoveNext());
        Assert.Throws<NotSupportedException>(untouched.Reset);
    }
}
