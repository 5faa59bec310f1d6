namespace Jestreel;

/// <summary>The kind of a level's path: the one to win, or one of the ways to lose.</summary>
public enum ScenarioPath
{
    WIN = 0,
    LOSE_1 = 1,
    LOSE_2 = 2,
    LOSE_3 = 3,
    LOSE_4 = 4,
    LOSE_5 = 5,
}

/// <summary>The direction a swipe must take.</summary>
public enum SwipeDirection
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}

/// <summary>
/// The states a level's steps announce on the bus, by member name. Values are stored in level content,
/// so they never move: LOSE_PATH_04_04 sits between LOSE_PATH_03_03 and LOSE_PATH_04_01.
/// </summary>
public enum GameplayStates
{
    NONE = -1,
    START = 0,
    WIN = 1,
    LOSE = 2,
    WIN_PATH_01 = 3,
    WIN_PATH_02 = 4,
    WIN_PATH_03 = 5,
    WIN_PATH_04 = 6,
    WIN_PATH_05 = 7,
    WIN_PATH_06 = 8,
    WIN_PATH_07 = 9,
    LOSE_PATH_01_01 = 10,
    LOSE_PATH_01_02 = 11,
    LOSE_PATH_01_03 = 12,
    LOSE_PATH_01_04 = 13,
    LOSE_PATH_02_01 = 14,
    LOSE_PATH_02_02 = 15,
    LOSE_PATH_02_03 = 16,
    LOSE_PATH_02_04 = 17,
    LOSE_PATH_03_01 = 18,
    LOSE_PATH_03_02 = 19,
    LOSE_PATH_03_03 = 20,
    LOSE_PATH_04_04 = 21,
    LOSE_PATH_04_01 = 22,
    LOSE_PATH_04_02 = 23,
    LOSE_PATH_04_03 = 24,
    LOSE_PATH_04_05 = 25,
}

/// <summary>Extra names that level content announces for its own reactions.</summary>
public enum GameplaySideEvents
{
    NONE = 0,
    SIDE_EVENT_1 = 1,
    SIDE_EVENT_2 = 2,
    SIDE_EVENT_3 = 3,
    SIDE_EVENT_4 = 4,
    SIDE_EVENT_5 = 5,
}
