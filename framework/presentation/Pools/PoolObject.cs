using Vorrt;

namespace Quorvin;

/// <summary>Marks templates and instances of <see cref="Pool"/>s: the template's slot in each pool and the instance's clean-up hooks.</summary>
public class PoolObject : Behaviour
{
    /// <summary>Implemented by components that reset themselves when their instance goes back to a pool.</summary>
    public interface CleanCode
    {
        void OnPushInstance();
    }

    public static readonly Type cleanCodeType = typeof(CleanCode);

    [Runtime] public List<int> indices = new();
    [Runtime] public List<CleanCode>? cleanList;

    protected override void OnCreated()
    {
        Transform.VisitComponentInHierarchy<CleanCode>(code => (cleanList ??= new List<CleanCode>()).Add(code));
    }

    public void OnPush()
    {
        if (cleanList is null) return;
        foreach (var code in cleanList) code.OnPushInstance();
    }

    public void SetPoolIndex(int poolId, int index)
    {
        if (poolId >= indices.Count)
        {
            indices.Capacity = Math.Max(indices.Capacity, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)poolId + 1));
            while (indices.Count <= poolId) indices.Add(-1);
        }
        indices[poolId] = index;
    }

    public void UnsetPoolIndex(int poolId)
    {
        if (poolId >= 0 && poolId < indices.Count) indices[poolId] = -1;
    }

    public int GetPoolIndex(int poolId) => poolId >= 0 && poolId < indices.Count ? indices[poolId] : -1;
}
