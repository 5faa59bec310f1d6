using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests;

/// <summary>A bus that notes every name dispatched on it, in order, and who listens.</summary>
public sealed class HeardBus : IEventDispatcher
{
    private readonly EventDispatcher _bus = new("app");
    private readonly List<(string Name, Action<Event> Listener)> _listeners = new();

    public List<string> Heard { get; } = new();

    public void Register(string name, Action<Event> listener, int priority)
    {
        _bus.Register(name, listener, priority);
        _listeners.Add((name, listener));
    }

    public void Unregister(string name, Action<Event> listener)
    {
        _bus.Unregister(name, listener);
        var index = _listeners.FindIndex(l => l.Name == name && l.Listener.Equals(listener));
        if (index >= 0) _listeners.RemoveAt(index);
    }

    /// <summary>How many listeners are registered under the name.</summary>
    public int Listeners(string name) => _listeners.Count(l => l.Name == name);

    public void Dispatch(Event value)
    {
        Heard.Add(value.name);
        _bus.Dispatch(value);
    }

    public int Count(string name) => Heard.Count(n => n == name);
}

/// <summary>The achievements manager and the screen fader as a level sees them, noting what was asked.</summary>
public sealed class NotingServices : Behaviour, IAchievementUnlocker, ISceneFader
{
    public List<Achievements> Unlocked { get; } = new();
    public int FadeOuts { get; private set; }

    public void UnlockAchievement(Achievements achievement) => Unlocked.Add(achievement);
    public void FadeOutOnSceneLoaded() => FadeOuts++;
}

/// <summary>A native side that notes the analytics events sent to it.</summary>
public sealed class NotingBridge : INativeBridge
{
    public List<string> Tracked { get; } = new();

    public void CallActivity(string method, params object?[] arguments)
    {
        if (method == "trackEvent") Tracked.Add($"{arguments[0]} {arguments[1]}");
    }

    public T? CallActivity<T>(string method, params object?[] arguments)
    {
        CallActivity(method, arguments);
        return default;
    }

    public T? CallStatic<T>(string className, string method, params object?[] arguments) => default;
}

/// <summary>
/// A level on the headless engine: the root registry behind the shared provider, the "app" bus, an
/// in-memory store, noted services, and helpers to place agents and write their scenario.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    public const float AgentSize = 100f;

    public LevelFixture(bool withServices = true, string? contentRoot = null)
    {
        Host = new HeadlessHost(contentRoot: contentRoot);
        NativeBridge.Current = Bridge;
        Registry.Register(Bus, [typeof(IEventDispatcher)]);
        Registry.Register(Store, [typeof(IDataStore)]);
        var sounds = new SceneObject("Sound");
        sounds.SetActive(false);
        Sound = sounds.AddComponent<SoundManager>();
        Sound.masterMixer = AudioMixer.CreateStandard();
        Sound.soundMixer = new SoundVolumeMixer();
        Sound.soundList = new SoundList();
        foreach (var id in KnownSounds)
            Sound.soundList.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(id), sounds = { AudioClip.FromSamples(id.ToString(), new float[500], 1, 1000) } });
        sounds.SetActive(true);
        Registry.Register(Sound);
        if (withServices)
        {
            Services = new SceneObject("Services").AddComponent<NotingServices>();
            Registry.Register(Services);
        }
        else
        {
            Services = new NotingServices();
        }
        Provider.components = Registry;
    }

    public HeadlessHost Host { get; }
    public GameComponents Registry { get; } = new();
    public ComponentsProvider Provider { get; } = new();
    public HeardBus Bus { get; } = new();
    public RAMDataStore Store { get; } = new();
    public NotingServices Services { get; }
    public SoundManager Sound { get; }

    /// <summary>Sounds the fixture's table knows; others play nothing, with a warning.</summary>
    public static readonly JestreelSounds[] KnownSounds = [JestreelSounds.LEVEL1_MUSIC, JestreelSounds.LEVEL2_MUSIC, JestreelSounds.LEVEL4_MUSIC, JestreelSounds.LEVEL5_MUSIC, JestreelSounds.LEVEL13_MUSIC, JestreelSounds.LEVEL14_MUSIC, JestreelSounds.LEVEL1_LASAGNE, JestreelSounds.LEVEL2_KISS];

    /// <summary>The id of the music now playing.</summary>
    public string? Music => Sound.Music.currentMusic?.sound?.id;

    /// <summary>How many sounds of the id are playing.</summary>
    public static int Playing(JestreelSounds sound) => PlayedSound.CountOf(SFXUtils.EnumToString(sound));
    public NotingBridge Bridge { get; } = new();
    public LevelController? Level { get; private set; }

    /// <summary>An agent with a box the size of <see cref="AgentSize"/>, its collider off until armed.</summary>
    public ScenarioAgent Agent(string name, float x, float y, Action<ScenarioAgent>? configure = null)
    {
        var holder = new SceneObject(name);
        holder.SetActive(false);
        holder.Transform.Position = new Vector3(x, y, 0f);
        var box = holder.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(AgentSize, AgentSize);
        box.IsTrigger = true;
        box.Enabled = false;
        var agent = holder.AddComponent<ScenarioAgent>();
        agent.componentProvider = Provider;
        configure?.Invoke(agent);
        holder.SetActive(true);
        return agent;
    }

    /// <summary>A drop target with a box collider.</summary>
    public SceneObject Target(string name, float x, float y)
    {
        var target = new SceneObject(name);
        target.Transform.Position = new Vector3(x, y, 0f);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(AgentSize, AgentSize);
        return target;
    }

    /// <summary>Starts a level of the given paths as the level with that index, and runs its first frame.</summary>
    public LevelController Start(int levelIndex, params ScenariosList[] paths) => Start(levelIndex, null, paths);

    public LevelController Start(int levelIndex, Action<LevelController>? configure, params ScenariosList[] paths)
    {
        Global.LAST_CHOOSEN_LEVEL = levelIndex;
        var holder = new SceneObject("Level");
        holder.SetActive(false);
        var level = holder.AddComponent<LevelController>();
        level.componentProvider = Provider;
        level.levelMusic = JestreelSounds.LEVEL1_MUSIC;
        level.scenarios.AddRange(paths);
        configure?.Invoke(level);
        holder.SetActive(true);
        Host.Step();
        Level = level;
        return level;
    }

    public static ScenariosList Path(ScenarioPath kind, params ScenarioElement[] steps)
    {
        var path = new ScenariosList { scenarioPath = kind };
        path.scenarioElements.AddRange(steps);
        return path;
    }

    public static ScenarioElement Step(GameplayStates state, params ObjectOperationDictionary[] pairs)
    {
        var step = new ScenarioElement { state = state };
        step.sourceObjects.AddRange(pairs);
        return step;
    }

    public static ObjectOperationDictionary Pair(ScenarioAgent agent, ScenarioElement.RequiredOperation operation, SceneObject? target = null) =>
        new() { sourceObject = agent.SceneObject, operation = operation, targetObject = target };

    public static ObjectOperationDictionary ClickOn(ScenarioAgent agent) => Pair(agent, ScenarioElement.RequiredOperation.CLICK);

    /// <summary>Where the player aims at an object.</summary>
    public Vector2 At(Component component) => (Vector2)component.Transform.Position;

    public void Click(ScenarioAgent agent) => Host.Click(At(agent));

    /// <summary>Presses the agent, drags it onto the point and lets go there in the frame it arrives.</summary>
    public void DragTo(ScenarioAgent agent, Vector2 to) => Host.QuickDrag(At(agent), to);

    public void Dispose()
    {
        Host.Dispose();
    }
}
