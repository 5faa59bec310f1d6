namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>Partner names for external ids and social logins.</summary>
public static class ExternalPartners
{
    public const string GameUserId = "gameUserId";
    public const string Facebook = "facebook";
    public const string FacebookUserId = "facebookUserId";
    public const string FacebookAppId = "facebookAppId";
    public const string GooglePlayGames = "google_play_games";
    public const string GameCenter = "game_center";
    public const string AdMob = "adMob";
    public const string AppsFlyer = "appsFlyer";
    public const string DeltaDNA = "deltaDNA";
    public const string Helpshift = "helpshift";
    public const string Adjust = "adjust";
    public const string Steam = "steam";
    public const string AppleSignIn = "appleSignIn";
    public const string Firebase = "firebase";
    public const string GameAnalytics = "gameAnalytics";
}

public static class AdNetworks
{
    public const string AdMob = "adMob";
}

public static class SocialLoginNetworks
{
    public const string Facebook = "facebook";
    public const string GooglePlayGames = "google_play_games";
    public const string GameCenter = "game_center";
}
