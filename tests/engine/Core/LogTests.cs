/*
 * Checks that a main-thread listener hears its own thread's messages at once and other threads' at
 * the next step, and isn't called again for what it logs itself.
 */
namespace Vorrt.Tests.Core;

public class LogTests
{
    [Fact]
    public void Main_thread_listeners_hear_other_threads_at_the_next_frame_and_only_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        var main = Environment.CurrentManagedThreadId;
        var heard = new List<(string Text, int Thread)>();
        Log.MessageReceived += entry => heard.Add((entry.Text, Environment.CurrentManagedThreadId));

        Log.Info("here");
        var other = new Thread(() => Log.Info("there"));
        other.Start();
        // Join ensures the message was already logged, so its absence below means it is waiting
        // for the step.
        other.Join();
        Assert.Equal([("here", main)], heard);

        host.Step();

        Assert.Equal([("here", main), ("there", main)], heard);
    }

    [Fact]
    public void What_a_main_thread_listener_logs_is_not_handed_back_to_it()
    {
        using var host = new HeadlessHost();
        var heard = 0;
        Log.MessageReceived += _ =>
        {
            heard++;
            Log.Info("heard");
        };

        Log.Info("once");

        Assert.Equal(1, heard);
    }
}
