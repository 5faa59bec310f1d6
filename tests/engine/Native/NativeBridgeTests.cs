/*
 * Checks how text messages posted through NativeBridge reach a scene object found by name. They go
 * to a component that implements INativeMessageReceiver if there is one, and otherwise to a method
 * with the message's name.
 */
namespace Vorrt.Tests.Native;

public class NativeBridgeTests
{
    [Fact]
    public void An_object_with_a_receiver_gets_its_messages_only_through_it()
    {
        using var host = new HeadlessHost();
        var target = new SceneObject("Target");
        var receiver = target.AddComponent<Receiver>();
        var other = target.AddComponent<ByName>();

        NativeBridge.Post("Target", "Ping", "1");
        NativeBridge.Post("Target", "OnDestroyed", "2");
        host.Step();

        Assert.Equal(["Ping:1", "OnDestroyed:2"], receiver.Received);
        // ByName has a matching Ping method on the same object, but the receiver takes the
        // messages, so it is not called.
        Assert.Null(other.Pinged);
    }

    [Fact]
    public void An_object_without_a_receiver_gets_a_call_by_name()
    {
        using var host = new HeadlessHost();
        var other = new SceneObject("Target").AddComponent<ByName>();

        NativeBridge.Post("Target", "Ping", "1");
        host.Step();

        Assert.Equal("1", other.Pinged);
    }

    public class Receiver : Behaviour, INativeMessageReceiver
    {
        public List<string> Received { get; } = new();

        public void ReceiveNativeMessage(string method, string? text) => Received.Add($"{method}:{text}");
    }

    public class ByName : Behaviour
    {
        public string? Pinged;

        /// <summary>
        /// Found by its name alone, with the message text as its argument.
        /// </summary>
        public void Ping(string text) => Pinged = text;
    }
}
