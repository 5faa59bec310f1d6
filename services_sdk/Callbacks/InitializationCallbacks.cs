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

    internal void RaiseInitializationCompleted() => OnInitializationCompleted?.Invoke();

    public event UserIdChangeRequest? OnUserIdChangeRequest;

    internal void RaiseUserIdChangeRequest(string? newUserId) => OnUserIdChangeRequest?.Invoke(newUserId);

    public event UserIdChangeCompleted? OnUserIdChangeCompleted;

    internal void RaiseUserIdChangeCompleted() => OnUserIdChangeCompleted?.Invoke();

    public event GameVersionStatus? OnGameVersionStatus;

    internal void RaiseGameVersionStatus(UpdateStatus status) => OnGameVersionStatus?.Invoke(status);

    public void fireInitializationCompleted() => RaiseInitializationCompleted();

    public void fireUserIdChangeRequest(string? text) => RaiseUserIdChangeRequest(text);

    public void fireUserIdChangeCompleted() => RaiseUserIdChangeCompleted();

    public void fireGameVersionStatus(string? text) => RaiseGameVersionStatus(text == "forced" ? UpdateStatus.Forced : UpdateStatus.Recommended);
}
