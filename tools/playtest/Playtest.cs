using System.Reflection;
using Jestreel.Composition;
using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// A level on the headless host with the services it asks for, played by pointer events alone: it
/// follows the hint or walks a chosen path, waits for the animations between moves, and tells how
/// the level ended.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private float _start;
    private string? _templatePath;
    private SceneObject? _level;
    private readonly List<(Move Move, bool Taken)> _moves = new();
    private int _reports;

    private Playtest(string contentRoot, int seed, string what, Action<Playtest> place)
    {
        // The engine and its systems are the game's own; the level's services are the harness's.
        _game = GameComposition.Headless(seed, contentRoot);
        try
        {
            Registry.Register(Bus, [typeof(IEventDispatcher), typeof(EventDispatcher)]);
            Registry.Register(Store, [typeof(IDataStore)]);
            Registry.Register(Sound = CreateSound(contentRoot));
            Achievements = new SceneObject("Achievements").AddComponent<NotedAchievements>();
            Registry.Register(Achievements, [typeof(IAchievementUnlocker)]);
            _ = ActionManager.instance;

            Bus.Register(Global.WIN_DISPATCH_NAME, Ended);
            Bus.Register(Global.LOSE_DISPATCH_NAME, Ended);
            Bus.Register(Global.GOOD_MOVE, _ => _reports++);

            place(this);
            _start = Time.TimeSinceStart;
            Step("start", gesture: false);
        }
        catch (Exception e)
        {
            // The engine must go with the failed run, or the next one would find it still current.
            var faults = string.Concat(Host.UnexpectedErrors.Select(x => "\n" + x.Text));
            try { _game.Dispose(); }
            catch (InvalidOperationException) { }
            throw new InvalidOperationException($"The level '{what}' could not be played: {e.Message}{faults}", e);
        }
    }

    private Playtest(string contentRoot, string templatePath, int levelIndex, int seed)
        : this(contentRoot, seed, templatePath, play => play.Place(contentRoot, templatePath, levelIndex))
    {
    }

    private void Place(string contentRoot, string templatePath, int levelIndex)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.93f, 0.91f, 0.86f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var template = Resources.Load<SceneObject>(templatePath)
            ?? throw new ArgumentException($"There is no level template '{templatePath}' in {contentRoot}.", nameof(templatePath));
        HandRegistryTo(template);
        _templatePath = templatePath;
        LevelIndex = levelIndex;
        Global.LAST_CHOOSEN_LEVEL = levelIndex;
        _level = SceneObject.Instantiate(template);
        if (_level.GetComponent<LevelController>() is null)
            throw new ArgumentException($"The template '{templatePath}' has no level controller.", nameof(templatePath));
    }

    /// <summary>Loads level <paramref name="number"/> (1 for the first) from the content folder's "levels/NN-name/level.yaml".</summary>
    public static Playtest OfLevel(int number, string? contentRoot = null, int seed = 1)
    {
        var root = ContentFolder.Require(contentRoot);
        return new Playtest(root, LevelFolders.TemplatePath(root, number), number - 1, seed);
    }

    /// <summary>Loads any level template, playing it as the level with the given 0-based index.</summary>
    public static Playtest OfTemplate(string contentRoot, string templatePath, int levelIndex = 0, int seed = 1) =>
        new(contentRoot, templatePath, levelIndex, seed);

    private readonly GameComposition _game;

    public HeadlessHost Host => _game.Host;
    public GameComponents Registry { get; } = new();
    public EventDispatcher Bus { get; } = new("app");
    public RAMDataStore Store { get; } = new();
    public SoundManager Sound { get; }
    public NotedAchievements Achievements { get; }
    /// <summary>The 0-based index of the level being played.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>The level being played: the one placed alone, or the one the level page plays now.</summary>
    public SceneObject Level => (_page is null ? _level : _page.Area._loadedPrefab) is { } level && level.IsAlive()
        ? level
        : throw new InvalidOperationException("No level is being played.");

    public LevelController Controller => Level.GetComponent<LevelController>()!;

    /// <summary>The level's paths by scenario index.</summary>
    public IReadOnlyList<ScenariosList> Paths => Controller.scenarios;

    /// <summary>The moves made so far, each with whether the level took it.</summary>
    public IReadOnlyList<(Move Move, bool Taken)> Moves => _moves;

    /// <summary>How the level ended, once it has.</summary>
    public LevelEnd? Ending { get; private set; }

    /// <summary>How many results the level announced, win and lose together; a sound level announces one.</summary>
    public int Results { get; private set; }

    /// <summary>Seconds of game time since the level was placed.</summary>
    public float Seconds => Time.TimeSinceStart - _start;

    /// <summary>Raised after every frame the harness steps, for those who watch the play.</summary>
    public event Action<PlayMoment>? Stepped;

    /// <summary>
    /// Plays the level again from its start in the running game, as a restart does: a fresh copy of the
    /// template in place of the one played, the save kept. On the level page, the result card's restart
    /// does it, or the bar's way back and the level's frame when the level has not ended.
    /// </summary>
    public void Restart()
    {
        if (_page is not null)
        {
            RestartOnPage();
            return;
        }
        EngineObject.Destroy(Level);
        Host.Step();
        Global.LAST_CHOOSEN_LEVEL = LevelIndex;
        _level = SceneObject.Instantiate(Resources.Load<SceneObject>(_templatePath!)!);
        Started();
    }

    /// <summary>A new copy of the level has been placed: its moves, results and seconds count afresh.</summary>
    private void Started()
    {
        Ending = null;
        Results = 0;
        _moves.Clear();
        _start = Time.TimeSinceStart;
        Step("start", gesture: false);
    }

    /// <summary>One frame, told to the watchers as part of what the hand is doing.</summary>
    public void Step(string doing, bool gesture = false)
    {
        Host.Step();
        Told(doing, gesture);
    }

    private void Told(string doing, bool gesture, Vector2? pointer = null, bool pressed = false) =>
        Stepped?.Invoke(new PlayMoment(Seconds, doing, gesture, pointer, pressed));

    private void Ended(Event value)
    {
        Results++;
        // Content that ends a level on both roads announces the end twice; the first one tells it.
        Ending ??= new LevelEnd(value.name == Global.WIN_DISPATCH_NAME, Store.GetInt(Global.LAST_GAMEPLAY_SCORE, 0));
    }

    private static SoundManager CreateSound(string contentRoot)
    {
        var holder = new SceneObject("Sound");
        holder.SetActive(false);
        var sound = holder.AddComponent<SoundManager>();
        sound.masterMixer = AudioMixer.CreateStandard();
        sound.soundMixer = new SoundVolumeMixer();
        // The shared table, when the content has one; without it sounds are skipped with a warning.
        if (File.Exists(Path.Combine(contentRoot, "sounds", "sounds.yaml"))) sound.soundList = Resources.Load<SoundList>("sounds/sounds");
        holder.SetActive(true);
        return sound;
    }

    /// <summary>
    /// Gives the run's registry to every components provider the template's behaviours name, as start-up
    /// does for the game; read from the fields, since scene reactions as well as agents may hold one.
    /// </summary>
    private void HandRegistryTo(SceneObject template)
    {
        foreach (var component in template.GetComponentsInChildren<Component>(includeInactive: true))
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (field.FieldType == typeof(ComponentsProvider) && field.GetValue(component) is ComponentsProvider provider)
                    provider.components = Registry;
    }

    public void Dispose() => _game.Dispose();
}
