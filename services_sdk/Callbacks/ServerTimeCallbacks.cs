using System.Globalization;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The server's time.</summary>
public class ServerTimeCallbacks
{
    public delegate void ServerTimeRequestSuccess(long time);

    public delegate void ServerTimeRequestFailed(HalvexErrorMessage? errorMessage);

    public event ServerTimeRequestSuccess? OnServerTimeRequestSuccess;

    public event ServerTimeRequestFailed? OnServerTimeRequestFailed;

    public void fireServerTimeRequestFailed(string? text) => OnServerTimeRequestFailed?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireServerTimeRequestSuccess(string? text) =>
        OnServerTimeRequestSuccess?.Invoke(long.Parse(text ?? throw new InvalidDataException("The server time is missing."),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture));
}
