namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>Empties the whole settings store and starts over as a new player with the same local id.</summary>
    public void ClearUserForAccountChange()
    {
        IsUserAuthFlowCompleted = false;
        StartOver(GetLocalUserId());
        SetIsFirstServerSyncCompleted(true);
        SetShouldServerSyncRequestDeviceIdOverride(true);
        RepairAndFlush();
    }

    /// <summary>The makers' reset: empties the whole settings store and starts over with a new local id.</summary>
    public void ClearUser()
    {
        StartOver(CommonUtil.GenerateUniqueId());
        RepairAndFlush();
    }

    private void StartOver(string localUserId)
    {
        Stage.Settings.DeleteAll();
        _localUserData = NewUser(localUserId);
    }

    private void RepairAndFlush()
    {
        CheckDefaultVariables();
        SaveUserDataToLocal();
        Stage.Settings.Flush();
    }
}
