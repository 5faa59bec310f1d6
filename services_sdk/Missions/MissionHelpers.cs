/*
 * Caches mission configuration and player progress as lists of model objects, and passes progress
 * changes on to Halvex.Instance. The two update methods refill the lists from JSON text through
 * CacheLists.Refill, and the getters then search those lists in memory. Commands take the other
 * direction: model objects become wire records, then JSON, then one call on Halvex.Instance. The
 * commands do not write to the cached lists themselves, so new server state becomes visible
 * through a later UpdateMissionData.
 */
namespace HalvexSDK.Vorrt.Helpers.Mission;

/// <summary>The read-only copy of the mission configuration.</summary>
public class MissionsConfigurationHelper
{
    /// <summary>
    /// Handed out by reference from GetContainersConfiguration, so a caller who edits the returned
    /// list edits this cache.
    /// </summary>
    public List<MissionContainer> MissionContainers = new();
    public List<Mission> Missions = new();

    public void UpdateMissionConfigurationData(string? containersConfigurationString, string? missionsConfigurationString)
    {
        // Arguments are matched by position, and prerequisites and unlocks share one type, so
        // swapping the two would still compile.
        CacheLists.Refill(MissionContainers, containersConfigurationString, (HalvexMissionContainer c) =>
            new MissionContainer(c.containerId, c.containerPrerequisites, c.containerUnlocks, c.rewards, c.properties));
        CacheLists.Refill(Missions, missionsConfigurationString, (HalvexMission m) =>
            new Mission(m.missionId, m.containerId, m.missionPrerequisites, m.missionUnlocks, m.gamePrerequisites,
                m.gameUnlocks, m.activationCost, m.objectives, m.rewards, m.properties));
    }

    public List<MissionContainer> GetContainersConfiguration() => MissionContainers;

    /// <summary>
    /// Gives the first container with exactly this id, or null when there is none.
    /// </summary>
    public MissionContainer? GetMissionContainer(string? containerId) => MissionContainers.Find(c => c.ContainerId == containerId);

    /// <summary>
    /// Null means no filter and returns the cached list itself. An id returns a new list, which is
    /// empty when no mission belongs to that container.
    /// </summary>
    public List<Mission> GetMissionsConfiguration(string? containerId) =>
        containerId is null ? Missions : Missions.FindAll(m => m.ContainerId == containerId);

    /// <summary>
    /// Holding one of the requested ids is enough; a mission need not hold them all.
    /// </summary>
    public List<Mission> GetMissionsConfigurationWithPrerequisites(List<string>? missionPrerequisites) =>
        Matching(missionPrerequisites, m => m.MissionPrerequisites);

    public List<Mission> GetMissionsConfigurationWithUnlocks(List<string>? missionUnlocks) => Matching(missionUnlocks, m => m.MissionUnlocks);

    public Mission? GetMissionConfiguration(string? missionId) => Missions.Find(m => m.MissionId == missionId);

    /// <summary>A mission is listed once for every requested id it holds.</summary>
    private List<Mission> Matching(List<string>? ids, Func<Mission, List<string>> of)
    {
        // Asking for ["a", "b"] when M1 holds both and M2 holds only "b" gives M1, M1, M2. Callers
        // that need distinct missions must remove the repeats. Results follow the order of
        // Missions.
        var result = new List<Mission>();
        // Null ids select nothing here, whereas a null container id in GetMissionsConfiguration
        // selects everything. The check also keeps the inner loop from running over null.
        if (ids is null || ids.Count == 0) return result;
        foreach (var mission in Missions)
            foreach (var id in ids)
                if (of(mission).Contains(id)) result.Add(mission);
        return result;
    }
}

/// <summary>The read-only copy of the player's mission progress, and the commands that send changes.</summary>
public class MissionDataHelper
{
    /// <summary>
    /// Member names double as wire text: ToRecord writes them with ToString and ReadStatus matches
    /// the same spelling, so renaming one breaks the round trip. In the list getters, NULL stands
    /// for "any status".
    /// </summary>
    public enum Status { NULL = 0, INACTIVE = 1, PENDING_ACTIVATION = 2, IN_PROGRESS = 3, PENDING_COLLECTION = 4, COMPLETED = 5 }

    public List<ContainerProgress> containerProgressList = new();
    public List<MissionProgress> missionProgressList = new();

    /// <summary>
    /// The match is exact and case-sensitive, so "in_progress" or null reads as NULL. The
    /// unrecognised text is not kept, and such an entry sent back carries "NULL".
    /// </summary>
    public static Status ReadStatus(string? text) => text switch
    {
        "INACTIVE" => Status.INACTIVE,
        "PENDING_ACTIVATION" => Status.PENDING_ACTIVATION,
        "IN_PROGRESS" => Status.IN_PROGRESS,
        "PENDING_COLLECTION" => Status.PENDING_COLLECTION,
        "COMPLETED" => Status.COMPLETED,
        _ => Status.NULL,
    };

    /// <summary>
    /// Containers and missions come from separate strings and refill separate lists; nothing here
    /// checks that the two agree.
    /// </summary>
    public void UpdateMissionData(string? containerProgressValues, string? missionProgressValues)
    {
        CacheLists.Refill(containerProgressList, containerProgressValues, (ContainerProgressData c) => ContainerProgress.From(c));
        CacheLists.Refill(missionProgressList, missionProgressValues, (MissionProgressData m) => MissionProgress.From(m));
    }

    /// <summary>
    /// With NULL the cached list itself is returned, whatever the entries' statuses, so entries
    /// that read as NULL cannot be requested on their own. Other values give a new filtered list.
    /// </summary>
    public List<ContainerProgress> GetUserAllContainerProgress(Status containerStatus) =>
        containerStatus == Status.NULL ? containerProgressList : containerProgressList.FindAll(c => c.Status == containerStatus);

    public ContainerProgress? GetContainerProgress(string? containerId) => containerProgressList.Find(c => c.ContainerId == containerId);

    public List<MissionProgress> GetUserAllMissionProgress(Status missionStatus) =>
        missionStatus == Status.NULL ? missionProgressList : missionProgressList.FindAll(m => m.Status == missionStatus);

    /// <summary>
    /// Returns the cached object, not a copy: setting its Status changes what later status queries
    /// find, even before a command sends it.
    /// </summary>
    public MissionProgress? GetMissionProgress(string? missionId) => missionProgressList.Find(m => m.MissionId == missionId);

    /// <summary>
    /// Wraps both objects in one-element lists, so single and bulk updates share one path.
    /// </summary>
    public void UpdateContainerAndMissionProgress(ContainerProgress containerProgressData, MissionProgress missionProgressData,
        string? reason, string? reasonDetails, string? location, string? transactionId) =>
        UpdateContainerAndMissionProgress([containerProgressData], [missionProgressData], reason, reasonDetails, location, transactionId);

    /// <summary>
    /// Both lists are converted before the call is made, so an exception while converting either
    /// one means nothing is sent. The order is reason, reasonDetails, location; all are strings, so
    /// the compiler will not catch a mix-up.
    /// </summary>
    public void UpdateContainerAndMissionProgress(List<ContainerProgress> containerProgressData, List<MissionProgress> missionProgressData,
        string? reason, string? reasonDetails, string? location, string? transactionId) =>
        Halvex.Instance.UpdateContainerAndMissionProgress(Json(containerProgressData), Json(missionProgressData), reason, reasonDetails, location, transactionId);

    public void UpdateContainerProgress(ContainerProgress progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        UpdateContainerProgress([progress], reason, reasonDetails, location, transactionId);

    public void UpdateContainerProgress(List<ContainerProgress> progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        Halvex.Instance.UpdateContainerProgress(Json(progress), reason, reasonDetails, location, transactionId);

    public void UpdateMissionProgress(MissionProgress progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        UpdateMissionProgress([progress], reason, reasonDetails, location, transactionId);

    public void UpdateMissionProgress(List<MissionProgress> progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        Halvex.Instance.UpdateMissionProgress(Json(progress), reason, reasonDetails, location, transactionId);

    public void ClaimContainersReward(ContainerProgress progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        ClaimContainersReward([progress], reason, reasonDetails, location, transactionId);

    /// <summary>
    /// Sends the entries with the Status they hold now; claiming does not move them to COMPLETED on
    /// this side.
    /// </summary>
    public void ClaimContainersReward(List<ContainerProgress> progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        Halvex.Instance.ClaimContainersReward(Json(progress), reason, reasonDetails, location, transactionId);

    public void ClaimMissionsReward(MissionProgress progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        ClaimMissionsReward([progress], reason, reasonDetails, location, transactionId);

    public void ClaimMissionsReward(List<MissionProgress> progress, string? reason, string? reasonDetails, string? location, string? transactionId) =>
        Halvex.Instance.ClaimMissionsReward(Json(progress), reason, reasonDetails, location, transactionId);

    /// <summary>
    /// Going through ToRecord puts the status on the wire as text and reads it at the moment of the
    /// call. A null list or a null entry throws here, before anything is sent.
    /// </summary>
    private static string Json(List<ContainerProgress> list) => JsonHelper.getJSONFromObject(list.Select(c => c.ToRecord()).ToList());
    private static string Json(List<MissionProgress> list) => JsonHelper.getJSONFromObject(list.Select(m => m.ToRecord()).ToList());
}
