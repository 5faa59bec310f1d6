/*
 * Turns incoming text messages about the player's data into typed events for the game. The public
 * fire methods parse the message where it has structure and pass the result to a Raise method,
 * which invokes the matching event if it has subscribers. Messages that carry a new wallet,
 * inventory, containers or missions first update the player and mission objects held by
 * Halvex.Instance, and only then raise their event, so handlers find those objects already
 * updated. Where a message must have content but parses to null, InvalidDataException is thrown
 * before any state changes or any event is raised.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The player's data and game state: available, merged, updated, in conflict or failed.</summary>
public class UserDataCallbacks
{
    /// <summary>
    /// Either side can be null, since both are taken unchecked from the parsed conflict, so
    /// handlers have to test them.
    /// </summary>
    public delegate void UserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData);

    public delegate void UserDataMergeSuccessful();

    public delegate void UserDataMergeFailed(string? mergeData, string? mergeType);

    public delegate void UserDataHandleMerge(string? mergeType);

    public delegate void UserDataSyncError();

    public delegate void UserDataLockError();

    public delegate void UserDataError(HalvexErrorMessage? errorMessage);

    public delegate void UserDataAvailable();

    /// <summary>
    /// When firePlayerDataUpdated raises this, reason is the same value as updatedData.reason.
    /// </summary>
    public delegate void PlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData);

    public delegate void PlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo);

    public delegate void PlayerDataEmptyGacha();

    public delegate void GameStateUpdated(string? access);

    public delegate void OtherUsersGameStateDataLoaded(OtherUsersGameStateData? data);

    public delegate void MissionDataUpdated(string? reason, MissionDataUpdatedData updatedData);

    public event UserDataMergeConflict? OnUserDataMergeConflict;

    /// <summary>
    /// The null-conditional call reads the event once, so a handler that unsubscribes at that
    /// moment cannot turn it into a null call. Handlers run one after another on the caller's
    /// thread; an exception from one skips the rest and comes out of the fire method. The other
    /// Raise methods work the same way.
    /// </summary>
    internal void RaiseUserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData) => OnUserDataMergeConflict?.Invoke(localDataMergeData, remoteDataMergeData);

    public event UserDataMergeSuccessful? OnUserDataMergeSuccessful;

    internal void RaiseUserDataMergeSuccessful() => OnUserDataMergeSuccessful?.Invoke();

    public event UserDataMergeFailed? OnUserDataMergeFailed;

    internal void RaiseUserDataMergeFailed(string? mergeData, string? mergeType) => OnUserDataMergeFailed?.Invoke(mergeData, mergeType);

    public event UserDataHandleMerge? OnUserDataHandleMerge;

    internal void RaiseUserDataHandleMerge(string? mergeType) => OnUserDataHandleMerge?.Invoke(mergeType);

    public event UserDataSyncError? OnUserDataSyncError;

    internal void RaiseUserDataSyncError() => OnUserDataSyncError?.Invoke();

    public event UserDataLockError? OnUserDataLockError;

    internal void RaiseUserDataLockError() => OnUserDataLockError?.Invoke();

    public event UserDataError? OnUserDataError;

    internal void RaiseUserDataError(HalvexErrorMessage? errorMessage) => OnUserDataError?.Invoke(errorMessage);

    public event UserDataAvailable? OnUserDataAvailable;

    internal void RaiseUserDataAvailable() => OnUserDataAvailable?.Invoke();

    public event PlayerDataUpdated? OnPlayerDataUpdated;

    internal void RaisePlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData) => OnPlayerDataUpdated?.Invoke(reason, updatedData);

    public event PlayerDataNewUniqueItem? OnPlayerDataNewUniqueItem;

    internal void RaisePlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo) => OnPlayerDataNewUniqueItem?.Invoke(uniquePlayerItemInfo);

    public event PlayerDataEmptyGacha? OnPlayerDataEmptyGacha;

    internal void RaisePlayerDataEmptyGacha() => OnPlayerDataEmptyGacha?.Invoke();

    public event GameStateUpdated? OnGameStateUpdated;

    internal void RaiseGameStateUpdated(string? access) => OnGameStateUpdated?.Invoke(access);

    public event OtherUsersGameStateDataLoaded? OnOtherUsersGameStateDataLoaded;

    internal void RaiseOtherUsersGameStateDataLoaded(OtherUsersGameStateData? data) => OnOtherUsersGameStateDataLoaded?.Invoke(data);

    public event MissionDataUpdated? OnMissionDataUpdated;

    internal void RaiseMissionDataUpdated(string? reason, MissionDataUpdatedData updatedData) => OnMissionDataUpdated?.Invoke(reason, updatedData);

    public void fireUserDataHandleMerge(string? text) => RaiseUserDataHandleMerge(text);

    public void fireUserDataSyncError() => RaiseUserDataSyncError();

    public void fireUserDataLockError() => RaiseUserDataLockError();

    /// <summary>
    /// A text that parses to null still raises the event, with a null error message; the update
    /// messages below throw instead.
    /// </summary>
    public void fireUserDataError(string? text) => RaiseUserDataError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void firePlayerDataEmptyGacha() => RaisePlayerDataEmptyGacha();

    /// <summary>
    /// The text is passed on unparsed as the access argument.
    /// </summary>
    public void fireGameStateUpdated(string? text) => RaiseGameStateUpdated(text);

    public void fireOtherUsersGameStateLoaded(string? text) => RaiseOtherUsersGameStateDataLoaded(JsonHelper.getObjectFromJson<OtherUsersGameStateData>(text));

    public void fireUserDataMergeConflict(string? text)
    {
        var conflict = JsonHelper.getObjectFromJson<MergeConflict>(text) ?? throw new InvalidDataException("The merge conflict is empty.");
        RaiseUserDataMergeConflict(conflict.localData, conflict.remoteData);
    }

    public void fireUserDataMergeSuccessful(string? text)
    {
        // The refresh has to come first: the event has no arguments, so handlers can only look the
        // merged data up in the shared objects.
        Refresh(text);
        RaiseUserDataMergeSuccessful();
    }

    public void fireUserDataAvailable(string? text)
    {
        Refresh(text);
        RaiseUserDataAvailable();
    }

    public void fireUserDataMergeFailed(string? text)
    {
        // The message is read member by member from a tree, and nothing stored changes.
        var tree = Inbound.Tree(text);
        RaiseUserDataMergeFailed(Inbound.Text(tree, "mergeData"), Inbound.Text(tree, "mergeType"));
    }

    public void firePlayerDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<PlayerDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The player data update is empty.");
        // Build runs before the stored data is touched, so if it throws, wallet and inventory stay
        // as they were and no event goes out. The player object takes the raw values of pre, while
        // handlers get the built form.
        var built = pre.Build();
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(pre.wallet, pre.inventory);
        RaisePlayerDataUpdated(built.reason, built);
    }

    public void fireMissionDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<MissionDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The mission data update is empty.");
        var built = pre.Build();
        // Without a mission object the update is skipped, but the event is still raised with the
        // built data.
        Halvex.Instance.MissionDataObject?.UpdateMissionData(pre.containers, pre.missions);
        RaiseMissionDataUpdated(built.reason, built);
    }

    public void firePlayerDataNewUniqueItem(string? text)
    {
        var tree = Inbound.Tree(text);
        // This message only informs handlers about the item; it does not add it to the player
        // object's inventory.
        var record = Inbound.Record<UniquePlayerItemData>(tree, "uniqueItem") ?? throw new InvalidDataException("The message has no 'uniqueItem'.");
        var item = new UniquePlayerItem(record);
        var info = new PlayerDataNewUniqueItemInfo(item, Inbound.Int(tree, "bundleId"), Inbound.Int(tree, "gachaId"), Inbound.Int(tree, "tierId"),
            Inbound.Required(tree, "reason").ToString());
        RaisePlayerDataNewUniqueItem(info);
    }

    private static void Refresh(string? text)
    {
        // Checked before either update, so an empty message leaves both objects untouched and
        // stops the caller before it raises its event.
        var data = JsonHelper.getObjectFromJson<UserAvailableData>(text) ?? throw new InvalidDataException("The user data is empty.");
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(data.wallet, data.inventory);
        Halvex.Instance.MissionDataObject?.UpdateMissionData(data.containers, data.missions);
    }
}
