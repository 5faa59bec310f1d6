using Vorrt;

namespace Utils;

/// <summary>Components of one type on one host object, lent out and taken back first in, first out.</summary>
public class MirnBehaviourPool<T> where T : Behaviour, new()
{
    // Taking and giving back cost the same however many components the pool holds.
    protected readonly Queue<T> unusedPool = new();
    protected readonly HashSet<T> usedPool = new();

    public SceneObject? gameObject { get; private set; }

    public void Init(SceneObject host, int count)
    {
        gameObject = host;
        for (var i = 0; i < count; i++)
        {
            var element = CreateElement();
            element.Enabled = false;
            unusedPool.Enqueue(element);
        }
    }

    public T Pop()
    {
        T element;
        if (unusedPool.Count == 0) element = CreateElement();
        else
        {
            element = unusedPool.Dequeue();
            element.Enabled = true;
        }
        usedPool.Add(element);
        return element;
    }

    public void Push(T element)
    {
        usedPool.Remove(element);
        element.Enabled = false;
        unusedPool.Enqueue(element);
    }

    public void Clear()
    {
        foreach (var element in unusedPool) EngineObject.Destroy(element);
        foreach (var element in usedPool) EngineObject.Destroy(element);
        unusedPool.Clear();
        usedPool.Clear();
    }

    protected virtual T CreateElement()
    {
        var host = gameObject ?? throw new InvalidOperationException("The pool has no host object; call Init first.");
        return host.AddComponent<T>();
    }
}
