using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Helpers.GameData;

public class TrackingCurrency
{
    public string? name;
    public int currentBalance;
    public int delta;
    public int type;
}

public class TrackingItem
{
    public string? name;
    public int amount;
    public int delta;
    public int type;
    public string? uniqueItemId;
    public string? uniqueItemIdType;
}
