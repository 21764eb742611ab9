namespace FenwaDrift.Game.Profile;

/// <summary>Decides from the player's level when the season pass and the two live events open.</summary>
public sealed class FeatureUnlockController : Component
{
    private const int EarlyRingTossUnlockLevel = 3;

    private static UserController Users => Registry.UserController;
    private static int Level => Users.GetCurrentLevelId();

    public int GetFenwaPassUnlockLevel() => GameConstants.TOKEN_FENWA_PASS_UNLOCK_LEVEL;

    public bool IsFenwaPassUnlocked() => Level >= GetFenwaPassUnlockLevel();

    public bool IsCurrentLevelFenwaPassUnlockLevelOrLevelAfter() => IsAtOrRightAfter(GetFenwaPassUnlockLevel());

    public int GetRiverRushUnlockLevel() => GameConstants.TOKEN_RIVER_RUSH_UNLOCK_LEVEL;

    public bool IsRiverRushUnlocked() => Level >= GetRiverRushUnlockLevel();

    public bool IsCurrentLevelRiverRushUnlockLevelOrLevelAfter() => IsAtOrRightAfter(GetRiverRushUnlockLevel());

    /// <summary>The level at which Ring Toss opens for this player's A/B group.</summary>
    public int GetRingTossUnlockPlayCount() =>
        GetUserFeatureUnlockABStatus() is 1 or 2
            ? EarlyRingTossUnlockLevel
            : GameConstants.TOKEN_RING_TOSS_UNLOCK_LEVEL;

    public bool IsRingTossUnlocked() => Level >= GetRingTossUnlockPlayCount();

    public bool IsRingTossUnlockWithLevel() => true;

    public int GetUserFeatureUnlockABStatus() => Users.GetFeatureUnlockABStatus();

    public int GetRemoteFeatureUnlockABStatus() => Registry.ConfigController.GetIntConfig(ConfigKeys.FeatureUnlockAB);

    /// <summary>Puts the player into the remote A/B group, once: a later remote change leaves them where they are.</summary>
    public void Initialize()
    {
        if (GetUserFeatureUnlockABStatus() < 0)
            Users.SetFeatureUnlockABStatus(GetRemoteFeatureUnlockABStatus());
    }

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    private static bool IsAtOrRightAfter(int unlockLevel) => Level - unlockLevel is 0 or 1;

    private void RegisterEvents() => Registry.ConfigController.OnRemoteConfigFetched += Initialize;

    private void UnregisterEvents() => Registry.ConfigController.OnRemoteConfigFetched -= Initialize;
}
