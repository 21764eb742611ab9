namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    private const int SessionGapSeconds = 600;

    private bool HasSessionLapsed => Now - GetLastCloseAppTimestamp() >= SessionGapSeconds;

    public int GetSessionCount() => LocalUserData.SessionCount;

    public int GetConsecutiveSessionCount() => LocalUserData.ConsecutiveSessionCount;

    public int GetFirstOpenTimestamp() => LocalUserData.FirstOpenTimestamp;

    public int GetRegisterTimestamp() => LocalUserData.RegisterTimestamp;

    public int GetLastLoginTimestamp() => LocalUserData.LastLoginTimestamp;

    public int GetLastCloseAppTimestamp() => LocalUserData.LastCloseAppTimestamp;

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!IsUserDataLoaded)
            return;
        if (isPaused)
            Store(ref LocalUserData.LastCloseAppTimestamp, Now);
        else if (HasSessionLapsed)
            Increase(ref LocalUserData.ConsecutiveSessionCount, 1);
    }

    private void CountSession()
    {
        Increase(ref LocalUserData.SessionCount, 1);
        if (!HasSessionLapsed)
            return;
        Store(ref LocalUserData.LastCloseAppTimestamp, Now);
        Increase(ref LocalUserData.ConsecutiveSessionCount, 1);
    }
}
