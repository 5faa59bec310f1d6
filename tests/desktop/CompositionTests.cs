using Jestreel.Composition;
using Vorrt;

namespace Jestreel.Desktop.Tests;

/// <summary>The game as the window puts it together.</summary>
public sealed class CompositionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-host-").FullName;
    private readonly List<LogEntry> _logged = new();

    public CompositionTests() => Log.MessageReceivedThreaded += Collect;

    private void Collect(LogEntry entry)
    {
        lock (_logged) _logged.Add(entry);
    }

    private GameComposition Window(string content) =>
        GameComposition.ForWindow(new EngineOptions { DataFolder = Path.Combine(_folder, "data"), ContentRoot = content, Host = new RecordingHostServices() });

    private string Content(params (string Scene, string Yaml)[] scenes)
    {
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content", "scenes")).Parent!.FullName;
        foreach (var (scene, yaml) in scenes) File.WriteAllText(Path.Combine(content, "scenes", scene + ".yaml"), yaml);
        return content;
    }

    [Fact]
    public void A_first_scene_that_its_content_cannot_build_does_not_start()
    {
        using (var game = Window(Content((GameComposition.FirstScene, "scene:\n  - template: templates/gone.yaml\n"))))
            Assert.False(game.Start());

        Assert.Contains(_logged, entry => entry.Type == LogType.Error && entry.Text.Contains("templates/gone.yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_scene_that_its_content_cannot_build_is_named()
    {
        using var game = Window(Content((GameComposition.FirstScene, "scene:\n  - name: Fine\n"), ("Broken", "scene:\n  - template: templates/gone.yaml\n")));
        Assert.True(game.Start());
        Assert.Null(game.FaultedScene);
        // The window's loop asks this every frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = game.FaultedScene;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        game.Engine.Scenes.Load("Broken");

        Assert.Equal("Broken", game.FaultedScene);
    }

    /// <summary>
    /// The shipped game, as the window puts it together: one system of each kind, each asked once what lies
    /// under a pointer. Two drawing systems cleared and drew the whole screen twice a frame, and walked the UI
    /// for every press more than once.
    /// </summary>
    [Fact]
    public void The_window_game_has_one_system_of_each_kind_and_asks_each_picker_once()
    {
        using var game = Window(Path.Combine(AppContext.BaseDirectory, "content"));
        Assert.True(game.Start());
        game.Engine.Step(1f / 60f);

        var kinds = game.Engine.Systems.Select(system => system.GetType()).ToArray();
        Assert.Equal(kinds.Distinct(), kinds);
        Assert.Contains(typeof(DrawSystem), kinds);
        Assert.Contains(typeof(AudioSystem), kinds);
        var pickers = game.Engine.GetSystem<InputSystem>()!.Pickers.ToArray();
        Assert.Equal(2, pickers.Length);
        Assert.Contains(pickers, picker => picker is DrawSystem);
        Assert.Contains(pickers, picker => picker is Physics2D);
    }

    /// <summary>
    /// Every line the game logs is kept in the game's log file; the terminal shows warnings and errors, one line
    /// each. The log file was left empty, and hundreds of plain lines went to the terminal.
    /// </summary>
    [Fact]
    public void The_window_game_keeps_its_log_in_the_file_and_shows_warnings_and_errors_alone_on_the_terminal()
    {
        var terminal = new StringWriter();
        var (output, errors) = (Console.Out, Console.Error);
        Console.SetOut(terminal);
        Console.SetError(terminal);
        try
        {
            using var game = Window(Path.Combine(AppContext.BaseDirectory, "content"));
            Assert.True(game.Start());
            game.Engine.Step(1f / 60f);
            Log.Info("A plain line");
            Log.Warning("A warning\nover two lines");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        Assert.Equal(["Warning: A warning; over two lines"], terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var file = File.ReadAllText(Path.Combine(_folder, "data", "gameLog.txt"));
        foreach (var line in new[] { "Creating instance of Jestreel.StateMachineTicker", "A plain line", "A warning" })
            Assert.Contains(line, file, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        Log.MessageReceivedThreaded -= Collect;
        Directory.Delete(_folder, recursive: true);
    }
}
