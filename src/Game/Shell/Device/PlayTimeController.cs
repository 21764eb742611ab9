namespace FenwaDrift.Game.Shell;

/// <summary>Counts how long the player has had the game in front of them, over all sessions.</summary>
public sealed class PlayTimeController : Component
{
    private int _sessionStartTimestamp;

    private static int Now => Registry.TimeController.GetClientUTCTimestampInSeconds();

    /// <summary>Seconds since the game last came to the front; none if the clock was set back to before that.</summary>
    public int GetCurrentSessionPlayTime() => Math.Max(Now - _sessionStartTimestamp, 0);

    public int GetCurrentTotalPlayTime() => Registry.UserController.GetTotalPlayTime() + GetCurrentSessionPlayTime();

    public void InitializeVariables() => _sessionStartTimestamp = Now;

    protected override void Start() => InitializeVariables();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            InitializeVariables();
        else if (Registry.UserController.IsUserDataLoaded)
            Registry.UserController.SetTotalPlayTime(GetCurrentTotalPlayTime());
    }
}
