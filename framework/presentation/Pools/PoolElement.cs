using Vorrt;

namespace Quorvin;

/// <summary>Marks an instance of a <see cref="GameObjectPool"/> with its pool and template, so any code can send it back.</summary>
public class PoolElement : Behaviour
{
    [Runtime] public GameObjectPool? pool;
    [Runtime] public SceneObject? prefab;
    [Runtime] public Transform? poolTransform;

    public void ReturnToPool() => ReturnToPool(false);

    public virtual void ReturnToPool(bool keepParent)
    {
        if (pool.IsAlive() && prefab is not null)
        {
            pool.ReturnInstance(SceneObject, keepParent);
            return;
        }
        SceneObject.SetActive(false);
        Destroy(SceneObject);
    }

    protected override void OnDestroyed()
    {
        pool = null;
        prefab = null;
        poolTransform = null;
    }
}
