namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The missions configuration.</summary>
public class MissionsCallbacks
{
    public delegate void MissionConfigurationAvailable();

    public delegate void MissionConfigurationError(HalvexErrorMessage? errorMessage);

    public delegate void MissionConfigurationNotAvailable();

    public event MissionConfigurationAvailable? OnMissionConfigurationAvailable;

    internal void RaiseMissionConfigurationAvailable() => OnMissionConfigurationAvailable?.Invoke();

    public event MissionConfigurationAvailable? OnMissionConfigurationNotAvailable;

    internal void RaiseMissionConfigurationNotAvailable() => OnMissionConfigurationNotAvailable?.Invoke();

    public event MissionConfigurationError? OnMissionConfigurationError;

    internal void RaiseMissionConfigurationError(HalvexErrorMessage? errorMessage) => OnMissionConfigurationError?.Invoke(errorMessage);

    public void fireMissionConfigurationNotAvailable() => RaiseMissionConfigurationNotAvailable();

    public void fireMissionConfigurationError(string? text) => RaiseMissionConfigurationError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireMissionConfigurationAvailable(string? text)
    {
        var data = JsonHelper.getObjectFromJson<MissionAvailableData>(text) ?? throw new InvalidDataException("The mission configuration is empty.");
        Halvex.Instance.MissionsConfigurationObject?.UpdateMissionConfigurationData(data.containers, data.missions);
        RaiseMissionConfigurationAvailable();
    }
}
