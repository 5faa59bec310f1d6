using Vorrt;

namespace Quorvin;

/// <summary>A scene component that fills itself with instances of its templates and hands them out and takes them back by template.</summary>
public class Pool : Behaviour
{
    /// <summary>One template and how many instances are made of it ahead of use.</summary>
    public sealed class PoolPair
    {
        public SceneObject? prefab;
        public int amount = 1;
    }

    /// <summary>Resets a child before <see cref="PushInstances"/> takes it back.</summary>
    public delegate void CleanCode(SceneObject instance);

    private static readonly HashSet<int> usedPoolIDs = new();

    static Pool() => StaticState.Register(usedPoolIDs.Clear);

    public List<PoolPair> prefabs = new();

    [Runtime] protected InstanceDeque?[] newPool = [];
    [Runtime] public int poolId = -1;
    protected readonly string[] logTags = ["pool", "emergency", "allocate", "instantiate", "prefab"];
    protected bool started;

    public bool initialized => poolId >= 0;

    public static int GenerateUniqueID()
    {
        var id = 0;
        while (usedPoolIDs.Contains(id)) id++;
        usedPoolIDs.Add(id);
        return id;
    }

    public static void ReturnUniqueID(int id) => usedPoolIDs.Remove(id);

    /// <summary>An instance of the template under the parent, still inactive; a new active copy when the slot is empty and <paramref name="createNew"/> is set.</summary>
    public virtual SceneObject? PopInstance(SceneObject prefab, Transform? parent, bool createNew, bool reuseEvent)
    {
        OnStarted();
        var prefabPoolObject = prefab.GetComponent<PoolObject>();
        if (prefabPoolObject is null)
        {
            prefabPoolObject = prefab.AddComponent<PoolObject>();
            Log.Warning("Pool: prefab " + prefab.Name + " is not added to pool. Adding at runtime.");
        }
        var slot = prefabPoolObject.GetPoolIndex(poolId);
        if (slot < 0) slot = EmergencyExpandPoolForPrefab(prefab, prefabPoolObject);

        var list = Slot(slot);
        while (list.Count > 0)
        {
            var instance = list.TakeFirst();
            if (!instance.IsAlive()) continue;
            if (!ReferenceEquals(instance.Transform.Parent, parent)) instance.Transform.SetParent(parent, worldPositionStays: true);
            if (reuseEvent) instance.SendMessage("Reuse");
            return instance;
        }
        if (!createNew) return null;

        var copy = SceneObject.Instantiate(prefab, parent);
        copy.Name = prefab.Name;
        if (prefab.GetComponent<PoolObject>() is not null) (copy.GetComponent<PoolObject>() ?? copy.AddComponent<PoolObject>()).SetPoolIndex(poolId, slot);
        copy.SetActive(true);
        return copy;
    }

    public virtual void PushInstances(SceneObject prefab, Transform parent, CleanCode? cleanCode)
    {
        OnStarted();
        var children = parent.Children.ToArray();
        if (cleanCode is not null)
            foreach (var child in children) cleanCode(child.SceneObject);
        foreach (var child in children) PushInstance(prefab, child.SceneObject);
    }

    /// <summary>Takes an instance back into the slot of the template, whatever slot the instance itself records.</summary>
    public virtual void PushInstance(SceneObject? prefab, SceneObject? instance)
    {
        OnStarted();
        if (prefab is null)
        {
            Log.Error("Instance not pushed to pool. Prefab is NULL, instance=" + (instance?.ToString() ?? "(null)"));
            return;
        }
        if (instance is null) return;
        var poolObject = instance.GetComponent<PoolObject>();
        if (poolObject is null)
        {
            Log.Error("Instance not pushed to pool. Prefab=" + prefab + ", instance=" + instance);
            return;
        }
        poolObject.OnPush();
        var prefabPoolObject = prefab.GetComponent<PoolObject>() ?? prefab.AddComponent<PoolObject>();
        var slot = prefabPoolObject.GetPoolIndex(poolId);
        if (slot < 0) slot = EmergencyExpandPoolForPrefab(prefab, prefabPoolObject);
        poolObject.SetPoolIndex(poolId, slot);
        if (!ReferenceEquals(instance.Transform.Parent, Transform)) instance.Transform.SetParent(Transform, worldPositionStays: true);
        Slot(slot).AddLast(instance);
        instance.SetActive(false);
    }

    protected override void OnCreated()
    {
        poolId = GenerateUniqueID();
        newPool = new InstanceDeque?[prefabs.Count];
        InstantiateContentImmediatelly();
    }

    protected override void OnStarted()
    {
        if (started) return;
        started = true;
        InstantiateContentImmediatelly();
    }

    protected virtual void InstantiateContentImmediatelly()
    {
        for (var slot = 0; slot < prefabs.Count; slot++)
        {
            var pair = prefabs[slot];
            if (pair.prefab is null) continue;
            MarkTemplate(pair.prefab, slot);
            var list = newPool[slot] ??= new InstanceDeque(Math.Max(2, pair.amount));
            for (var i = 0; i < pair.amount; i++) list.AddLast(CreateInstance(pair.prefab, slot));
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var pair in prefabs)
            if (pair.prefab.IsAlive() && pair.prefab.GetComponent<PoolObject>() is { } poolObject) poolObject.UnsetPoolIndex(poolId);
        ReturnUniqueID(poolId);
        poolId = -1;
    }

    protected virtual int EmergencyExpandPoolForPrefab(SceneObject prefab, PoolObject prefabPoolObject)
    {
        prefabs.Add(new PoolPair { prefab = prefab, amount = -1 });
        var grown = new InstanceDeque?[prefabs.Count];
        Array.Copy(newPool, grown, Math.Min(newPool.Length, grown.Length));
        newPool = grown;
        var slot = prefabs.Count - 1;
        newPool[slot] = new InstanceDeque(2);
        prefabPoolObject.SetPoolIndex(poolId, slot);
        return slot;
    }

    /// <summary>The template's pool object, added when missing, pointing at the slot.</summary>
    protected void MarkTemplate(SceneObject prefab, int slot) =>
        (prefab.GetComponent<PoolObject>() ?? prefab.AddComponent<PoolObject>()).SetPoolIndex(poolId, slot);

    /// <summary>A new inactive instance under the pool, named as its template and marked with its slot.</summary>
    protected SceneObject CreateInstance(SceneObject prefab, int slot)
    {
        var instance = prefab.InstantiateWithParent(SceneObject)!;
        (instance.GetComponent<PoolObject>() ?? instance.AddComponent<PoolObject>()).SetPoolIndex(poolId, slot);
        instance.SetActive(false);
        return instance;
    }

    protected InstanceDeque Slot(int slot) => newPool[slot] ??= new InstanceDeque(2);
}
