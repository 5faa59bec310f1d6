using Vorrt;

namespace Quorvin.Foundation.Tests.Debugging;

public class MeasureTimeTests
{
    [Fact]
    public void A_fresh_stopwatch_reports_zeros()
    {
        using var host = new HeadlessHost();
        var watch = new MeasureTime();
        Assert.Equal(0, watch.average);
        watch.Print(this, "idle", useGameLog: false);
        watch.Print(this, "silent", useGameLog: true);
        Assert.Equal(["MeasureTimeTests.idle measure average: 0ms, max: 0ms, sum: 0s ==="], host.Logs.Select(e => e.Text));
    }

    [Fact]
    public void A_checkpoint_adds_its_own_measurement_and_starts_a_new_series()
    {
        using var host = new HeadlessHost();
        var watch = new MeasureTime();
        watch.Start();
        foreach (var seconds in new[] { 0.1, 0.2, 0.3 })
        {
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            watch.Stop();
        }
        Assert.Equal(0.6, watch.maximum, 9);
        host.Clock.Advance(TimeSpan.FromSeconds(0.4));

        watch.Checkpoint(this, "load", useGameLog: false);

        Assert.Equal("MeasureTimeTests.load measure average: 500ms, max: 1000ms, sum: 2s ===", host.Logs.Single().Text);
        Assert.Equal(0, watch.sum);
        host.Clock.Advance(TimeSpan.FromSeconds(0.25));
        watch.Stop();
        Assert.Equal(0.25, watch.average, 9);
    }

    [Fact]
    public void The_profiler_times_every_node_in_its_own_step()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("R");
        template.NewChild("C").NewChild("D");
        var parent = new SceneObject("parent");

        var routine = MeasureTime.InstantiationMeasure(template, parent);
        var steps = 0;
        while (routine.MoveNext())
        {
            steps++;
            host.Step();
        }

        Assert.Equal(6, steps);
        Assert.Equal(0, parent.Transform.ChildCount);
        var report = host.Logs[^1].Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["0 : /R", "0 : /R/C", "0 : /R/C/D"], report.Order());
    }
}
