/*
 * Reads and changes the level progress, difficulty tier, play totals and FTUE marks held in the
 * player record. Getters read LocalUserData, which throws until a record is loaded. Setters go
 * through Store or Increase, so a single change writes the whole record to the settings store. The
 * current level id and level data also queue a UserInfo sync, while the other values here are only
 * saved locally. The difficulty tier passes through ClampTier on both reading and writing, because
 * its bounds come from configuration and can move between runs.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    private const int FallbackMinTier = -5;
    private const int FallbackMaxTier = 5;

    public int GetCurrentLevelId() => LocalUserData.CurrentLevelId;

    public void SetCurrentLevelId(int value) =>
        Store(ref LocalUserData.CurrentLevelId, value, ServerSyncTypes.UserInfo);

    public int GetLastStartLevelId() => LocalUserData.LastStartLevelId;

    public void SetLastStartLevelId(int value) => Store(ref LocalUserData.LastStartLevelId, value);

    public int GetLastPlayLevelId() => LocalUserData.LastPlayLevelId;

    public void SetLastPlayLevelId(int value) => Store(ref LocalUserData.LastPlayLevelId, value);

    public int GetLastSuccessLevelId() => LocalUserData.LastSuccessLevelId;

    public void SetLastSuccessLevelId(int value) => Store(ref LocalUserData.LastSuccessLevelId, value);

    public LevelData? GetCurrentLevelData() => LocalUserData.CurrentLevelData;

    /// <summary>
    /// Leaves CurrentLevelId as it is, so moving to another level takes both setters.
    /// </summary>
    public void SetCurrentLevelData(LevelData? value) =>
        Store(ref LocalUserData.CurrentLevelData, value, ServerSyncTypes.UserInfo);

    public void UpdateLevelData(LevelData levelData) => SetCurrentLevelData(levelData);

    /// <summary>The tier within today's remote bounds. The stored one may lie outside them.</summary>
    public int GetUserLevelDifficultyTier() => ClampTier(LocalUserData.UserLevelDifficultyTier);

    /// <summary>
    /// Stores the clamped tier, so a request beyond the bounds ends at the nearest one instead of
    /// being refused.
    /// </summary>
    public void SetUserLevelDifficultyTier(int tier) =>
        Store(ref LocalUserData.UserLevelDifficultyTier, ClampTier(tier));

    /// <summary>
    /// Counts from the clamped tier, not the stored one. With bounds -5 to 5 and a stored 9, the
    /// getter gives 5, the sum 6 is clamped, and 5 is stored.
    /// </summary>
    public void IncreaseUserLevelDifficultyTier() => SetUserLevelDifficultyTier(GetUserLevelDifficultyTier() + 1);

    /// <summary>
    /// With the same bounds and a stored 9, one step down gives 4, not 8, so the change is felt at
    /// once.
    /// </summary>
    public void DecreaseUserLevelDifficultyTier() => SetUserLevelDifficultyTier(GetUserLevelDifficultyTier() - 1);

    public void ResetUserLevelDifficultyTier() => SetUserLevelDifficultyTier(0);

    public int GetLastUserLevelDifficultyProgressLevelFailCount() =>
        LocalUserData.LastUserLevelDifficultyProgressLevelFailCount;

    public void IncreaseLastUserLevelDifficultyProgressLevelFailCount() =>
        Increase(ref LocalUserData.LastUserLevelDifficultyProgressLevelFailCount, 1);

    public void ResetLastUserLevelDifficultyProgressLevelFailCount() =>
        Store(ref LocalUserData.LastUserLevelDifficultyProgressLevelFailCount, 0);

    public void IncreaseTotalLevelPlayTime(int amount) => Increase(ref LocalUserData.TotalLevelPlayTime, amount);

    public int GetTotalLevelPlayCount() => LocalUserData.TotalLevelPlayCount;

    public void IncreaseTotalLevelPlayCount() => Increase(ref LocalUserData.TotalLevelPlayCount, 1);

    public void IncreaseTotalLevelFailCount() => Increase(ref LocalUserData.TotalLevelFailCount, 1);

    public int GetTotalLevelSuccessCount() => LocalUserData.TotalLevelSuccessCount;

    public void IncreaseTotalLevelSuccessCount() => Increase(ref LocalUserData.TotalLevelSuccessCount, 1);

    public void SetIsLastLevelSucceedLevel(bool value) => Store(ref LocalUserData.IsLastLevelSucceedLevel, value);

    public bool GetIsLastLevelMaxAchievedLevel() => LocalUserData.IsLastLevelMaxAchievedLevel;

    public void SetIsLastLevelMaxAchievedLevel(bool value) =>
        Store(ref LocalUserData.IsLastLevelMaxAchievedLevel, value);

    public bool IsFTUETypeFoundBefore(FTUEDimTypes ftueType) =>
        LocalUserData.ftueTypesEncounteredList.Contains(ftueType);

    /// <summary>
    /// The list is changed in place, so no field is assigned and the save has to be called
    /// explicitly.
    /// </summary>
    public void SetFoundFTUE(FTUEDimTypes ftueType)
    {
        LocalUserData.ftueTypesEncounteredList.Add(ftueType);
        SaveUserDataToLocal();
    }

    private static int ClampTier(int tier)
    {
        var min = Registry.ConfigController.GetIntConfig(ConfigKeys.MinUserDifficultyTier);
        var max = Registry.ConfigController.GetIntConfig(ConfigKeys.MaxUserDifficultyTier);
        // Each bound is checked by itself, so that min <= 0 <= max holds. Math.Clamp throws when
        // min exceeds max, and a reset to 0 must fit. A configured 2 to 3 becomes -5 to 3, and a
        // tier of 4 then gives 3.
        return Math.Clamp(tier, min <= 0 ? min : FallbackMinTier, max >= 0 ? max : FallbackMaxTier);
    }
}
