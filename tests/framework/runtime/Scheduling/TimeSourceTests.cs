/*
 * Checks that the fake source returns what was set, the system source follows the host's clock
 * live, and the frame source holds its sample until the next step.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Scheduling;

public class TimeSourceTests
{
    [Fact]
    public void Each_source_gives_its_own_clock()
    {
        using var host = new HeadlessHost();
        var fake = new FakeTimeSource();
        Assert.Equal(DateTime.MinValue, fake.GetTime());
        fake.SetTime(new DateTime(2030, 1, 1));
        Assert.Equal(new DateTime(2030, 1, 1), fake.GetTime());

        Assert.Equal(host.Clock.GetUtcNow().UtcDateTime, SystemTimeSource.Instance.GetTime());
        host.Step();
        var sampled = FrameTimeSource.Instance.GetTime();
        // Moves the clock without a frame, so only a live source would notice.
        host.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(sampled, FrameTimeSource.Instance.GetTime());
        host.Step();
        Assert.NotEqual(sampled, FrameTimeSource.Instance.GetTime());
    }
}
