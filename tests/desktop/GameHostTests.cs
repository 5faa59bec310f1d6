/*
 * Checks how the game host reports a scene whose content names a template that does not exist. A
 * broken first scene makes Start return false with an error in the log, while a broken later one
 * is named by FaultedScene after Load. Each test writes a small content tree under its own
 * temporary folder and swaps the static Log.Output for the run, so a finally block puts it back
 * even when an assertion fails.
 */
using Vorrt;

namespace Jestreel.Desktop.Tests;

public sealed class GameHostTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-host-").FullName;

    [Fact]
    public void A_first_scene_that_its_content_cannot_build_does_not_start()
    {
        // Creates both levels at once; Parent then steps back from scenes to content, the folder
        // ContentRoot takes.
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content", "scenes")).Parent!.FullName;
        File.WriteAllText(Path.Combine(content, "scenes", GameHost.FirstScene + ".yaml"), "scene:\n  - template: templates/gone.yaml\n");
        var errors = new List<string>();
        var previous = Log.Output;
        Log.Output = entry => { if (entry.Type == LogType.Error) errors.Add(entry.Text); };
        try
        {
            using var host = new GameHost(new EngineOptions { DataFolder = Path.Combine(_folder, "data"), ContentRoot = content, Host = new RecordingHostServices() });

            Assert.False(host.Start());
        }
        finally
        {
            Log.Output = previous;
        }
        // Start could return false for another reason, so the missing template's path in the log
        // ties the failure to this scene.
        Assert.Contains(errors, text => text.Contains("templates/gone.yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_scene_that_its_content_cannot_build_is_named()
    {
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content", "scenes")).Parent!.FullName;
        File.WriteAllText(Path.Combine(content, "scenes", GameHost.FirstScene + ".yaml"), "scene:\n  - name: Fine\n");
        File.WriteAllText(Path.Combine(content, "scenes", "Broken.yaml"), "scene:\n  - template: templates/gone.yaml\n");
        var previous = Log.Output;
        Log.Output = _ => { };
        try
        {
            using var host = new GameHost(new EngineOptions { DataFolder = Path.Combine(_folder, "data"), ContentRoot = content, Host = new RecordingHostServices() });
            Assert.True(host.Start());
            Assert.Null(host.FaultedScene);
            // The window's loop asks this every frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Only the getter runs between the two readings; an assertion here could allocate and
            // spoil the count.
            _ = host.FaultedScene;
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            host.Engine.Scenes.Load("Broken");

            // No frame is run after Load, so the name has to be there as soon as it returns.
            Assert.Equal("Broken", host.FaultedScene);
        }
        finally
        {
            Log.Output = previous;
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
