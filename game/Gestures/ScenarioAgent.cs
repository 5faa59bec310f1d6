using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// An interactive object of a level: armed by the level with the gesture each path expects of it, it
/// recognises that gesture (click, drag onto a target, hold, swipe) and reports it with the paths that
/// expected it. It also plays clips on announced state names, freezes when the level ends, and gives
/// the content's animation events their hooks.
/// </summary>
public sealed partial class ScenarioAgent : Behaviour
{
    public const string ANIMATION_SPEED = "AnimationSpeed";
    public const string TIMER_SPEED = "TimerSpeed";
    public const string TRIGGER_EXIT = "TriggerExit";
    public const string TIMER_STATE = "Timer";

    /// <summary>The report callback; the level hooks itself here while the agent is armed.</summary>
    public Action<ScenarioAgent, List<int>>? OnOperationCompleted;

    public ComponentsProvider? componentProvider;
    public List<StateAnimation> triggersList = new();
    public bool isClickable;
    public bool isDragable;
    public bool isHoldable;
    public bool isSwipable;
    public SwipeDirection swipeDirection = SwipeDirection.UP;
    public bool disableOnFinish;

    /// <summary>Units per second of the shaking while held; grows while held and is never reset.</summary>
    public float shake_speed = 1f;

    public float shake_inensity_over_time;
    public bool hasHoldBar;
    public Animator? holdLoadingBarAnimator;
    public bool animationWhenHolding;
    public AnimationClip? animationPlayingOnHold;
    public SceneObject? onDragPrefab;
    public SceneObject? onDragTargetPosition;
    public float holdTimeToReach = 3f;
    public bool scaleAnimSpeedOnHold;
    public Animator? targetAnimator;
    public float startAnimSpeed;
    public float animSpeedOnHold = 0.1f;

    /// <summary>Presses before a click is reported; counts down over the whole level.</summary>
    public int clicksNeeded = 1;

    public GameplayStates stateOnHoldEnd = GameplayStates.NONE;
    public GameplayStates stateOnHoldCancel = GameplayStates.NONE;

    // Which path waits for which gesture, in the order the paths were armed: a report lists them so.
    private readonly List<KeyValuePair<int, ScenarioElement.RequiredOperation>> _scenarioOperationDictionary = new();

    // A press reaches the click last, since its report can disarm the agent before the others have seen
    // the press; a release tries the swipe before the drop.
    private readonly GestureRecogniser[] _recognisers;
    private readonly DragRecogniser _drag;

    private bool _waitForAnimationEnd;
    private bool _operationCompleted;
    private GameComponents? _gameComponents;
    private IEventDispatcher? _eventDispatcher;
    private SoundManager? _soundManager;

    public ScenarioAgent()
    {
        _drag = new DragRecogniser(this);
        _recognisers = [new SwipeRecogniser(this), _drag, new HoldRecogniser(this), new ClickRecogniser(this)];
    }

    protected override void OnStarted()
    {
        _gameComponents = componentProvider?.components
            ?? throw new InvalidOperationException("The agent has no components provider with a registry.");
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _soundManager = _gameComponents.Get<SoundManager>();
        foreach (var recogniser in _recognisers) recogniser.Started();
        foreach (var trigger in triggersList) _eventDispatcher.Register(trigger.triggerState.ToString(), TriggerAnimation);
        _eventDispatcher.Register(Global.WIN_DISPATCH_NAME, BlockAgent);
        _eventDispatcher.Register(Global.LOSE_DISPATCH_NAME, BlockAgent);
    }

    protected override void OnDestroyed()
    {
        if (_eventDispatcher is null) return;
        foreach (var trigger in triggersList) _eventDispatcher.Unregister(trigger.triggerState.ToString(), TriggerAnimation);
        _eventDispatcher.Unregister(Global.WIN_DISPATCH_NAME, BlockAgent);
        _eventDispatcher.Unregister(Global.LOSE_DISPATCH_NAME, BlockAgent);
    }

    /// <summary>Expects the gesture for one path; a second arming of the path replaces its gesture.</summary>
    public void SetRequiredOperation(ScenarioElement.RequiredOperation operation, int scenarioIndex, bool waitForAnimationEnd, BoxCollider2D? targetCollider)
    {
        _operationCompleted = false;
        _waitForAnimationEnd = waitForAnimationEnd;
        if (RecogniserOf(operation) is not { } recogniser)
        {
            Log.Warning("Operation required not found", this);
            SetOwnCollider(true);
            return;
        }
        recogniser.Arm(scenarioIndex, targetCollider);
        StoreOperation(scenarioIndex, operation);
        SetOwnCollider(true);
    }

    /// <summary>Forgets one path's gesture; the gesture flags stay.</summary>
    public void CleanOperationForIndex(int scenarioIndex) => _scenarioOperationDictionary.RemoveAll(e => e.Key == scenarioIndex);

    /// <summary>Forgets every path's gesture and disarms: the collider goes off and no gesture is expected.</summary>
    public void ResetAgent()
    {
        _scenarioOperationDictionary.Clear();
        SetOwnCollider(false);
        foreach (var recogniser in _recognisers) recogniser.Armed = false;
    }

    public bool isActiveAgent()
    {
        foreach (var recogniser in _recognisers)
            if (recogniser.Armed) return true;
        return false;
    }

    private GestureRecogniser? RecogniserOf(ScenarioElement.RequiredOperation operation)
    {
        foreach (var recogniser in _recognisers)
            if (recogniser.Operation == operation) return recogniser;
        return null;
    }

    private void StoreOperation(int scenarioIndex, ScenarioElement.RequiredOperation operation)
    {
        var entry = new KeyValuePair<int, ScenarioElement.RequiredOperation>(scenarioIndex, operation);
        var at = _scenarioOperationDictionary.FindIndex(e => e.Key == scenarioIndex);
        if (at >= 0) _scenarioOperationDictionary[at] = entry;
        else _scenarioOperationDictionary.Add(entry);
    }

    /// <summary>Reports the gesture with the paths that expected it; only a hooked agent is asked to.</summary>
    internal void OnOperationComplete(ScenarioElement.RequiredOperation operation)
    {
        Dispatch(Global.HIDE_HINT);
        _operationCompleted = true;
        var indexes = new List<int>();
        foreach (var (index, expected) in _scenarioOperationDictionary)
            if (expected == operation) indexes.Add(index);
        OnOperationCompleted?.Invoke(this, indexes);
        Dispatch(Global.GOOD_MOVE);
    }

    /// <summary>Plays the clip of the first trigger whose state name was announced.</summary>
    public void TriggerAnimation(Event generalEvent)
    {
        if (!StateNames.TryRead(generalEvent.name, out var announced)) return;
        foreach (var trigger in triggersList)
        {
            if (trigger.triggerState != announced) continue;
            OwnAnimator?.Play(trigger.animationToPlay?.Name ?? "");
            return;
        }
    }

    /// <summary>The level has ended: the agent stops its animation and is disarmed for good.</summary>
    public void BlockAgent(Event generalEvent)
    {
        OwnAnimator?.SetFloat(ANIMATION_SPEED, 0f);
        ResetAgent();
    }

    internal bool IsHooked => OnOperationCompleted is not null;

    /// <summary>A gesture has been reported since the agent was last armed.</summary>
    internal bool ReportedSinceArming => _operationCompleted;

    internal void DisableOnFinish()
    {
        if (disableOnFinish) SceneObject.SetActive(false);
    }

    internal void Dispatch(string name) => _eventDispatcher?.Dispatch(name);

    internal BoxCollider2D? OwnCollider => GetComponent<BoxCollider2D>().OrNull();
    internal Animator? OwnAnimator => GetComponent<Animator>().OrNull();

    internal void SetOwnCollider(bool enabled)
    {
        if (OwnCollider is { } collider) collider.Enabled = enabled;
    }
}
