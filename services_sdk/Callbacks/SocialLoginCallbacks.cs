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

    public event LoginFailed? OnLoginFailed;

    public event RequestLogin? OnRequestLogin;

    public event LogoutSuccessful? OnLogoutSuccessful;

    public event LogoutFailed? OnLogoutFailed;

    public event AuthenticationError? OnAuthenticationError;

    public void fireLoginFailed(string? text) => OnLoginFailed?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireRequestLogin() => OnRequestLogin?.Invoke();

    public void fireLogoutSuccessful() => OnLogoutSuccessful?.Invoke();

    public void fireLogoutFailed(string? text) => OnLogoutFailed?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireAuthenticationError(string? text) => OnAuthenticationError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireLoginSuccessful(string? text)
    {
        var tree = Inbound.Tree(text);
        OnLoginSuccessful?.Invoke(Inbound.Bool(tree, "resetData"), Inbound.Text(tree, "socialProvider"), Inbound.Text(tree, "socialId"), Inbound.Bool(tree, "isGuest"));
    }
}
