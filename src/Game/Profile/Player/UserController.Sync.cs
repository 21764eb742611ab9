/*
 * Holds the state of the exchange with the server: flags, received support gifts and the sync
 * types still waiting. The waiting list is part of the saved record, so it outlives a restart.
 * QueueSync is how the setters elsewhere in the class announce a change, after it has been saved
 * locally.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public bool GetShouldServerSyncRequestDeviceIdOverride() => LocalUserData.ShouldServerSyncRequestDeviceIdOverride;

    public void SetShouldServerSyncRequestDeviceIdOverride(bool value) =>
        Store(ref LocalUserData.ShouldServerSyncRequestDeviceIdOverride, value);

    public void SetIsFirstServerSyncCompleted(bool value) => Store(ref LocalUserData.IsFirstServerSyncCompleted, value);

    public List<ServerSupportGiftDataDTO> GetEarnedServerSupportGiftList() => LocalUserData.EarnedServerSupportGiftList;

    public void SetEarnedServerSupportGiftList(List<ServerSupportGiftDataDTO> value) =>
        Store(ref LocalUserData.EarnedServerSupportGiftList, value);

    public List<ServerSyncTypes> GetWaitingServerSyncTypesList() => LocalUserData.WaitingServerSyncTypesList;

    public void AddWaitingServerSyncType(ServerSyncTypes syncType)
    {
        // A type already waiting is not added again, and the save is skipped.
        if (AddOnce(GetWaitingServerSyncTypesList(), syncType))
            SaveUserDataToLocal();
    }

    public void RemoveWaitingServerSyncType(ServerSyncTypes syncType)
    {
        // Remove returns false for a type that was not waiting, so nothing is saved then.
        if (GetWaitingServerSyncTypesList().Remove(syncType))
            SaveUserDataToLocal();
    }

    /// <summary>
    /// Puts in a new list, so one fetched earlier from the getter is no longer part of the record.
    /// </summary>
    public void ResetWaitingServerSyncTypesList() => Store(ref LocalUserData.WaitingServerSyncTypesList, []);

    private static void QueueSync(ServerSyncTypes syncType) =>
        Registry.ServerSyncController.TriggerServerSyncType(syncType);
}
