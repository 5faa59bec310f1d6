/*
 * Drives a level from the gestures its agents report. OnStarted arms the current step of each
 * path, and agents answer through TryIncrementScenarioStep, which counts the step down, announces
 * its state, then advances the path and arms what follows. Steps that wait for a state register
 * ActiveOperationOn and are armed when the bus announces it. Progress lives in the scenarios
 * themselves, as currentStep and requiredObjectsUsed change in place. Finish and LevelFinished
 * both set levelFinished, which lets only one ending count and freezes the time bonus.
 */
using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// Runs a level's scenario: arms the current step of every path on its agents, advances the steps the
/// agents report, keeps the score, the time bonus and the winning path's hint, and ends the level when
/// a step carrying WIN or LOSE completes.
/// </summary>
public sealed partial class LevelController : Behaviour
{
    [Runtime] public bool levelFinished;
    [Runtime] public HintData currentHintData = new();

    public ComponentsProvider? componentProvider;
    public ILevelGoose? gooseObject;
    public JestreelSounds levelMusic;
    /// <summary>
    /// A path's position in this list is the index handed to its agents and reported back by them,
    /// so reordering it during play would credit gestures to the wrong path.
    /// </summary>
    public List<ScenariosList> scenarios = new();

    private GameComponents? _gameComponents;
    private IEventDispatcher? _eventDispatcher;
    private IDataStore? _dataStore;
    private SoundManager? _soundManager;
    /// <summary>
    /// Filled as steps complete and unlocked only when the level concludes, whether it is won or
    /// lost.
    /// </summary>
    private readonly List<Achievements> _achievementsToUnlock = new();
    private int _winScenarioIndex;
    private int _levelNumber;
    private int _currentScore;
    private int _bonusPoints = Global.MAX_BONUS_POINTS;
    private float _nextTimeToDecreaseBonus = 1f;
    private readonly float _secondsToDecreaseBonus = 1f;

    public int CurrentScore => _currentScore;
    public int BonusPoints => _bonusPoints;

    protected override void OnStarted()
    {
        _gameComponents = componentProvider?.components
            ?? throw new InvalidOperationException("The level has no components provider with a registry.");
        // Must be set before the loop below: Arm returns silently while the dispatcher is null,
        // and the paths would stay unarmed.
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _dataStore = _gameComponents.Get<IDataStore>();
        _soundManager = _gameComponents.Get<SoundManager>();
        _soundManager.PlayMusic(levelMusic, true);

        for (var i = 0; i < scenarios.Count; i++)
        {
            ActivateScenarioObject(scenarios[i], i);
            // With several WIN paths the last one decides which gestures earn points; with none
            // the index stays 0.
            if (scenarios[i].scenarioPath == ScenarioPath.WIN) _winScenarioIndex = i;
        }

        // These two hear ends announced elsewhere; Finish removes them before it dispatches the
        // same names itself.
        _eventDispatcher.Register(Global.WIN_DISPATCH_NAME, LevelFinished);
        _eventDispatcher.Register(Global.LOSE_DISPATCH_NAME, LevelFinished);
        _eventDispatcher.Register(Global.AGENT_WIN, OnFinishByAgent);
        _eventDispatcher.Register(Global.AGENT_LOSE, OnFinishByAgent);

        _levelNumber = Global.LAST_CHOOSEN_LEVEL;
        SceneObject.FindFirst<ISceneFader>()?.FadeOutOnSceneLoaded();
        _bonusPoints = Global.MAX_BONUS_POINTS;

        if (gooseObject is EngineObject goose && goose.IsAlive())
        {
            // The presence of the key decides, not its value: a goose already collected on this
            // level is hidden and never initialised.
            if (_dataStore.HasKey(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, _levelNumber)))
                gooseObject.SceneObject.SetActive(false);
            else
                gooseObject.InitGoose(_dataStore, _levelNumber, _soundManager, _eventDispatcher);
        }
    }

    protected override void OnFrame()
    {
        if (_bonusPoints <= 0 || levelFinished) return;
        var now = Time.TimeSinceStart;
        if (now < _nextTimeToDecreaseBonus) return;
        _bonusPoints -= Global.BONUS_DECREASE_PER_SEC;
        // Counted from now and not from the missed deadline, so a frame that stalls for three
        // seconds costs one decrease, not three.
        _nextTimeToDecreaseBonus = now + _secondsToDecreaseBonus;
    }

    protected override void OnDestroyed() => UnregisterAllElements();

    /// <summary>Arms the current step of one path on the agents it names.</summary>
    public void ActivateScenarioObject(ScenariosList scenario, int scenarioIndex) => Arm(scenario, scenarioIndex, awaitedStateArrived: false);

    /// <summary>An awaited state name was announced: the paths waiting for it are armed, their targeted pairs now included.</summary>
    public void ActiveOperationOn(Event generalEvent)
    {
        // A name that does not read as a gameplay state arms nothing.
        if (!StateNames.TryRead(generalEvent.name, out var announced)) return;
        for (var i = 0; i < scenarios.Count; i++)
        {
            if (CurrentStepOf(scenarios[i]) is not { } step) continue;
            if (step.waitForState == announced) Arm(scenarios[i], i, awaitedStateArrived: true);
        }
    }

    /// <summary>
    /// Pairs without a living target are armed at once, even in a step that waits for an event. If
    /// pair A has no target and pair B has one, the first call arms A and registers the wait for B;
    /// the announcement calls again with awaitedStateArrived true and arms both.
    /// </summary>
    private void Arm(ScenariosList scenario, int scenarioIndex, bool awaitedStateArrived)
    {
        if (CurrentStepOf(scenario) is not { } step || _eventDispatcher is null) return;
        var awaited = step.waitForState.ToString();
        foreach (var pair in step.sourceObjects)
        {
            if (AgentOf(pair) is not { } agent) continue;
            if (pair.targetObject.IsAlive())
            {
                if (step.activateOnEvent && !awaitedStateArrived)
                {
                    _eventDispatcher.Register(awaited, ActiveOperationOn);
                }
                else
                {
                    agent.SetRequiredOperation(pair.operation, scenarioIndex, step.waitForAnimationEnd, pair.targetObject.GetComponent<BoxCollider2D>());
                    _eventDispatcher.Unregister(awaited, ActiveOperationOn);
                }
            }
            else
            {
                agent.SetRequiredOperation(pair.operation, scenarioIndex, step.waitForAnimationEnd, null);
            }

            // Set only when the agent has no callback yet, so an agent named by two paths still
            // reports a gesture once, with both indexes in one list.
            agent.OnOperationCompleted ??= TryIncrementScenarioStep;

            // Only the winning path feeds the hint. Each active agent overwrites the one before,
            // so the last active pair of the step is what remains.
            if (scenario.scenarioPath != ScenarioPath.WIN) continue;
            _eventDispatcher.Dispatch(Global.HIDE_HINT);
            if (agent.isActiveAgent()) WriteHint(agent, pair);
        }
    }

    /// <summary>An agent made the gesture that the listed paths expected of it.</summary>
    public void TryIncrementScenarioStep(ScenarioAgent agent, List<int> scenariosIndexes)
    {
        // The callback and the agent's state are cleared before the loop because the loop may arm
        // this same agent for the next step; clearing afterwards would wipe that new arming.
        agent.OnOperationCompleted -= TryIncrementScenarioStep;
        agent.ResetAgent();

        // Points move once per gesture, however many paths it advances.
        if (scenariosIndexes.Contains(_winScenarioIndex)) IncreasePoints();
        else TryDecreasePoints();

        foreach (var index in scenariosIndexes)
        {
            if (index < 0 || index >= scenarios.Count) continue;
            var path = scenarios[index];
            if (CurrentStepOf(path) is not { } step) continue;

            // With 2 gestures required, the first report leaves 1 and only refreshes the hint; the
            // second leaves 0 and completes the step. The progressed event goes out both times.
            step.requiredObjectsUsed--;
            Dispatch(step.state + Global.PROGRESSED_SUFFIX);

            if (step.requiredObjectsUsed >= 1)
            {
                if (path.scenarioPath == ScenarioPath.WIN) RewriteHint(step);
                continue;
            }

            if (step.achievementCompleted != Achievements.NONE) _achievementsToUnlock.Add(step.achievementCompleted);
            if (step.playSoundOnComplete) _soundManager?.PlaySound(step.soundToPlay, false, false, 0f, 0f, 0f, 0f, 0f);
            Dispatch(step.state.ToString());
            foreach (var pair in step.sourceObjects) AgentOf(pair)?.CleanOperationForIndex(index);
            BlockPaths(step.pathsToBlock);

            // Indexes left in the list are dropped once the level ends, and currentStep stays on
            // the final step.
            if (step.state is GameplayStates.WIN or GameplayStates.LOSE)
            {
                Finish(won: step.state == GameplayStates.WIN, byAgent: false);
                return;
            }

            // After the last step this equals the step count: arming then does nothing, and
            // IsEnding holds until a result arrives from an agent's hook or another announcer.
            path.currentStep++;
            ActivateScenarioObject(path, index);
        }
    }

    public void IncreasePoints() => _currentScore += Global.RIGHT_CLICK_BONUS;

    public void TryDecreasePoints()
    {
        if (_currentScore <= Global.MIN_SCORE_TO_DECREASE) return;
        Log.Info(_bonusPoints);
        // The penalty is cut off at the floor: a score 3 above it loses 3 even when the penalty is
        // larger.
        _currentScore = Math.Max(_currentScore - Global.WRONG_CLICK_PENALTY, Global.MIN_SCORE_TO_DECREASE);
    }

    /// <summary>Removes the controller's listeners from the bus.</summary>
    public void UnregisterAllElements()
    {
        if (_eventDispatcher is null) return;
        // Goes through all steps, not just the current ones, so no wait for a state outlives the
        // controller.
        foreach (var path in scenarios)
            foreach (var step in path.scenarioElements)
                if (step is not null) _eventDispatcher.Unregister(step.waitForState.ToString(), ActiveOperationOn);
        StopHearingEnds();
        _eventDispatcher.Unregister(Global.AGENT_WIN, OnFinishByAgent);
        _eventDispatcher.Unregister(Global.AGENT_LOSE, OnFinishByAgent);
    }

    /// <summary>
    /// Resets the agents of the current step on each path of the given kinds. The paths keep their
    /// currentStep, so they are held up and not finished.
    /// </summary>
    private void BlockPaths(List<ScenarioPath> kinds)
    {
        foreach (var kind in kinds)
            foreach (var path in scenarios)
                if (path.scenarioPath == kind && CurrentStepOf(path) is { } blocked)
                    foreach (var pair in blocked.sourceObjects) AgentOf(pair)?.ResetAgent();
    }

    private void RewriteHint(ScenarioElement step)
    {
        Dispatch(Global.HIDE_HINT);
        if (step.sourceObjects.Count == 0) return;
        // Prefers the first pair whose agent is active and falls back to the last pair, which
        // exists because an empty list has already returned.
        var pair = step.sourceObjects.FirstOrDefault(p => AgentOf(p)?.isActiveAgent() == true) ?? step.sourceObjects[^1];
        WriteHint(AgentOf(pair), pair);
    }

    private void WriteHint(ScenarioAgent? agent, ObjectOperationDictionary pair)
    {
        // Without a living agent the hint points at the pair's own source object.
        currentHintData.agentObject = agent.IsAlive() ? agent.SceneObject : pair.sourceObject;
        currentHintData.operation = pair.operation;
        Log.Info("Win path agent: " + (object?)agent);
        Log.Info("Required operation: " + pair.operation);
        switch (pair.operation)
        {
            case ScenarioElement.RequiredOperation.DRAG:
                currentHintData.targetObject = pair.targetObject;
                Log.Info("Drag Target: " + (object?)pair.targetObject);
                break;
            case ScenarioElement.RequiredOperation.SWIPE when agent is not null:
                currentHintData.swipeDirection = agent.swipeDirection;
                Log.Info("Swipe Direction: " + agent.swipeDirection);
                break;
        }
    }

    /// <summary>
    /// Null covers a missing list, a null entry and an index out of range, such as currentStep 4 of
    /// 4 steps; callers take it as a path with nothing to play.
    /// </summary>
    private static ScenarioElement? CurrentStepOf(ScenariosList scenario) =>
        scenario.scenarioElements is { } steps && scenario.currentStep >= 0 && scenario.currentStep < steps.Count ? steps[scenario.currentStep] : null;

    /// <summary>
    /// Null when the source object is unset or dead, or carries no ScenarioAgent; callers skip such
    /// pairs or use the source object.
    /// </summary>
    private static ScenarioAgent? AgentOf(ObjectOperationDictionary? pair) =>
        pair?.sourceObject.IsAlive() == true ? pair.sourceObject.GetComponent<ScenarioAgent>().OrNull() : null;

    private void Dispatch(string name) => _eventDispatcher?.Dispatch(name);
}
