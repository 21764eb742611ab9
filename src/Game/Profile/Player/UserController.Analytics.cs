/*
 * Keeps the analytics side of the player record: play time, the values and days last reported,
 * event and rating flags, A/B groups, and the levels whose retention is still to be reported.
 * Getters read LocalUserData directly, and setters pass the field by reference to Store. The
 * retention list is the exception, since AddLevelRetentionData edits it in place and then saves
 * the record itself. Nothing here decides when to report.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>
    /// Bounds distinct levels, not reports: with 100 stored, a new level makes 101 and has to be
    /// limited, while a repeated level stays at 100.
    /// </summary>
    private const int MaxLevelRetentionEntries = 100;

    public int GetTotalPlayTime() => LocalUserData.TotalPlayTime;

    public void SetTotalPlayTime(int value) => Store(ref LocalUserData.TotalPlayTime, value);

    public int GetLastPlayValueSendPrice() => LocalUserData.LastPlayValueSendPrice;

    public void SetLastPlayValueSendPrice(int value) => Store(ref LocalUserData.LastPlayValueSendPrice, value);

    public int GetLastLifeTimeValueSendPrice() => LocalUserData.LastLifeTimeValueSendPrice;

    public void SetLastLifeTimeValueSendPrice(int value) => Store(ref LocalUserData.LastLifeTimeValueSendPrice, value);

    public int GetLastRetentionSendDay() => LocalUserData.LastRetentionSendDay;

    public void SetLastRetentionSendDay(int value) => Store(ref LocalUserData.LastRetentionSendDay, value);

    public int GetLastPlayTimeSendMinutes() => LocalUserData.LastPlayTimeSendMinutes;

    public void SetLastPlayTimeSendMinutes(int value) => Store(ref LocalUserData.LastPlayTimeSendMinutes, value);

    public int GetLastLevelRetentionSendId() => LocalUserData.LastLevelRetentionSendId;

    public void SetLastLevelRetentionSendId(int value) => Store(ref LocalUserData.LastLevelRetentionSendId, value);

    public int GetLastLevelRetentionSendDay() => LocalUserData.LastLevelRetentionSendDay;

    public void SetLastLevelRetentionSendDay(int value) => Store(ref LocalUserData.LastLevelRetentionSendDay, value);

    public bool GetIsPlayValueEventSent() => LocalUserData.IsPlayValueEventSent;

    public bool GetIsSignupEventSent() => LocalUserData.IsSignupEventSent;

    public void SetIsSignupEventSent(bool value) => Store(ref LocalUserData.IsSignupEventSent, value);

    public bool GetIsGameRated() => LocalUserData.IsGameRated;

    public void SetIsGameRated(bool value) => Store(ref LocalUserData.IsGameRated, value);

    public int GetLastRateUsWasOpenedOnLevel() => LocalUserData.LastRateUsWasOpenedOnLevelId;

    public void SetLastRateUsWasOpenedOnLevel(int value) =>
        Store(ref LocalUserData.LastRateUsWasOpenedOnLevelId, value);

    public AnalyticsFunnelEventTypes GetCurrentAnalyticsFunnelEventType() =>
        LocalUserData.CurrentAnalyticsFunnelEventType;

    public void SetCurrentAnalyticsFunnelEventType(AnalyticsFunnelEventTypes value) =>
        Store(ref LocalUserData.CurrentAnalyticsFunnelEventType, value);

    public int GetMovementSpeedABStatus() => LocalUserData.MovementSpeedABStatus;

    public void SetMovementSpeedABStatus(int value) => Store(ref LocalUserData.MovementSpeedABStatus, value);

    /// <summary>
    /// A new player's record starts at -1, which FeatureUnlockController.Initialize takes as
    /// unassigned. Group 0 already counts as assigned.
    /// </summary>
    public int GetFeatureUnlockABStatus() => LocalUserData.FeatureUnlockABStatus;

    public void SetFeatureUnlockABStatus(int value) => Store(ref LocalUserData.FeatureUnlockABStatus, value);

    public int GetInfiniteLevelABStatus() => LocalUserData.InfiniteLevelABStatus;

    public int GetInfiniteLevelMagnetAndBombABStatus() => LocalUserData.InfiniteLevelMagnetAndBombABStatus;

    /// <summary>
    /// Hands out the stored list itself, not a copy, so an edit by the caller changes the record.
    /// </summary>
    public List<LevelRetentionData> GetLevelRetentionDataList() => LocalUserData.LevelRetentionDataList;

    /// <summary>Makes the entry the newest one, in place of an earlier entry for its level.</summary>
    public void AddLevelRetentionData(LevelRetentionData levelRetentionData)
    {
        var entries = GetLevelRetentionDataList();
        var earlier = entries.FindIndex(entry => entry.levelId == levelRetentionData.levelId);
        // FindIndex gives -1 for a level without an entry. Removing and then adding at the end,
        // instead of overwriting, keeps the newest last: levels 4, 5, 6 with a new 5 become 4, 6,
        // 5.
        if (earlier >= 0)
            entries.RemoveAt(earlier);
        entries.Add(levelRetentionData);
        CommonUtil.LimitList(entries, MaxLevelRetentionEntries);
        // The list was changed in place without a call to Store, so the save has to be asked for
        // here.
        SaveUserDataToLocal();
    }

    /// <summary>
    /// Puts a new empty list in the record, so a list fetched earlier keeps its entries but is no
    /// longer the stored one.
    /// </summary>
    public void ResetLevelRetentionDataList() => Store(ref LocalUserData.LevelRetentionDataList, []);
}
