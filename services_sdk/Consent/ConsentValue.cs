namespace HalvexSDK.Vorrt.Helpers;

/// <summary>The consent value saved natively: 0 neither, 1 content only, 2 adverts only, 3 both; -1 counts as 0.</summary>
public static class ConsentValue
{
    public static int Of(bool content, bool ads) => (content ? 1 : 0) + (ads ? 2 : 0);
    public static bool Content(int value) => value is 1 or 3;
    public static bool Ads(int value) => value is 2 or 3;
}

/// <summary>The stored consent keys.</summary>
public static class ConsentKeys
{
    public const string AgeGatePassed = "vorrtAgeGatePassed";
    public const string AgeGateAge = "vorrtAgeGateAge";
    public const string PrivacyPolicyStatus = "vorrtPrivacyPolicyStatus";
}
