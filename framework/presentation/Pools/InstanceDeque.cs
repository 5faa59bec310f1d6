using Vorrt;

namespace Quorvin;

/// <summary>A ring of pooled instances: taken from either end and added at the back in constant time.</summary>
public sealed class InstanceDeque
{
    private SceneObject?[] items;
    private int head;

    public InstanceDeque(int capacity) => items = new SceneObject?[Math.Max(2, capacity)];

    public int Count { get; private set; }

    public SceneObject? this[int index] => items[(head + index) % items.Length];

    public void AddLast(SceneObject item)
    {
        if (Count == items.Length) Grow();
        items[(head + Count) % items.Length] = item;
        Count++;
    }

    public SceneObject? TakeFirst()
    {
        if (Count == 0) return null;
        var item = items[head];
        items[head] = null;
        head = (head + 1) % items.Length;
        Count--;
        return item;
    }

    public SceneObject? TakeLast()
    {
        if (Count == 0) return null;
        var index = (head + Count - 1) % items.Length;
        var item = items[index];
        items[index] = null;
        Count--;
        return item;
    }

    private void Grow()
    {
        var grown = new SceneObject?[items.Length * 2];
        for (var i = 0; i < Count; i++) grown[i] = items[(head + i) % items.Length];
        items = grown;
        head = 0;
    }
}
