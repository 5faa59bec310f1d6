namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

public enum UpdateStatus { Recommended = 0, Forced = 1 }

/// <summary>The end of the native side's start-up, user id changes and the game version status.</summary>
public class InitializationCallbacks
{
    public delegate void InitializationCompleted();

    public delegate void UserIdChangeRequest(string? newUserId);

    public delegate void UserIdChangeCompleted();

    public delegate void GameVersionStatus(UpdateStatus status);

    public event InitializationCompleted? OnInitializationCompleted;

    public event UserIdChangeRequest? OnUserIdChangeRequest;

    public event UserIdChangeCompleted? OnUserIdChangeCompleted;

    public event GameVersionStatus? OnGameVersionStatus;

    public void fireInitializationCompleted() => OnInitializationCompleted?.Invoke();

    public void fireUserIdChangeRequest(string? text) => OnUserIdChangeRequest?.Invoke(text);

    public void fireUserIdChangeCompleted() => OnUserIdChangeCompleted?.Invoke();

    public void fireGameVersionStatus(string? text) => OnGameVersionStatus?.Invoke(text == "forced" ? UpdateStatus.Forced : UpdateStatus.Recommended);
}
