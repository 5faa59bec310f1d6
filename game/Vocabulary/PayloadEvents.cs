using Quorvin;

namespace Jestreel;

/// <summary>A level was chosen: its 0-based index travels with the event.</summary>
public class LevelSelectorEvent : Event
{
    public const string LEVEL_SELECTED = "LEVEL_SELECTED";

    public readonly int levelIndex;

    public LevelSelectorEvent(string name, int levelIndex, bool cancelable, bool dontLog) : base(name, cancelable, dontLog) =>
        this.levelIndex = levelIndex;
}

/// <summary>A minigame ended with the points the player gathered.</summary>
public class MinigameFinishedEvent : Event
{
    public const string NAME = "MinigameFinishedEvent";

    public readonly int pointsGathered;

    public MinigameFinishedEvent(string name, int pointsGathered, bool cancelable, bool dontLog) : base(name, cancelable, dontLog) =>
        this.pointsGathered = pointsGathered;
}
