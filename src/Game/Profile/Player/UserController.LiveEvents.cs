namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public RingTossData? GetRingTossData() => LocalUserData.RingTossData;

    public void SetRingTossData(RingTossData? value) => Store(ref LocalUserData.RingTossData, value);

    /// <summary>Saves what was changed in place in the record from <see cref="GetRingTossData"/>.</summary>
    public void UpdateRingTossData() => SaveUserDataToLocal();

    public RiverRushData? GetRiverRushData() => LocalUserData.RiverRushData;

    public void SetRiverRushData(RiverRushData? value) =>
        Store(ref LocalUserData.RiverRushData, value, ServerSyncTypes.UserInfo);
}
