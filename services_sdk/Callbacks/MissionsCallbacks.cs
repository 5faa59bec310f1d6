namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The missions configuration.</summary>
public class MissionsCallbacks
{
    public delegate void MissionConfigurationAvailable();

    public delegate void MissionConfigurationError(HalvexErrorMessage? errorMessage);

    public delegate void MissionConfigurationNotAvailable();

    public event MissionConfigurationAvailable? OnMissionConfigurationAvailable;

    public event MissionConfigurationAvailable? OnMissionConfigurationNotAvailable;

    public event MissionConfigurationError? OnMissionConfigurationError;

    public void fireMissionConfigurationNotAvailable() => OnMissionConfigurationNotAvailable?.Invoke();

    public void fireMissionConfigurationError(string? text) => OnMissionConfigurationError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireMissionConfigurationAvailable(string? text)
    {
        var data = JsonHelper.getObjectFromJson<MissionAvailableData>(text) ?? throw new InvalidDataException("The mission configuration is empty.");
        Halvex.Instance.MissionsConfigurationObject?.UpdateMissionConfigurationData(data.containers, data.missions);
        OnMissionConfigurationAvailable?.Invoke();
    }
}
