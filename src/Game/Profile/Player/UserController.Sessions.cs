/*
 * Tracks when the player registered, logged in and left, and counts sessions. SessionCount rises
 * at each InitUser, while ConsecutiveSessionCount rises at a start or resume only when enough time
 * has passed since the last close time.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    private const int SessionGapSeconds = 600;

    /// <summary>
    /// An app closed at 1000 has not lapsed at 1599 but has at 1600.
    /// </summary>
    private bool HasSessionLapsed => Now - GetLastCloseAppTimestamp() >= SessionGapSeconds;

    public int GetSessionCount() => LocalUserData.SessionCount;

    public int GetConsecutiveSessionCount() => LocalUserData.ConsecutiveSessionCount;

    public int GetFirstOpenTimestamp() => LocalUserData.FirstOpenTimestamp;

    public int GetRegisterTimestamp() => LocalUserData.RegisterTimestamp;

    public void SetRegisterTimestamp(int value) => Store(ref LocalUserData.RegisterTimestamp, value);

    public int GetLastLoginTimestamp() => LocalUserData.LastLoginTimestamp;

    public void SetLastLoginTimestamp(int value) => Store(ref LocalUserData.LastLoginTimestamp, value);

    public int GetLastCloseAppTimestamp() => LocalUserData.LastCloseAppTimestamp;

    public void SetLastCloseAppTimestamp(int value) => Store(ref LocalUserData.LastCloseAppTimestamp, value);

    protected override void OnApplicationPause(bool isPaused)
    {
        // A pause can arrive before InitUser has loaded a record, and LocalUserData would then
        // throw.
        if (!IsUserDataLoaded)
            return;
        if (isPaused)
            SetLastCloseAppTimestamp(Now);
        else if (HasSessionLapsed)
            Increase(ref LocalUserData.ConsecutiveSessionCount, 1);
    }

    private void CountSession()
    {
        Increase(ref LocalUserData.SessionCount, 1);
        if (!HasSessionLapsed)
            return;
        // Moves the close time up to now, so a check soon afterwards does not count the same gap
        // again.
        SetLastCloseAppTimestamp(Now);
        Increase(ref LocalUserData.ConsecutiveSessionCount, 1);
    }
}
