using Vorrt;

namespace Jestreel.Desktop.Tests;

public sealed class GameHostTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-host-").FullName;

    [Fact]
    public void A_first_scene_that_its_content_cannot_build_does_not_start()
    {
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
        Assert.Contains(errors, text => text.Contains("templates/gone.yaml", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
