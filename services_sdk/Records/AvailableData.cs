namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

public class MissionAvailableData
{
    public string? containers;
    public string? missions;
}

public class UserAvailableData
{
    public string? wallet;
    public string? inventory;
    public string? containers;
    public string? missions;
}
