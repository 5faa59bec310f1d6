/*
 * Holds the mission objects that the helpers cache and hand out. Containers and missions are built
 * from wire records by their constructors, which turn missing lists into empty ones but leave
 * missing dictionaries null. Progress objects convert both ways, with From reading a record and
 * ToRecord writing one, and their Status can be changed in between. Objects refer to one another
 * by string id, so following a link means a lookup in a helper.
 */
namespace HalvexSDK.Vorrt.Helpers.Mission;

public class MissionContainer
{
    protected string? containerId;
    protected List<string> containerPrerequisites;
    protected List<string> containerUnlocks;
    protected List<ContainerRewards> rewards;
    /// <summary>
    /// Unlike the lists, this stays null when the record has none, so readers must check it.
    /// </summary>
    protected Dictionary<string, object?>? properties;

    /// <summary>
    /// Id lists are copied and rewards are rebuilt as model objects, so later changes to the
    /// record's lists do not show here. The properties dictionary is kept by reference.
    /// </summary>
    public MissionContainer(string? containerId, List<string>? containerPrerequisites, List<string>? containerUnlocks,
        List<HalvexMissionContainerRewards>? rewards, Dictionary<string, object?>? properties)
    {
        this.containerId = containerId;
        this.containerPrerequisites = new(containerPrerequisites ?? new());
        this.containerUnlocks = new(containerUnlocks ?? new());
        this.rewards = rewards?.Select(r => new ContainerRewards(r.id, r.type, r.amount)).ToList() ?? new();
        this.properties = properties;
    }

    public string? ContainerId => containerId;
    /// <summary>
    /// Returns the inner list itself, so a caller's edit changes the cached configuration.
    /// </summary>
    public List<string> ContainerPrerequisites => containerPrerequisites;
    public List<string> ContainerUnlocks => containerUnlocks;
    public List<ContainerRewards> Rewards => rewards;
    public Dictionary<string, object?>? Properties => properties;

    /// <summary>
    /// Adds no members to TypedAmount; it gives container rewards a type of their own, distinct
    /// from mission rewards.
    /// </summary>
    public class ContainerRewards(int id, string? type, int amount) : TypedAmount(id, type, amount);
}

public class Mission
{
    protected string? missionId;
    /// <summary>
    /// Names the owning container by id; GetMissionsConfiguration filters on it.
    /// </summary>
    protected string? containerId;
    protected List<string> missionPrerequisites;
    protected List<string> missionUnlocks;
    protected Dictionary<string, object?>? gamePrerequisites;
    protected Dictionary<string, object?>? gameUnlocks;
    protected List<MissionActivationCost> activationCost;
    protected List<Objective> objectives;
    protected List<MissionRewards> rewards;
    protected Dictionary<string, object?>? properties;

    /// <summary>
    /// Several neighbouring parameters share a type, such as the two id lists and the two game
    /// dictionaries, so callers must keep the order with care.
    /// </summary>
    public Mission(string? missionId, string? containerId, List<string>? missionPrerequisites, List<string>? missionUnlocks,
        Dictionary<string, object?>? gamePrerequisites, Dictionary<string, object?>? gameUnlocks,
        List<HalvexMissionActivationCost>? activationCost, List<HalvexObjective>? objectives,
        List<HalvexMissionRewards>? rewards, Dictionary<string, object?>? properties)
    {
        this.missionId = missionId; this.containerId = containerId;
        // A null list becomes an empty one, which MissionDataHelper's counterpart for
        // configuration relies on: its prerequisite and unlock searches call Contains without a
        // null check.
        this.missionPrerequisites = new(missionPrerequisites ?? new());
        this.missionUnlocks = new(missionUnlocks ?? new());
        this.gamePrerequisites = gamePrerequisites; this.gameUnlocks = gameUnlocks;
        // Null costs give an empty list, while a null entry inside the list would throw.
        this.activationCost = activationCost?.Select(c => new MissionActivationCost(c.id, c.type, c.amount)).ToList() ?? new();
        this.objectives = objectives?.Select(o => new Objective(o.type, o.data)).ToList() ?? new();
        this.rewards = rewards?.Select(r => new MissionRewards(r.id, r.type, r.amount)).ToList() ?? new();
        this.properties = properties;
    }

    public string? MissionId => missionId;
    public string? ContainerId => containerId;
    public List<string> MissionPrerequisites => missionPrerequisites;
    public List<string> MissionUnlocks => missionUnlocks;
    public Dictionary<string, object?>? GamePrerequisites => gamePrerequisites;
    public Dictionary<string, object?>? GameUnlocks => gameUnlocks;
    public List<MissionActivationCost> ActivationCost => activationCost;
    public List<Objective> Objectives => objectives;
    public List<MissionRewards> Rewards => rewards;
    public Dictionary<string, object?>? Properties => properties;

    public class MissionActivationCost(int id, string? type, int amount) : TypedAmount(id, type, amount);

    public class MissionRewards(int id, string? type, int amount) : TypedAmount(id, type, amount);

    /// <summary>
    /// Passes type and data through uninterpreted; data is the record's own dictionary and may be
    /// null.
    /// </summary>
    public class Objective(string? type, Dictionary<string, object?>? data)
    {
        public string? Type => type;
        public Dictionary<string, object?>? Data => data;
    }
}

public class ContainerProgress(string? containerId, MissionDataHelper.Status status, long lastCompleted)
{
    public string? ContainerId => containerId;
    /// <summary>
    /// The constructor parameter only supplies the starting value. Code that needs the current
    /// status must read this property, as ToRecord does; reading the parameter would give the old
    /// one.
    /// </summary>
    public MissionDataHelper.Status Status { get; set; } = status;
    public long LastCompleted => lastCompleted;

    /// <summary>
    /// An unrecognised status text becomes NULL rather than an error.
    /// </summary>
    internal static ContainerProgress From(ContainerProgressData r) => new(r.containerId, MissionDataHelper.ReadStatus(r.status), r.lastCompleted);

    /// <summary>
    /// An entry read as "IN_PROGRESS" and then set to PENDING_COLLECTION is written as
    /// "PENDING_COLLECTION", with id and completion time unchanged.
    /// </summary>
    internal ContainerProgressData ToRecord() => new() { containerId = containerId, status = Status.ToString(), lastCompleted = lastCompleted };
}

public class MissionProgress(string? missionId, MissionDataHelper.Status status, Dictionary<string, object?>? progress, long lastCompleted)
{
    public string? MissionId => missionId;
    public MissionDataHelper.Status Status { get; set; } = status;
    /// <summary>
    /// The dictionary has no setter but can be edited in place when it is not null. ToRecord passes
    /// on the same instance, so such edits go out with the next update.
    /// </summary>
    public Dictionary<string, object?>? Progress => progress;
    public long LastCompleted => lastCompleted;

    internal static MissionProgress From(MissionProgressData r) => new(r.missionId, MissionDataHelper.ReadStatus(r.status), r.progress, r.lastCompleted);

    /// <summary>
    /// Creates a new record on each call, but shares the progress dictionary with it.
    /// </summary>
    internal MissionProgressData ToRecord() => new() { missionId = missionId, status = Status.ToString(), progress = progress, lastCompleted = lastCompleted };
}
