namespace Jestreel;

/// <summary>Names of the screen-changing events on the "app" bus.</summary>
public static class BaseEvents
{
    public const string GoToMainMenu = "goToMainMenu";
    public const string GoToLevelSelector = "goToLevelSelector";
    public const string GoToGameplay = "goToGameplay";
    public const string GoToMinigameMenu = "goToMinigameMenu";
    public const string GoToCinemaState = "goToCinemaState";
    public const string QuitApplication = "quitApplication";
    public const string GameplayWin = "gameplayWin";
    public const string GameplayLose = "gameplayLose";
    public const string GameplayCancel = "gameplayCancel";
}

/// <summary>Keys of the win and loss counters of the gameplay screen.</summary>
public static class StoredDataKeys
{
    public const string WIN_COUNT = "WIN_COUNT";
    public const string LOOSES_COUNT = "LOOSES_COUNT";
}
