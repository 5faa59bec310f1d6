namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The player's data and game state: available, merged, updated, in conflict or failed.</summary>
public class UserDataCallbacks
{
    public delegate void UserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData);

    public delegate void UserDataMergeSuccessful();

    public delegate void UserDataMergeFailed(string? mergeData, string? mergeType);

    public delegate void UserDataHandleMerge(string? mergeType);

    public delegate void UserDataSyncError();

    public delegate void UserDataLockError();

    public delegate void UserDataError(HalvexErrorMessage? errorMessage);

    public delegate void UserDataAvailable();

    public delegate void PlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData);

    public delegate void PlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo);

    public delegate void PlayerDataEmptyGacha();

    public delegate void GameStateUpdated(string? access);

    public delegate void OtherUsersGameStateDataLoaded(OtherUsersGameStateData? data);

    public delegate void MissionDataUpdated(string? reason, MissionDataUpdatedData updatedData);

    public event UserDataMergeConflict? OnUserDataMergeConflict;

    public event UserDataMergeSuccessful? OnUserDataMergeSuccessful;

    public event UserDataMergeFailed? OnUserDataMergeFailed;

    public event UserDataHandleMerge? OnUserDataHandleMerge;

    public event UserDataSyncError? OnUserDataSyncError;

    public event UserDataLockError? OnUserDataLockError;

    public event UserDataError? OnUserDataError;

    public event UserDataAvailable? OnUserDataAvailable;

    public event PlayerDataUpdated? OnPlayerDataUpdated;

    public event PlayerDataNewUniqueItem? OnPlayerDataNewUniqueItem;

    public event PlayerDataEmptyGacha? OnPlayerDataEmptyGacha;

    public event GameStateUpdated? OnGameStateUpdated;

    public event OtherUsersGameStateDataLoaded? OnOtherUsersGameStateDataLoaded;

    public event MissionDataUpdated? OnMissionDataUpdated;

    public void fireUserDataHandleMerge(string? text) => OnUserDataHandleMerge?.Invoke(text);

    public void fireUserDataSyncError() => OnUserDataSyncError?.Invoke();

    public void fireUserDataLockError() => OnUserDataLockError?.Invoke();

    public void fireUserDataError(string? text) => OnUserDataError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void firePlayerDataEmptyGacha() => OnPlayerDataEmptyGacha?.Invoke();

    public void fireGameStateUpdated(string? text) => OnGameStateUpdated?.Invoke(text);

    public void fireOtherUsersGameStateLoaded(string? text) => OnOtherUsersGameStateDataLoaded?.Invoke(JsonHelper.getObjectFromJson<OtherUsersGameStateData>(text));

    public void fireUserDataMergeConflict(string? text)
    {
        var conflict = JsonHelper.getObjectFromJson<MergeConflict>(text) ?? throw new InvalidDataException("The merge conflict is empty.");
        OnUserDataMergeConflict?.Invoke(conflict.localData, conflict.remoteData);
    }

    public void fireUserDataMergeSuccessful(string? text)
    {
        Refresh(text);
        OnUserDataMergeSuccessful?.Invoke();
    }

    public void fireUserDataAvailable(string? text)
    {
        Refresh(text);
        OnUserDataAvailable?.Invoke();
    }

    public void fireUserDataMergeFailed(string? text)
    {
        var tree = Inbound.Tree(text);
        OnUserDataMergeFailed?.Invoke(Inbound.Text(tree, "mergeData"), Inbound.Text(tree, "mergeType"));
    }

    public void firePlayerDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<PlayerDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The player data update is empty.");
        var built = pre.Build();
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(pre.wallet, pre.inventory);
        OnPlayerDataUpdated?.Invoke(built.reason, built);
    }

    public void fireMissionDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<MissionDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The mission data update is empty.");
        var built = pre.Build();
        Halvex.Instance.MissionDataObject?.UpdateMissionData(pre.containers, pre.missions);
        OnMissionDataUpdated?.Invoke(built.reason, built);
    }

    public void firePlayerDataNewUniqueItem(string? text)
    {
        var tree = Inbound.Tree(text);
        var record = Inbound.Record<UniquePlayerItemData>(tree, "uniqueItem") ?? throw new InvalidDataException("The message has no 'uniqueItem'.");
        var item = new UniquePlayerItem(record);
        var info = new PlayerDataNewUniqueItemInfo(item, Inbound.Int(tree, "bundleId"), Inbound.Int(tree, "gachaId"), Inbound.Int(tree, "tierId"),
            Inbound.Required(tree, "reason").ToString());
        OnPlayerDataNewUniqueItem?.Invoke(info);
    }

    private static void Refresh(string? text)
    {
        var data = JsonHelper.getObjectFromJson<UserAvailableData>(text) ?? throw new InvalidDataException("The user data is empty.");
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(data.wallet, data.inventory);
        Halvex.Instance.MissionDataObject?.UpdateMissionData(data.containers, data.missions);
    }
}
