/*
 * Yields two ratios about the cost of stepping many running move actions. StepCost builds a
 * headless engine, starts one action per object, times the engine's step, then times a
 * hand-written interpolation over the same transforms. Measure runs it at two sizes, so the second
 * ratio shows how the cost scales: ten times the movers gives about 10 if it is linear.
 */
using Quorvin;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>The action library's stepping cost, against a plain loop that moves the same transforms.</summary>
public static class ActionFigures
{
    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var small = StepCost(10_000);
        var large = StepCost(100_000);
        yield return ("actions_vs_loop", small.Actions / small.Loop);
        yield return ("actions_growth", large.Actions / small.Actions);
    }

    private static (double Actions, double Loop) StepCost(int count)
    {
        using var host = new HeadlessHost();
        var manager = new SceneObject("actions").AddComponent<ActionManager>();
        var transforms = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var target = new SceneObject("mover");
            transforms[i] = target.Transform;
            // Long enough never to finish while measured.
            MoveLocalTo.Get(new Vector3(i, 100, 0), 1e6f, false).Start(target);
        }
        // One step goes untimed, so the work of the actions' first step stays out of the samples.
        host.Engine.Step(1f / 60f);

        var actions = Timing.SecondsPerRun(() => host.Engine.Step(1f / 60f), runsPerTrial: 20);

        var starts = new Vector3[count];
        var ends = new Vector3[count];
        for (var i = 0; i < count; i++) ends[i] = new Vector3(i, 100, 0);
        var rate = 0f;
        var loop = Timing.SecondsPerRun(() =>
        {
            // The rate moves on every run, so each pass computes new positions.
            rate += 1e-6f;
            for (var i = 0; i < transforms.Length; i++)
            {
                var position = starts[i] * (1f - rate) + ends[i] * rate;
                if (position != transforms[i].LocalPosition) transforms[i].LocalPosition = position;
            }
        }, runsPerTrial: 20);
        GC.KeepAlive(manager);
        return (actions, loop);
    }
}
