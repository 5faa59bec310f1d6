using SkiaSharp;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// A seeded player with no plan: it clicks, double-clicks, drags, holds, presses Escape, resizes the
/// window and drops focus across the whole game, fades and popups included, on frames of uneven length.
/// Any logged error, or a screen with no way on at a checkpoint, stops it with the seed that replays the run.
/// When the game quits it is started again over the same data, as a player would.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Game seconds between pictures; each one rasterises what is shown at the window's size.</summary>
    private const float DrawEvery = 3f;

    /// <summary>Moves kept for the failure's account.</summary>
    private const int TrailLength = 40;

    private readonly Random _random;
    private readonly string _dataFolder;
    private readonly string? _contentRoot;
    private readonly Queue<string> _trail = new();
    private readonly HashSet<string> _screens = new(StringComparer.Ordinal);
    private readonly bool _everyLevelOpen;
    private LogEntry? _fault;
    private bool _failed;
    private Stage _window = new(1280, 720);
    private SKBitmap? _picture;
    private float _sinceDrawn;
    private bool _opened;

    /// <param name="everyLevelOpen">Starts from a player's data with every level won and the special ones unlocked, so that every level's screen is reached.</param>
    public Monkey(int seed, string? contentRoot = null, bool everyLevelOpen = false)
    {
        Seed = seed;
        _everyLevelOpen = everyLevelOpen;
        _contentRoot = contentRoot;
        // The monkey's own choices must replay from the seed alone, apart from the engine's generator.
#pragma warning disable RS0030
        _random = new Random(seed);
#pragma warning restore RS0030
        _dataFolder = Path.Combine(Path.GetTempPath(), "jestreel-monkey-" + Guid.NewGuid().ToString("N"));
        Game = Boot();
    }

    public int Seed { get; }
    public WholeGame Game { get; private set; }
    public HeadlessHost Host => Game.Host;

    /// <summary>Game seconds played, across every start of the game.</summary>
    public double Seconds { get; private set; }

    /// <summary>Frames stepped, across every start.</summary>
    public long Frames { get; private set; }

    /// <summary>How often the game quitted and was started again.</summary>
    public int Restarts { get; private set; }

    /// <summary>The last moves, oldest first, each with the game time it was made at.</summary>
    public IReadOnlyCollection<string> LastMoves => _trail;

    /// <summary>The flow states, scenes and levels the run has been through.</summary>
    public IReadOnlyCollection<string> ScreensSeen => _screens;

    /// <summary>Plays for the game seconds, checking for a way on at each checkpoint and at the end.</summary>
    public void Run(double seconds, double checkpointEvery = 90.0)
    {
        var end = Seconds + seconds;
        var checkpoint = Seconds + checkpointEvery;
        while (Seconds < end)
        {
            Act();
            if (Seconds < checkpoint) continue;
            Checkpoint();
            checkpoint = Seconds + checkpointEvery;
        }
        Checkpoint();
    }

    /// <summary>
    /// Lets the screen settle for up to ten seconds, and fails unless some button takes a click, or,
    /// with none, Escape moves the game to another screen.
    /// </summary>
    public void Checkpoint()
    {
        for (var waited = 0f; waited < 10f; waited += 0.25f)
        {
            if (WaysOn.Find(Host).Count > 0) return;
            Settle(0.25f);
        }
        var before = WaysOn.Screen(Host);
        Note("checkpoint: Escape on " + before);
        Tap(Key.Escape);
        Settle(2f);
        if (WaysOn.Screen(Host) == before) Fail("a screen with no way on: " + before);
    }

    private WholeGame Boot()
    {
        var game = new WholeGame(_dataFolder, Seed + Restarts, _contentRoot);
        _opened = false;
        var collect = Log.Output;
        // The host collects the log; the monkey listens too, to stop at the first error with its trail.
        Log.Output = entry =>
        {
            collect?.Invoke(entry);
            if (entry.Type is LogType.Error or LogType.Assert or LogType.Exception) _fault ??= entry;
        };
        return game;
    }

    /// <summary>One frame of the monkey's uneven length; a quit starts the game again.</summary>
    private void Frame(float? seconds = null)
    {
        var length = seconds ?? FrameLength();
        Host.Step(length);
        Seconds += length;
        Frames++;
        if (_everyLevelOpen && !_opened) OpenEveryLevel();
        if (_fault is { } fault) Fail($"a logged {fault.Type}: {fault.Text}\n{InTheGame(fault.StackTrace)}");
        if (WholeGame.FlowState is { Length: > 0 } state) _screens.Add(state);
        foreach (var scene in Host.Engine.Scenes.Loaded) _screens.Add(scene.Name);
        _sinceDrawn += length;
        if (_sinceDrawn >= DrawEvery) Draw();
        if (Game.QuitRequested) Restart();
    }

    /// <summary>Once start-up has made the store, marks every level won, with the zintars and geese that open the special ones.</summary>
    private void OpenEveryLevel()
    {
        if (WholeGame.Registry?.TryGet<Quorvin.IDataStore>() is not { } store) return;
        _opened = true;
        for (var level = 0; level < Global.LEVELS_COUNT; level++)
        {
            store.SetBool(Global.LevelKey(Global.LEVEL_WON, level), true);
            if (level < Global.GEESE_FOR_SECRET_LEVEL) store.SetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, level), true);
        }
        store.SetInt(Global.ZINTARS_AMOUNT, Math.Max(store.GetInt(Global.ZINTARS_AMOUNT, 0), Global.ZINTARS_FOR_EXTRA_LEVEL));
    }

    /// <summary>Mostly a smooth frame, sometimes a slow one, now and then a long stall.</summary>
    private float FrameLength()
    {
        var roll = _random.NextDouble();
        if (roll < 0.85) return Between(0.004f, 0.034f);
        if (roll < 0.98) return Between(0.034f, 0.12f);
        return Between(0.25f, 2.5f);
    }

    private void Settle(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += HeadlessHost.FrameSeconds) Frame(HeadlessHost.FrameSeconds);
    }

    private void Draw()
    {
        _sinceDrawn = 0f;
        if (SceneObject.FindFirst<LevelController>() is not null) _screens.Add("level " + (Global.LAST_CHOOSEN_LEVEL + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (_picture is null || _picture.Width != _window.PixelWidth || _picture.Height != _window.PixelHeight)
        {
            _picture?.Dispose();
            _picture = new SKBitmap(new SKImageInfo(_window.PixelWidth, _window.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        }
        using var canvas = new SKCanvas(_picture);
        Host.Engine.Draw(canvas, _window);
    }

    /// <summary>The stack down to the frame the monkey stepped; the rest is the monkey's and its runner's.</summary>
    private static string InTheGame(string stack)
    {
        var lines = stack.Split('\n');
        var end = Array.FindIndex(lines, l => l.Contains(nameof(HeadlessHost) + ".Step", StringComparison.Ordinal));
        return string.Join('\n', end < 0 ? lines : lines[..(end + 1)]);
    }

    private void Restart()
    {
        Note("the game quit; starting it again");
        Game.Dispose();
        Restarts++;
        Game = Boot();
        Draw();
    }

    private void Note(string move)
    {
        if (_trail.Count == TrailLength) _trail.Dequeue();
        _trail.Enqueue($"{Seconds,10:F2} s  {move}");
    }

    private void Fail(string what)
    {
        _failed = true;
        throw new MonkeyFailureException(Seed, $"The monkey with seed {Seed} found {what}\nafter {Seconds:F1} s of game time and {Restarts} restarts; "
            + $"replay it with seed {Seed}. Its last moves:\n" + string.Join("\n", _trail));
    }

    private float Between(float least, float most) => least + (float)_random.NextDouble() * (most - least);

    public void Dispose()
    {
        _picture?.Dispose();
        try
        {
            Game.Dispose();
        }
        catch (InvalidOperationException) when (_failed)
        {
            // The failure already told the error that the host would report again.
        }
        finally
        {
            try { Directory.Delete(_dataFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}

/// <summary>A monkey's run that found a fault; the message tells the seed and the last moves.</summary>
public sealed class MonkeyFailureException(int seed, string message) : Exception(message)
{
    public int Seed { get; } = seed;
}
