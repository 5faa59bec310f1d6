using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// One duck of the hunt: flies sideways with a bob once started, is shot by a press, and escapes when it
/// reaches the scene's escape zone. Each duck is reported once, shot or escaped.
/// </summary>
public sealed class DuckController : Behaviour, IPressHandler, IOverlapHandler
{
    /// <summary>The layer of the escape zone's colliders.</summary>
    public const int EscapeLayer = 9;

    public ComponentsProvider? componentsProvider;
    public Animator? animator;
    public AnimationClip? hitClip;
    public float minSpeed;
    public float maxSpeed;
    public float minFrequency = 5f;
    public float maxFrequency = 10f;
    public float minMagnitude = 0.5f;
    public float maxMagnitude = 1f;

    private IEventDispatcher? _eventDispatcher;
    private Vector3 _pos;
    private Vector3 _localScale;
    private float _speed = 4f;
    private float _frequency = 5f;
    private float _magnitude = 0.5f;
    private bool _started;
    private bool _fromLeftSide = true;
    private bool _duckKilled;
    private bool _reported;

    public bool IsFlying => _started;
    public bool IsKilled => _duckKilled;
    public bool FromLeftSide => _fromLeftSide;

    public void Setup(bool isStartingFromLeft, Vector3 startingPositon)
    {
        _fromLeftSide = isStartingFromLeft;
        if (!isStartingFromLeft) Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Transform.Position = startingPositon;
    }

    public void StartDuck() => _started = true;

    protected override void OnStarted()
    {
        _eventDispatcher = componentsProvider?.components?.TryGet<IEventDispatcher>();
        _pos = Transform.Position;
        _localScale = Transform.LocalScale;
        _speed = EngineRandom.Range(minSpeed, maxSpeed);
        _frequency = EngineRandom.Range(minFrequency, maxFrequency);
        _magnitude = EngineRandom.Range(minMagnitude, maxMagnitude);
    }

    protected override void OnFrame()
    {
        if (!_started || _duckKilled) return;
        _pos += Transform.Right * (Time.DeltaTime * _speed * (_fromLeftSide ? 1f : -1f));
        Transform.Position = _pos + Transform.Up * (MathF.Sin(Time.TimeSinceStart * _frequency) * _magnitude);
    }

    public void OnPressed(PointerEvent pointer) => ShootDuck();

    public void ShootDuck()
    {
        if (_duckKilled || _reported) return;
        _duckKilled = true;
        _reported = true;
        _eventDispatcher?.Dispatch(Global.DUCK_SHOOT);
        if (hitClip is not null && animator.IsAlive()) animator.Play(hitClip.Name);
    }

    public void OnOverlapBegan(Collider2D other)
    {
        if (other.SceneObject.Layer == EscapeLayer) DuckEscaped();
    }

    public void OnOverlapEnded(Collider2D other) { }

    /// <summary>Leaves the hunt; a duck already shot has been counted and goes without a second report.</summary>
    public void DuckEscaped()
    {
        if (!_reported) _eventDispatcher?.Dispatch(Global.DUCK_ESCAPED);
        _reported = true;
        SceneObject.Destroy(SceneObject);
    }
}
