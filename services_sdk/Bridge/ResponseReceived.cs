using System.Globalization;
using System.Text.Json.Nodes;
using Vorrt;

namespace HalvexSDK.Vorrt.Base.Implementations;

public partial class HalvexAndroidVorrtImplementation
{
    /// <summary>Only a push-notification reward is announced; other responses are dropped.</summary>
    internal void HandleResponseReceived(string? text)
    {
        var response = JsonHelper.getObjectFromJson<HalvexResponse>(text) ?? throw new InvalidDataException("The response is empty.");
        var type = response.type?.Trim().ToLowerInvariant() ?? throw new InvalidDataException("The response has no type.");
        if (type == "notificationreward") AdvertisementCallbacks.fireOnRewardEvent(JsonHelper.getObjectFromJson<PushNotificationRewardResponse>(text));
    }
}
