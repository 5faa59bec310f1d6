/*
 * Drives a headless engine by hand and checks which events ApplicationUtils raises and when it
 * reads the network state. Each test builds a HeadlessHost, subscribes to static events, then
 * steps the host or calls its engine and compares what was heard. ReadReachability is a static
 * delegate shared between tests, so a test that replaces it puts back a NotReachable reader in a
 * finally block, even when an assertion fails.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.LifeCycle;

public class ApplicationUtilsTests
{
    [Fact]
    public void Focus_pause_and_quit_reach_their_listeners()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        ApplicationUtils.onApplicationFocus += focused => heard.Add("focus " + focused);
        ApplicationUtils.onApplicationPause += paused => heard.Add("pause " + paused);
        ApplicationUtils.onApplicationQuit += () => heard.Add("quit");
        host.Step();
        // No step follows these four calls, so each listener must run inside the engine call
        // itself and not on a later frame.
        host.Engine.SetFocus(false);
        host.Engine.SetFocus(true);
        host.Engine.SetPaused(true);
        host.Engine.Quit();
        Assert.Equal(["focus False", "focus True", "pause True", "quit"], heard);
    }

    [Fact]
    public void The_back_key_is_raised_once_per_release_after_the_frame_event_order()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        ApplicationUtils.onUpdate += () => heard.Add("update");
        host.Step();
        Action back = () => heard.Add("back");
        ApplicationUtils.onEscapeButtonClick += back;
        // Drops the "update" that the first step has already added.
        heard.Clear();
        host.Engine.Input.Enqueue(InputEvent.Pressed(Key.Escape));
        host.Engine.Input.Enqueue(InputEvent.Released(Key.Escape));
        host.Step();
        host.Step();
        // Both input events are used up in the first step, where "back" comes before that frame's
        // "update". The second step adds only "update", so one release is not reported twice.
        Assert.Equal(["back", "update", "update"], heard);

        ApplicationUtils.onEscapeButtonClick -= back;
        heard.Clear();
        host.Engine.Input.Enqueue(InputEvent.Released(Key.Escape));
        host.Step();
        Assert.Equal(["update"], heard);
    }

    [Fact]
    public void Reachability_is_read_once_a_frame_and_a_change_is_announced()
    {
        // The delegate captures this variable, so assigning it later changes what the next read
        // returns.
        var reading = NetworkReachability.NotReachable;
        var reads = 0;
        ApplicationUtils.ReadReachability = () => { reads++; return reading; };
        try
        {
            using var host = new HeadlessHost();
            var changes = new List<NetworkReachability>();
            ApplicationUtils.onInternetReachabilityChange += changes.Add;
            host.Step();
            Assert.Empty(changes);

            reads = 0;
            reading = NetworkReachability.ReachableViaLocalAreaNetwork;
            // The source has changed but no frame has passed, so the property still gives the
            // value of the last read and costs no read of its own.
            Assert.Equal(NetworkReachability.NotReachable, ApplicationUtils.NetworkReachability);
            Assert.Equal(0, reads);
            host.Step();
            _ = ApplicationUtils.NetworkReachability;
            Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, ApplicationUtils.NetworkReachability);
            Assert.Equal(1, reads);
            // Passing true forces another read within the same frame, taking the count from 1 to
            // 2. The value is unchanged, so the list of changes still holds one entry.
            ApplicationUtils.CheckInternetReachability(true);
            Assert.Equal(2, reads);
            Assert.Equal([NetworkReachability.ReachableViaLocalAreaNetwork], changes);
        }
        finally
        {
            ApplicationUtils.ReadReachability = () => NetworkReachability.NotReachable;
        }
    }

    [Fact]
    public void Regaining_focus_reads_the_network_again_and_restarts_the_second()
    {
        var reads = 0;
        ApplicationUtils.ReadReachability = () => { reads++; return NetworkReachability.NotReachable; };
        try
        {
            using var host = new HeadlessHost();
            ApplicationUtils.onUpdate += () => { };
            host.Step();
            host.Step();
            reads = 0;
            host.Engine.SetFocus(false);
            host.Engine.SetFocus(true);
            // Losing and regaining focus costs one read in total, made without a step.
            Assert.Equal(1, reads);
            // The second is counted from the regained focus: 0.9 s is too early for another read,
            // while 0.9 + 0.2 = 1.1 s is past it.
            host.StepSeconds(0.9f);
            Assert.Equal(1, reads);
            host.StepSeconds(0.2f);
            Assert.Equal(2, reads);
        }
        finally
        {
            ApplicationUtils.ReadReachability = () => NetworkReachability.NotReachable;
        }
    }
}
