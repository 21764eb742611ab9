/*
 * Answers what the screens and the rest of the controller ask about a race, from the record's
 * timestamps and counters, the client clock and the feature unlock. The running test is the base:
 * a race counts as finished or in progress only while it runs, and the rules for starting a race
 * and for showing its screens build on those answers. Nothing here writes to the record.
 */
namespace FenwaDrift.Game.Events;

// The state of a race is never stored: it follows from the record and the clock.
public sealed partial class RiverRushController
{
    public bool IsRiverRushUnlocked() => Registry.FeatureUnlockController.IsRiverRushUnlocked();

    public bool IsRiverRushAvailable() => IsRiverRushUnlocked();

    public bool IsUserJoinedRiverRush() => Stored is { RiverRushId.Length: > 0 };

    /// <summary>Whether the race is running: begun and not yet at its end, decided or not.</summary>
    public bool IsRiverRushStarted(RiverRushData? data = null) =>
        IsRiverRushUnlocked()
        && (data ?? Stored) is { StartTimestamp: not 0, EndTimestamp: not 0 }
        && GetRemainingTimestampToRiverRushExpire(data) > 0;

    /// <summary>
    /// With no record the end counts as 0, so this is true then as well, and
    /// RequestRiverRushEventIfNecessary may ask the server.
    /// </summary>
    public bool IsRiverRushExpired(RiverRushData? data = null) =>
        IsRiverRushUnlocked() && GetRemainingTimestampToRiverRushExpire(data) == 0;

    public bool IsRiverRushFailed(RiverRushData? data = null) =>
        IsRiverRushUnlocked() && (data ?? Stored) is { LostAtStreak: > 0 };

    /// <summary>
    /// A loss on the seventh step leaves CurrentStreak at 7 too, because
    /// SetRiverRushLostAtCurrentStreak counts that step as taken, so LostAtStreak has to be tested
    /// as well.
    /// </summary>
    public bool IsRiverRushSucceded(RiverRushData? data = null) =>
        IsRiverRushUnlocked() && (data ?? Stored) is { LostAtStreak: <= 0, CurrentStreak: >= Steps };

    /// <summary>Whether the race is decided but still running.</summary>
    public bool IsRiverRushFinished(RiverRushData? data = null) =>
        IsRiverRushStarted(data) && (IsRiverRushFailed() || IsRiverRushSucceded());

    public bool IsRiverRushInProgress(RiverRushData? data = null) =>
        IsRiverRushStarted(data) && !IsRiverRushFinished(data);

    public bool CanRiverRushBeStarted(RiverRushData? data = null)
    {
        if (!IsRiverRushStarted(data))
            return IsRiverRushUnlocked();

        // A running race gives way only when it was won, the win has been shown on the menu and
        // the next start has come. Begun at 20:00, a race runs until 20:00 the next day, but once
        // won it can be replaced from 10:00.
        return IsRiverRushSucceded(data)
            && (data ?? Stored) is { IsSuccessDisplayedOnMenu: true }
            && IsRemainingTimeToRiverRushNextStartTimePassedValue(0);
    }

    public int GetRiverRushCurrentStreak(RiverRushData? data = null) => (data ?? Stored)?.CurrentStreak ?? 0;

    public int GetRiverRushEndTimestamp(RiverRushData? data = null) => (data ?? Stored)?.EndTimestamp ?? 0;

    public int GetRiverRushNextStartTimestamp(RiverRushData? data = null) => (data ?? Stored)?.NextStartTimestamp ?? 0;

    public int GetRemainingTimestampToRiverRushExpire(RiverRushData? data = null) =>
        Math.Max(GetRiverRushEndTimestamp(data) - Now, 0);

    public int GetRemainingTimestampToRiverRushNextStartTimestamp(RiverRushData? data = null) =>
        Math.Max(GetRiverRushNextStartTimestamp(data) - Now, 0);

    /// <summary>Whether the next start is at most so many seconds away.</summary>
    public bool IsRemainingTimeToRiverRushNextStartTimePassedValue(int leftTimeStamp) =>
        IsRiverRushUnlocked() && leftTimeStamp >= GetRemainingTimestampToRiverRushNextStartTimestamp();

    public bool ShouldShowRiverRushPageFromLevelSuccess() =>
        IsRiverRushStarted() && Stored is { IsFinalRiverRushDisplayedInGame: false };

    public bool ShouldShowRiverRushFailConfirmation() =>
        IsRiverRushInProgress() && Stored is { IsFinalRiverRushDisplayedInGame: false };

    public bool ShouldShowMenuRiverRushUI()
    {
        if (!IsRiverRushUnlocked())
            return false;
        if (CanRiverRushBeStarted())
            return true;
        if (IsRiverRushSucceded())
            return Stored is { IsSuccessDisplayedOnMenu: false };

        // A loss ends the race at the next start or 30 minutes on, whichever comes first. Lost 20
        // minutes before the next start, it has 1200 seconds to go, which is within the 1800, so
        // the menu hides it at once.
        var isNextStartNear = GetRemainingTimestampToRiverRushNextStartTimestamp() is > 0 and <= LostRaceSeconds;
        return !(IsRiverRushFailed() && isNextStartNear);
    }
}
