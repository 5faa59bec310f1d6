/*
 * Measures the managed bytes that two engine steps allocate on the calling thread with 200 ticking
 * behaviours in the scene, and expects none.
 */
namespace Vorrt.Tests.Objects;

public class IdleFrameTests
{
    private sealed class Ticker : Behaviour
    {
        public int Frames;
        protected override void OnFrame() => Frames++;
        protected override void OnLateFrame() => Frames++;
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 200; i++) new SceneObject("ticker " + i).AddComponent<Ticker>();
        // Warm-up frames keep one-time work, such as the start callbacks, out of the measurement.
        host.StepFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Engine.Step(HeadlessHost.FrameSeconds);
        host.Engine.Step(HeadlessHost.FrameSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
