using System.Collections;
using System.Text;
using Quorvin;
using Vorrt;

/// <summary>
/// A stopwatch that collects the count, sum and maximum of repeated measurements, and a profiler routine
/// that times the instantiation of every node of a template.
/// </summary>
public class MeasureTime
{
    private double value_max;
    private double value_sum;
    private double value_amount;
    private DateTime timeStamp;

    /// <summary>Seconds; 0 before the first measurement.</summary>
    public double average => value_amount == 0 ? 0 : value_sum / value_amount;

    public double maximum => value_max;
    public double sum => value_sum;

    public void Start() => timeStamp = Clock.UtcNow;

    /// <summary>Measures from the last start; the start stays, so two stops both measure from it.</summary>
    public void Stop()
    {
        var elapsed = (Clock.UtcNow - timeStamp).TotalSeconds;
        value_sum += elapsed;
        if (elapsed > value_max) value_max = elapsed;
        value_amount += 1;
    }

    public void Reset()
    {
        value_max = 0;
        value_sum = 0;
        value_amount = 0;
    }

    /// <summary>Writes the statistics to the engine log; with useGameLog nothing is written, since the game log is silent here.</summary>
    public void Print(object obj, string name, bool useGameLog)
    {
        if (useGameLog) return;
        Log.Info(obj.GetType().Name + "." + name
            + " measure average: " + NumberText.Single((float)(average * 1000)) + "ms, max: " + NumberText.Single((float)(maximum * 1000))
            + "ms, sum: " + NumberText.Single((float)sum) + "s ===");
    }

    /// <summary>Closes the running interval, reports, and starts a new series at once.</summary>
    public void Checkpoint(object obj, string name, bool useGameLog)
    {
        Stop();
        Print(obj, name, useGameLog);
        Reset();
        Start();
    }

    /// <summary>
    /// Times the instantiation of each node of the template under the parent, one node per step (advance it
    /// once a frame), then writes a report to the engine log: seconds and path per node, slowest first.
    /// A node's time includes its subtree's.
    /// </summary>
    public static IEnumerator InstantiationMeasure(SceneObject template, SceneObject parent)
    {
        var target = parent;
        yield return null;

        var stopwatch = new MeasureTime();
        var seconds = new Dictionary<string, float>();
        var timings = new List<Action>();
        const int repetitions = 1;
        for (var i = 0; i < repetitions; i++) CollectTimings(template, string.Empty, stopwatch, seconds, target, timings);
        yield return null;

        foreach (var timing in timings)
        {
            timing();
            yield return null;
        }

        var entries = seconds.ToList();
        entries.Sort(CompareMeasures);
        var report = new StringBuilder();
        foreach (var (path, total) in entries) report.Append(NumberText.Single(total / repetitions)).Append(" : ").Append(path).Append('\n');
        Log.Info(report.ToString());
        yield return null;
    }

    private static void CollectTimings(SceneObject? node, string parentPath, MeasureTime stopwatch, Dictionary<string, float> seconds, SceneObject parent, List<Action> timings)
    {
        if (!node.IsAlive()) return;
        var path = parentPath + "/" + node.Name;
        timings.Add(() =>
        {
            stopwatch.Start();
            var instance = node.InstantiateWithParent(parent);
            stopwatch.Stop();
            seconds[path] = seconds.GetValueOrDefault(path) + (float)stopwatch.average;
            stopwatch.Reset();
            EngineObject.Destroy(instance);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        });
        foreach (var child in node.Transform.Children) CollectTimings(child.SceneObject, path, stopwatch, seconds, parent, timings);
    }

    /// <summary>Slowest first.</summary>
    private static int CompareMeasures(KeyValuePair<string, float> pair1, KeyValuePair<string, float> pair2) => pair2.Value.CompareTo(pair1.Value);
}
