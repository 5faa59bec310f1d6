/*
 * Checks where and when ThreadUtils runs a callback: at once for a caller on the main thread,
 * otherwise in a drain during later frames. The main thread is known only after a first scene has
 * been loaded and stepped, so most tests begin with StartedHost. They then queue work, step a few
 * frames and compare what ran.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.LifeCycle;

public class ThreadUtilsTests
{
    /// <summary>
    /// Loads an empty scene and steps once, which is what makes the calling thread count as the
    /// main thread. The caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost StartedHost()
    {
        var host = new HeadlessHost();
        host.Engine.Scenes.Define("first", _ => { });
        host.Engine.Scenes.Load("first");
        host.Step();
        return host;
    }

    [Fact]
    public void Before_the_first_scene_nothing_is_the_main_thread_so_work_waits_for_the_drain()
    {
        using var host = new HeadlessHost();
        var ran = new List<string>();
        ThreadUtils.ExecuteOnMainThread(() => ran.Add("early"));
        // The test thread will become the main thread, but is not yet known as such, so
        // ExecuteOnMainThread queued the callback instead of running it.
        Assert.False(ThreadUtils.IsMainThread);
        Assert.Empty(ran);

        host.Engine.Scenes.Define("first", _ => { });
        host.Engine.Scenes.Load("first");
        host.StepFrames(2);
        Assert.Equal(["early"], ran);
    }

    [Fact]
    public void Work_from_another_thread_runs_on_the_main_thread_in_queueing_order()
    {
        using var host = StartedHost();
        var ran = new List<(string, bool)>();
        var worker = new Thread(() =>
        {
            ThreadUtils.QueueOnMainThread(() => ran.Add(("first", ThreadUtils.IsMainThread)));
            ThreadUtils.ExecuteOnMainThread(() => ran.Add(("second", ThreadUtils.IsMainThread)));
        });
        worker.Start();
        // Joining first means both calls have returned, so the empty list shows that the work was
        // queued and not merely late.
        worker.Join();
        Assert.Empty(ran);
        host.StepFrames(2);
        Assert.Equal([("first", true), ("second", true)], ran);
    }

    [Fact]
    public void On_the_main_thread_work_runs_at_once_and_may_queue_more()
    {
        using var host = StartedHost();
        var ran = new List<string>();
        ThreadUtils.ExecuteOnMainThread(() =>
        {
            ran.Add("now");
            ThreadUtils.QueueOnMainThread(() => ran.Add("later"));
        });
        Assert.Equal(["now"], ran);
        // Work queued from inside a running callback is kept for a later drain and does not run
        // within the call that queued it.
        host.StepFrames(2);
        Assert.Equal(["now", "later"], ran);
        Assert.Throws<ArgumentNullException>(() => ThreadUtils.ExecuteOnMainThread(null!));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_of_the_drain_runs()
    {
        using var host = StartedHost();
        host.Expect(LogType.Exception, "drained boom");
        var ran = new List<string>();
        ThreadUtils.QueueOnMainThread(() => throw new InvalidOperationException("drained boom"));
        // Queued behind the throwing callback, so it runs only if the drain carries on after the
        // exception.
        ThreadUtils.QueueOnMainThread(() => ran.Add("after"));
        host.StepFrames(2);
        Assert.Equal(["after"], ran);
    }

    [Fact]
    public void Frames_with_nothing_queued_allocate_nothing()
    {
        using var host = StartedHost();
        // Warm-up frames keep first-use allocations out of the measurement. The counter covers
        // only the current thread, which is the one stepping the host.
        host.StepFrames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
