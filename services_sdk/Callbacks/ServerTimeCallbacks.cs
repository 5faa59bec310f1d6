using System.Globalization;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The server's time.</summary>
public class ServerTimeCallbacks
{
    public delegate void ServerTimeRequestSuccess(long time);

    public delegate void ServerTimeRequestFailed(HalvexErrorMessage? errorMessage);

    public event ServerTimeRequestSuccess? OnServerTimeRequestSuccess;

    internal void RaiseServerTimeRequestSuccess(long time) => OnServerTimeRequestSuccess?.Invoke(time);

    public event ServerTimeRequestFailed? OnServerTimeRequestFailed;

    internal void RaiseServerTimeRequestFailed(HalvexErrorMessage? errorMessage) => OnServerTimeRequestFailed?.Invoke(errorMessage);

    public void fireServerTimeRequestFailed(string? text) => RaiseServerTimeRequestFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireServerTimeRequestSuccess(string? text) =>
        RaiseServerTimeRequestSuccess(long.Parse(text ?? throw new InvalidDataException("The server time is missing."),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture));
}
