/*
 * Reports level starts, results, daily retention and funnel steps to Firebase. Starts and results
 * pass when the user data says the last level is the highest achieved, so other levels stay out. A
 * start past the stored retention id also queues an entry in the user data, and
 * SendLevelRetentionEvents later empties that queue. Starts and retention entries wait for
 * Firebase, while results and funnel steps are sent at once.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController
{
    public void SendLevelStartEvent(string gameName, int levelId, int levelLoaded, int levelVersion)
    {
        if (!Users.GetIsLastLevelMaxAchievedLevel())
            return;
        // A level is queued once, at its first start: with 7 stored, starting 8 stores 8 and adds
        // an entry, and starting 8 again sends just level_start.
        if (levelId > Users.GetLastLevelRetentionSendId())
        {
            Users.SetLastLevelRetentionSendId(levelId);
            Users.AddLevelRetentionData(
                new()
                {
                    levelId = levelId,
                    levelLoaded = levelLoaded,
                    levelVersion = levelVersion,
                }
            );
        }
        SendDeferredFirebaseEvent("level_start", LevelParameters(levelId, levelLoaded, levelVersion));
    }

    /// <summary>On the first call of a local day, reports every level first reached since the last report.</summary>
    public void SendLevelRetentionEvents(string gameName, int levelId, int levelVersion)
    {
        var day = (int)Registry.TimeController.GetTotalPassedDaysUntilNow();
        // The day is a whole count, so a second call on the same day, or one after the clock was
        // set back, stops here.
        if (day <= Users.GetLastLevelRetentionSendDay())
            return;
        foreach (var entry in Users.GetLevelRetentionDataList())
            SendDeferredFirebaseEvent(
                "level_retention",
                LevelParameters(entry.levelId, entry.levelLoaded, entry.levelVersion)
            );
        // The parameters were already built in the loop, so events still waiting for Firebase keep
        // their values when the list is emptied. The day is stored even if the list was empty.
        ResetLevelRetentionDataList();
        Users.SetLastLevelRetentionSendDay(day);
    }

    public void ResetLevelRetentionDataList() => Users.ResetLevelRetentionDataList();

    public void SendLevelSuccessEvent(
        int levelId,
        int levelLoaded,
        int levelVersion,
        int levelTime,
        int levelPlayTime,
        int levelRemainingTime,
        int reviveWithGoldCount
    ) =>
        SendLevelResult(
            "level_success",
            LevelParameters(levelId, levelLoaded, levelVersion),
            levelTime,
            levelPlayTime,
            levelRemainingTime,
            reviveWithGoldCount
        );

    /// <summary>
    /// Puts the fail type ahead of the shared level parameters and uses the name level_end. The
    /// invariant lower-casing keeps the text the same in every device culture.
    /// </summary>
    public void SendLevelFailEvent(
        FailTypes levelFailType,
        int levelId,
        int levelLoaded,
        int levelVersion,
        int levelTime,
        int levelPlayTime,
        int levelRemainingTime,
        int reviveWithGoldCount
    ) =>
        SendLevelResult(
            "level_end",
            [
                new("level_fail_type", levelFailType.ToString().ToLowerInvariant()),
                .. LevelParameters(levelId, levelLoaded, levelVersion),
            ],
            levelTime,
            levelPlayTime,
            levelRemainingTime,
            reviveWithGoldCount
        );

    public void SendFunnelEvent(string funnelName, int funnelTime) =>
        SendFirebaseCustomEvent("funnel_event", new("funnel_name", funnelName), new("funnel_time", funnelTime));

    private static AnalyticsParameter[] LevelParameters(int levelId, int levelLoaded, int levelVersion) =>
        [new("level_id", levelId), new("level_loaded", levelLoaded), new("level_version", levelVersion)];

    /// <summary>
    /// Reads payment and booster counts from the user data at the moment of sending, so call it
    /// before those values move on to another level.
    /// </summary>
    private void SendLevelResult(
        string name,
        AnalyticsParameter[] level,
        int time,
        int playTime,
        int remainingTime,
        int reviveCount
    )
    {
        if (!Users.GetIsLastLevelMaxAchievedLevel())
            return;
        SendFirebaseCustomEvent(
            name,
            [
                .. level,
                new("level_time", time),
                new("level_play_time", playTime),
                new("level_remaining_time", remainingTime),
                new("level_payment_count", Users.GetLastLevelPaymentCount()),
                new("level_booster_freeze_count", Users.GetLastLevelFreezeBoosterCount()),
                new("level_booster_hammer_count", Users.GetLastLevelHammerBoosterCount()),
                new("level_booster_magnet_count", Users.GetLastLevelMagnetBoosterCount()),
                new("revive_gold_count", reviveCount),
            ]
        );
    }
}
