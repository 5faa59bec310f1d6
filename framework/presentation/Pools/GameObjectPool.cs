using Vorrt;

namespace Quorvin;

/// <summary>A scene singleton of inactive instances kept per template; every instance carries a <see cref="PoolElement"/>.</summary>
public sealed class GameObjectPool : MirnSingleton<GameObjectPool>
{
    public const int DEFAULT_INITIAL_POOL_SIZE = 32;

    /// <summary>The inactive instances of one template and the way new ones are made.</summary>
    public readonly struct Pool
    {
        public readonly List<SceneObject> instances;
        public readonly Func<SceneObject, SceneObject> createInstance;

        public Pool(List<SceneObject> instances, Func<SceneObject, SceneObject> createInstance)
        {
            this.instances = instances ?? throw new ArgumentNullException(nameof(instances));
            this.createInstance = createInstance ?? throw new ArgumentNullException(nameof(createInstance));
        }
    }

    private readonly Dictionary<SceneObject, Pool> pools = new();
    private Transform? _myTransform;

    public Transform myTransform => _myTransform ??= Transform;

    private static SceneObject Instantiate(SceneObject template) => SceneObject.Instantiate(template);

    public void PreparePoolForPrefab(SceneObject prefab) =>
        PreparePoolForPrefab(prefab, DEFAULT_INITIAL_POOL_SIZE);

    public void PreparePoolForPrefab(SceneObject prefab, int initialPoolSize) =>
        PreparePoolForPrefab(prefab, initialPoolSize, null);

    public void PreparePoolForPrefab(SceneObject prefab, int initialPoolSize, Transform? poolTransform) =>
        PreparePoolForPrefab(prefab, initialPoolSize, poolTransform, Instantiate);

    public void PreparePoolForPrefab(SceneObject prefab, int initialPoolSize, Transform? poolTransform, Func<SceneObject, SceneObject> createInstance)
    {
        if (!pools.ContainsKey(prefab)) PreparePool(prefab, initialPoolSize, poolTransform, createInstance);
    }

    public SceneObject GetInstance(SceneObject prefab) => GetInstance(prefab, myTransform);

    public SceneObject GetInstance(SceneObject prefab, Transform poolTransform) => GetInstance(prefab, poolTransform, Instantiate);

    /// <summary>An active instance of the template, taken from its pool or made; every "Reuse" handler below it has run.</summary>
    public SceneObject GetInstance(SceneObject prefab, Transform poolTransform, Func<SceneObject, SceneObject> createInstance)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        ArgumentNullException.ThrowIfNull(poolTransform);
        if (!pools.TryGetValue(prefab, out var pool))
            pool = PreparePool(prefab, DEFAULT_INITIAL_POOL_SIZE, poolTransform, createInstance);

        SceneObject? instance = null;
        var instances = pool.instances;
        while (instances.Count > 0 && !instance.IsAlive())
        {
            instance = instances[^1];
            instances.RemoveAt(instances.Count - 1);
        }
        if (!instance.IsAlive()) instance = PrepareInstance(prefab, pool, poolTransform);
        instance.SetActive(true);
        instance.BroadcastMessage("Reuse");
        return instance;
    }

    public void ReturnInstance(SceneObject instance) => ReturnInstance(instance, false);

    /// <summary>Deactivates the instance and lists it in its template's pool; callers return each instance once.</summary>
    public void ReturnInstance(SceneObject instance, bool keepParent)
    {
        ArgumentNullException.ThrowIfNull(instance);
        var element = instance.GetComponent<PoolElement>();
        if (element is null)
        {
            Log.Error("Object is not pool element.");
            Destroy(instance);
            return;
        }
        instance.SetActive(false);
        if (!keepParent)
        {
            var home = element.poolTransform.IsAlive() ? element.poolTransform : myTransform;
            if (!ReferenceEquals(instance.Transform.Parent, home)) home.SetParentWithoutChangingLocalTransformations(instance.Transform);
        }
        if (element.prefab is not null && pools.TryGetValue(element.prefab, out var pool)) pool.instances.Add(instance);
    }

    public static void RecurentReturnInstances(SceneObject? instance) => RecurentReturnInstances(instance, false);

    /// <summary>Returns every pooled object of the hierarchy, each child's subtree before the object itself.</summary>
    public static void RecurentReturnInstances(SceneObject? instance, bool keepParent)
    {
        if (!instance.IsAlive()) return;
        foreach (var child in instance.Transform.Children.ToArray()) RecurentReturnInstances(child.SceneObject, keepParent);
        foreach (var element in instance.GetComponents<PoolElement>()) element.ReturnToPool(keepParent);
    }

    public static void ReturnChildInstances(SceneObject? container) => ReturnChildInstances(container, false);

    public static void ReturnChildInstances(SceneObject? container, bool keepParent)
    {
        if (!container.IsAlive()) return;
        var elements = new List<PoolElement>();
        foreach (var child in container.Transform.Children)
            if (child.SceneObject.GetComponent<PoolElement>() is { } element) elements.Add(element);
        foreach (var element in elements) element.ReturnToPool(keepParent);
    }

    protected override void OnDestroyed()
    {
        foreach (var pool in pools.Values)
        {
            foreach (var instance in pool.instances)
                if (instance.IsAlive()) Destroy(instance);
            pool.instances.Clear();
        }
        pools.Clear();
    }

    private Pool PreparePool(SceneObject prefab, int initialPoolSize, Transform? poolTransform, Func<SceneObject, SceneObject> createInstance)
    {
        var pool = new Pool(new List<SceneObject>(initialPoolSize), createInstance);
        pools[prefab] = pool;
        poolTransform ??= myTransform;
        for (var i = 0; i < initialPoolSize; i++) pool.instances.Add(PrepareInstance(prefab, pool, poolTransform));
        return pool;
    }

    private SceneObject PrepareInstance(SceneObject prefab, Pool pool, Transform poolTransform)
    {
        var instance = pool.createInstance(prefab);
        var element = instance.GetComponent<PoolElement>() ?? instance.AddComponent<PoolElement>();
        element.pool = this;
        element.prefab = prefab;
        element.poolTransform = poolTransform;
        instance.SetActive(false);
        poolTransform.SetParentWithoutChangingLocalTransformations(instance.Transform);
        return instance;
    }
}
