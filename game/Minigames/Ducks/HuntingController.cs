using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// Duck hunting: every duck is made at the start and waits at a spawner; they take off one by one on the
/// wall clock, and the game ends when each has been shot or has escaped, two points a hit.
/// </summary>
public sealed class HuntingController : Behaviour, MinigameController
{
    /// <summary>Points below or at this are worth nothing.</summary>
    private const int MinimumPoints = 3;

    private const int PointsPerHit = 2;

    /// <summary>A full bag would give 24; it is rounded up to a clean 25.</summary>
    private const int FullBagPoints = 24;

    private const float SecondsBetweenDucks = 2f;

    public ComponentsProvider? componentsProvider;
    public SceneObject? duckPrefab;
    public int ducksCount = 12;

    /// <summary>Seconds before the second duck takes off.</summary>
    public float spawnTime = 1.5f;

    public List<Transform> leftSpawners = new();
    public List<Transform> rightSpawners = new();

    [Runtime] public List<DuckController> ducks = new();

    private IEventDispatcher? _eventDispatcher;
    private DateTime _nextSpawnTime;
    private int _spawnIndex = 1;
    private int _ducksFinished;
    private int _gatheredPoints;
    private bool _allDucksStarted;

    public void StartNewMinigame()
    {
        ducks.Clear();
        _gatheredPoints = 0;
        _allDucksStarted = false;
        _spawnIndex = 1;
        _ducksFinished = 0;
        InitializeDucks();
    }

    public void InitializeDucks()
    {
        if (duckPrefab is null) throw new InvalidOperationException("The hunt has no duck template.");
        for (var i = 0; i < ducksCount; i++)
        {
            var fromLeft = EngineRandom.Range(0, 2) == 0;
            var duck = SceneObject.Instantiate(duckPrefab, Transform);
            duck.SetActive(true);
            Log.Info(fromLeft ? "True" : "False", this);
            var spawners = fromLeft ? leftSpawners : rightSpawners;
            // The upper bound is excluded, so with more than one spawner the last is never chosen.
            var spawner = spawners[EngineRandom.Range(0, spawners.Count - 1)];
            var controller = duck.GetComponent<DuckController>()
                ?? throw new InvalidOperationException("The duck template carries no duck controller.");
            controller.Setup(fromLeft, spawner.Position);
            ducks.Add(controller);
        }
        if (ducks.Count == 0)
        {
            _allDucksStarted = true;
            return;
        }
        ducks[0].StartDuck();
        _allDucksStarted = ducks.Count == 1;
        _nextSpawnTime = Clock.UtcNow.AddSeconds(spawnTime);
    }

    protected override void OnStarted()
    {
        _eventDispatcher = componentsProvider?.components?.TryGet<IEventDispatcher>();
        if (_eventDispatcher is null) return;
        _eventDispatcher.Register(Global.DUCK_SHOOT, OnDuckShoot);
        _eventDispatcher.Register(Global.DUCK_ESCAPED, OnDuckAway);
    }

    protected override void OnDestroyed()
    {
        if (_eventDispatcher is null) return;
        _eventDispatcher.Unregister(Global.DUCK_SHOOT, OnDuckShoot);
        _eventDispatcher.Unregister(Global.DUCK_ESCAPED, OnDuckAway);
    }

    // The wall clock, not game time: a slowed or paused game does not hold the ducks back.
    protected override void OnFrame()
    {
        if (_allDucksStarted || Clock.UtcNow <= _nextSpawnTime) return;
        SpawnNextDuck();
        _nextSpawnTime = Clock.UtcNow.AddSeconds(SecondsBetweenDucks);
    }

    public void SpawnNextDuck()
    {
        if (_spawnIndex < ducks.Count)
        {
            var duck = ducks[_spawnIndex];
            if (duck.IsAlive()) duck.StartDuck();
            _spawnIndex++;
        }
        if (_spawnIndex >= ducks.Count) _allDucksStarted = true;
    }

    public void OnDuckShoot(Event e)
    {
        _ducksFinished++;
        _gatheredPoints += PointsPerHit;
        if (_gatheredPoints == FullBagPoints) _gatheredPoints++;
        if (_ducksFinished == ducksCount) FinishedLevel();
    }

    public void OnDuckAway(Event e)
    {
        _ducksFinished++;
        if (_ducksFinished == ducksCount) FinishedLevel();
    }

    public void FinishedLevel()
    {
        if (_gatheredPoints <= MinimumPoints) _gatheredPoints = 0;
        _eventDispatcher?.Dispatch(new MinigameFinishedEvent(MinigameFinishedEvent.NAME, _gatheredPoints, false, false));
    }
}
