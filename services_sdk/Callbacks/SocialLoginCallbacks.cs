namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Logging in and out with a social account.</summary>
public class SocialLoginCallbacks
{
    public delegate void LoginSuccessful(bool resetData, string? socialProvider, string? socialId, bool isGuest);

    public delegate void LoginFailed(HalvexErrorMessage? errorMessage);

    public delegate void RequestLogin();

    public delegate void LogoutSuccessful();

    public delegate void LogoutFailed(HalvexErrorMessage? errorMessage);

    public delegate void AuthenticationError(HalvexErrorMessage? errorMessage);

    public event LoginSuccessful? OnLoginSuccessful;

    internal void RaiseLoginSuccessful(bool resetData, string? socialProvider, string? socialId, bool isGuest) => OnLoginSuccessful?.Invoke(resetData, socialProvider, socialId, isGuest);

    public event LoginFailed? OnLoginFailed;

    internal void RaiseLoginFailed(HalvexErrorMessage? errorMessage) => OnLoginFailed?.Invoke(errorMessage);

    public event RequestLogin? OnRequestLogin;

    internal void RaiseRequestLogin() => OnRequestLogin?.Invoke();

    public event LogoutSuccessful? OnLogoutSuccessful;

    internal void RaiseLogoutSuccessful() => OnLogoutSuccessful?.Invoke();

    public event LogoutFailed? OnLogoutFailed;

    internal void RaiseLogoutFailed(HalvexErrorMessage? errorMessage) => OnLogoutFailed?.Invoke(errorMessage);

    public event AuthenticationError? OnAuthenticationError;

    internal void RaiseAuthenticationError(HalvexErrorMessage? errorMessage) => OnAuthenticationError?.Invoke(errorMessage);

    public void fireLoginFailed(string? text) => RaiseLoginFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireRequestLogin() => RaiseRequestLogin();

    public void fireLogoutSuccessful() => RaiseLogoutSuccessful();

    public void fireLogoutFailed(string? text) => RaiseLogoutFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireAuthenticationError(string? text) => RaiseAuthenticationError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireLoginSuccessful(string? text)
    {
        var tree = Inbound.Tree(text);
        RaiseLoginSuccessful(Inbound.Bool(tree, "resetData"), Inbound.Text(tree, "socialProvider"), Inbound.Text(tree, "socialId"), Inbound.Bool(tree, "isGuest"));
    }
}
