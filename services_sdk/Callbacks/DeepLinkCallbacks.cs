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

    public event RewardTokenReceived? OnRewardTokenReceived;

    public event RewardTokenClaimed? OnRewardTokenClaimed;

    public event RewardTokenClaimFailed? OnRewardTokenClaimFailed;

    public void fireDeepLinkReceived(string? text)
    {
        var tree = Inbound.Tree(text);
        var url = Inbound.Required(tree, "url").ToString();
        var payload = tree["payload"]?.DeepClone();
        OnDeepLinkReceived?.Invoke(url, payload);
    }

    public void fireRewardTokenReceived(string? text)
    {
        var response = Reward(text);
        OnRewardTokenReceived?.Invoke(response.token, response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimed(string? text)
    {
        var response = Reward(text);
        OnRewardTokenClaimed?.Invoke(response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimFailed(string? text)
    {
        var response = Reward(text);
        OnRewardTokenClaimFailed?.Invoke(response.rewardType, response.error);
    }

    private static RewardResponse Reward(string? text) =>
        JsonHelper.getObjectFromJson<RewardResponse>(text) ?? throw new InvalidDataException("The reward response is empty.");
}
