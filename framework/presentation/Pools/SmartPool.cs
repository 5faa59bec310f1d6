using Vorrt;

namespace Quorvin;

/// <summary>A <see cref="Pool"/> that makes (or trims) its content a few instances per physics step, so a large pool never stalls a frame.</summary>
public class SmartPool : Pool
{
    /// <summary>Instances still to make in one slot, or to destroy when negative.</summary>
    public sealed class Job
    {
        public SceneObject? prefab;
        public int amount = 1;
        public int index = -1;
    }

    public int amountInstancesPerFrame = 1;

    [Runtime] protected List<Job> jobsToDo = new();
    [Runtime] protected Dictionary<string, int> indicesByPrefabNames = new(StringComparer.Ordinal);
    protected bool instantiatedAll;
    protected int jobsPerformed;
    protected int amountJobsToDo;

    public bool instantiatingInProgress { get; protected set; }

    protected override void OnCreated()
    {
        poolId = GenerateUniqueID();
        newPool = new InstanceDeque?[prefabs.Count];
        jobsToDo = new List<Job>(prefabs.Count);
        indicesByPrefabNames = new Dictionary<string, int>(prefabs.Count, StringComparer.Ordinal);
        for (var slot = 0; slot < prefabs.Count; slot++)
        {
            var pair = prefabs[slot];
            newPool[slot] = new InstanceDeque(Math.Max(2, pair.amount));
            if (pair.prefab is null) continue;
            if (indicesByPrefabNames.ContainsKey(pair.prefab.Name)) Log.Error("prefab.name: " + pair.prefab.Name);
            indicesByPrefabNames.Add(pair.prefab.Name, slot);
            MarkTemplate(pair.prefab, slot);
        }
        StartInstantiatingOverTime();
    }

    protected override void OnStarted() { }

    protected override void InstantiateContentImmediatelly()
    {
        if (instantiatingInProgress || instantiatedAll) return;
        base.InstantiateContentImmediatelly();
        instantiatedAll = true;
    }

    protected override int EmergencyExpandPoolForPrefab(SceneObject prefab, PoolObject prefabPoolObject)
    {
        if (indicesByPrefabNames.TryGetValue(prefab.Name, out var slot))
        {
            // Templates of one name share a slot.
            prefabPoolObject.SetPoolIndex(poolId, slot);
            return slot;
        }
        return base.EmergencyExpandPoolForPrefab(prefab, prefabPoolObject);
    }

    public virtual void FinishInstantiatingOverTimeImeediatelly()
    {
        if (!instantiatingInProgress) return;
        var perFrame = amountInstancesPerFrame;
        amountInstancesPerFrame = int.MaxValue;
        OnPhysicsStep();
        amountInstancesPerFrame = perFrame;
    }

    protected virtual void StartInstantiatingOverTime()
    {
        if (instantiatingInProgress || instantiatedAll) return;
        instantiatingInProgress = true;
        jobsToDo.Clear();
        jobsPerformed = 0;
        amountJobsToDo = 0;
        for (var slot = 0; slot < prefabs.Count; slot++) AddJob(prefabs[slot].prefab, prefabs[slot].amount, slot);
    }

    protected virtual void AddJob(SceneObject? prefab, int amount, int index)
    {
        var difference = amount - Slot(index).Count;
        amountJobsToDo += Math.Abs(difference);
        jobsToDo.Add(new Job { prefab = prefab, amount = difference, index = index });
    }

    protected override void OnPhysicsStep()
    {
        if (!instantiatingInProgress) return;
        for (var i = 0; i < amountInstancesPerFrame && jobsToDo.Count > 0; i++)
        {
            var at = EngineRandom.Range(0, jobsToDo.Count);
            var job = jobsToDo[at];
            if (job.amount > 0 && job.prefab.IsAlive())
            {
                Slot(job.index).AddLast(CreateInstance(job.prefab, job.index));
                job.amount--;
                jobsPerformed++;
            }
            else if (job.amount < 0)
            {
                if (Slot(job.index).TakeLast() is { } last && last.IsAlive()) Destroy(last);
                job.amount++;
                jobsPerformed++;
            }
            else job.amount = 0;
            if (job.amount == 0) jobsToDo.RemoveAt(at);
        }
        // A pool with nothing left to do is complete at once, not one step later.
        if (jobsToDo.Count == 0) FinishInstantiatingOverTime();
    }

    protected virtual void FinishInstantiatingOverTime()
    {
        instantiatingInProgress = false;
        instantiatedAll = true;
    }

    /// <summary>Turns back the numbered keys of a table of tables, using the names kept under "_keys_".</summary>
    public static void DecompressKeys(ref Dictionary<string, Dictionary<string, int>> table)
    {
        if (!table.TryGetValue("_keys_", out var keys)) return;
        var names = new Dictionary<int, string>();
        foreach (var pair in keys) names[pair.Value] = pair.Key;
        table.Remove("_keys_");
        string Name(string key) => names.TryGetValue(DataUtils.SafeToInt(key, 0), out var name) ? name : key;
        var result = new Dictionary<string, Dictionary<string, int>>(table.Count);
        foreach (var outer in table)
        {
            var inner = new Dictionary<string, int>(outer.Value.Count);
            foreach (var pair in outer.Value) inner[Name(pair.Key)] = pair.Value;
            result[Name(outer.Key)] = inner;
        }
        table = result;
    }
}
