using Vorrt;

namespace Jestreel;

/// <summary>One path of a level: its kind and its steps, walked in order.</summary>
public class ScenariosList
{
    /// <summary>The step being played; equals the number of steps once the last is done.</summary>
    public int currentStep;

    public ScenarioPath scenarioPath = ScenarioPath.WIN;
    public List<ScenarioElement> scenarioElements = new();
}

/// <summary>One step of a path: which objects must receive which gesture, and what its completion does.</summary>
public class ScenarioElement
{
    /// <summary>The gestures an agent recognises.</summary>
    public enum RequiredOperation
    {
        CLICK = 0,
        DRAG = 1,
        HOLD = 2,
        SWIPE = 3,
    }

    /// <summary>The step's pairs with a target wait for <see cref="waitForState"/> to be announced before they are armed.</summary>
    public bool activateOnEvent;

    public GameplayStates waitForState = GameplayStates.NONE;
    public List<ObjectOperationDictionary> sourceObjects = new();

    /// <summary>Gestures still needed: one goes with each report naming the path; the step completes below 1.</summary>
    public int requiredObjectsUsed = 1;

    /// <summary>Handed on to the agents, which keep it without using it.</summary>
    public bool waitForAnimationEnd;

    /// <summary>Announced when the step completes; WIN and LOSE end the level.</summary>
    public GameplayStates state = GameplayStates.START;

    public List<ScenarioPath> pathsToBlock = new();
    public Achievements achievementCompleted = Achievements.NONE;
    public bool playSoundOnComplete;
    public JestreelSounds soundToPlay;
}

/// <summary>One pair of a step: the object that must receive the gesture and, for a drag, where it goes.</summary>
public class ObjectOperationDictionary
{
    public SceneObject? sourceObject;
    public ScenarioElement.RequiredOperation operation;
    public SceneObject? targetObject;
}

/// <summary>The next move of the winning path, for the hint hand. Fields the move does not use keep their old values.</summary>
public class HintData
{
    public SceneObject? agentObject;
    public ScenarioElement.RequiredOperation operation;
    public SceneObject? targetObject;
    public SwipeDirection swipeDirection;
}
