/*
 * Reads deep link and reward token messages and hands their contents to subscribers. A deep link
 * is read as a JSON tree, while the three reward messages share Reward, which parses one
 * RewardResponse from which each event takes its own fields. A message that cannot be read throws
 * before any event is raised.
 */
using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Deep links and the reward tokens they carry.</summary>
public class DeepLinkCallbacks
{
    public delegate void DeepLinkReceived(string? url, JsonNode? payload);

    public delegate void RewardTokenReceived(string? token, List<RewardObject>? reward, string? rewardType);

    public delegate void RewardTokenClaimed(List<RewardObject>? reward, string? rewardType);

    public delegate void RewardTokenClaimFailed(string? rewardType, HalvexErrorMessage? error);

    public event DeepLinkReceived? OnDeepLinkReceived;

    internal void RaiseDeepLinkReceived(string? url, JsonNode? payload) => OnDeepLinkReceived?.Invoke(url, payload);

    public event RewardTokenReceived? OnRewardTokenReceived;

    internal void RaiseRewardTokenReceived(string? token, List<RewardObject>? reward, string? rewardType) => OnRewardTokenReceived?.Invoke(token, reward, rewardType);

    public event RewardTokenClaimed? OnRewardTokenClaimed;

    internal void RaiseRewardTokenClaimed(List<RewardObject>? reward, string? rewardType) => OnRewardTokenClaimed?.Invoke(reward, rewardType);

    public event RewardTokenClaimFailed? OnRewardTokenClaimFailed;

    internal void RaiseRewardTokenClaimFailed(string? rewardType, HalvexErrorMessage? error) => OnRewardTokenClaimFailed?.Invoke(rewardType, error);

    public void fireDeepLinkReceived(string? text)
    {
        var tree = Inbound.Tree(text);
        // The url must be present and not null; a missing payload, by contrast, is passed on as
        // null.
        var url = Inbound.Required(tree, "url").ToString();
        // A JsonNode can have only one parent, so the copy lets a subscriber attach the payload to
        // its own tree.
        var payload = tree["payload"]?.DeepClone();
        RaiseDeepLinkReceived(url, payload);
    }

    public void fireRewardTokenReceived(string? text)
    {
        var response = Reward(text);
        RaiseRewardTokenReceived(response.token, response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimed(string? text)
    {
        var response = Reward(text);
        RaiseRewardTokenClaimed(response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimFailed(string? text)
    {
        var response = Reward(text);
        // The error travels inside the reward record, not as a message of its own.
        RaiseRewardTokenClaimFailed(response.rewardType, response.error);
    }

    private static RewardResponse Reward(string? text) =>
        JsonHelper.getObjectFromJson<RewardResponse>(text) ?? throw new InvalidDataException("The reward response is empty.");
}
